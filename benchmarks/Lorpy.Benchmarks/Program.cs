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
        return new WindowBenchmark(battleCount: 20).Measure() ? 0 : 1;
    case ["window", var text] when int.TryParse(text, out var battles):
        return new WindowBenchmark(battles).Measure() ? 0 : 1;
    case ["random"]:
        return RandomPlayReport.Print(firstSeed: 0, seeds: 80) ? 0 : 1;
    case ["random", var first, var count] when int.TryParse(first, out var seed) && int.TryParse(count, out var seeds):
        return RandomPlayReport.Print(seed, seeds) ? 0 : 1;
    default:
        Console.Error.WriteLine("Usage: battle | campaign [SEED] | random [FIRST COUNT] | window [BATTLES]");
        return 2;
}
