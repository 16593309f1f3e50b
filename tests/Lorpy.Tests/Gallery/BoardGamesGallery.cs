/*
 * Poses the two board games for the gallery's pictures. The bus exhibits build on one another: one
 * enters the scene, and the later ones work on the BusAdventureGame left there, so their order
 * matters. Each holiday exhibit loads its scene anew instead, from a stop stored beforehand.
 */
namespace Lorpy.Tests;

public sealed class BoardGamesGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("bus_store", driver => driver.Game.storeSys.ShowBusStore()),
        new("bus_start", driver =>
        {
            driver.Game.mainSys.EnterBusAdventure();
            driver.WaitForScene(Constants.BusAdventureScene);
        }),
        new("bus_board", driver =>
        {
            driver.Click<BusAdventureGame>("Canvas/StartView/Modal/StartButton");
            driver.WaitFor<BusAdventureGame>().diceNumberTest = 6;
            driver.Click<BusAdventureGame>("Canvas/TossButton");
            // With the 0.7 seconds the gallery lets every exhibit settle, the picture is taken
            // about 2.7 seconds after the toss.
            driver.Run(2);
        }),
        new("bus_end", driver =>
        {
            var run = driver.WaitFor<BusAdventureGame>();
            // Ends the tweens on the map first, so that none still runs under the end view.
            Tween.KillAll(run.map);
            run.FindAll<BusAdventureTheme>()[^1].SetTheme();
            var end = run.FindInChildren<BusAdventureEndView>(includeInactive: true)!;
            end.SetData(38, 38, ItemRow.Of(ItemRow.BusTicketId).iconPath);
            end.Show(animated: true);
        }),
        new("holiday_start", driver =>
        {
            OpenHolidayAt(driver, 0);
            driver.Give(driver.WaitFor<HolidayAdventureGame>().diceId, 9);
            driver.Click<HolidayAdventureGame>("Canvas/TossButton");
            driver.Run(0.5f);
        }),
        new("holiday_prize", driver => OpenHolidayAt(driver, 220)),
    ];

    private static void OpenHolidayAt(GameDriver driver, int stop)
    {
        // Stored before the scene loads, so that the map can start from this stop.
        GameData.Set(HolidayAdventureMap.IndexKey, stop);
        driver.Game.LoadScene(Constants.HalloweenAdventureScene);
        driver.WaitForScene(Constants.HalloweenAdventureScene);
    }
}
