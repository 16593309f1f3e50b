namespace Lorpy.Tests;

public sealed class OpeningGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("splash", driver => driver.WaitFor<SplashLogo>()),
        new("loading", driver => AwaitLoading(driver)),
        new("title", driver => driver.WaitFor<TitleScreenController>()),
        new("narration", driver =>
        {
            driver.Click<TitleScreenController>("StartButton");
            driver.WaitFor<OpenningController>();
            driver.Run(1);
        }),
        new("dialogue", driver =>
        {
            var box = driver.WaitFor<OpenningController>().Find("DialogueBox");
            while (!box.Active)
            {
                driver.ClickAt(Screen.Size / 2);
            }
        }),
        new("bus_loading", driver =>
        {
            Game.Instance.LoadScene(Constants.BusAdventureScene);
            AwaitLoading(driver);
        }),
    ];

    protected override void Start(GameDriver driver) => driver.Launch();

    private static void AwaitLoading(GameDriver driver)
    {
        driver.WaitFor<LoadingScreen>();
        driver.Run(1);
    }
}
