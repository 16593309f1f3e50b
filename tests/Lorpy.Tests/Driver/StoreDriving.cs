/*
 * Plays the store's screens by pointer: one method answers the till, the other clicks through a
 * draw and checks the counts it shows against the view's rewards.
 */
namespace Lorpy.Tests;

/// <summary>How a player gets through the store's screens.</summary>
public static class StoreDriving
{
    public static void AnswerTill(this GameDriver driver, bool confirm) =>
        driver.Click<TillSheet>(confirm ? "Panel/Buttons/Confirm" : "Panel/Buttons/Cancel");

    /// <summary>Sits through a draw to its end, and answers what it gave.</summary>
    public static IReadOnlyList<GameReward> WatchDraw(this GameDriver driver)
    {
        var view = driver.WaitFor<LuckyDrawAnimationView>();
        var revealed = 0;
        // The count of prizes clicked away is also the index in rewards of the one on screen, so
        // it rises only after the click.
        for (; view.isShowing; revealed++)
        {
            driver.WaitUntil(() => view.okButton.Active || driver.IsShowing<LorpyToItemAlertView>());
            driver.Run(1);
            if (view.Find<ItemCell>("Prize/ItemCell") is { ActiveInHierarchy: true } item)
            {
                Assert.Equal($"{view.rewards![revealed].count}", item.countText.Text);
            }

            driver.Click(view.okButton.Active ? view.okButton : driver.TopAlert().buttons[0]);
        }

        Assert.Equal(view.rewards!.Count, revealed);
        return view.rewards;
    }
}
