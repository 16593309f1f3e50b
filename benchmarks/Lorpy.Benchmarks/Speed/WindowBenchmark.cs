/*
 * Drives a real window through the given number of battles and prints a row of frame times for
 * each, then one over all their frames. A round draws ten kinds a side, launches the battle and
 * waits until its manager is ready; Fight then steps through 180 frames and PrintRow sums them up.
 * The game's own frame rate holds during the fight alone, and a round ends back in the main scene,
 * from which the next one launches.
 */
namespace Lorpy.Benchmarks;

/// <summary>Fights battle after battle of 80 against 80 in the real window, and prints frame times and resident memory.</summary>
public static class WindowBenchmark
{
    private const int FramesPerBattle = 180;
    private const int FramesPerVolley = 60;
    private const int KindsPerSide = 10;
    private const int Uncapped = 1000;

    public static void Report(int battleCount)
    {
        using var driver = new WindowDriver();
        var battleSys = driver.StartInVillage().Game.battleSys;
        var frameRate = Time.TargetFrameRate;
        // One generator serves all the rounds, so that each battle draws its kinds afresh, while
        // another run starts again from the same seed.
        var lots = new RandomGenerator(1);
        var all = new List<double>();

        Console.WriteLine($"80 against 80 at {Screen.Width} x {Screen.Height}, {FramesPerBattle} frames a battle");
        Console.WriteLine("battle    p50 ms  p99 ms  max ms  resident MB");
        for (var number = 1; number <= battleCount; number++)
        {
            // Scene switches last a fixed number of frames, and are not what is measured.
            Time.TargetFrameRate = Uncapped;
            var melee = new Melee().WithKinds(KindsPerSide, lots);
            Melee.Launch();
            melee.LoadKinds();
            driver.WaitUntil(() => battleSys.battleMgr is { isReady: true });

            Time.TargetFrameRate = frameRate;
            var milliseconds = Fight(driver, battleSys.battleMgr!, melee);
            PrintRow($"{number}", milliseconds);
            all.AddRange(milliseconds);

            Time.TargetFrameRate = Uncapped;
            battleSys.LeaveBattle(showAlert: false);
            driver.WaitForScene(Constants.MainScene);
        }

        PrintRow("all", all);
    }

    private static List<double> Fight(WindowDriver driver, BattleManager battle, Melee melee)
    {
        var milliseconds = new List<double>();
        for (var frame = 0; frame < FramesPerBattle; frame++)
        {
            melee.Replenish();
            if (frame % FramesPerVolley == FramesPerVolley / 2)
            {
                battle.FireCannon(null);
            }

            driver.Step();
            milliseconds.Add(driver.LastFrame.TotalMilliseconds);
        }

        return milliseconds;
    }

    private static void PrintRow(string name, List<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        // The division rounds down: of 180 sorted times, 50 picks index 89, 99 picks 177, and 100
        // picks 179, the maximum.
        double Percentile(int percent) => sorted[(sorted.Count - 1) * percent / 100];
        Console.WriteLine($"{name,-8}{Percentile(50),8:F1}{Percentile(99),8:F1}{Percentile(100),8:F1}{Environment.WorkingSet >> 20,13}");
    }
}
