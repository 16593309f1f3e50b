using Hud = Lorpy.BattleView.BattleView;

namespace Lorpy.Tests;

/// <summary>Ways into and around a battle that the tests of its screens share.</summary>
internal static class BattleDriving
{
    /// <summary>Has an on-field limit of three.</summary>
    public const int LimitedUnit = 112;

    public static BattleManager Running => Game.Instance.battleSys.battleMgr!;

    /// <summary>A player who has seen the battle tutorial, with seven Lorpies: enough for a second deck.</summary>
    public static GameDriver StartAsVeteran(this GameDriver driver) => driver.StartInVillage(() =>
    {
        GameData.Set(BattleSystem.TutorialFinishedKey, true);
        GameData.teamUnits.AddRange(new[] { LimitedUnit, 103, 106, 109, 115 }.Select(id => new Unit(id)));
    });

    public static Hud OpenBattle(this GameDriver driver, int stageId = 1, BattleMode mode = BattleMode.Unset, params int[] boosts)
    {
        var previous = driver.Game.battleSys.battleMgr;
        var items = boosts.Select(id => driver.Game.inventorySys.GetItem(id)!).ToList();
        driver.Game.battleSys.StartBattle(driver.Game.battleSys.GetStage(stageId)!, mode, items);
        driver.WaitUntil(() => driver.Game.battleSys.battleMgr is { isReady: true } battle && battle != previous);
        return driver.WaitFor<Hud>();
    }

    /// <summary>Starts a battle and steps until its opening pan turns back from the enemy's castle.</summary>
    public static void StartBattleUntilThePanTurns(this GameDriver driver, int stageId)
    {
        var battles = driver.Game.battleSys;
        battles.StartBattle(battles.GetStage(stageId)!, BattleMode.Unset, []);
        driver.WaitFor<Hud>();
        var last = Camera.Main.X;
        driver.WaitUntil(TurnedBack);

        bool TurnedBack()
        {
            var (was, now) = (last, Camera.Main.X);
            last = now;
            return now > was;
        }
    }

    /// <summary>Levels the team so far up that the auto-battle wins any early fight.</summary>
    public static void MakeTeamMighty() => GameData.teamUnits = GameData.teamUnits.ConvertAll(unit => new Unit(unit.id + 2, 40, 40));

    /// <summary>Lets the auto-battle fight the battle that is starting, and leaves its victory screen for the map.</summary>
    public static void WinAndLeave(this GameDriver driver)
    {
        driver.WaitUntil(() => driver.Game.battleSys.battleMgr is { isReady: true });
        Running.EnableAutoBattle(true);
        var leave = driver.WaitFor<VictoryView>(seconds: 300).Find<Button>("LeaveButton");
        driver.Run(5);
        driver.WaitUntil(() => driver.CanClick(leave));
        driver.Click(leave);
        driver.WaitForScene(Constants.StageScene);
    }

    public static void ReadyEveryCard(this GameDriver driver)
    {
        Running.unitDeck.ForEach(card => card.FullRecharging());
        Running.UseFullElixir();
        driver.Step();
    }
}
