/*
 * Drives the game from launch onwards against a scripted network, and checks what happens at first
 * runs, later runs and failures. The network is built on the driver; tests break paths, mend them
 * or set Answer, and then count the requests for each path. A test that needs an existing player
 * calls StartInVillage and then quits or restarts, because the same driver keeps the saved data
 * from one launch to the next. AssertToldOverTheFirstLine and TapThroughPrologue hold the steps
 * that the first-run tests share.
 */
namespace Lorpy.Tests;

public sealed class LoginFlowTests : IDisposable
{
    private readonly GameDriver _driver = new();
    private readonly ScriptedNetwork _network;

    public LoginFlowTests() => _network = new ScriptedNetwork(_driver);

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void FirstRunPlaysThePrologueAndLogsInOnceSecondRunSkipsIt(SystemLanguage language)
    {
        _driver.SystemLanguage = language;
        _driver.LaunchToTitle();
        _driver.Game.EnterGame();
        // The second call arrives while the first is under way and must not send its own requests,
        // hence the counts of 1 and 1 below.
        _driver.Game.EnterGame();
        TapThroughPrologue();
        _driver.WaitForScene(Constants.MainScene);
        Assert.Equal((1, 1), (_network.Count("/user/register"), _network.Count("/user/login")));
        Assert.Equal(GameMode.Guide, _driver.Game.mode);

        _driver.Restart();
        // The restart finds the saved account, so the logins rise to 2 while the registrations
        // stay at 1.
        Assert.Equal((1, 2), (_network.Count("/user/register"), _network.Count("/user/login")));
    }

    /// <summary>
    /// With registration broken, the first request fails and a second is needed after mending,
    /// which makes 2. With login broken, the account already exists by then, so the retry registers
    /// nothing and the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData("/user/register", 2)]
    [InlineData("/user/login", 1)]
    public void FailedFirstRunIsRetriedWithoutASecondPrologueOrAccount(string brokenPath, int registerRequests)
    {
        _network.Break(brokenPath);
        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        AssertToldOverTheFirstLine();
        _driver.CloseAlert();
        _driver.WaitForScene(Constants.TitleScreenScene);

        _network.Mend();
        _driver.PressStart();
        Assert.Equal(registerRequests, _network.Count("/user/register"));
    }

    /// <summary>
    /// The broken path is asked three times: at the start, after the first answered alert while it
    /// is still broken, and after mending. The other path is asked once. So a broken registration
    /// gives 3 and 1, and a broken login gives 1 and 3.
    /// </summary>
    [Theory]
    [InlineData("/user/register", 3, 1)]
    [InlineData("/user/login", 1, 3)]
    public void AFirstRunThatCannotRegisterSaysSoAtOnceAndTriesAgainUntilTheServerAnswers(string brokenPath, int registers, int logins)
    {
        _network.Break(brokenPath);
        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        var prologue = AssertToldOverTheFirstLine();
        _driver.AnswerAlert();
        AssertToldOverTheFirstLine();

        _network.Mend();
        _driver.AnswerAlert();
        _driver.WaitUntil(() => !_driver.Game.HasModalViewPresented());
        // The retries happen over the prologue: the scene has not changed and the story still
        // stands at its first line.
        Assert.Equal((Constants.PrologueScene, 1), (Scenes.Active.Name, prologue.NextLine));
        Assert.True(_driver.Game.userSys.SaveDataExist());

        TapThroughPrologue();
        _driver.WaitForScene(Constants.MainScene);
        Assert.Equal((registers, logins), (_network.Count("/user/register"), _network.Count("/user/login")));
        Assert.NotEqual(0, GameData.player.playerID);
    }

    [Fact]
    public void TheEndOfThePrologueWaitsForARegistrationThatIsStillRunning()
    {
        _driver.LaunchToTitle();
        // Very short frames let little game time pass, so the registration is still retrying when
        // the prologue scene arrives and EnterGame is called again.
        _driver.FrameSeconds = 0.001f;
        _network.Answer = _ => ScriptedNetwork.Unreachable();
        _driver.Game.EnterGame();
        _driver.WaitForScene(Constants.PrologueScene);
        _driver.Game.EnterGame();
        Assert.True(_driver.IsShowing<ConnectingView>());

        // Forgets the failed attempts, so that the count of 1 below covers only what is sent after
        // mending.
        _network.Paths.Clear();
        _network.Mend();
        _driver.FrameSeconds = 1 / 30f;
        _driver.WaitForScene(Constants.MainScene);
        Assert.Equal(1, _network.Count("/user/register"));
        Assert.False(_driver.IsShowing<ConnectingView>());
    }

