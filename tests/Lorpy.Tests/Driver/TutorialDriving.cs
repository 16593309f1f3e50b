/*
 * Leads a new player by pointer from the title through prologue, tutorial and first battle,
 * reading the state of the running game afresh on each turn. FollowUntil alternates between
 * FollowToTheNextHighlight, which clears names, draws, questions and dialogue until the guide
 * points somewhere, and a click on that target. The loops that tap or follow are bounded, so a
 * game that stops moving on fails the test.
 */
namespace Lorpy.Tests;

/// <summary>How a new player gets from the title to a first victory.</summary>
public static class TutorialDriving
{
    public static GuideManager? Guide => Runtime.Root.FindInChildren<GuideManager>();

    /// <summary>The name of the step that is pointing at something, if one is.</summary>
    public static string? Highlight => Guide is { target: not null } guide ? guide.current?.Name : null;

    public static void BeginANewGame(this GameDriver driver)
    {
        driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        driver.WaitForScene(Constants.PrologueScene);
        // Leaves at most 60 taps, a second apart, for the prologue; if it is still running then,
        // the wait for the main scene below fails.
        for (var taps = 0; taps < 60 && Scenes.Active.Name == Constants.PrologueScene; taps++)
        {
            driver.ClickAt(Screen.Size / 2);
            driver.Run(1);
        }

        driver.WaitForScene(Constants.MainScene);
    }

    /// <summary>
    /// Stops with the step highlighted but not yet pressed. A null step matches no highlight, so
    /// the tutorial is then played to its end; so it is, without a failure, when the named step
    /// never comes.
    /// </summary>
    public static void FollowUntil(this GameDriver driver, string? step)
    {
        // The tutorial has fewer steps than this; a step that keeps coming back is one that its press does not end.
        const int MostPresses = 40;
        for (var presses = 0; driver.FollowToTheNextHighlight() && Highlight != step; presses++)
        {
            Assert.True(presses < MostPresses, $"The tutorial goes round at {Highlight}.");
            driver.ClickAt(Guide!.target!.Value.Center);
        }
    }

    /// <summary>Does what the screen asks for until something is highlighted; false once the tutorial is over.</summary>
    public static bool FollowToTheNextHighlight(this GameDriver driver)
    {
        driver.Run(0.5f);
        for (var turns = 0; Guide is not null && Highlight is null; turns++)
        {
            Assert.True(turns < 40, $"The tutorial is stuck at {Guide.current?.Name}.");
            if (driver.All<SetNameView>() is [var naming])
            {
                driver.Type(naming.FindInChildren<InputField>()!, "Robin");
                driver.ClickText("OK".Localization());
            }
            else if (driver.IsShowing<LuckyDrawAnimationView>())
            {
                driver.WatchDraw();
            }
            else if (driver.All<NpcDialogView>() is [{ isShowingButtons: true } question])
            {
                // Takes the last active button: with three active, that is index 2. This relies on
                // the active ones standing first in the list.
                driver.Answer(question.buttons.Count(button => button.Active) - 1);
            }
            else
            {
                // Returns at once when no dialogue is open, so such a turn only lets half a second
                // pass.
                driver.ReadOn();
            }

            driver.Run(0.5f);
        }

        return Guide is not null;
    }

    public static void WinTheFirstBattle(this GameDriver driver)
    {
        driver.WaitForScene(Constants.StageScene);
        driver.Run(1);
        driver.Click(driver.WaitFor<AreaCell>());
        driver.Run(1);
        driver.Click(driver.All<StageCell>().First(cell => cell.stage?.id == 1));
        driver.Press<StageDetailView>("BattleButton");
        driver.WaitFor<BattleTutorialView>();
        for (var seconds = 0; !driver.IsShowing<VictoryView>(); seconds++)
        {
            Assert.True(seconds < 300 && !driver.IsShowing<DefeatView>(), "The first battle was not won.");
            driver.Run(1);
            var targets = driver.All<BattleTutorialView>() is [var pages]
                ? pages.FindAll<Button>().Where(button => button.Name == "NextButton")
                : driver.All<UnitCardView>().Where(card => card.unitCard is not null);
            // The list is settled before the first click, since each click steps frames. ClickAt
            // does not wait for a target to be reachable, so one that an earlier click has covered
            // does not fail the run.
            targets.Where(driver.CanClick).ToList().ForEach(target => driver.ClickAt(target.ScreenRect.Center));
        }
    }
}
