namespace Lorpy.Tests;

/// <summary>
/// The files the game keeps and rewrites whole: one that is a link (into a synced or backed-up folder, say) stays a link to a file
/// that holds every write, and a write that fails leaves the file as it was and no draft beside it.
/// </summary>
public sealed class KeptFileWriteTests : IDisposable
{
    private const string Preference = "musicVol";

    private readonly GameDriver _driver = new();
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory("lorpy-elsewhere-");

    private static UserSystem User => Game.Instance.userSys;

    public void Dispose()
    {
        _driver.Dispose();
        _elsewhere.Delete(recursive: true);
    }

    [Theory]
    [InlineData(UserSystem.PlayerDataFile, 1)]
    [InlineData(UserSystem.PlayerDataFile, 2)]
    [InlineData(Preferences.FileName, 1)]
    [InlineData(PracticeTill.PendingFile, 1)]
    [InlineData("server.db", 1)]
    [InlineData("server.db.copy", 2)]
    [InlineData("server.db.copy.prev", 1)]
    public void AKeptFileThatIsALinkStaysOneAndWhatItLeadsToHoldsTheWritesAndIsReadAtTheNextStart(string name, int links)
    {
        _driver.StartInVillage();
        Platform.Files.WriteText(PracticeTill.PendingFile, "[ ]");
        Platform.Preferences.SetFloat(Preference, 0.3f);
        User.Backup();
        _driver.AnswerAlert();
        _driver.Quit();
        var (path, target) = Link(name, links);
        var before = File.ReadAllBytes(target);

        _driver.LaunchToTitle().PressStart();
        _driver.Give(ItemRow.CoinId, 1234);
        User.SaveData();
        Platform.Preferences.SetFloat(Preference, 0.6f);
        User.Backup();
        _driver.AnswerAlert();
        Game.Instance.storeSys.BuyIAPProduct("carrots50");
        _driver.AnswerTill(confirm: true);
        _driver.AnswerAlert();
        var kept = (GameData.player.playerID, GameData.coins, GameData.carrots, Preference: 0.6f);
        _driver.Quit();

        Assert.Equal(target, File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName);
        Assert.NotEqual(before, File.ReadAllBytes(target));
        Assert.Equal(links, _elsewhere.GetFiles().Length);

        // Whatever else the game could be served by is taken away, so that the next start reads through the link.
        string[] others = name switch
        {
            "server.db.copy" => ["server.db"],
            "server.db.copy.prev" => ["server.db", "server.db.copy"],
            _ => [],
        };
        Array.ForEach(others, other => File.Delete(Path.Combine(_driver.DataFolder, other)));
        _driver.LaunchToTitle().PressStart();

        Assert.Equal(kept, (GameData.player.playerID, GameData.coins, GameData.carrots, Platform.Preferences.GetFloat(Preference)));
        _driver.Quit();
        Assert.Equal(target, File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedDatabaseThatIsALinkIsKeptAndBegunAgainWhereTheLinkLeads(bool copies)
    {
        _driver.StartInVillage();
        _driver.Give(ItemRow.CoinId, 1234);
        User.Backup();
        _driver.AnswerAlert();
        var (id, coins) = (GameData.player.playerID, GameData.coins);
        _driver.Quit();
        var (path, target) = Link("server.db", 1);
        DatabaseDamage.Do("cut in half", _elsewhere.FullName, Path.GetFileName(target));
        var damaged = File.ReadAllBytes(target);
        if (!copies)
        {
            Array.ForEach(Directory.GetFiles(_driver.DataFolder, "server.db.copy*"), File.Delete);
        }

        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        if (copies)
        {
            _driver.WaitForScene(Constants.MainScene);
            Assert.Equal((id, coins), (GameData.player.playerID, GameData.coins));
        }
        else
        {
            Assert.Contains(_driver.TopAlert().FindAll<Label>(), label => label.Text == "RecordsLostKept".Localization("server.db.old1"));
        }

        _driver.Quit();
        Assert.Equal(target, File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_driver.DataFolder, "server.db.old1")));
        Assert.StartsWith("SQLite format 3", System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(target)));
        Assert.Equal([Path.GetFileName(target)], _elsewhere.GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData(UserSystem.PlayerDataFile, false)]
    [InlineData(UserSystem.PlayerDataFile, true)]
    [InlineData(Preferences.FileName, false)]
    [InlineData(PracticeTill.PendingFile, true)]
    public void AWriteOnAFullDiskLeavesTheFileWholeAndNoDraft(string name, bool linked)
    {
        _driver.StartInVillage();
        Platform.Files.WriteText(PracticeTill.PendingFile, "[]");
        Platform.Preferences.SetFloat(Preference, 0.3f);
        var target = linked ? Link(name, 1).Target : Path.Combine(_driver.DataFolder, name);
        var before = File.ReadAllBytes(target);
        var draft = target + ".tmp";
        File.CreateSymbolicLink(draft, "/dev/full");
        List<string> warnings = [];
        void OnLog(LogLevel level, string line) => warnings.Add(line);
        Log.Written += OnLog;

        switch (name)
        {
            case UserSystem.PlayerDataFile:
                _driver.Give(ItemRow.CoinId, 1234);
                Assert.False(User.TrySaveData());
                Assert.Contains(_driver.TopAlert().FindAll<Label>(), label => label.Text == "SaveFailedDesc".Localization());
                break;
            case Preferences.FileName:
                Platform.Preferences.SetFloat(Preference, 0.6f);
                break;
            default:
                Game.Instance.storeSys.BuyIAPProduct("carrots50");
                _driver.AnswerTill(confirm: true);
                _driver.TopAlert();
                Assert.Equal(0, GameData.carrots);
                break;
        }

        Log.Written -= OnLog;
        Assert.Equal(before, File.ReadAllBytes(target));
        Assert.False(Path.Exists(draft));
        Assert.Contains(warnings, line => line.Contains("No space left on device", StringComparison.Ordinal));
    }

    /// <summary>Moves a kept file to another folder and leaves a link in its place, through <paramref name="links"/> links.</summary>
    private (string Path, string Target) Link(string name, int links)
    {
        var path = Path.Combine(_driver.DataFolder, name);
        var target = Path.Combine(_elsewhere.FullName, $"kept {name}");
        File.Move(path, target);
        var next = target;
        for (var hop = links; hop > 1; hop--)
        {
            var link = Path.Combine(_elsewhere.FullName, $"hop {hop}");
            File.CreateSymbolicLink(link, next);
            next = link;
        }

        File.CreateSymbolicLink(path, next);
        return (path, target);
    }
}
