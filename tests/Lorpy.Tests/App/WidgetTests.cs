/*
 * Drives single widgets through a running game, frame by frame. Show puts a widget on a canvas of
 * its own and steps once, and the test then moves time or the pointer through the driver. xUnit
 * makes a new instance per test case, so each gets a fresh driver.
 */
namespace Lorpy.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the times used here add up from frames without
    /// rounding.
    /// </summary>
    private readonly GameDriver _driver = new GameDriver { FrameSeconds = 0.125f }.LaunchToTitle();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ACountdownButtonTicksBySecondsAndHidesAtZero()
    {
        var button = Show(new CountdownButton().With(new CountdownTimer()));
        button.timer.StartTimer(61);
        foreach (var text in (string[])["1:01", "1:00", "0:59"])
        {
            Assert.Equal(text, button.timer.Text);
            _driver.Run(1);
        }

        button.timer.StartTimer(0);
        _driver.Step();
        Assert.False(button.Active);
    }

    /// <summary>
    /// With a delay of 0.5, a hold of 0.25 reports just the release, and one of 2 reports a single
    /// press first.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new[] { false })]
    [InlineData(2, new[] { true, false })]
    public void AHoldIsReportedOnceAndEveryReleaseIs(float seconds, bool[] expected)
    {
        var reports = new List<bool>();
        var button = Show(new Button().With(new UIPresser { delay = 0.5f, onPressed = reports.Add }));
        _driver.Hold(button.ScreenRect.Center, seconds);
        Assert.Equal(expected, reports);
    }

    /// <summary>
    /// Progress is the page over the last page: 0, 0.5 and 1 for three.
    /// </summary>
    [Fact]
    public void EachSwipeTurnsOnePageAndNonePassesTheEnds()
    {
        var pages = Show(new PagedScrollView { pageCount = 3 }.Sized(800, 400).With(Ui.Box("Content", 2400, 400).At(Anchor.Left)));
        var middle = pages.ScreenRect.Center;
        foreach (var (travel, progress) in ((float, float)[])[(80, 0), (-80, 0.5f), (-80, 1), (-80, 1), (80, 0.5f)])
        {
            _driver.Drag(middle, middle + new Vector2(travel, 0));
            _driver.Run(2);
            Assert.Equal(progress, pages.Progress, 0.01f);
        }
    }

    [Fact]
    public void ASafeAreaPanelFollowsTheWindow()
    {
        var panel = Show(new SafeAreaHelper());
        Screen.Size = new Vector2(960, 720);
        _driver.Step();
        Assert.Equal(0, Vector2.Distance(Screen.Size, panel.ScreenRect.Size), 0.1f);
    }

    private T Show<T>(T widget)
        where T : Widget
    {
        Runtime.Root.Add(new Canvas { SortingOrder = UiLayer.Alerts }.With(widget));
        _driver.Step();
        return widget;
    }
}
