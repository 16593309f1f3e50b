/*
 * Fights its battles from a routine inside the running game, while the host reports the end of
 * each frame to OnFrameEnded. The first frame starts Run, which creates a user, enters the
 * village, then fights, reports and leaves one battle after another before it quits the game.
 * Fight and OnFrameEnded work together through _measuring: while it is set, the time of each ended
 * frame goes into _frameMilliseconds, from which Report prints its rows.
 */
using System.Collections;

namespace Lorpy.WindowBench;

/// <summary>Fights battle after battle of 80 against 80 in the real window, and prints frame times and resident memory.</summary>
internal sealed class CrowdedBattles(int battleCount)
{
    private const int StageId = 40;
    private const int Level = 20;
    private const int FramesPerBattle = 180;
    private const int FramesPerVolley = 60;
    private const int Uncapped = 1000;

    private static readonly int[] Units = [100, 103, 106, 109, 112, 115, 118, 121, 124, 142];
    private static readonly int[] Enemies = [101, 102, 103, 104, 105, 106, 107, 108];

    private readonly List<double> _frameMilliseconds = [];
    private bool _measuring;

    private static Game Game => Game.Instance;

    public void OnFrameEnded(TimeSpan took)
    {
        if (Time.FrameCount == 1)
        {
            Game.StartRoutine(Run());
        }

        if (_measuring)
        {
            _frameMilliseconds.Add(took.TotalMilliseconds);
        }
    }

    private static IEnumerator EnterVillage()
    {
        yield return WaitForScene(Constants.TitleScreenScene);
        var registered = false;
        // A null error sets the flag that the wait below watches; any other error throws out of
        // the callback.
        Game.userSys.CreateUser(error => registered = error is null ? true : throw new InvalidOperationException(error));
        yield return Wait.Until(() => registered);

        // The finished tutorial and the team of ten go in before SaveData and EnterGame, so that
        // both work with them.
        GameData.tutorialFinished = true;
        GameData.Set("BS.tutorialFinished", true);
        GameData.teamUnits.AddRange(Units.Select(id => new Unit(id)));
        Game.userSys.SaveData();
        Game.EnterGame();
        yield return WaitForScene(Constants.MainScene);
    }

    /// <summary>
    /// The name alone is not enough, since the wait must also outlast the loader's work on that
    /// scene.
    /// </summary>
    private static IEnumerator WaitForScene(string name) => Wait.Until(() => Scenes.Active.Name == name && !Game.IsLoadingScene);

    /// <summary>Replaces the fallen, so that every frame has the full crowd, with its hits and deaths.</summary>
    private static void Reinforce(BattleManager battle)
    {
        // Side 1 gives an x from 0.5 to 9 and side -1 mirrors it to the other half of the field;
        // the lane serves as both y and z.
        static FixVector3 Place(int side)
        {
            var lane = BattleManager.GetPosY(Platform.Random.Range(0, 1000));
            return new FixVector3((Fix64)(side * Platform.Random.Range(0.5f, 9)), lane, lane);
        }

        while (BattleData.unitList.Count <= BattleData.MaxLimit)
        {
            battle.SpawnEntityUnit(Platform.Random.Pick(Units), Level, Place(1));
        }

        while (BattleData.enemyList.Count <= BattleData.MaxLimit)
        {
            battle.AddEnemy(Platform.Random.Pick(Enemies), Level, Place(-1), isBoss: false);
        }

        // Refilled before every measured frame, so that damage to the bases does not add up and
        // decide the battle early.
        battle.unitBase.FullHP();
        battle.enemyBase.FullHP();
    }

    private static void Report(string name, IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        double Percentile(int percent) => sorted[(sorted.Count - 1) * percent / 100];
        Console.WriteLine($"{name,-8}{Percentile(50),8:F1}{Percentile(99),8:F1}{Percentile(100),8:F1}{Environment.WorkingSet >> 20,13}");
    }

    private IEnumerator Run()
    {
        // Scene switches last a fixed number of frames, and are not what is measured.
        var frameRate = Time.TargetFrameRate;
        Time.TargetFrameRate = Uncapped;
        yield return EnterVillage();

        Console.WriteLine($"80 against 80 at {Screen.Width} x {Screen.Height}, {FramesPerBattle} frames a battle");
        Console.WriteLine("battle    p50 ms  p99 ms  max ms  resident MB");
        for (var number = 1; number <= battleCount; number++)
        {
            Game.battleSys.StartBattle(StageId);
            yield return Wait.Until(() => Game.battleSys.battleMgr is { isReady: true });
            Time.TargetFrameRate = frameRate;
            yield return Fight(Game.battleSys.battleMgr!);
            // The list is never cleared, because the closing row needs all of it; the battle just
            // fought is its tail.
            Report($"{number}", _frameMilliseconds.TakeLast(FramesPerBattle));

            Time.TargetFrameRate = Uncapped;
            Game.battleSys.LeaveBattle(showAlert: false);
            yield return WaitForScene(Constants.MainScene);
        }

        Report("all", _frameMilliseconds);
        Platform.Device.Quit();
    }

    private IEnumerator Fight(BattleManager battle)
    {
        _measuring = true;
        for (var frame = 0; frame < FramesPerBattle; frame++)
        {
            Reinforce(battle);
            // With these constants the cannon fires at frames 30, 90 and 150 of a battle.
            if (frame % FramesPerVolley == FramesPerVolley / 2)
            {
                battle.FireCannon(null);
            }

            // One frame ends for each pass with the flag up, which gives the FramesPerBattle times
            // that Run takes from the end of the list.
            yield return null;
        }

        _measuring = false;
    }
}
