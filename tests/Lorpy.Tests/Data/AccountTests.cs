/*
 * Runs whole sessions of the game through a GameDriver to check what becomes of an account when
 * its save, the server's records or the network let it down. A test usually plays a little, ends
 * the game, alters files in the data folder while nothing runs, launches again and compares what
 * is told and what is left on disk. The order matters: bytes are captured before the step that may
 * rewrite them. SetTheRefusedSaveAside, Await and AssertAlertSays carry the steps that several
 * tests share, and ServerFiles and ReadIfFile take the snapshots. The game's state is static, so
 * GameData and User speak for whichever game is current.
 */
using System.Security.Cryptography;
using Lorpy.Server;

namespace Lorpy.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly GameDriver _driver = new();

    private string SavePath => Path.Combine(_driver.DataFolder, UserSystem.PlayerDataFile);

    /// <summary>
    /// Looked up at each use instead of being stored, because a relaunch or a second driver changes
    /// what Game.Instance holds.
    /// </summary>
    private static UserSystem User => Game.Instance.userSys;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ProgressSurvivesClosingTheWindowAndAWriteThatWasCutShort()
    {
        _driver.StartInVillage(() => GameData.units.AddRange([new Unit(103, 5, 0), new Unit(106, 7, 0)]));
        GameData.teamUnits[0].level.value = 9;
        _driver.Give(ItemRow.CoinId, 1234);
        // Read after the gift, so the expected sum includes whatever the account already had as
        // well as the 1234.
        var coins = GameData.coins;
        _driver.Quit();
        // This is the draft that an interrupted write would leave beside the save. The next start
        // must read the save itself and not be misled by its neighbour.
        File.WriteAllText(SavePath + ".tmp", "half a save");

        _driver.LaunchToTitle().PressStart();

        Assert.Equal((coins, 2, 1), (GameData.coins, GameData.player.rank, GameData.player.rankPoints));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("digest altered")]
    [InlineData("body altered")]
    [InlineData("signed without an account")]
    public void ADamagedSaveIsRefusedAndNeverOverwritten(string damage)
    {
        _driver.StartInVillage();
        // Writes a well-formed save over the real one while the game still runs. Its bytes are
        // picked up before Quit, because the same path is read again afterwards for the sound
        // save. Only the last case uses the forged bytes; the others are cut from the sound one.
        new SaveFile(Platform.Files, UserSystem.BuildSaveKey()).Write(
            User.GetRawData(),
            damage == "signed without an account" ? "" : "other");
        var forged = File.ReadAllBytes(SavePath);
        _driver.Quit();
        var sound = File.ReadAllBytes(SavePath);
        // The complement flips all eight bits, 0x0F becoming 0xF0 for example, so the altered byte
        // is certain to differ from the one it replaces. The third case needs a save longer than
        // 500 bytes, since a shorter one would make the index throw.
        byte[] damaged = damage switch
        {
            "truncated" => sound[..40],
            "digest altered" => [(byte)~sound[0], .. sound[1..]],
            "body altered" => [.. sound[..500], (byte)~sound[500], .. sound[501..]],
            _ => forged,
        };
        File.WriteAllBytes(SavePath, damaged);
        _driver.LaunchToTitle();

        Assert.Equal("InvalidData".Localization(), Await(User.LoadUser));
        // With the load refused there is no account to act for. The backup has to ask for a login,
        // and neither an explicit save nor the one at quitting may touch the damaged file, which
        // the last assertion compares byte for byte.
        User.Backup();
        AssertAlertSays("LoginToBackup");
        User.SaveData();
        _driver.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData("data.dat", "text", "InvalidData")]
    [InlineData("data.dat", "a folder", "SaveUnreadable")]
    [InlineData("data.dat", "a link to nothing", "SaveUnreadable")]
    [InlineData("data.dat", "a link to itself", "SaveUnreadable")]
    [InlineData("data.dat", "a pipe", "SaveUnreadable")]
    [InlineData("data.dat", "text, after another save was set aside", "InvalidData")]
    [InlineData("server.db", "text", "RecordsLostKept")]
    [InlineData("server.db", "a folder", "RecordsLostKept")]
    public void APlayerWhoseFilesAreRuinedIsToldWhyAndCanStartAfreshWithoutLosingThem(string file, string ruin, string reason)
    {
        // The 77 carrots mark the old account: finding 0 at the end proves that a new one was
        // begun.
        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        _driver.Quit();
        var path = Path.Combine(_driver.DataFolder, file);
        // The path has to be free before a folder, a pipe or a link can be created under the same
        // name.
        File.Delete(path);
        // The longer "text, after…" case counts as text in the switch below, because that tests
        // only the start of the word, while its ending sets this flag. It therefore gets the same
        // ruin plus an .old1 that is already taken.
        var twice = ruin.EndsWith("set aside", StringComparison.Ordinal);
        if (twice)
        {
            File.WriteAllText(SavePath + ".old1", "the save set aside first");
        }

        switch (ruin)
        {
            case var text when text.StartsWith("text", StringComparison.Ordinal):
                File.WriteAllText(path, new string('x', 4096));
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a pipe":
                Pipes.Make(path);
                break;
            default:
                // The first kind of link names its own path and can never be resolved. The other
                // points to a relative name that does not exist in the data folder.
                File.CreateSymbolicLink(path, ruin == "a link to itself" ? path : "nowhere");
                break;
        }

        // With the copies left in place the server could put its records back from one of them,
        // and the loss that this case expects would not be told.
        if (file == "server.db")
        {
            foreach (var copy in Directory.GetFiles(_driver.DataFolder, "server.db.copy*"))
            {
                File.Delete(copy);
            }
        }

        // Both snapshots are taken after the ruin and before the launch, so they show exactly what
        // the game is given. The save's is null when a folder, link or pipe stands in its place.
        var save = ReadIfFile(SavePath);
        var records = ServerFiles();

        SetTheRefusedSaveAside(reason, () =>
        {
            // Never taken for no save: no second account, and the server's files as they were.
            Assert.False(TitleButton("DataTransferButton").Active);
            // Limited to a ruined save, because ruined records are themselves moved to another
            // name and the listing then changes.
            if (file == "data.dat")
            {
                Assert.Equal(records, ServerFiles());
            }
        });
        Assert.True(TitleButton("DataTransferButton").Active);
        _driver.Click<TitleScreenController>("StartButton");
        _driver.WaitUntil(() => GameData.player.IsLogin());
        _driver.Restart();

        Assert.Equal((GameMode.Guide, 0), (_driver.Game.mode, GameData.carrots));
        // A save set aside before is kept as it was, and the refused one takes the next free name.
        var aside = twice ? ".old2" : ".old1";
        // For a folder, a pipe or a link both sides are null, and the switch further down does the
        // real check. When the records were the ruined file, this shows that the sound save was
        // set aside along with them.
        Assert.Equal(save, ReadIfFile(SavePath + aside));
        if (twice)
        {
            Assert.Equal("the save set aside first", File.ReadAllText(SavePath + ".old1"));
        }

        // The ruined file takes the same suffix as the save, so a ruined server.db is looked for
        // at server.db.old1.
        var kept = path + aside;
        Assert.True(ruin switch
        {
            _ when ruin.StartsWith("text", StringComparison.Ordinal) => File.ReadAllText(kept) == new string('x', 4096),
            "a folder" => Directory.Exists(Path.Combine(kept, "inside")),
            "a pipe" => FileKinds.Of(kept) is FileKind.Other,
            _ => new FileInfo(kept).LinkTarget is not null,
        });
    }

    [Theory]
    [InlineData("nowhere", "TransferSuccess")]
    [InlineData("server.db", "TransferSuccess")]
    [InlineData("server.db and its copies", "BackupRecordDamaged")]
    public void ABackupTakesThePlaceOfARefusedSaveAndOneDamagedIsTakenFromACopy(string damagedIn, string told)
    {
        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        var player = GameData.player;
        User.Backup();
        AssertAlertSays("BackupSuccessDesc");
        _driver.Quit();
        var sound = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, [(byte)~sound[0], .. sound[1..]]);
        // ServerFiles builds its dictionary in full, so the names are settled before the loop
        // begins to change the files.
        IEnumerable<string> damaged = damagedIn switch
        {
            "nowhere" => [],
            "server.db" => ["server.db"],
            _ => ServerFiles().Keys,
        };
        foreach (var file in damaged)
        {
            DatabaseDamage.Do("a byte flipped in the player's backup", _driver.DataFolder, file);
        }

        SetTheRefusedSaveAside("InvalidData");
        _driver.Click<TitleScreenController>("DataTransferButton");
        // The fields are used in the order they are found: the player's ID first, then the secret.
        var fields = _driver.WaitFor<DataTransferView>().FindAll<InputField>();
        _driver.Type(fields[0], $"{player.playerID}");
        _driver.Type(fields[1], player.secret!);
        _driver.Click(_driver.WaitFor<DataTransferView>().FindAll<Button>().Single(button => button.Name == "RestoreButton"));
        AssertAlertSays(told);
        // A transfer that fails must not leave a save behind, or the next start would take it for
        // an account.
        if (told != "TransferSuccess")
        {
            Assert.False(User.SaveDataExist());
            return;
        }

        _driver.Restart();
        Assert.Equal((player.playerID, 77), (GameData.player.playerID, GameData.carrots));
    }

    [Fact]
    public void ARunThatEndsBetweenRegistrationAndLoginCanBeContinued()
    {
        _driver.LaunchToTitle();
        User.CreateUser(_ => { });
        _driver.WaitUntil(User.SaveDataExist);
        // Ends the run as soon as the save exists, when registration has been written down but no
        // login has followed.
        _driver.Kill();

        _driver.LaunchToTitle();

        Assert.Null(Await(User.LoadUser));
        Assert.False(new SaveFile(Platform.Files, UserSystem.BuildSaveKey()).IsSignedWith(""));
    }

    [Fact]
    public async System.Threading.Tasks.Task ABackupRestoresIntoAnEmptyInstallationOverHttp()
    {
        var serverFolder = Path.Combine(_driver.DataFolder, "remote");
        // Port 0 lets the system choose a free one, so the address has to be read from server.Urls
        // once the server is up.
        await using var server =
            await StandaloneHost.StartAsync(["--urls", "http://127.0.0.1:0", "--data-dir", serverFolder, "--Logging:LogLevel:Default", "None"]);
        using var network = new SocketsHttpHandler();
        _driver.Network = _ => network;
        _driver.Settings["ServerURL"] = server.Urls.Single() + GameServer.PathPrefix;

        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        var (id, secret) = (GameData.player.playerID, GameData.player.secret!);
        User.Backup();
        AssertAlertSays("BackupSuccessDesc");
        // A second backup straight after the first is turned down, and the first one must still be
        // there to restore from.
        User.Backup();
        AssertAlertSays("BackupFailDesc");
        _driver.Quit();

        // Stands for another installation with its own data folder. It shares only the server and
        // the network handler, so the carrots found later can have come only from the backup. From
        // its launch on, User acts for this game, and alerts must be asked of this driver.
        using var fresh = new GameDriver { Network = _driver.Network };
        fresh.Settings["ServerURL"] = _driver.Settings["ServerURL"];
        fresh.LaunchToTitle();
        // The wrong secret has the right length, so it is its content that gets refused.
        User.RestoreBySecret(new string('A', secret.Length), id);
        AssertAlertSays("InvalidSecret", fresh);
        // A secret typed with blanks around it and a hyphen after the eighth character must still
        // be accepted.
        User.RestoreBySecret($" {secret[..8]}-{secret[8..]} ", id);
        AssertAlertSays("TransferSuccess", fresh);
        Assert.True(Platform.Device.QuitRequested);

        fresh.Restart();
        Assert.Equal((id, 77), (GameData.player.playerID, GameData.carrots));
        fresh.Quit();
        await server.StopAsync();
    }

    [Fact]
    public void TheTimeOfTheLastBackupOutlivesAGameKilledRightAfterIt()
    {
        _driver.StartInVillage();
        User.Backup();
        AssertAlertSays("BackupSuccessDesc");
        var backedUp = GameData.lastUploadTime;

        _driver.Restart(killed: true);

        // Without this check, two times of zero would pass as equal.
        Assert.True(backedUp > 0);
        Assert.Equal(backedUp, GameData.lastUploadTime);
    }

    [Theory]
    [InlineData("both copies", "RecordsLostKept", "server.db.old1")]
    [InlineData("the newest copy", "RecordsOlderKept", "server.db.copy.prev", "server.db.old1")]
    public void ATransferOnRecordsBegunAnewOrPutBackFromTheOlderCopySaysSoAndWhereTheOldOnesAreKept(
        string damaged, string reason, params string[] names)
    {
        // The newest copy holds the backup, and the one before it only the player.
        _driver.StartInVillage();
        User.Backup();
        AssertAlertSays("BackupSuccessDesc");
        var (id, secret) = (GameData.player.playerID, GameData.player.secret!);
        _driver.Quit();
        // The server's own file is damaged in both cases, so that it must fall back. What differs
        // is whether the older copy survives.
        foreach (var file in damaged == "both copies" ? ["server.db", "server.db.copy", "server.db.copy.prev"] : new[] { "server.db", "server.db.copy" })
        {
            DatabaseDamage.Do("zeroed", _driver.DataFolder, file);
        }

        // Without a save the game stays at the title, and the account can come back only through a
        // transfer.
        File.Delete(SavePath);
        _driver.LaunchToTitle();

        User.RestoreBySecret(secret, id);
        _driver.Run(6);

        Assert.Contains(_driver.TopAlert().FindAll<Label>(), label => label.Text == reason.Localization([.. names]));
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void ABackupThatCannotBeReadChangesNothing()
    {
        _driver.StartInVillage();
        var player = GameData.player;
        // Posts to the server directly with the player's token, bypassing User.Backup, so that it
        // stores data that the game cannot turn back into a state.
        NetService.Instance.PostRequest("/cloud/backup", new() { ["token"] = player.token, ["game_data"] = "TFJQMQk=" }, (_, _, _) => { });

        User.RestoreBySecret(player.secret, player.playerID);

        AssertAlertSays("BackupDamaged");
        // Compares references: even an equal player built anew by a half-done restore would fail.
        Assert.Same(player, GameData.player);
    }

    /// <summary>
    /// Starts from a game that is not running and ends at the title with the refused save out of
    /// the way. The callback runs while the refusal is still on screen, before anything has been
    /// moved.
    /// </summary>
    private void SetTheRefusedSaveAside(string reason, Action? whileRefused = null)
    {
        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        AssertAlertSays(reason);
        _driver.Run(1);
        Assert.Contains(_driver.TopAlert().FindAll<Label>(), label => label.Text == Platform.Files.Path);
        whileRefused?.Invoke();
        // Choosing to set the save aside brings up a second alert, which needs a step to appear
        // before it can be confirmed.
        _driver.AnswerAlert(RefusedSaveView.SetAsideButton);
        _driver.Run(1);
        _driver.AnswerAlert(1);
        _driver.WaitForScene(Constants.TitleScreenScene);
    }

    /// <summary>The server's database and its copies, byte for byte.</summary>
    private Dictionary<string, string> ServerFiles() => Directory.GetFiles(_driver.DataFolder, "server.db*")
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    /// <summary>
    /// Exists follows links, so links are ruled out by their target. The kind is checked before
    /// reading because opening a pipe that has no writer would block the test.
    /// </summary>
    private static byte[]? ReadIfFile(string path) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null } && FileKinds.Of(path) is FileKind.File ? File.ReadAllBytes(path) : null;

    private Button TitleButton(string name) => _driver.WaitFor<TitleScreenController>().Find<Button>(name);

    /// <summary>
    /// Turns a callback into a return value. Answers go into a list because null is itself a valid
    /// answer, meaning no error; a plain variable could not tell it from no answer yet. Single also
    /// fails if the callback has come twice.
    /// </summary>
    private string? Await(Action<Action<string?>> operation)
    {
        List<string?> answers = [];
        operation(answers.Add);
        _driver.WaitUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Checks the top alert and then dismisses it, so the next call sees the following alert and
    /// the same one cannot be checked twice.
    /// </summary>
    private void AssertAlertSays(string key, GameDriver? driver = null)
    {
        driver ??= _driver;
        // Records that the server set aside are named with the first name it keeps them by.
        Assert.Contains(driver.TopAlert().FindAll<Label>(), label => label.Text == key.Localization("server.db.old1"));
        driver.AnswerAlert();
    }
}
