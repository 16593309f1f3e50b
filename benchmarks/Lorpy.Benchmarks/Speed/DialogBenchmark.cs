using System.Diagnostics;
using Lorpy.Desktop;

namespace Lorpy.Benchmarks;

/// <summary>
/// Walks through the galleries in the real window and prints the views that were slowest to open: the frame in which each was
/// asked for, filled and first drawn, or the next one if that took longer.
/// </summary>
public sealed class DialogBenchmark : GameDriver
{
    private const int Listed = 10;
    private const int FramesOfOpening = 2;

    // Frames far from any opening are mostly left undrawn, which only saves the benchmark time.
    private const int DrawnEvery = 10;

    private readonly GameWindow _window;
    private readonly Dictionary<string, TimeSpan> _slowest;
    private readonly Stopwatch _sinceLastFrame = new();
    private readonly List<(string View, long Frame)> _opening = [];
    private Node? _scene;

    private DialogBenchmark(GameWindow window, Dictionary<string, TimeSpan> slowest) => (_window, _slowest) = (window, slowest);

    public static void Report()
    {
        using var window = new GameWindow();
        var slowest = new Dictionary<string, TimeSpan>();
        foreach (var gallery in Gallery.All)
        {
            using var driver = new DialogBenchmark(window, slowest);
            gallery.ShownViews(driver);
        }

        var ranked = slowest.OrderByDescending(view => view.Value).ToList();
        Console.WriteLine($"The slowest of {ranked.Count} views to open, first time included (target 100 ms)");
        foreach (var (view, took) in ranked.Take(Listed))
        {
            Console.WriteLine($"  {view,-32}{took.TotalMilliseconds,6:F0} ms");
        }

        Console.WriteLine($"  {"median",-32}{ranked[ranked.Count / 2].Value.TotalMilliseconds,6:F0} ms");
    }

    public override GameDriver Launch(string? scene = null)
    {
        base.Launch(scene);
        NotificationCenter.Instance.AddObserver(Constants.NotificationOnShowView, shown => _opening.Add((NameOf(shown), Time.FrameCount)));
        return this;
    }

    protected override void RunFrame()
    {
        base.RunFrame();
        var arrives = Scenes.Active != _scene;
        _scene = Scenes.Active;
        if (arrives || _opening.Count > 0 || Time.FrameCount % DrawnEvery == 0 || Game.IsLoadingScene)
        {
            _window.Present();
        }

        // What opens together with a scene is timed as part of the switch.
        _opening.RemoveAll(opening => arrives || Time.FrameCount > opening.Frame + FramesOfOpening);
        foreach (var (view, _) in _opening.Where(opening => _slowest.GetValueOrDefault(opening.View) < _sinceLastFrame.Elapsed))
        {
            _slowest[view] = _sinceLastFrame.Elapsed;
        }

        _sinceLastFrame.Restart();
    }

    private static string NameOf(Notification shown) => shown.data!.GetType().Name;
}
