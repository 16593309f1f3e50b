/*
 * Follows a new game from the splash to the first dialogue, then loads the bus scene for its
 * loading screen. Start only launches the game, without going on to the village, so the first
 * exhibits can catch each screen as it comes. Each story exhibit reads on from where the last one
 * stopped, so adding or moving one shifts the pictures after it.
 */
namespace Lorpy.Tests;

public sealed class OpeningGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("splash", driver => driver.WaitFor<SplashLogo>()),
        new("loading", driver => AwaitLoading(driver)),
        new("title", driver => driver.WaitFor<TitleScreenController>()),
        new("title_connecting", _ => Game.Instance.ShowConnecting()),
        new("narration", driver =>
        {
            driver.Click<TitleScreenController>("StartButton");
            driver.WaitFor<OpenningController>();
            driver.Run(1);
        }),
        new("narration_king", driver => ReadOn(driver, lines: 1)),
        new("narration_theft", driver => ReadOn(driver, lines: 1)),
        new("dialogue", driver => ReadOn(driver, lines: 1)),
        new("dialogue_king", driver => ReadOn(driver, lines: 2)),
        new("dialogue_pip", driver => ReadOn(driver, lines: 1)),
        new("bus_loading", driver =>
        {
            Game.Instance.LoadScene(Constants.BusAdventureScene);
            AwaitLoading(driver);
        }),
    ];

    protected override void Start(GameDriver driver) => driver.Launch();

    private static void ReadOn(GameDriver driver, int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            driver.ClickAt(Screen.Size / 2);
            // Waits for the tap hint before the next click, so that each click moves the story on
            // by one line.
            driver.WaitUntil(() => driver.WaitFor<OpenningController>().Find("TapHint").Active);
        }
    }

    private static void AwaitLoading(GameDriver driver)
    {
        driver.WaitFor<LoadingScreen>();
        driver.Run(1);
    }
}
