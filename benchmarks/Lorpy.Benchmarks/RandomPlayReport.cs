/*
 * Plays a range of seeds one after another with one shared Coverage, so that the closing summary
 * covers what they reached together.
 */
namespace Lorpy.Benchmarks;

/// <summary>Lets the random player loose for many seeds, and prints what broke and what it reached.</summary>
public static class RandomPlayReport
{
    private const int ActionsPerSeed = 2500;

    public static bool Print(int firstSeed, int seeds)
    {
        var coverage = new Coverage();
        var failures = 0;
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            using var player = new RandomPlayer(seed, coverage);
            try
            {
                player.Play(ActionsPerSeed);
                Console.WriteLine($"Seed {seed} passed.");
            }
            catch (DriverException failure)
            {
                // A DriverException fails only its own seed and the next one still runs; any other
                // exception ends the report.
                failures++;
                Console.WriteLine(failure.Message);
            }
        }

        Console.WriteLine($"{coverage}\n{failures} of {seeds} seeds failed.");
        return failures == 0;
    }
}
