/*
 * Opens chests in three ways, all rolling through RollOrComplain and granting through AddItem.
 * OpenChest grants the whole roll and plays the chest view, while the other two share
 * GrantFirstReward, which grants one reward and shows it in an alert. Only OpenSingleChest takes a
 * chest out of the bag.
 */
namespace Lorpy.Meta;

// Rolling and opening chests.
public sealed partial class InventorySystem
{
    /// <summary>Rolls a chest's contents without granting them; null for an item that has no chest entry.</summary>
    public List<GameReward>? GetChestRewards(ItemRow chest) =>
        configManager.GetChestConfig(chest.id) is { } config ? ChestRoller.Roll(config, configManager.GetAllUnit(), Platform.Random) : null;

    public List<GameReward>? GetChestRewards(Item chest) => GetChestRewards(chest.config);

    /// <summary>Grants everything in a chest that opens as it arrives, and shows it opening.</summary>
    public void OpenChest(ItemRow item, Action<bool>? onComplete)
    {
        if (item.type != ItemType.Chest || RollOrComplain(item) is not { } rewards)
        {
            onComplete?.Invoke(false);
            return;
        }

        // Granted and saved before the chest view is shown, so the rewards do not depend on the
        // player watching it to the end.
        rewards.ForEach(reward => AddItem(reward, notify: false));
        game.userSys.SaveData();
        game.promotionSys.ShowChestView(ChestSkin(item.id), rewards, item.id >= ItemRow.AdventureChestId);
        onComplete?.Invoke(true);
    }

    /// <summary>Opens one chest from the bag.</summary>
    public void OpenSingleChest(Item item, Action<bool>? onComplete)
    {
        // An item that is no chest skips this check and is turned down by GrantFirstReward without
        // an alert.
        if (item.IsChest() && OwnershipError(item, 1) is { } error)
        {
            Refuse(onComplete, "UnknownError", error);
            return;
        }

        if (!GrantFirstReward(item))
        {
            onComplete?.Invoke(false);
            return;
        }

        // Taken off only after a reward was granted, so a roll that yields nothing does not cost
        // the player the chest.
        item.count--;
        onComplete?.Invoke(true);
        game.userSys.SaveData();
        Present();
        PostItemChangedNotification(item, 0);
    }

    /// <summary>Opens a chest that was won outside the bag.</summary>
    public void AddSingleChestAndOpen(Item item, Action<bool>? onComplete)
    {
        var opened = GrantFirstReward(item);
        onComplete?.Invoke(opened);
        if (opened)
        {
            game.userSys.SaveData();
        }
    }

    /// <summary>
    /// The arms are tried in order: the adventure chest's own id is "normal", other ids below it
    /// are "premium" unless named above, and ids beyond it are "super".
    /// </summary>
    private static string ChestSkin(int chestId) => chestId switch
    {
        ItemRow.NormalChestId or ItemRow.AdventureChestId => "normal",
        ItemRow.MediumChestId => "medium",
        < ItemRow.AdventureChestId => "premium",
        _ => "super",
    };

    private bool GrantFirstReward(Item chest)
    {
        // The list pattern fails on null as well as on an empty list, and takes the first reward
        // however many were rolled.
        if (!chest.IsChest() || RollOrComplain(chest.config) is not [var reward, ..])
        {
            return false;
        }

        AddItem(reward, notify: false);
        game.ShowAlertItem(reward.GetItemConfig()!, reward.count, chest.GetLoacalizedName(), "");
        return true;
    }

    /// <summary>
    /// A missing chest entry and a roll that won nothing both raise the alert and return null, so
    /// callers never receive an empty list.
    /// </summary>
    private List<GameReward>? RollOrComplain(ItemRow chest)
    {
        if (GetChestRewards(chest) is { Count: > 0 } rewards)
        {
            return rewards;
        }

        game.ShowAlert("UnknownError".Localization(), "IllegalItem".Localization());
        return null;
    }
}
