/*
 * Copies the state of the game into the HUD. ViewDidAppear is the full redraw; Refresh repeats it
 * when items or rank change or a view closes. Update looks only after the two worker shortcuts,
 * which depend on where the camera is. The carrots offer runs from ShowLuckyCarrotsView through an
 * alert to WatchAd, with its time kept in LuckyCarrots.
 */
namespace Lorpy.Screens;

/// <summary>Keeps the HUD's counters, marks and shortcuts current, and runs the lucky-carrots offer.</summary>
public sealed class MainScreenController : BaseViewController<MainScreenView>
{
    /// <summary>
    /// How near the camera must be to its limit for a shortcut to appear: with a left limit of -10,
    /// the logger's button shows while the camera's X is below -9.
    /// </summary>
    private const float EdgeZone = 1;

    public override void Init(BaseView view)
    {
        base.Init(view);
        var center = NotificationCenter.Instance;
        center.AddObserver(Constants.NotificationItemChanged, OnItemChanged);
        center.AddObserver(Constants.NotificationRankUpgraded, OnUserRankUpdated);
        center.AddObserver(Constants.NotificationOnShowView, notification => OnDialogue(notification, talking: true));
        center.AddObserver(Constants.NotificationOnCloseView, OnCloseView);
    }

    /// <summary>
    /// Brings back the buttons if a dialogue had faded them when the HUD was last left.
    /// </summary>
    public override void ViewWillAppear() => view.SetQuiet(false);

    public override void ViewDidAppear()
    {
        view.SetCounter("CarrotButton", GameData.carrots);
        view.SetCounter("CoinButton", GameData.coins);
        view.SetCounter("XPButton", GameData.xps);
        view.SetCounter("MineralButton", GameData.minerals);
        view.SetCounter("WoodButton", GameData.woods);
        view.SetRank(GameData.player.rank, GameData.player.rankPoints, Player.PointsPerRank);
        view.Feature("NewUserBonusButton").Active = Game.mainSys.ShouldShowNewUserBonusButton();
        view.Feature("InboxButton").SetNewInfo(Game.inboxSys.HasNewInfo());
        view.Feature("TaskButton").SetNewInfo(Game.taskSys.HasNewInfo());
        view.Feature("GiftButton").SetNewInfo(Game.mainSys.HasNewInfoOfDailyReward());
        view.Feature("AdsButton").SetNewInfo(Game.mainSys.HasNewInfoOfDailyAds());
        view.Feature("BulletinButton").SetNewInfo(Game.mainSys.HasNewInfoOfBulletin());
        UpdateLuckyCarrotsView();
    }

    /// <summary>A worker who is away can be reached from the edge of the village by which they left.</summary>
    public void Update()
    {
        // Without limits the shortcuts keep the state they last had.
        if (view.isShowing && Game.cameraDrag.Limits is { } limits)
        {
            view.loggerButton.Active = GameData.logger.isWorking && Camera.Main.X < limits.Left + EdgeZone;
            view.minerButton.Active = GameData.miner.isWorking && Camera.Main.X > limits.Right - EdgeZone;
        }
    }

    public void ResetModel() => LuckyCarrots.Reset();

    public void UpdateLuckyCarrotsView()
    {
        // This comes first because it may open an offer, whose remaining seconds the timer and the
        // button then read.
        LuckyCarrots.OpenIfDue();
        view.luckyCarrotsButton.timer.StartTimer(LuckyCarrots.SecondsLeft);
        view.luckyCarrotsButton.Active = LuckyCarrots.SecondsLeft > 0;
    }

    public void ShowLuckyCarrotsView()
    {
        // The offer can run out between the last redraw and the press, so its time is checked
        // again.
        if (LuckyCarrots.SecondsLeft > 0)
        {
            var onAnswer = OnButton.First(WatchAd);
            Game.ShowAlert("FreeCarrots".Localization(), "WatchAdsForCarrots".Localization(), onAnswer, "Get".Localization());
        }
    }

    private void WatchAd()
    {
        // An ad that was never shown leaves the offer open.
        AdManager.Instance.ShowRewardedVideo(
            AdManager.AdType.DailyRewards,
            watched =>
            {
                // The offer is used up even if the video was not watched; only the reward depends
                // on that. Saving comes last so that it covers both changes.
                LuckyCarrots.UseUp();
                UpdateLuckyCarrotsView();
                if (watched)
                {
                    Game.inventorySys.AddItem(ItemRow.GetCarrot(), LuckyCarrots.Reward, notify: true);
                }

                Game.userSys.SaveData();
            },
            onRefused: () => { });
    }

    private void OnItemChanged(Notification notification) => Refresh();

    private void OnUserRankUpdated(Notification notification) => Refresh();

    private void OnCloseView(Notification notification)
    {
        // What was claimed or read in a dialog, of whichever window, changes the marks.
        Refresh();
        OnDialogue(notification, talking: false);
    }

    private void Refresh()
    {
        // A hidden HUD can skip the redraw, because ViewDidAppear does it all when the HUD is
        // shown again.
        if (view.isShowing)
        {
            ViewDidAppear();
        }
    }

    private void OnDialogue(Notification notification, bool talking)
    {
        // The show and close notifications also arrive for other views, which must not fade the
        // buttons.
        if (notification.data is NpcDialogView)
        {
            view.SetQuiet(talking);
        }
    }
}
