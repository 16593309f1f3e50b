namespace Lorpy.Tests;

/// <summary>
/// Proves that the player is not stuck: from wherever the game stands, clicks alone must lead to a village that works.
/// The search knows no screen. It favours controls that sound like a way out, and tries everything else in time.
/// </summary>
public sealed class WayHome(GameDriver driver, Random random, Action<string> note)
{
    /// <summary>Enough for the prologue and the whole tutorial.</summary>
    private const int MaxClicks = 600;

    private const float SecondsBetweenClicks = 0.5f;

    private static Game Game => Game.Instance;

    private static MainWindowController MainWindow => Game.GetController<MainWindowController>();

    private static MainScreenView Hud => MainWindow.GetSubView<MainScreenView>();

    private bool IsHome =>
        Scenes.Active.Name == Constants.MainScene && !Game.IsLoadingScene && !Game.battleSys.IsBattling() && Game.mode == GameMode.Play
        && !Game.HasModalViewPresented() && driver.CanClick(Hud.Find<Button>("BattleButton"));

    /// <exception cref="DriverException">There is no way, or the village it leads to does not work.</exception>
    public void Walk()
    {
        Search();
        Require(Time.TimeScale == 1, $"Time runs at {Time.TimeScale} in the village.");
        Require(Game.cameraDrag.Active, "The village cannot be panned.");
        Require(!BusAdventureGame.ShouldBeRestored(), "A bus run is still waiting for a battle to end.");
        Require(Hud.FindAll<Button>().TrueForAll(driver.CanClick), "A button of the village is covered.");
        Require(ScreenRules.Showing().TrueForAll(view => view is MainScreenView or NotificationView), "A view is left over the village.");

        note("way home: open and close the bag");
        driver.Click(Hud.Find<Button>("ButtonsRight/BagButton"));
        var bag = driver.WaitFor<BagView>(seconds: 2);
        driver.Click(bag.closeButton);
        Require(!bag.isShowing, "The bag does not close.");
    }

    private static bool LeadsOn(Target target) =>
        target.Leaves || target.Node.Name is "NextButton" or "OkButton" or "PauseButton"
        || target.Node.FindInParents<AlertView>() is not null;

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new DriverException(fault);
        }
    }

    private void Search()
    {
        var habits = new Habits(random);
        for (var clicks = 0; !StaysHome(); clicks++)
        {
            Require(clicks < MaxClicks, $"There is no way back to the village after {MaxClicks} clicks.");
            var targets = Target.OnScreen();
            if (random.Next(10) > 0 && targets.FindAll(LeadsOn) is [_, ..] exits)
            {
                targets = exits;
            }

            var target = targets.Count == 0 || random.Next(10) == 0 ? null : habits.Choose(targets);
            note($"way home: {target?.Kind ?? "the middle of the screen"}");
            Input.ReportText("Pip");
            driver.ClickAt(target?.Point ?? Screen.Size / 2);
            driver.Run(Game.IsLoadingScene ? 4 * SecondsBetweenClicks : SecondsBetweenClicks);
        }
    }

    /// <summary>Whatever was still on its way, such as a reply or a reward, gets a moment to show.</summary>
    private bool StaysHome()
    {
        if (IsHome)
        {
            driver.Run(SecondsBetweenClicks);
        }

        return IsHome;
    }
}
