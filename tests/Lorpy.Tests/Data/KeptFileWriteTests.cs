/*
 * Checks the rewriting of kept files against real obstacles in the file system, through a running
 * game. Link moves a file into a second temporary folder and leaves links behind, so a test can
 * tell the path the game knows from the target that holds the bytes. Faults are set up at the
 * target's ".tmp" name, where the draft is written, or on the folder around it. The tests then
 * trigger a write and compare the target, the links and what the player is told. Dispose reopens
 * closed folders before they are deleted.
 */
namespace Lorpy.Tests;

/// <summary>
/// The files the game keeps and rewrites whole: one that is a link (into a synced or backed-up folder, say) stays a link to a file
/// that holds every write, and a write that fails leaves the file as it was and no draft beside it.
/// </summary>
public sealed class KeptFileWriteTests : IDisposable
{
    private const string Preference = "musicVol";

    private readonly GameDriver _driver = new();
    /// <summary>
    /// Holds the files that links lead to, apart from the data folder, so anything written on the
    /// wrong side of a link shows up.
    /// </summary>
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory("lorpy-elsewhere-");
    private readonly List<string> _closed = [];

    private static UserSystem User => Game.Instance.userSys;

    private string SavePath => Path.Combine(_driver.DataFolder, UserSystem.PlayerDataFile);

    public void Dispose()
    {
        // Must come first, since nothing can be deleted from a folder that is still closed.
        // Reopening does not add to the list, which could not be changed while it is being walked.
        _closed.ForEach(folder => Close(folder, closed: false));
        _driver.Dispose();
        _elsewhere.Delete(recursive: true);
    }

    /// <summary>
    /// A failed save keeps the last one and names what failed and where: the folder that a link leads to, not the link's. Only a
    /// full disk asks for room; a folder closed to the player asks for its rights back, and the words fit the alert.
    /// </summary>
    [Theory]
    [InlineData("a full disk", GameLanguage.English)]
    [InlineData("a full disk", GameLanguage.ChineseSimplified)]
    [InlineData("a link into a folder on a full disk", GameLanguage.English)]
    [InlineData("a closed folder", GameLanguage.English)]
    [InlineData("a closed folder", GameLanguage.ChineseSimplified)]
    [InlineData("a link into a closed folder", GameLanguage.English)]
    [InlineData("a link into a closed folder", GameLanguage.ChineseSimplified)]
    [InlineData("a folder in the draft's place", GameLanguage.English)]
    [InlineData("a folder in the draft's place", GameLanguage.ChineseSimplified)]
    [InlineData("a link whose draft's place beside the file it leads to holds a folder", GameLanguage.English)]
    [InlineData("a pipe in the draft's place", GameLanguage.English)]
    [InlineData("a data folder moved away", GameLanguage.English)]
    [InlineData("a data folder moved away", GameLanguage.ChineseSimplified)]
    [InlineData("a pipe in the draft's place", GameLanguage.ChineseSimplified)]
    public void AFailedSaveKeepsTheLastOneAndNamesWhatFailed(string cause, GameLanguage language)
    {
        _driver.StartInVillage();
        _driver.Game.mainSys.ChangeLanguage(language);
        var linked = cause.StartsWith("a link", StringComparison.Ordinal);
        // From here on target is the file that really holds the save: the moved one when linked,
        // otherwise the save's own path. The folder derived from it is the one that the message
        // has to name.
        var target = linked ? Link(UserSystem.PlayerDataFile, 1).Target : SavePath;
        var folder = Path.GetDirectoryName(target)!;
        var before = File.ReadAllBytes(target);
        // Pairs each cause with its message and with the path named in it: the folder when that is
        // the trouble, the draft when something stands in its place.
        var (key, named) = cause switch
        {
            "a full disk" or "a link into a folder on a full disk" => ("WriteFaultDiskFull", folder),
            "a closed folder" or "a link into a closed folder" => ("WriteFaultFolderForbiddenOwn", folder),
            "a pipe in the draft's place" => ("WriteFaultOtherInTheWay", target + ".tmp"),
            "a data folder moved away" => ("WriteFaultFolderGone", folder),
            _ => ("WriteFaultFolderInTheWay", target + ".tmp"),
        };
        switch (key)
        {
            case "WriteFaultDiskFull":
                // Every write to /dev/full fails for lack of space, so a draft that leads there
                // behaves as on a full disk without filling one.
                File.CreateSymbolicLink(target + ".tmp", "/dev/full");
                break;
            case "WriteFaultFolderForbiddenOwn":
                Close(folder);
                break;
            case "WriteFaultOtherInTheWay":
                Pipes.Make(named);
                break;
            case "WriteFaultFolderGone":
                Directory.Move(folder, folder + ".away");
                break;
            default:
                Directory.CreateDirectory(named);
                break;
        }

        // Gives the save something new to record, so unchanged bytes afterwards mean that the
        // write really was abandoned.
        _driver.Give(ItemRow.CoinId, 1234);
        Assert.False(User.TrySaveData());

        var told = _driver.TopAlert().contentText;
        Assert.Equal("SaveFailedDesc".Localization(key.Localization(named)), told.Text);
        Assert.Contains(named, told.Text, StringComparison.Ordinal);
        Assert.Equal(key == "WriteFaultDiskFull", told.Text.Contains(language == GameLanguage.English ? "Free some space" : "腾出", StringComparison.Ordinal));
        Assert.False(told.Overflows, told.Text);
        // The folder has to be back before the save in it can be read, and before the driver
        // cleans up.
        if (key == "WriteFaultFolderGone")
        {
            Directory.Move(folder + ".away", folder);
        }

        Assert.Equal(before, File.ReadAllBytes(target));
    }

