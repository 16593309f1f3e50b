using System.Globalization;

namespace Lorpy.Meta;

/// <summary>
/// What a script's "func" lines can do at once. "lucky_draw", "upgrade_base" and "set_name" pause the script, and so belong to
/// <see cref="EventManager"/>. Unknown names do nothing. Grants are silent: the script itself tells of them.
/// </summary>
public static class ScriptFunctions
{
    private const int MaxFriendshipGain = 99;

    public static void Call(string name, string[] parameters)
    {
        var game = Game.Instance;
        switch (name, Array.ConvertAll(parameters, Number))
        {
            case ("challenge", _):
                StartRaid(game);
                break;
            case ("upgrade_logger", _):
                GameData.logger.UpgradeSpecialLevel();
                break;
            case ("upgrade_miner", _):
                GameData.miner.UpgradeSpecialLevel();
                break;
            case ("logger_start_working", _):
                SendOff(GameData.logger);
                break;
            case ("miner_start_working", _):
                SendOff(GameData.miner);
                break;
            case ("unlock", [int id]):
                game.eventSys.UnlockEvent(id);
                break;
            case ("inc_friendship", [int amount]):
                GameData.player.friendship += amount <= MaxFriendshipGain ? amount : 0;
                break;
            case ("dec_friendship", [int amount]):
                GameData.player.friendship -= Math.Max(amount, 0);
                break;
            case ("reward" or "add_item", [int itemId, int count]):
                game.inventorySys.AddItem(itemId, count);
                break;
            case ("cost", [int itemId, int count]):
                Take(game, itemId, count);
                break;
            case ("reward_lorpy", [int unitId]) when !game.unitSys.HasUnitFamily(unitId):
                game.unitSys.AddUnit(unitId, showTransfer: false, notify: false);
                break;
            case ("show_view", _) when parameters is ["ducky"]:
                game.unitSys.ShowDuckyView();
                break;
            case ("inc_friendship" or "dec_friendship" or "reward" or "add_item" or "cost", _):
                Log.Error($"error calling {name}");
                break;
        }
    }

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void SendOff(Worker worker) =>
        NotificationCenter.Instance.PostNotification(Constants.NotificationWorkerLeaveForWork, data: worker);

    /// <summary>Takes what the player has when that is less than the price.</summary>
    private static void Take(Game game, int itemId, int count)
    {
        if (count > 0 && ConfigManager.Instance.GetItem(itemId) is not null)
        {
            game.inventorySys.ConsumeItem(itemId, Math.Min(count, GameData.CountOf(itemId)), notifyError: false);
            game.PlaySound(Constants.SoundItemGot);
        }
    }

    // The HUD stays until the battle really starts: the player may still say no to fighting with a damaged castle.
    private static void StartRaid(Game game) => game.battleSys.StartBattle(
        VillageRaid.BuildStage(game.battleSys.GetLatestStage().id, GameData.player.rank),
        BattleMode.Unset,
        [game.inventorySys.GetItem(Constants.ItemSpeedUp)!],
        game.mainSys.controller.DismissAllViews);
}
