/*
 * Plays the holiday board and checks that gifts, dice, position and the daily ad count survive a
 * kill or a new visit as they should. Open launches the game straight into the board's scene, both
 * at first and after a kill. Wealth sums the items other than dice, so that a gift shows apart
 * from the die it cost.
 */
namespace Lorpy.Tests;

public sealed class HolidayAdventureTests : IDisposable
{
    private readonly GameDriver _driver = new();

    private HolidayAdventureGame Board => _driver.WaitFor<HolidayAdventureGame>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheBoardIsPlayedToItsPrizeAcrossAPowerCutAndPaysOnce()
    {
        Open();
        _driver.Give(Board.diceId, 50);
        var gifts = Board.map.mapData.Keys.Order().ToList();
        Assert.Equal(80, gifts.Count);

        // The seed makes the board: the same one on every build and machine, whatever the runtime's own random numbers do.
        Assert.Equal([1, 4, 7, 11, 14, 16, 18, 20], gifts.Take(8));
        Assert.Equal(9072, gifts.Sum());

        var before = Wealth();
        // Toss does not wait for the move to end. The gift must be counted and saved by now, as
        // the kill follows at once.
        Toss(gifts[0]);
        var afterGift = Wealth();
        _driver.Kill();
        Open();
        Assert.True(afterGift > before);
        Assert.Equal((gifts[0], 49, afterGift), (Board.map.currentIndex, GameData.CountOf(Board.diceId), Wealth()));
        Assert.Equal(gifts, Board.map.mapData.Keys.Order());

        while (!Board.map.IsInFinalPoint())
        {
            Toss(6);
            // The button comes back when the toss is over; an alert left open would block the next
            // one.
            _driver.WaitUntil(() => Board.Find<Button>("Canvas/TossButton").Interactable);
            if (_driver.IsShowing<AlertView>())
            {
                _driver.CloseAlert();
            }
        }

        _driver.Kill();
        Open();
        var (dice, wealth) = (GameData.CountOf(Board.diceId), Wealth());
        // At the final point a toss must cost no die and pay nothing more.
        Toss(6);
        _driver.Run(5);
        Assert.Single(GameData.teamUnits, unit => unit.id == Board.unitId);
        Assert.Equal((dice, wealth), (GameData.CountOf(Board.diceId), Wealth()));
    }

    [Fact]
    public void TheAdCountResetsOnceADayAndNotAtEveryVisit()
    {
        Open();
        GameData.Set(HolidayAdventureGame.AdsKey, 3);
        _driver.Game.LoadScene(Constants.HalloweenAdventureScene);
        _driver.Step(5);
        _driver.WaitForScene(Constants.HalloweenAdventureScene);
        _driver.Click<HolidayAdventureGame>("Canvas/AdButton");
        Assert.False(_driver.IsShowing<AlertView>());

        // Saves the count of 3, so that the 0 found a day later comes from the daily reset and not
        // from lost progress.
        _driver.Game.userSys.SaveData();
        _driver.Quit();
        _driver.Clock.Advance(TimeSpan.FromDays(1));
        Open();
        Assert.Equal(0, GameData.GetInt(HolidayAdventureGame.AdsKey));
    }

    private void Open() => _driver.Launch(Constants.HalloweenAdventureScene).WaitForScene(Constants.HalloweenAdventureScene);

    private int Wealth() => GameData.items.Where(item => item.id != Board.diceId).Sum(item => item.count);

    private void Toss(int number)
    {
        Board.diceNumberTest = number;
        _driver.Click<HolidayAdventureGame>("Canvas/TossButton");
    }
}
