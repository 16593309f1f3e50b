namespace Lorpy.Data;

/// <summary>One kind of countable thing that the player owns or spends.</summary>
public class ItemRow : ConfigRow
{
    public const int AdCouponId = 7;
    public const int CupId = 8;
    public const int BusTicketId = 13;
    public const int DieId = 14;
    public const int NormalChestId = 301;
    public const int MediumChestId = 302;
    public const int HolidayChestId = 306;
    public const int AdventureChestId = 310;
    public const int SuperChestId = 311;
    public const int GoldPassId = 400;
    public const int SeasonPassId = 401;
    public const int WoodId = 500;
    public const int MineralId = 501;
    public const int EnergyId = 502;
    public const int CoinId = 866;
    public const int CarrotId = 888;
    public const int XpId = 899;

    /// <summary>The hatching materials are this many consecutive ids.</summary>
    public const int MaterialCount = 6;
    public const int FirstMaterialId = 900;

    public string name { get; set; } = "";

    public string description { get; set; } = "";

    public string iconPath { get; set; } = "";

    public Itemkind kind { get; set; }

    public ItemType type { get; set; }

    public int rarity { get; set; }

    /// <summary>The most that one inventory entry holds.</summary>
    public int capacity { get; set; }

    /// <summary>XP gained per item sold; 0 when it cannot be sold.</summary>
    public int soldXp { get; set; }

    public static ItemRow GetAdCupon() => Of(AdCouponId);

    public static ItemRow GetGoldPass() => Of(GoldPassId);

    public static ItemRow GetSeasonPass() => Of(SeasonPassId);

    public static ItemRow GetWoods() => Of(WoodId);

    public static ItemRow GetMineral() => Of(MineralId);

    public static ItemRow GetEnergy() => Of(EnergyId);

    public static ItemRow GetCoin() => Of(CoinId);

    public static ItemRow GetCarrot() => Of(CarrotId);

    public static ItemRow GetXP() => Of(XpId);

    public virtual string GetLocalizedName() => name.Localization();

    /// <summary>The row of an id, or an empty one if the table lacks it, so that a save outlives a retired item.</summary>
    public static ItemRow Of(int id) => ConfigManager.Instance.GetItem(id) ?? new ItemRow { id = id };
}
