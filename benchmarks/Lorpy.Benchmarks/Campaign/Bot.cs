namespace Lorpy.Benchmarks;

/// <summary>A new profile in a game of its own, and the bot's hands on it.</summary>
public sealed class Bot : IDisposable
{
    /// <summary>The bot looks at the field four times a second, and presses at most one card each time.</summary>
    private const float ReactionSeconds = 0.25f;

    private const float PatienceSeconds = 600;

    public Bot(int seed)
    {
        Driver = new GameDriver { Seed = seed, FrameSeconds = ReactionSeconds };
        Driver.Clock.Advance(TimeSpan.FromMinutes(seed));
        Driver.StartInVillage(() => GameData.Set(BattleSystem.TutorialFinishedKey, true));
    }

    public GameDriver Driver { get; }

    private static BattleSystem Service => Game.Instance.battleSys;

    private static float SecondsPlayed => BattleData.logicFrame * (float)BattleData.frameLength / BattleSystem.DefaultPlaySpeed;

    /// <param name="difficulty">Above 0 for a seasonal stage, which then costs energy.</param>
    /// <param name="idle">Only watch.</param>
    public FightResult Fight(Stage stage, int difficulty = 0, bool idle = false)
    {
        WaitForRepairs();
        if (difficulty > 0)
        {
            Service.StartSeasonBattle(stage.config, difficulty);
        }
        else
        {
            Service.StartBattle(stage);
        }

        Driver.WaitUntil(() => Service.battleMgr is { isReady: true }, seconds: 120);
        var battle = Service.battleMgr!;
        var tactics = new Tactics(Service, battle, stage.config);
        while (battle.state != BattleManager.BattleState.End && SecondsPlayed < PatienceSeconds)
        {
            if (!idle)
            {
                tactics.Act();
            }

            Driver.Step();
        }

        var result = new FightResult(BattleData.score > 0, SecondsPlayed, battle.unitBase.currentHP / battle.unitBase.stats.HP.finalValue);
        Service.EndCurrentBattle();
        return result;
    }

    public void Dispose() => Driver.Dispose();

    private void WaitForRepairs()
    {
        var castle = GameData.castle;
        var seconds = (castle.maxHealth - castle.currentHealth) / castle.GetRecoverySpeed() + 1;
        Driver.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Service.Recover(seconds);
    }
}
