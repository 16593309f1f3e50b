/*
 * Times the simulation in two ways. BenchmarkDotNet runs a large melee in a game that Begin sets
 * up and End disposes of, and reports time and memory per logic frame. Afterwards a bot plays one
 * whole stage, to show how many times faster than real time the game runs.
 */
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Lorpy.Benchmarks;

/// <summary>The cost of the simulation. The budget for a logic frame of 80 against 80 is 0.2 ms and 1 KB.</summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    private const int LogicFramesPerFrame = 2;
    private const int TimedStage = 75;

    private GameDriver _driver = null!;
    private Melee _melee = null!;

    public static void Report()
    {
        var job = Job.Default.WithWarmupCount(4).WithIterationCount(12).WithToolchain(InProcessEmitToolchain.Instance);
        BenchmarkRunner.Run<BattleBenchmarks>(DefaultConfig.Instance.AddJob(job).WithArtifactsPath("artifacts/benchmarks"));
        TimeAWholeStage();
    }

    [GlobalSetup]
    public void Begin()
    {
        _driver = new GameDriver().StartInVillage();
        _melee = new Melee();
        Melee.Launch();
        _driver.WaitUntil(() => _driver.Game.battleSys.battleMgr is { isReady: true });
        // Set once the battle is ready. This is the real time that two logic frames take at the
        // default speed, so that one Step covers both, and OperationsPerInvoke divides the figure
        // back to one.
        _driver.FrameSeconds = (float)BattleData.frameLength * LogicFramesPerFrame / BattleSystem.DefaultPlaySpeed;
    }

    /// <summary>Runs the whole game but its drawing, so the figure includes a share of the views, the effects and the HUD.</summary>
    [Benchmark(OperationsPerInvoke = LogicFramesPerFrame)]
    public void LogicFrameOf80Against80()
    {
        // Replenishing happens inside the measured method, so its cost is part of the figure.
        _melee.Replenish();
        _driver.Step();
    }

    [GlobalCleanup]
    public void End() => _driver.Dispose();

    private static void TimeAWholeStage()
    {
        using var bot = new Bot(seed: 1);
        GameData.teamUnits = [.. new[] { 102, 105, 108, 117, 123, 137, 144 }.Select(id => new Unit(id, 25, 0))];
        (GameData.alchemist.efficiencyLevel.value, GameData.castle.healthLevel.value) = (8, 8);
        // Replaces the bot's quarter-second step, so here its tactics run on each of these shorter
        // frames as well.
        bot.Driver.FrameSeconds = 1 / 30f;

        var watch = Stopwatch.StartNew();
        var fight = bot.Fight(GameData.FindStage(TimedStage)!);
        var speed = fight.Seconds / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"Stage {TimedStage} with its loading: {fight.Seconds:0} s of play at {speed:0} times real time");
    }
}
