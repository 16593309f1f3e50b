namespace Lorpy.Data;

/// <summary>A price or an amount of one kind of item.</summary>
public sealed class Cost(int id, int count)
{
    public ItemRow item { get; set; } = ItemRow.Of(id);

    public int count { get; set; } = count;

    /// <summary>How many of the item the player holds.</summary>
    public int inventoryCount => GameData.CountOf(item.id);

    public static Cost CarrotCost(int count) => new(ItemRow.CarrotId, count);

    public static Cost CoinCost(int count) => new(ItemRow.CoinId, count);

    public static Cost XpCost(int count) => new(ItemRow.XpId, count);

    public static Cost WoodCost(int count) => new(ItemRow.WoodId, count);

    public static Cost MineralCost(int count) => new(ItemRow.MineralId, count);

    public static Cost AdCuponCost(int count) => new(ItemRow.AdCouponId, count);
}
