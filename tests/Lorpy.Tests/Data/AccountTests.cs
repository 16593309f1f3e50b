using Lorpy.Server;

namespace Lorpy.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly GameDriver _driver = new();

    private string SavePath => Path.Combine(_driver.DataFolder, UserSystem.PlayerDataFile);

    private static UserSystem User => Game.Instance.userSys;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ProgressSurvivesClosingTheWindowAndAWriteThatWasCutShort()
    {
        _driver.StartInVillage(() => GameData.units.AddRange([new Unit(103, 5, 0), new Unit(106, 7, 0)]));
        GameData.teamUnits[0].level.value = 9;
        _driver.Give(ItemRow.CoinId, 1234);
        var coins = GameData.coins;
        _driver.Quit();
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
        new SaveFile(Platform.Files, UserSystem.BuildSaveKey()).Write(
            User.GetRawData(),
            damage == "signed without an account" ? "" : "other");
        var forged = File.ReadAllBytes(SavePath);
        _driver.Quit();
        var sound = File.ReadAllBytes(SavePath);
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
        User.Backup();
        AssertAlertSays("LoginToBackup");
        User.SaveData();
        _driver.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData("data.dat", "InvalidData")]
    [InlineData("server.db", "RecordsLost")]
    public void APlayerWhoseFilesAreRuinedIsToldWhyAndCanStartAfreshWithoutLosingThem(string file, string reason)
    {
        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        _driver.Quit();
        var ruin = new string('x', 4096);
        File.WriteAllText(Path.Combine(_driver.DataFolder, file), ruin);
        foreach (var copy in Directory.GetFiles(_driver.DataFolder, "server.db.copy*"))
        {
            File.Delete(copy);
        }

        var save = File.ReadAllBytes(SavePath);

        SetTheRefusedSaveAside(reason);
        _driver.Click<TitleScreenController>("StartButton");
        _driver.WaitUntil(() => GameData.player.IsLogin());
        _driver.Restart();

        Assert.Equal((GameMode.Guide, 0), (_driver.Game.mode, GameData.carrots));
        Assert.Equal(save, File.ReadAllBytes(SavePath + ".old1"));
        Assert.Equal(ruin, Platform.Files.ReadText(file + ".old1"));
    }

    [Fact]
    public void ABackupTakesThePlaceOfARefusedSave()
    {
        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        var player = GameData.player;
        User.Backup();
        AssertAlertSays("BackupSuccessDesc");
        _driver.Quit();
        var sound = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, [(byte)~sound[0], .. sound[1..]]);

        SetTheRefusedSaveAside("InvalidData");
        _driver.Click<TitleScreenController>("DataTransferButton");
        var fields = _driver.WaitFor<DataTransferView>().FindAll<InputField>();
        _driver.Type(fields[0], $"{player.playerID}");
        _driver.Type(fields[1], player.secret!);
        _driver.Click(_driver.WaitFor<DataTransferView>().FindAll<Button>().Single(button => button.Name == "RestoreButton"));
        AssertAlertSays("TransferSuccess");

        _driver.Restart();
        Assert.Equal((player.playerID, 77), (GameData.player.playerID, GameData.carrots));
    }

    [Fact]
    public void ARunThatEndsBetweenRegistrationAndLoginCanBeContinued()
    {
        _driver.LaunchToTitle();
        User.CreateUser(_ => { });
        _driver.WaitUntil(User.SaveDataExist);
        _driver.Kill();

        _driver.LaunchToTitle();

        Assert.Null(Await(User.LoadUser));
        Assert.False(new SaveFile(Platform.Files, UserSystem.BuildSaveKey()).IsSignedWith(""));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndTellsThePlayer()
    {
        _driver.StartInVillage();
        var before = File.ReadAllBytes(SavePath);
        Directory.CreateDirectory(SavePath + ".tmp");

        Assert.False(User.TrySaveData());

        AssertAlertSays("SaveFailedDesc");
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public async System.Threading.Tasks.Task ABackupRestoresIntoAnEmptyInstallationOverHttp()
    {
        var serverFolder = Path.Combine(_driver.DataFolder, "remote");
        await using var server =
            await StandaloneHost.StartAsync(["--urls", "http://127.0.0.1:0", "--data-dir", serverFolder, "--Logging:LogLevel:Default", "None"]);
        using var network = new SocketsHttpHandler();
        _driver.Network = _ => network;
        _driver.Settings["ServerURL"] = server.Urls.Single() + GameServer.PathPrefix;

        _driver.StartInVillage(() => _driver.Give(ItemRow.CarrotId, 77));
        var (id, secret) = (GameData.player.playerID, GameData.player.secret!);
        User.Backup();
        AssertAlertSays("BackupSuccessDesc");
        User.Backup();
        AssertAlertSays("BackupFailDesc");
        _driver.Quit();

        using var fresh = new GameDriver { Network = _driver.Network };
        fresh.Settings["ServerURL"] = _driver.Settings["ServerURL"];
        fresh.LaunchToTitle();
        User.RestoreBySecret(new string('A', secret.Length), id);
        AssertAlertSays("InvalidSecret", fresh);
        User.RestoreBySecret($" {secret[..8]}-{secret[8..]} ", id);
        AssertAlertSays("TransferSuccess", fresh);
        Assert.True(Platform.Device.QuitRequested);

        fresh.Restart();
        Assert.Equal((id, 77), (GameData.player.playerID, GameData.carrots));
        fresh.Quit();
        await server.StopAsync();
    }

    [Fact]
    public void ABackupThatCannotBeReadChangesNothing()
    {
        _driver.StartInVillage();
        var player = GameData.player;
        NetService.Instance.PostRequest("/cloud/backup", new() { ["token"] = player.token, ["game_data"] = "TFJQMQk=" }, (_, _, _) => { });

        User.RestoreBySecret(player.secret, player.playerID);

        AssertAlertSays("BackupDamaged");
        Assert.Same(player, GameData.player);
    }

    private void SetTheRefusedSaveAside(string reason)
    {
        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        AssertAlertSays(reason);
        _driver.Run(1);
        Assert.Contains(_driver.TopAlert().FindAll<Label>(), label => label.Text == Platform.Files.Path);
        _driver.AnswerAlert(RefusedSaveView.SetAsideButton);
        _driver.Run(1);
        _driver.AnswerAlert(1);
        _driver.WaitForScene(Constants.TitleScreenScene);
    }

    private string? Await(Action<Action<string?>> operation)
    {
        List<string?> answers = [];
        operation(answers.Add);
        _driver.WaitUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    private void AssertAlertSays(string key, GameDriver? driver = null)
    {
        driver ??= _driver;
        Assert.Contains(driver.TopAlert().FindAll<Label>(), label => label.Text == key.Localization());
        driver.AnswerAlert();
    }
}
