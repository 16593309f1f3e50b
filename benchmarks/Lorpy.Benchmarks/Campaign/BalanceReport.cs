/*
 * Plays the campaign with one seed, prints each stage as it is finished, then judges the results
 * against fixed limits. Two further games, one that never upgrades and one that only watches,
 * supply figures the campaign can't. Each bot is disposed of before the next starts, because they
 * act on the same static game state. Print returns true only if every check holds, and Program
 * turns that into the exit code.
 */
namespace Lorpy.Benchmarks;

/// <summary>Prints the bot's way through the game, and whether the game is as hard as it is meant to be.</summary>
public static class BalanceReport
{
    private const int MaxReplays = 10;
    private const int TriesWithoutUpgrades = 3;

    public static bool Print(int seed)
    {
        var results = new List<StageResult>();
        Console.WriteLine(StageResult.Heading);
        using (var run = new CampaignRun(seed))
        {
            foreach (var result in run.Play())
            {
                results.Add(result);
                Console.WriteLine(result);
            }
        }

        // DistinctBy keeps a stage's first result, so a seasonal stage counts once, at difficulty
        // 1.
        var lengths = results.DistinctBy(result => result.StageId).Select(result => result.LastFight.Seconds).Order().ToList();
        // Of 50 sorted lengths these are indexes 5, 25 and 45, which leaves out about a tenth at
        // either end.
        var (shortish, median, longish) = (lengths[lengths.Count / 10], lengths[lengths.Count / 2], lengths[lengths.Count * 9 / 10]);
        var hardest = results.MaxBy(result => result.Replays)!;
        var (firstTryWins, stoppedAt) = PlayWithoutUpgrades(seed);
        var idleSurvivals = FindIdleSurvivals(seed);
        var retried = results.Count(result => result.Attempts > 1);
        var won = results.Count(result => result.LastFight.Won);
        var opensEasily = firstTryWins >= CampaignRun.OpeningStages
            && results.Take(CampaignRun.OpeningStages).All(result => result.Attempts == 1);
        (bool Holds, string Text)[] checks =
        [
            (opensEasily,
                $"the starting units win the first {firstTryWins} stages at the first try, even without upgrades"),
            (won == results.Count,
                $"{won} of {results.Count} stages and difficulties won in {results[^1].Day} days"),
            (hardest.Replays <= MaxReplays,
                $"{retried} needed another try; the most replays are {hardest.Replays}, for stage {hardest.StageId}"),
            (median is >= 60 and <= 180,
                $"the median first win lasts {median:0} s; four in five last {shortish:0} to {longish:0} s"),
            (idleSurvivals.Count == 0,
                "doing nothing loses " + (idleSurvivals.Count == 0 ? "every stage" : $"all but {string.Join(", ", idleSurvivals)}")),
            (stoppedAt <= Constants.StagesPerArea, $"the starting team, never upgraded, is stopped at stage {stoppedAt}"),
        ];

        Console.WriteLine();
        Array.ForEach(checks, check => Console.WriteLine($"{(check.Holds ? "ok    " : "FAILED")} {check.Text}"));
        return checks.All(check => check.Holds);
    }

    private static (int FirstTryWins, int StoppedAt) PlayWithoutUpgrades(int seed)
    {
        using var bot = new Bot(seed);
        // Each stage becomes the number of the try that won it, or 0 after three defeats. The
        // query is lazy, so the first 0 ends the play and later stages are not fought.
        var tries = GameData.stages.Take(Constants.MaxStages)
            .Select(stage => Enumerable.Range(1, TriesWithoutUpgrades).FirstOrDefault(_ => bot.Fight(stage).Won))
            .TakeWhile(winningTry => winningTry > 0)
            .ToList();
        // Tries of 1, 1, 2, 1 and then a 0 give 2 first-try wins and a stop at stage 5.
        return (tries.TakeWhile(winningTry => winningTry == 1).Count(), tries.Count + 1);
    }

    private static List<int> FindIdleSurvivals(int seed)
    {
        using var bot = new Bot(seed);
        // A castle still standing when the battle ends, or when the bot's patience runs out,
        // counts as a survival.
        return [.. GameData.stages.Where(stage => bot.Fight(stage, idle: true).CastleLeft > 0).Select(stage => stage.id)];
    }
}