    /// <summary>
    /// The missing table is left out of a rewritten pack. The undecodable case keeps the pack and
    /// changes the pass phrase, and expects AbilityConfig to be named.
    /// </summary>
    [Theory]
    [InlineData("missing", "StageConfig")]
    [InlineData("undecodable", "AbilityConfig")]
    public void ATableThatCannotBeReadIsNamedOnTheSplash(string fault, string table)
    {
        var packPath = Path.Combine(_driver.DataFolder, AssetPack.FileName);
        if (fault == "missing")
        {
            using var whole = new AssetPack(Path.Combine(AppContext.BaseDirectory, AssetPack.FileName));
            AssetPack.Write(packPath, [.. whole.Keys.Where(key => key.Address != table).Select(key => whole.Read(key)!)]);
        }
        else
        {
            _driver.Settings["TablePassPhrase"] = "not the one that the tables were sealed with";
        }

        using var pack = fault == "missing" ? new AssetPack(packPath) : null;
        Assets.Mount(pack);
        try
        {
            _driver.Launch();
            var problem = _driver.WaitFor<SplashLogo>().Find<Label>("Problem");
            _driver.WaitUntil(() => problem.Text.Contains($"\"{table}\"", StringComparison.Ordinal));
            // Gives the game time to move on, to show that it stays on the splash after naming the
            // table.
            _driver.Run(5);
            Assert.Equal(Constants.SplashScene, Scenes.Active.Name);
        }
        finally
        {
            // The mount is static and would outlive this test. It is undone before the pack is
            // disposed at the end of the method.
            Assets.Mount(null);
        }
    }

    [Theory]
    [InlineData("/user/login")]
    [InlineData("/time")]
    public void AServerThatIsDownGetsAnAlertWhoseRetryWorks(string brokenPath)
    {
        // Creates the player first, so that the login under test is that of a returning player,
        // without a prologue.
        _driver.StartInVillage().Quit();
        _network.Break(brokenPath);
        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        // This retry is made while the path is still broken and has to fail; the one after Mend
        // succeeds.
        _driver.AnswerAlert();
        _driver.Run(10);
        Assert.NotEqual(Constants.MainScene, Scenes.Active.Name);

        _network.Mend();
        _driver.AnswerAlert();
        _driver.WaitForScene(Constants.MainScene);
        Assert.True(_driver.Game.IsEntered);
        Assert.False(_driver.Game.HasModalViewPresented());
    }

    [Fact]
    public void AFullDiskAtLoginSaysSo()
    {
        _driver.StartInVillage().Quit();
        var full = new JsonObject { ["code"] = APIError.ERR_DISK_FULL, ["msg"] = "", ["data"] = new JsonObject() };
        // The client opens replies with RequestKey, so a scripted reply must be encrypted with the
        // same key to get as far as its error code.
        var reply = Aes256CbcEncrypter.Encrypt(full.ToJsonString(), _driver.Settings.Require("RequestKey"));
        _network.Answer = path => path == "/user/login" ? ScriptedNetwork.Body(reply) : null;

        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");

        Assert.Contains("Free some space", _driver.TopAlert().contentText.Text);
    }

    /// <summary>
    /// One hour ahead is still the same day. Going 24 hours ahead resets the daily data and raises
    /// the login days from 1 to 2. Going 48 hours back reaches another day, but an earlier one, so
    /// nothing is reset.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(24, true)]
    [InlineData(-48, false)]
    public void TheDailyResetRunsOnlyOnALaterDay(int hoursAway, bool resets)
    {
        _driver.StartInVillage().Restart(TimeSpan.FromHours(hoursAway));
        Assert.Equal(resets, _driver.Game.shouldRestDailyData);
        Assert.Equal(resets ? 2 : 1, GameData.statistics.totalLoginDays);
    }

    [Fact]
    public void ASceneRequestDuringALoadIsDropped()
    {
        var arrivals = new List<string>();
        _driver.StartInVillage();
        _driver.Game.LoadScene(Constants.StageScene, () => arrivals.Add(_driver.Game.CurrentSceneName()!));
        // The first load is still running, so this request is neither carried out nor queued, and
        // its callback does not run.
        _driver.Game.LoadScene(Constants.TitleScreenScene, () => arrivals.Add("dropped"));
        _driver.WaitForScene(Constants.StageScene);
        Assert.Equal([Constants.StageScene], arrivals);
    }

    [Fact]
    public void LanguageAndColourModeSwitchAtOnceAndPersist()
    {
        _driver.LaunchToTitle();
        _driver.Game.mainSys.ChangeLanguage(GameLanguage.ChineseSimplified);
        _driver.Game.SetColorMode(GameSettings.ColorMode.Dark);
        AssertSwitched();

        // The first check reads the change in the running game; the second, after a new launch,
        // shows that both choices were saved.
        _driver.Quit();
        _driver.LaunchToTitle();
        AssertSwitched();

        void AssertSwitched()
        {
            Assert.Equal("开始游戏", _driver.WaitFor<TitleScreenController>().Find<GameButton>("StartButton").text.Text);
            Assert.True(_driver.Game.Find("ColorMode/Overlay").Active);
        }
    }

    /// <summary>The registration's failure stands over the story's first line, and a tap beside it does not move the story on.</summary>
    private OpenningController AssertToldOverTheFirstLine()
    {
        Assert.Equal("RegisterError".Localization(), _driver.TopAlert().titleText.Text);
        var prologue = _driver.WaitFor<OpenningController>();
        _driver.ClickAt(Vector2.One);
        // Leaves ample time for the story to advance if the tap had got past the alert. NextLine
        // must still be 1.
        _driver.Run(60);
        Assert.Equal(1, prologue.NextLine);
        return prologue;
    }

    private void TapThroughPrologue()
    {
        var prologue = _driver.WaitFor<OpenningController>();
        // The condition itself taps, so each time it is checked the story gets another push until
        // it reports its end.
        _driver.WaitUntil(() =>
        {
            _driver.ClickAt(Vector2.One);
            return prologue.IsStroyEnded();
        });
    }
}
