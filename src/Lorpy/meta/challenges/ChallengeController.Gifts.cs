/*
 * Keeps the four gifts on offer in the gift challenge and sells new rolls of them. The gift ids
 * and the number of refreshes live in GameData, so these methods hold no state of their own. A
 * refresh is paid first; only then are the gifts rolled, the count raised, the data saved and the
 * view updated.
 */
namespace Lorpy.Meta;

public sealed partial class ChallengeController
{
    public const int GiftSlots = 4;

    private const string GiftItemsPrefix = "ms_gift_items_";
    private const string RefreshTimes = "ms_refresh_times";
    private const int MaxRefreshes = 3;
    private const int RefreshPriceStep = 20;
    private const int RollRange = 10000;
    private const int CommonGiftBelow = 5000;
    private const int RareGiftBelow = 9000;

    private static bool CanRefresh => GetRefreshTimes() < MaxRefreshes;

    /// <summary>
    /// Rises with the refreshes already made: 20, then 40, then 60 carrots, after which CanRefresh
    /// turns false.
    /// </summary>
    private static int RefreshPrice => RefreshPriceStep * (GetRefreshTimes() + 1);

    public static ItemRow[] GetGiftItems() =>
        [.. Enumerable.Range(0, GiftSlots).Select(slot => ItemRow.Of(GameData.GetInt(GiftItemsPrefix + slot)))];

    public void RefreshChallengeBonus(ChallengeEnterView enterView)
    {
        if (CanRefresh)
        {
            Game.inventorySys.ConsumeItem(Cost.CarrotCost(RefreshPrice), OnPaid);
        }

        void OnPaid(bool paid)
        {
            if (paid)
            {
                ResetGiftItems();
                SetRefreshTimes(GetRefreshTimes() + 1);
                Game.userSys.SaveData();
                // Read after the count was raised, so the view shows the price of the next
                // refresh: 40 after the first.
                enterView.UpdateView(CanRefresh, $"{RefreshPrice}");
                enterView.UpdateView(GetGiftItems());
            }
        }
    }

    private static int GetRefreshTimes() => GameData.GetInt(RefreshTimes);

    private static void SetRefreshTimes(int value) => GameData.Set(RefreshTimes, value);

    private static void SetGiftItem(int itemId, int itemIndex) => GameData.Set(GiftItemsPrefix + itemIndex, itemId);

    private static void ResetGiftItems()
    {
        var units = ConfigManager.Instance.GetAllUnit();
        var common = units.FindAll(unit => unit.rarity is UnitRarity.Normal or UnitRarity.Special);
        var rare = units.FindAll(unit => unit.rarity is UnitRarity.Rare or UnitRarity.Superior);
        var finest = units.FindAll(unit => unit.rarity > UnitRarity.Superior);
        for (var slot = 0; slot < GiftSlots; slot++)
        {
            var roll = Platform.Random.Range(0, RollRange);
            // A roll below 5000 picks from common, 5000 to 8999 from rare, and the rest from
            // finest, roughly 50, 40 and 10 percent.
            var pool = roll < CommonGiftBelow ? common : roll < RareGiftBelow ? rare : finest;
            // The same roll also picks the unit: 7203 with 20 units in the pool takes index 3. A
            // pool that is drawn from must not be empty, as the remainder by 0 throws. Slots are
            // rolled separately, so a gift can appear twice.
            SetGiftItem(pool[roll % pool.Count].relatedItem, slot);
        }
    }
}
