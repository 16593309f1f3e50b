/*
 * Routes each grant by its kind: a GameReward becomes an item, a badge or a unit, and an item row
 * leads on to a chest, a pass, energy or a stack in GameData. The AddItem overloads for ids and
 * item rewards end in the one that takes a row. A season pass is first banked in a saved counter,
 * which RedeemSeasonPass spends at once if it can, or later when PromotionSystem takes up a
 * season.
 */
namespace Lorpy.Meta;

// Granting items, passes, badges and rewards.
public sealed partial class InventorySystem
{
    private const string HeldSeasonPassesKey = "is.heldSeasonPasses";

    public void AddItem(int id, int count) => AddItem(configManager.GetItem(id), count, notify: false);

    public void AddItem(GameReward reward, bool notify)
    {
        // A badge or unit reward whose config is null matches no case, so it grants nothing and
        // raises no error.
        switch (reward.type)
        {
            case RewardType.Item:
                AddItem(reward.GetItemConfig(), reward.count, notify);
                break;
            case RewardType.Badge when reward.GetBadgeConfig() is { } badge:
                AddBadge(badge, notify);
                break;
            case RewardType.Lorpy when reward.GetUnitConfig() is { } unit:
                game.unitSys.AddUnit(unit.id, showTransfer: true, notify: false);
                game.Log("GotLorpy".Localization() + unit.name.Localization());
                break;
        }
    }

    public void AddItem(ItemRow? row, int count, bool notify)
    {
        // The type cases stand before the capacity test, so a pass or chest row with capacity 1
        // still takes its own path. An id that is not configured arrives here as null and is
        // ignored.
        switch (row)
        {
            case null:
                break;
            case { type: ItemType.Chest }:
                OpenChest(row, null);
                break;
            case { type: ItemType.GoldPass }:
                ExtendGoldPass(row, count);
                break;
            case { type: ItemType.SeasonPass }:
                // Banked before redeeming, because RedeemSeasonPass reads this counter; if it
                // cannot use the pass now, the count simply stays.
                GameData.Set(HeldSeasonPassesKey, GameData.GetInt(HeldSeasonPassesKey) + 1);
                RedeemSeasonPass();
                break;
            case { type: ItemType.Energy }:
                game.battleSys.AddEnergy(count, exceedLimits: true);
                AnnounceGain(row.name, count, notify);
                break;
            case { capacity: 1 }:
                var single = AppendEntry(row.id);
                single.count = 1;
                PostItemChangedNotification(single, 0);
                break;
            default:
                AddToStack(row, count, notify);
                break;
        }
    }

    /// <summary>Puts a held season pass to use. A pass granted between seasons waits for the next one.</summary>
    public void RedeemSeasonPass()
    {
        var held = GameData.GetInt(HeldSeasonPassesKey);
        // With 2 held and season 7 running, the first call leaves 1 and sets seasonPass to 7;
        // further calls change nothing until a season with another eventID runs.
        if (held > 0 && game.promotionSys.GetPromotion(PromotionType.Season) is { } season && GameData.player.seasonPass != season.eventID)
        {
            GameData.Set(HeldSeasonPassesKey, held - 1);
            GameData.player.seasonPass = season.eventID;
            game.PlaySound(Constants.SoundItemGot);
        }
    }

    public void AddBadge(BadgeRow row, bool notify)
    {
        if (FindBadge(row.id) is { } badge)
        {
            badge.AddByStageCleareance();
            NotificationCenter.Instance.PostNotification(Constants.NotificationBadgeChanged, this, badge);
            AnnounceGain(row.name, 1, notify);
        }
    }

    public void SetBadgeCount(int id, int count) => FindBadge(id)?.SetBadgeCount(count);

    private static Badge? FindBadge(int id) => GameData.badges.Find(badge => badge.config.id == id);

    private void AddToStack(ItemRow row, int count, bool notify)
    {
        var item = Entry(row);
        // Added as long and capped, since int would wrap: 2,147,483,600 + 100 becomes
        // 2,147,483,647.
        item.count = (int)Math.Min((long)item.count + count, int.MaxValue);
        PostItemChangedNotification(item, 0);
        AnnounceGain(row.name, count, notify);
        game.PlaySound(Constants.SoundItemGot);
        AdManager.Instance.RecordVirtualCurrencyEarnedEvent(item, count);
    }

    private void ExtendGoldPass(ItemRow row, int seconds)
    {
        GameData.player.ExtendGoldPass(seconds);
        game.PlaySound(Constants.SoundItemGot);
        // Days is the whole-day part of the span, so 2,592,000 seconds reads as 30.
        game.Log($"{row.name.Localization()}+{"Days".Localization(TimeSpan.FromSeconds(seconds).Days)}");
    }

    private void AnnounceGain(string nameKey, int count, bool notify)
    {
        if (notify)
        {
            game.Log($"{nameKey.Localization()} + {count}");
        }
    }
}
