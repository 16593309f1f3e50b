using System.Diagnostics;

namespace Lorpy.Benchmarks;

/// <summary>Times each scene switch in the real window against the loader's own pacing, and then the scene at rest.</summary>
public sealed class SceneBenchmark : WindowDriver
{
    private const int FramesOfArrival = 3;
    private const int FramesAtRest = 60;

    private TimeSpan _longestFrame;

    public static void Report()
    {
        using var driver = new SceneBenchmark();
        Console.WriteLine("Switch to                 took s  paced s  longest frame ms  then ms a frame  bytes a frame");
        driver.Tour();
    }

    protected override void RunFrame()
    {
        base.RunFrame();
        _longestFrame = LastFrame > _longestFrame ? LastFrame : _longestFrame;
    }

    private void Tour()
    {
        Launch();
        Measure(() => WaitUntil(() => Game.IsLoadingScene));
        Measure(() => Game.LoadScene(Constants.PrologueScene));
        CreateVeteran();
        Measure(Game.EnterGame);
        Measure(() => Game.LoadScene(Constants.StageScene));
        Measure(() => Game.battleSys.StartBattle(StageConfigBuilder.Builder(1, 1).Build()));
        Measure(() => Game.battleSys.LeaveBattle(showAlert: false));
        Measure(() => Game.LoadScene(Constants.BusAdventureScene));
        Measure(() => Game.LoadScene(Constants.MainScene));
    }

    private void Measure(Action leave)
    {
        leave();
        WaitUntil(() => Game.IsLoadingScene);
        var (clock, firstFrame) = (Stopwatch.StartNew(), Time.FrameCount);
        _longestFrame = TimeSpan.Zero;
        WaitUntil(() => !Game.IsLoadingScene);
        Step(FramesOfArrival);
        var (took, longest) = (clock.Elapsed.TotalSeconds, _longestFrame.TotalMilliseconds);
        var paced = (Time.FrameCount - firstFrame) / (double)Time.TargetFrameRate;

        Step(FramesAtRest);
        var (busy, allocated) = (TimeSpan.Zero, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < FramesAtRest; frame++)
        {
            Step();
            busy += LastFrame;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / FramesAtRest;
        var milliseconds = busy.TotalMilliseconds / FramesAtRest;
        Console.WriteLine($"{Scenes.Active.Name,-24}{took,8:F2}{paced,9:F2}{longest,18:F0}{milliseconds,17:F1}{bytes,15}");
    }
}
