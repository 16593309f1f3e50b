using System.Diagnostics;

namespace Lorpy.Benchmarks;

/// <summary>Times each scene switch in the real window against the loader's own pacing, and then the scene at rest.</summary>
public sealed class SceneBenchmark : WindowDriver
{
    // The frames that bring a scene in, and a battle its field behind the curtain; the last is the end of the switch.
    private const int FramesOfArrival = 4;
    private const int FramesAtRest = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _longestFrame;
    private TimeSpan _lastFrameStart;

    public static void Report()
    {
        using var driver = new SceneBenchmark();
        Console.WriteLine("Switch to                 took s  paced s  longest frame ms  then ms a frame  bytes a frame");
        driver.Tour();
    }

    protected override void RunFrame()
    {
        base.RunFrame();
        _lastFrameStart = _clock.Elapsed - LastFrame;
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

        // From the start of one frame to the start of another, which runs late only by as much as the frames between ran long.
        // Between their ends it would also count how much longer the last frame took than the first, though each kept the pace.
        var (started, firstFrame) = (_lastFrameStart, Time.FrameCount);
        _longestFrame = TimeSpan.Zero;
        WaitUntil(() => !Game.IsLoadingScene);
        Step(FramesOfArrival);
        var (took, longest) = ((_lastFrameStart - started).TotalSeconds, _longestFrame.TotalMilliseconds);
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
