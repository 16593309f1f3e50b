/*
 * Plays through the loss of the server's database between two runs of the game. Each test quits
 * before it touches the files, then starts again and looks at what the player gets. One has copies
 * to recover from; the other deletes them first and expects a message.
 */
namespace Lorpy.Tests;

public sealed class ServerDatabaseLossTests : IDisposable
{
    private readonly GameDriver _driver = new();

    private static UserSystem User => Game.Instance.userSys;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [MemberData(nameof(DatabaseDamage.Kinds), MemberType = typeof(DatabaseDamage))]
    public void AfterTheServersDatabaseIsLostTheNextStartReachesTheVillageWithEveryCommittedChange(string damage)
    {
        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        User.Backup();
        _driver.AnswerAlert();
        // The coins arrive after the backup and are only saved, so a recovery that went by the
        // backup alone would lose them.
        _driver.Give(ItemRow.CoinId, 1234);
        User.SaveData();
        var (id, coins) = (GameData.player.playerID, GameData.coins);
        _driver.Quit();

        DatabaseDamage.Do(damage, _driver.DataFolder);
        _driver.LaunchToTitle().PressStart();
        var afterRecovery = (GameData.player.playerID, GameData.carrots, GameData.coins);
        // A second start shows that the recovered state was stored, not just held in memory.
        _driver.Restart();

        Assert.Equal((id, 77, coins), afterRecovery);
        Assert.Equal((id, 77, coins), (GameData.player.playerID, GameData.carrots, GameData.coins));
        // A deleted database leaves nothing to set aside; every other kind of damage leaves the
        // old file under this name.
        Assert.Equal(damage != "deleted", Path.Exists(Path.Combine(_driver.DataFolder, "server.db.old1")));
    }

    [Fact]
    public void WithNoWholeCopyLeftADamagedRecordIsBlamedOnTheServerNotOnTheSave()
    {
        _driver.StartInVillage();
        _driver.Quit();
        foreach (var copy in Directory.GetFiles(_driver.DataFolder, "server.db.copy*"))
        {
            File.Delete(copy);
        }

        DatabaseDamage.Do("a byte flipped in the player's check key", _driver.DataFolder);
        var save = File.ReadAllBytes(Path.Combine(_driver.DataFolder, UserSystem.PlayerDataFile));

        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");

        Assert.Contains(_driver.TopAlert().FindAll<Label>(), label => label.Text == "RecordDamaged".Localization());
        _driver.Quit();
        // Compared after quitting, so that a write on the way out would also be noticed.
        Assert.Equal(save, File.ReadAllBytes(Path.Combine(_driver.DataFolder, UserSystem.PlayerDataFile)));
    }
}
