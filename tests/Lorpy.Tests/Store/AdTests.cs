/*
 * Plays rewarded and interstitial ads through AdManager in a running village and checks which
 * network is asked, what the caller is answered and whether game time comes back. Request hands
 * _answers.Add to the manager as its callback, so _answers holds the outcomes in order. Where the
 * networks must be predictable, AdManager.Init is given FailingNetwork objects, which write their
 * names to a list when asked to show. One more test looks for controls under the banner on the
 * daily gifts.
 */
namespace Lorpy.Tests;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();
    private readonly List<bool> _answers = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void BothNetworksHoldTheGameAndRewardOnlyAnAdWatchedToItsEnd()
    {
        // Not the usual 1, so that the check after each ad shows the former speed coming back and
        // not a fixed one.
        Time.TimeScale = 2;
        // Even requests are watched and odd ones closed early. Two requests five apart differ in
        // parity, so a network that gets every fifth one sees both endings within these ten.
        var watched = Enumerable.Range(0, 10).Select(request => request % 2 == 0).ToList();
        foreach (var watch in watched)
        {
            Assert.True(Request());
            _driver.Step(2);
            Assert.Equal(0, Time.TimeScale);
            if (!watch)
            {
                _driver.Click(_driver.WaitFor<TipScreen>().closeButton);
            }

            _driver.Run(6);
            Assert.Equal(2, Time.TimeScale);
        }

        Assert.Equal(watched, _answers);
    }

    [Fact]
    public void EveryFifthRequestPrefersTheSecondNetworkAndEveryRefusalIsAnswered()
    {
        List<string> shown = [];
        var (first, second) = (new FailingNetwork("first", shown), new FailingNetwork("second", shown));
        AdManager.Instance.Init(first, second);
        // Rounds 1 to 5 find both networks ready, round 6 only the second and round 7 neither. The
        // repeat inside each round is refused but still answered, hence 14 answers from 7 rounds.
        for (var request = 1; request <= 7; request++)
        {
            (first.Ready, second.Ready) = (request < 6, request < 7);
            Assert.Equal(request < 7, Request());
            Assert.False(Request());
            _driver.Clock.Advance(TimeSpan.FromSeconds(5));
        }

        Assert.Equal(["first", "first", "first", "first", "second", "second"], shown);
        Assert.Equal(Enumerable.Repeat(false, 14), _answers);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void InterstitialsComeOnEveryFifthRequestAndNeverToMembers()
    {
        List<string> shown = [];
        AdManager.Instance.Init(new VungleAdManager(), new FailingNetwork("ad", shown));
        var passedOn = AdManager.Instance.interstitialTimes;
        // Six requests come without a membership and fourteen with one. One in five of all twenty
        // would make four ads, so two ads mean that the member was passed over.
        for (var request = 0; request < 20; request++)
        {
            GameData.player.membershipExpiredAt = request < 6 ? 0 : int.MaxValue;
            AdManager.Instance.ShowInterstitial();
        }

        Assert.Equal((2, passedOn + 2), (shown.Count, AdManager.Instance.interstitialTimes));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1400, 600)]
    public void TheBannerOverTheDailyGiftsCoversNoControl(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        _driver.Game.mainSys.ShowDailyBonusView();
        var view = _driver.WaitFor<DailyBonusView>();
        _driver.Run(1);
        Widget.LayOut(Runtime.Root);

        var banner = _driver.All<Canvas>().Single(canvas => canvas.Name == "TipBanner").Find<Widget>("Pill").ScreenRect;
        var controls = view.FindAll<Button>().FindAll(button => button.ActiveInHierarchy);
        // With no active button the overlap check below would pass without testing anything.
        Assert.NotEmpty(controls);
        Assert.DoesNotContain(controls, control => control.ScreenRect.Overlaps(banner));
    }

    private bool Request() => AdManager.Instance.ShowRewardedVideo(AdManager.AdType.DailyRewards, _answers.Add);

    private sealed class FailingNetwork(string name, List<string> shown) : ADManagerExtension
    {
        public bool Ready { get; set; } = true;

        public override bool IsReady(AdManager.AdType adType) => Ready;

        public override bool IsInterstitialReady() => Ready;

        public override void ShowInterstitial() => shown.Add(name);

        public override void ShowRewardedAd(AdManager.AdType adType)
        {
            shown.Add(name);
            HoldGame();
            ReleaseGame();
            Complete(false);
        }
    }
}
