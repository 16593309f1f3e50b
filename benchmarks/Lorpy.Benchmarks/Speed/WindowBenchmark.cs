using System.Collections;
using Lorpy.Desktop;

namespace Lorpy.Benchmarks;

/// <summary>Fights battle after battle of 80 against 80 in the real window, and prints frame times and resident memory.</summary>
public sealed class WindowBenchmark(int battleCount)
{
    private const int FramesPerBattle = 180;
    private const int FramesPerVolley = 60;
    private const int KindsPerSide = 10;
    private const int Uncapped = 1000;

    private readonly List<double> _frameMilliseconds = [];
    private readonly RandomGenerator _lots = new(1);
    private bool _measuring;

    private static Game Game => Game.Instance;

    /// <summary>Answers false when the game crashed.</summary>
    public bool Measure()
    {
        var folder = Directory.CreateTempSubdirectory("lorpy-bench-");
        try
        {
            var host = new GameHost(new Options { DataFolder = folder.FullName });
            host.FrameEnded += OnFrameEnded;
            return host.Run();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void OnFrameEnded(TimeSpan took)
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
        Game.userSys.CreateUser(error => registered = error is null ? true : throw new InvalidOperationException(error));
        yield return Wait.Until(() => registered);

        GameData.tutorialFinished = true;
        GameData.teamUnits.AddRange(GameDriver.StartingUnits.Select(id => new Unit(id)));
        Game.userSys.SaveData();
        Game.EnterGame();
        yield return WaitForScene(Constants.MainScene);
    }

    private static IEnumerator WaitForScene(string name) => Wait.Until(() => Scenes.Active.Name == name && !Game.IsLoadingScene);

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
            Melee.Launch();
            yield return Wait.Until(() => Game.battleSys.battleMgr is { isReady: true });
            Time.TargetFrameRate = frameRate;
            yield return Fight(Game.battleSys.battleMgr!);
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
        var melee = new Melee().WithKinds(KindsPerSide, _lots);
        _measuring = true;
        for (var frame = 0; frame < FramesPerBattle; frame++)
        {
            melee.Replenish();
            if (frame % FramesPerVolley == FramesPerVolley / 2)
            {
                battle.FireCannon(null);
            }

            yield return null;
        }

        _measuring = false;
    }
}
