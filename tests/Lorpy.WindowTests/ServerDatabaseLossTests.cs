namespace Lorpy.WindowTests;

public sealed class ServerDatabaseLossTests
{
    [Theory]
    [MemberData(nameof(DatabaseDamage.Kinds), MemberType = typeof(DatabaseDamage))]
    public void AfterTheServersDatabaseIsLostThePlayerClicksBackIntoTheVillageWithTheirProgress(string damage)
    {
        using var driver = new XDriver();
        driver.StartInVillage(() => driver.Give(ItemRow.CarrotId, 77));
        driver.Give(ItemRow.CoinId, 1234);
        var (id, coins) = (GameData.player.playerID, GameData.coins);
        driver.CloseWindow();

        DatabaseDamage.Do(damage, driver.DataFolder);
        driver.LaunchToTitle().PressStart();

        Assert.Equal((id, 77, coins), (GameData.player.playerID, GameData.carrots, GameData.coins));
        driver.CloseWindow();
    }
}
