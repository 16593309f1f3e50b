using System.Diagnostics;

namespace Lorpy.Benchmarks;

/// <summary>Times the shipped program from the start of its process to its first frame, on a new profile each time.</summary>
public static class StartBenchmark
{
    private const int Runs = 5;

    public static void Report()
    {
        var seconds = Enumerable.Range(0, Runs).Select(_ => Measure().TotalSeconds).Order().ToList();
        Console.WriteLine($"First frame: {seconds[Runs / 2]:F2} s after process start (worst of {Runs}: {seconds[^1]:F2}; target 1.5)");
    }

    private static TimeSpan Measure()
    {
        var folder = Directory.CreateTempSubdirectory("lorpy-");
        try
        {
            var clock = Stopwatch.StartNew();
            using var game = new DesktopProgram(folder.FullName);
            game.WaitForFirstFrame();
            return clock.Elapsed;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
