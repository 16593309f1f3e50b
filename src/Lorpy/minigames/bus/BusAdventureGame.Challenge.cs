using static Lorpy.Minigames.BusAdventureMap;

namespace Lorpy.Minigames;

// A challenge battle leaves the scene, so the run waits for its end in static fields. It is never saved.
public sealed partial class BusAdventureGame
{
    private const int FirstTemplateId = 20001;
    private const int TemplatesPerRegion = 5;

    private static ParkedRun? _parked;

    public static bool ShouldBeRestored() => _parked is not null;

    public static void ResetStates() => _parked = null;

    /// <summary>A battle that suits a player who has reached stage <paramref name="latestStage"/>.</summary>
    public static Stage BuildStage(int latestStage, int rank)
    {
        var random = Platform.Random;
        var regionsSeen = Math.Min(latestStage / Constants.StagesPerArea + 1, Constants.MaxStageAreas);
        var template = random.Range(FirstTemplateId, FirstTemplateId - 1 + regionsSeen * TemplatesPerRegion);
        var difficulty = random.Range(1, 3);
        var (boss, bossLevel, latestEntrance) = latestStage switch
        {
            < 50 => (280, 1, 0.5f),
            < 75 => (280, difficulty, 0.5f),
            < 125 => (281, difficulty, 0.4f),
            _ => (282, difficulty, 0.4f),
        };
        var stage = StageConfigBuilder.Builder(template, difficulty)
            .AddPeon(EnemyRow.MinionId, rank / 20 + 2, random.Range(30, 60), random.Range(40, 80))
            .AddSupport(EnemyRow.MinionId, rank / 20 + 3, random.Range(15, 30), 0.5f, 4)
            .AddBoss(boss, bossLevel, random.Range(latestEntrance, 0.9f))
            .AddDropItem(ItemRow.XpId, 100, 30000)
            .AddDropItem(ItemRow.BusTicketId, 50, 50)
            .AddDropItem(ItemRow.CarrotId, 10, 20)
            .Build();
        stage.config.isSeasonal = false;
        return stage;
    }

    public void SaveStates()
    {
        _parked = new ParkedRun(diceCount, map.currentIndex, continueTimes, new(states), map.mapData);
        RunScope.OnReset(ResetStates);
    }

    public void LoadStates()
    {
        if (_parked is not { } run)
        {
            return;
        }

        (diceCount, continueTimes, states) = (run.DiceCount, run.ContinueTimes, run.States);
        map.Restore(run.CurrentIndex, run.MapData, states);
        ResetStates();
        UpdateUIView();
        tossButton.Interactable = !IsOver;
        CheckForEnd();
    }

    private static void StartBattle()
    {
        var stage = BuildStage(game.battleSys.GetLatestStage().id, GameData.player.rank);

        // The repair is the player's to keep, even if the battle is cut short.
        GameData.castle.FullHP();
        game.userSys.SaveData();
        game.battleSys.StartBattle(stage, BattleMode.Unset, null);
    }

    private void Challenge()
    {
        SaveStates();

        // It cannot be declined: closing the alert starts the battle too.
        game.ShowAlert("Ooops...", "AdventureChallenge".Localization(), _ => StartBattle(), "Battle".Localization());
    }

    private sealed record ParkedRun(
        int DiceCount, int CurrentIndex, int ContinueTimes, Dictionary<int, bool> States, Dictionary<int, BusAdventureEvents> MapData);
}
