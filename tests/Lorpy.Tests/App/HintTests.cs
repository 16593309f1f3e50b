/*
 * Checks hints and warnings in the running village: the tooltip, the colour of a price and the
 * alerts that lead to the store. Each test changes the input or the player's goods, lets frames
 * pass so that the views catch up, and then reads the nodes.
 */
namespace Lorpy.Tests;

public sealed class HintTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ATooltipFollowsARestingMouseStaysOnScreenAndGoesAtAPress()
    {
        var bubble = _driver.WaitFor<Tooltip>().Find<Widget>("Bubble");
        var corner = _driver.WaitFor<MainScreenView>().Find<Widget>("CarrotButton").ScreenRect.Center;

        Input.ReportMove(corner);
        _driver.Step();
        // One frame after the move is too early; the bubble appears once the mouse has rested for
        // a while.
        Assert.False(bubble.Active);

        _driver.Run(1);
        Assert.True(bubble.Active);
        Assert.Equal("Carrots", bubble.Find<Label>("Title").Text);
        Assert.False(bubble.Find<Label>("Text").Overflows);
        Assert.True(bubble.ScreenRect.Right <= Screen.Width && bubble.ScreenRect.Top < corner.Y);

        _driver.ClickAt(corner);
        _driver.Run(1);
        Assert.False(bubble.Active);
    }

    [Fact]
    public void APriceIsRedOnlyWhileItCannotBePaid()
    {
        _driver.Game.mainSys.ShowCastleView();
        var price = _driver.WaitFor<UpgradeCell>().button.text;
        _driver.Step();
        Assert.NotEqual(TextStyle.Light.Color, price.Color);

        // Gives exactly the cost, so the test also fixes the boundary: having just enough counts
        // as being able to pay.
        _driver.Give(ItemRow.MineralId, GameData.castle.GetHealthUpgradeCost().count);
        _driver.Step();
        Assert.Equal(TextStyle.Light.Color, price.Color);
    }

    [Fact]
    public void AShortageLeadsToAStoreThatNoOldQuestionCovers()
    {
        // With no carrots left, the trip raises two alerts in turn. Both must be gone by the time
        // the store is open.
        _driver.Game.inventorySys.ClearCarrots();
        _driver.Game.storeSys.GoBusAdventure();
        _driver.AnswerAlert();
        _driver.Run(1);
        _driver.AnswerAlert();
        _driver.Run(1);
        Assert.True(_driver.IsShowing<StoreView>());
        Assert.False(_driver.IsShowing<AlertView>());
    }
}
