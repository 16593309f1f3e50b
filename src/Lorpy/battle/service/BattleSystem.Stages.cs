namespace Lorpy.Battle;

// The player's stages: finding them, showing them, and what their progress is worth.
public sealed partial class BattleSystem
{
    private const string GiftKeyPrefix = "bs_gift_";

    private static readonly int[] BoostItemIds = [2, 3, 4, 5, 6];

    private static readonly Dictionary<int, DungeonGift> DungeonGifts = new()
    {
        [Dungeon.Caves.GiftId] =
            new("batman_bonus", "The Dungeon Bonus", "ClearDungeonToClaim", Dungeon.Caves, UnitId: 185, ItemId: 1031, ItemCount: 10),
        [Dungeon.Cellar.GiftId] = new("general_bonus", "The Dungeon 2 Bonus", "ClearDungeon2ToClaim", Dungeon.Cellar, UnitId: 287),
    };

    /// <summary>Looked up afresh, since restoring a backup replaces the inventory.</summary>
    private Item[] battleItems => [.. BoostItemIds.Select(game.inventorySys.GetItem).OfType<Item>()];

    public Stage? GetStage(int id) => GameData.FindStage(id);

    /// <summary>The furthest stage of the campaign that the player has reached.</summary>
    public Stage GetLatestStage() => GetStage(GameData.GetInt(LatestStageKey)) ?? GameData.stages[0];

    public void SetLatestStage(Stage? stage)
    {
        if (stage?.id <= Constants.MaxStages)
        {
            GameData.Set(LatestStageKey, stage.id);
        }
    }

    /// <summary>The stage that this unlocks; null when there is no next one, or it was open already.</summary>
    public Stage? UnlockNextStage(Stage current)
    {
        if (GetStage(current.id + 1) is not { unlocked: false } next)
        {
            return null;
        }

        next.Unlock();
        return next;
    }

    public void ShowStageDetailView(Stage stage, bool forReplay = false)
    {
        if (!stage.unlocked)
        {
            return;
        }

        if (stage.config.isMultiplayer)
        {
            ShowRoomChoice(stage);
            return;
        }

        game.PresentController(controller, isModal: true);
        if (stage.config.isSeasonal)
        {
            controller.ShowView<SeasonStageDetailView>(isModal: true).UpdateView(stage);
        }
        else
        {
            controller.ShowView<StageDetailView>(isModal: forReplay).UpdateView(stage, battleItems);
        }
    }

    public void ShowEnemyInfoView(EnemyRow enemy, int level) =>
        controller.ShowView<EnemyInfoView>(isModal: true).UpdateView(enemy, level);

    public void ClearSeasonData() => GameData.stages.ForEach(stage => stage.Clear());

    public bool IsGiftClaimed(int id) => GameData.GetBool(GiftKeyPrefix + id);

    public void SetGiftClaimed(int id, bool claimed) => GameData.Set(GiftKeyPrefix + id, claimed);

    public void ShowGiftView(int id)
    {
        if (DungeonGifts.TryGetValue(id, out var gift))
        {
            var (title, text) = (gift.Title.Localization(), gift.TextKey.Localization());
            var button = IsGiftClaimed(id) ? "Claimed" : "ClaimRewards";
            game.ShowAlertImage(title, text, gift.Picture, OnButton.First(() => ClaimGift(id)), button.Localization());
        }
    }

    public void ClaimGift(int id)
    {
        var gift = DungeonGifts[id];
        if (IsGiftClaimed(id))
        {
            Toast("Claimed");
        }
        else if (!gift.Dungeon.IsCleared())
        {
            Toast("ClearDungeonToClaim");
        }
        else
        {
            game.unitSys.AddUnit(gift.UnitId, showTransfer: false, notify: false);
            if (gift.ItemCount > 0)
            {
                game.inventorySys.AddItem(gift.ItemId, gift.ItemCount);
            }

            SetGiftClaimed(id, true);
            game.userSys.SaveData();
            Toast("ClaimSuccess");
        }
    }

    /// <summary>Follows the stage table after an update has changed it.</summary>
    private void SyncStages()
    {
        var rows = configManager.GetAllStages();
        if (rows.Count != GameData.stages.Count)
        {
            var synced = rows.ConvertAll(row => GetStage(row.id) ?? new Stage(row));
            GameData.stages.Clear();
            GameData.stages.AddRange(synced);
        }

        // The 176th stage may come with a later table than the one on which the 175th was won.
        if (GetStage(175)?.Passed() == true)
        {
            GetStage(176)?.Unlock();
        }

        foreach (var id in Dungeon.Cellar.StageIds)
        {
            GetStage(id)?.Unlock();
        }
    }

    /// <summary>A seasonal stage is worth one cup for each difficulty passed, counting up from the easiest.</summary>
    private void RecountSeasonCups()
    {
        var earned = GameData.stages
            .Where(stage => stage.config.isSeasonal)
            .Sum(stage => Enumerable.Range(1, Stage.MaxDifficulty).TakeWhile(difficulty => stage.Passed(difficulty)).Count());
        var surplus = GameData.CountOf(ItemRow.CupId) - earned;
        if (surplus > 0)
        {
            game.inventorySys.ConsumeItem(ItemRow.CupId, surplus, notifyError: false);
        }
        else if (surplus < 0)
        {
            game.inventorySys.AddItem(ItemRow.CupId, -surplus);
        }
    }

    private sealed record DungeonGift(
        string Picture, string Title, string TextKey, Dungeon Dungeon, int UnitId, int ItemId = 0, int ItemCount = 0);
}
