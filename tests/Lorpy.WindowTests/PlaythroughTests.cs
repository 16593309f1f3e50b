/*
 * Plays a new game in a real window through the first battle, resizes it on the way, and checks
 * after a close and a new launch that name, tutorial, coins, team and stage were saved.
 */
namespace Lorpy.WindowTests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstBattleClosesTheWindowAndFindsItSaved()
    {
        using var driver = new XDriver();
        driver.BeginANewGame();
        driver.FollowUntil(null);

        driver.Window.Resize(960, 720);
        driver.WaitUntil(() => Screen.Size == new Vector2(960, 720));
        driver.WinTheFirstBattle();

        // Nothing but the closing of the window can have saved this.
        driver.Give(ItemRow.CoinId, 1);
        driver.CloseWindow();
        // Read before the next launch, which loads the saved value to compare with this one.
        var coins = GameData.coins;
        driver.LaunchToTitle().PressStart();

        Assert.Equal(("Robin", true, coins), (GameData.player.nickname, GameData.tutorialFinished, GameData.coins));
        Assert.Equal(GameDriver.StartingUnits, GameData.teamUnits.Select(unit => unit.id));
        Assert.True(GameData.stages[1].unlocked);
    }
}
