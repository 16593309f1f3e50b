/*
 * Picks a benchmark or report by the first argument and turns its outcome into an exit code: 0 for
 * done or passed, 1 for a failed campaign or random check, 2 for arguments that fit no case. The
 * patterns match the exact number of arguments, so a surplus one, or a number that does not parse,
 * ends in the usage text.
 */
using Lorpy.Benchmarks;

switch (args)
{
    case ["battle"]:
        BattleBenchmarks.Report();
        return 0;
    case ["campaign"]:
        return BalanceReport.Print(seed: 1) ? 0 : 1;
    case ["campaign", var text] when int.TryParse(text, out var seed):
        return BalanceReport.Print(seed) ? 0 : 1;
    case ["window"]:
        WindowBenchmark.Report(battleCount: 20);
        return 0;
    case ["window", var text] when int.TryParse(text, out var battles):
        WindowBenchmark.Report(battles);
        return 0;
    case ["start"]:
        StartBenchmark.Report();
        return 0;
    case ["scenes"]:
        SceneBenchmark.Report();
        return 0;
    case ["dialogs"]:
        DialogBenchmark.Report();
        return 0;
    case ["copies"]:
        CopyBenchmark.Report();
        return 0;
    case ["random"]:
        return RandomPlayReport.Print(firstSeed: 0, seeds: 80) ? 0 : 1;
    case ["random", var first, var count] when int.TryParse(first, out var seed) && int.TryParse(count, out var seeds):
        return RandomPlayReport.Print(seed, seeds) ? 0 : 1;
    default:
        Console.Error.WriteLine("Usage: battle | campaign [SEED] | random [FIRST COUNT] | window [BATTLES] | start | scenes | dialogs | copies");
        return 2;
}
