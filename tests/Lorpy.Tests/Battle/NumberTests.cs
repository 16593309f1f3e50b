/*
 * Pins down the arithmetic and timing that battles rest on: Fix64 rounding, Stat modifiers, elixir
 * upgrades and delayed actions. The tests build their objects directly and need no running battle.
 * Exact raw values are compared because a change in rounding would alter the results of a fight.
 */
namespace Lorpy.Tests;

public sealed class NumberTests
{
    [Fact]
    public void FixedPointRoundsEachOperationItsOwnWay()
    {
        (Fix64 Actual, long Raw)[] cases =
        [
            ((Fix64)0.1f, 409),
            ((Fix64)(-2.7f), -11059),
            ((Fix64)float.NaN, 0),
            ((Fix64)float.PositiveInfinity, long.MinValue),
            (Fix64.FromRaw(-6144) * Fix64.FromRaw(4097), -6146),
            (Fix64.FromRaw(-1) / 2f, 0),
            (Fix64.One / 3, 1365),
            (Fix64.One / Fix64.Zero, 0),
            (BattleManager.GetPosY(280), -10649),
            (BattleManager.GetPosY(139), -16343),
        ];
        // One is raw 4096. Conversion from float cuts toward zero (-11059.2 gives -11059),
        // multiplication rounds down (-6145.5 gives -6146) and division cuts toward zero.
        Assert.Equal(cases.Select(c => c.Raw), cases.Select(c => c.Actual.RawValue));
        // A hair below 5000 reads as 5000, yet -6145, just past -1.5, reads as -1.
        Assert.Equal(5000, (int)Fix64.FromRaw(20_479_999));
        Assert.Equal(-1, (int)Fix64.FromRaw(-6145));
    }

    [Theory]
    [InlineData(100, new[] { 1.5f, 0.5f }, 100, 100)]
    [InlineData(100, new[] { 0.8f }, 20, 20)]
    [InlineData(100, new[] { 0.6f, 0.6f }, 0, -20)]
    [InlineData(25, new[] { 0.5f }, 12.5f, 12)]
    [InlineData(27, new[] { 0.5f }, 13.5f, 14)]
    public void PercentModifiersAddUpOnTheBaseAndComeOffAgain(float start, float[] modifiers, float final, int whole)
    {
        var stat = new Stat(start);
        // A modifier above 1 adds its excess and one below 1 takes its whole value off, so 0.8
        // leaves 20 of 100. finalValue stops at 0, finalValueInt does not, and halves go to the
        // even number.
        Array.ForEach(modifiers, stat.AddPercentModifier);
        Assert.Equal((final, whole), (stat.finalValue, stat.Copy().finalValueInt));

        Array.ForEach(modifiers, stat.RemovePercentModifier);
        Assert.Equal(start, stat.finalValue);
    }

    [Fact]
    public void ElixirFillsToCapacityAndBuysEightUpgrades()
    {
        var maker = new ElixirMaker(new Alchemist());
        Assert.False(maker.Consume(1));

        var prices = new List<int>();
        // Refilling after each upgrade means that the level, not the price, ends the loop.
        for (maker.Add(99_999); maker.CanUpgrade(); maker.FullElixir())
        {
            prices.Add(maker.GetUpgradeCost());
            maker.Upgrade();
        }

        Assert.Equal(Enumerable.Range(1, 8).Select(level => level * 280), prices);
        Assert.Equal((9000, 0.23f), (maker.elixirs, maker.efficiency.finalValue));
    }

    [Fact]
    public void ActionsCallBackOnTimeAndOnlyATimedDelaySurvivesBeingStopped()
    {
        var (manager, calls, frame) = (new ActionManager(), new List<string>(), 0);
        Add<DelayDoAction>().Init(15, () => calls.Add($"frames at {frame}"));
        Add<DelayTimeDoAction>().Init(Fix64.One, () => calls.Add($"second at {frame}"));
        Add<DelayDoAction>().Init(99, () => calls.Add("stopped frames"));
        Add<DelayTimeDoAction>().Init((Fix64)9, () => calls.Add("stopped time"));
        while (++frame < 40)
        {
            manager.UpdateLogic();
        }

        // The thirty-ninth update is past, so only the two long delays are still pending.
        manager.StopAllActions();
        Assert.Equal(["frames at 15", "second at 31", "stopped time"], calls);

        T Add<T>()
            where T : BaseAction, new()
        {
            var action = ActionManager.GetRecycledAction<T>();
            manager.AddAction(action, isOverride: false);
            return action;
        }
    }
}