    [Fact]
    public void AFailedSaveIsToldAgainOnlyWhenItsCauseChanges()
    {
        _driver.StartInVillage();
        var draft = SavePath + ".tmp";
        Directory.CreateDirectory(draft);
        Assert.False(User.TrySaveData());
        _driver.AnswerAlert();

        // The same cause a second time still returns false, but raises no alert.
        Assert.False(User.TrySaveData());
        Assert.False(_driver.Game.HasModalViewPresented());

        Directory.Delete(draft);
        // The draft's name is blocked in another way now, so the cause is new and is told,
        // although no save has succeeded in between.
        File.CreateSymbolicLink(draft, "/dev/full");
        Assert.False(User.TrySaveData());
        Assert.Contains("WriteFaultDiskFull".Localization(_driver.DataFolder), _driver.TopAlert().contentText.Text, StringComparison.Ordinal);
        _driver.AnswerAlert();

        // Nothing may be left to delete here, which File.Delete accepts. The save that then
        // succeeds makes the game forget the last cause, so the folder put back is told once more.
        File.Delete(draft);
        Assert.True(User.TrySaveData());
        Directory.CreateDirectory(draft);
        Assert.False(User.TrySaveData());
        Assert.True(_driver.Game.HasModalViewPresented());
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
        // The blank inside the brackets makes these bytes differ from an empty list written as
        // "[]", so a rewrite can be seen even if the list ends up empty.
        Platform.Files.WriteText(PracticeTill.PendingFile, "[ ]");
        Platform.Preferences.SetFloat(Preference, 0.3f);
        User.Backup();
        _driver.AnswerAlert();
        _driver.Quit();
        // Done between two runs, after the first has created every file that a case may name and
        // while no game has them open.
        var (path, target) = Link(name, links);
        var before = File.ReadAllBytes(target);

        // One run makes the game write all the kept files, whichever of them is the link: the
        // save, the preferences, the records with their copies and the pending purchase.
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

        // Follows all the hops to the last file. The result is null if the path has turned into a
        // plain file, which would fail here.
        Assert.Equal(target, File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName);
        Assert.NotEqual(before, File.ReadAllBytes(target));
        // The folder holds the target and one file for each extra hop, so two links make two
        // files. A draft left beside the target would raise the count.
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
        // Without copies there is nothing to restore from, so the loss must be told instead of the
        // game going on.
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
        // The damaged bytes are kept beside the link in the data folder, while the new database is
        // written where the link leads. The last check shows that nothing else was left there.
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
        // Makes sure that the file exists, since it is read, and perhaps moved, before any
        // purchase is made.
        Platform.Files.WriteText(PracticeTill.PendingFile, "[]");
        Platform.Preferences.SetFloat(Preference, 0.3f);
        var target = linked ? Link(name, 1).Target : Path.Combine(_driver.DataFolder, name);
        var before = File.ReadAllBytes(target);
        var draft = target + ".tmp";
        File.CreateSymbolicLink(draft, "/dev/full");
        List<string> warnings = [];
        // A named function, so that the very same handler can be taken off the event again.
        void OnLog(LogLevel level, string line) => warnings.Add(line);
        Log.Written += OnLog;

        switch (name)
        {
            case UserSystem.PlayerDataFile:
                _driver.Give(ItemRow.CoinId, 1234);
                Assert.False(User.TrySaveData());
                Assert.Contains("WriteFaultDiskFull".Localization(Path.GetDirectoryName(target)), _driver.TopAlert().contentText.Text, StringComparison.Ordinal);
                break;
            case Preferences.FileName:
                Platform.Preferences.SetFloat(Preference, 0.6f);
                break;
            // The purchase cannot be noted down, so the carrots must not be handed out, even
            // though the till was confirmed.
            default:
                Game.Instance.storeSys.BuyIAPProduct("carrots50");
                _driver.AnswerTill(confirm: true);
                Assert.Contains("WriteFaultDiskFull".Localization(Path.GetDirectoryName(target)), _driver.TopAlert().contentText.Text, StringComparison.Ordinal);
                Assert.Equal(0, GameData.carrots);
                break;
        }

        Log.Written -= OnLog;
        Assert.Equal(before, File.ReadAllBytes(target));
        Assert.False(Path.Exists(draft));
        // Confirms that the write failed for the intended reason and that the system's own message
        // reached the log.
        Assert.Contains(warnings, line => line.Contains("No space left on device", StringComparison.Ordinal));
    }

