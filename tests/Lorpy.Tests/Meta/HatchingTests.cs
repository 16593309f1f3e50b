/*
 * Hatches gifts at the first gift maker and checks price, waiting time, restarts and a lost
 * server. StartHatch supplies the material and leaves the hatching view open; a test then moves
 * the clock or restarts, and finishes through that view. The driver, the scripted network and the
 * short cuts come from CollectionFixture.
 */
namespace Lorpy.Tests;

public sealed class HatchingTests : CollectionFixture
{
    /// <summary>
    /// Read afresh at each use, so it follows the data loaded after a restart.
    /// </summary>
    private static Cost Material => GameData.giftMakers[0].GetRequiredMaterials()[0];

    [Fact]
    public void AGiftIsHatchedAcrossARestart()
    {
        Units.ShowDuckyView();
        Driver.Press<DuckyView>("StartButton");
        ExpectShortageOf(Material.item.id);

        StartHatch();
        Driver.Give(Carrots, 10);
        Driver.Press<DuckyHatchingView>("ChanceButton");
        Driver.Restart(TimeSpan.FromMinutes(16));
        Driver.WaitUntil(() => Driver.Game.eventSys.HasEventOnNPC(NpcId.Duck));

        Driver.TapVillager(NpcId.Duck);
        Driver.ReadOn();
        Driver.Press<DuckyHatchingView>("FinishButton");
        Driver.AnswerAlert();
        Driver.Restart();
        // The ten carrots went on the better chance; finishing after the full wait took none.
        Assert.Equal((1, 1, 0, false), (Count(TwiggyGift), GameData.giftMakers[0].producedCount, Count(Carrots), Units.IsDuckyWorking()));
    }

    [Fact]
    public void FinishingEarlyCostsWhatItShowsAndClosingDoesNotLoseTheEgg()
    {
        StartHatch();
        Driver.Give(Carrots, 100);
        // With no chance of success the outcome is certain: experience instead of a gift.
        GameData.Set(UnitSystem.DuckySuccessChanceKey, 0);
        Driver.Clock.Advance(TimeSpan.FromMinutes(5));
        // The shown price is refreshed by this step, after the clock has moved.
        Driver.Step();
        var shown = int.Parse(Driver.TextOf<DuckyHatchingView>("FinishButton/Content/Text"));

        Driver.Press<DuckyHatchingView>("FinishButton");
        // Closed before the alert is answered, yet the result must still arrive.
        Driver.Close<DuckyHatchingView>();
        Driver.AnswerAlert();
        Assert.Equal((100 - shown, 1000, false), (Count(Carrots), Count(Xp), Units.IsDuckyWorking()));
    }

    [Fact]
    public void AnEggCollectedAsItFallsDueIsNotAnnouncedAfterwards()
    {
        StartHatch();
        Driver.Clock.Advance(TimeSpan.FromMinutes(16));
        // Pressed with no step since the clock moved, so the egg is collected before the game
        // could announce it.
        Driver.Press<DuckyHatchingView>("FinishButton");
        Driver.Close<DuckyHatchingView>();
        Driver.AnswerAlert();
        Assert.False(Driver.Game.eventSys.HasEventOnNPC(NpcId.Duck));
    }

    [Fact]
    public void WithoutTheServerNothingIsPaidAndTheButtonsStayUsable()
    {
        Driver.Give(Material.item.id, Material.count);
        LoseTheServer();
        Units.ShowDuckyView();
        Driver.Press<DuckyView>("StartButton");
        Driver.CloseAlert();
        Assert.Equal((Material.count, false), (Material.inventoryCount, Units.IsDuckyWorking()));

        Network.Mend();
        StartHatch();
        LoseTheServer();
        Driver.Press<DuckyHatchingView>("FinishButton");
        Driver.CloseAlert();
        Network.Mend();
        Driver.Press<DuckyHatchingView>("FinishButton");
        // No carrots were given, so a shortage alert proves that the button works again.
        ExpectShortageOf(Carrots);
    }

    /// <summary>
    /// The prices fit one carrot plus one per full 120 in secondsLeft + 1: 118 gives 1, 119 gives 2
    /// and 14400 gives 121. At zero there is no cost at all, hence null.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 1)]
    [InlineData(118, 1)]
    [InlineData(119, 2)]
    [InlineData(14400, 121)]
    public void TheWaitCostsACarrotPerTwoMinutes(int secondsLeft, int? carrots) =>
        Assert.Equal(carrots, HatchRules.FinishCost(secondsLeft)?.count);

    private void StartHatch()
    {
        Driver.Give(Material.item.id, Material.count);
        Units.ShowDuckyView();
        Driver.Press<DuckyView>("StartButton");
        // The hatch does not start at once on the press, so this waits for it. Only then does
        // ShowDuckyView open the hatching view instead of the starting one.
        Driver.WaitUntil(Units.IsDuckyWorking);
        Units.ShowDuckyView();
    }
}
