/*
 * Drives the inbox through a running game, from the letter list and the detail view to the reward
 * that is paid out. Each test starts in the village with a driver of its own, and Letters reads
 * the live message list afresh, so a lookup after a restart sees what was loaded again. Open is
 * the common way in: it shows the inbox, clicks the cell of one letter and hands back the button
 * of the detail view that the tests then press.
 */
namespace Lorpy.Tests;

public sealed class InboxTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    private static List<GameMessage> Letters => Game.Instance.inboxSys.messageList;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardIsPaidOnceAcrossDeletesAndRestarts(bool personal)
    {
        // Single demands exactly one reward letter with a recipient and exactly one without. The
        // expected total is taken before anything is clicked, so a second payment at any later
        // point shows up as a surplus.
        var letter = Letters.Single(message => message.reward != null && (message.to != 0) == personal);
        var expected = GameData.CountOf(letter.reward!.bonusId) + letter.reward.count;
        var button = Open(letter);
        _driver.Click(button);
        _driver.AnswerAlert();
        // The same button is pressed twice: the first click raises the alert answered above, and
        // after the second the detail view is gone.
        _driver.Click(button);
        _driver.Run(1);
        Assert.False(_driver.IsShowing<MessageDetailView>());

        _driver.Restart();
        Assert.DoesNotContain(letter, Letters);
        Assert.Equal(expected, GameData.CountOf(letter.reward.bonusId));
    }

    [Fact]
    public void AClaimedLetterLeavesTheNextRewardInFullColourAndAUnitShowsItsPicture()
    {
        var claimed = Letters.First(message => message.reward != null && message.to == 0);
        var unit = new GameMessage(999_001) { title = "Gift", content = "A friend", reward = new GameReward(RewardType.Lorpy, 142, 1) };
        Letters.Add(unit);
        _driver.Click(Open(claimed));
        _driver.AnswerAlert();
        _driver.Close<MessageDetailView>();

        Open(unit);
        var cell = (RewardCell)_driver.PartOf<RewardMessageDetailView>("AttachmentView/RewardView");

        Assert.True(claimed.isClaimed);
        // The claimed letter was opened just before, so a cell that kept its tint or faded picture
        // would fail here.
        Assert.Equal((false, 1f), (cell.Color == Theme.SpentTint, cell.image.Alpha));
        Assert.True(cell.image.ActiveInHierarchy && cell.image.Sprite is not null);
    }

    [Fact]
    public void APersonalRewardWaitsForTheServer()
    {
        var letter = Letters.Single(message => message.reward != null && message.to != 0);
        Platform.Http.Offline = true;
        _driver.Click(Open(letter));
        _driver.WaitUntil(() => !_driver.IsShowing<ConnectingView>());
        Assert.False(letter.isClaimed);
    }

    [Fact]
    public void TheMarkGoesOnceEveryLetterIsReadAndExpiredLettersDoNotComeBack()
    {
        var mark = _driver.WaitFor<MainScreenView>().Feature("InboxButton").newInfoIcon;
        Assert.True(mark.Active);
        // The loop walks the live list, so opening or reading a letter must not add or remove one,
        // or the enumerator throws.
        foreach (var letter in Letters)
        {
            Open(letter);
            _driver.Close<MessageDetailView>();
        }

        _driver.Close<MessageListView>();
        Assert.False(mark.Active);

        _driver.Restart(TimeSpan.FromDays(40)).Restart();
        Assert.Equal(0, Assert.Single(Letters).to);
    }

    [Fact]
    public void LettersAndNoticesFollowAChangeOfLanguageWithoutDoubling()
    {
        List<string> Titles() =>
            [.. Letters.Select(letter => letter.title), .. _driver.Game.promotionSys.promotions.Select(notice => notice.title)];

        var english = Titles();
        _driver.Game.mainSys.ChangeLanguage(GameLanguage.ChineseSimplified);
        _driver.Run(1);
        Assert.Equal(english.Count, Titles().Count);
        // No title may read the same in both languages, while the equal count shows that the new
        // texts replaced the old ones instead of joining them.
        Assert.Empty(english.Intersect(Titles()));
        Assert.Contains("流星集市", Titles());
    }

    private GameButton Open(GameMessage letter)
    {
        _driver.Game.mainSys.ShowInboxView();
        _driver.Step();
        _driver.Click(_driver.All<MessageCell>().Single(cell => cell.message == letter));
        return (GameButton)_driver.PartOf<MessageDetailView>("DeleteButton");
    }
}