    /// <summary>Moves a kept file to another folder and leaves a link in its place, through <paramref name="links"/> links.</summary>
    private (string Path, string Target) Link(string name, int links)
    {
        var path = Path.Combine(_driver.DataFolder, name);
        var target = Path.Combine(_elsewhere.FullName, $"kept {name}");
        File.Move(path, target);
        var next = target;
        // With one link the loop does not run and the path leads straight to the target. With two
        // it makes "hop 2", which leads to the target, and the path then leads to "hop 2".
        for (var hop = links; hop > 1; hop--)
        {
            var link = Path.Combine(_elsewhere.FullName, $"hop {hop}");
            File.CreateSymbolicLink(link, next);
            next = link;
        }

        File.CreateSymbolicLink(path, next);
        return (path, target);
    }

    /// <summary>
    /// Takes the right to write in the folder away, or gives it back. The administrator, whom rights do not stop, is stopped by a
    /// folder made unchangeable, which the system refuses alike.
    /// </summary>
    private void Close(string folder, bool closed = true)
    {
        if (Environment.IsPrivilegedProcess)
        {
            using var change = System.Diagnostics.Process.Start("chattr", [closed ? "+i" : "-i", folder]);
            change.WaitForExit();
            Assert.Equal(0, change.ExitCode);
        }
        else if (!OperatingSystem.IsWindows())
        {
            // Closed is r-xr-xr-x and open is rwxr-xr-x. The right to enter stays, so files inside
            // can still be read while none can be created, renamed or deleted. Windows is left out
            // because this call is not supported there.
            File.SetUnixFileMode(folder, closed ? (UnixFileMode)0b101_101_101 : (UnixFileMode)0b111_101_101);
        }

        // Only closing is noted, as Dispose walks this list while it reopens the folders.
        if (closed)
        {
            _closed.Add(folder);
        }
    }
}
