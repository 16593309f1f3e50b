/*
 * Shows a season's two reward tracks against the player's cups and sends claims and purchases on
 * to the game's systems. It has two updates: one for the promotion, claimed flags and cups, the
 * other for whether the pass is owned. OnCreate gathers the cells and hooks their presses once,
 * and the handlers read the promotion current at the press. The view scrolls itself once after
 * being enabled, so later updates leave the player's position alone.
 */
namespace Lorpy.Screens;

/// <summary>The season: the pass rewards above a bar of cups, the free rewards below it.</summary>
public sealed class SeasonView : BaseModalView
{
    private const int AnyLevel = 100;

    private List<SliderNodeCell> passBonusCells = [];
    private List<RewardCell> freeBonusCells = [];
    private Slider slider = null!;
    private SeasonPromotion promotion = null!;
    private bool _shouldScroll;

    public GameButton activateButton => Content<GameButton>("Bottom/ActivateButton");

    private static PromotionSystem Promotions => Game.Instance.promotionSys;

    /// <summary>
    /// The status lists hold true for a claimed step and run parallel to the rewards. Zip stops at
    /// the shorter of cells and rewards, but a status list shorter than that would throw.
    /// </summary>
    public void UpdateView(SeasonPromotion promotion, List<bool> freeStatus, List<bool> passStatus, int cupCount)
    {
        this.promotion = promotion;
        RewardState StateOf(List<bool> status, int index) =>
            RewardCell.StateOf(status[index], cupCount >= SeasonController.RequiredCups(index));

        foreach (var (index, (node, reward)) in passBonusCells.Zip(promotion.passBonus).Index())
        {
            RewardCell.ShowOnNode(node, reward, StateOf(passStatus, index));
            // A pass cell can be pressed until it is claimed, even before its cups are reached,
            // while a free cell answers only when its reward is ready.
            node.button.Interactable = !passStatus[index];
            node.text.Text = passStatus[index] ? "" : $"{SeasonController.RequiredCups(index)}";
        }

        foreach (var (index, (cell, reward)) in freeBonusCells.Zip(promotion.freeBonus).Index())
        {
            cell.Show(reward, StateOf(freeStatus, index));
            cell.Interactable = StateOf(freeStatus, index) == RewardState.Ready;
        }

        titleText.Text = promotion.title;
        slider.Value = cupCount;
        Content<Label>("CupBar/CountText").Text = $"{cupCount}";
        SetTimeText(promotion.endAt);
        ShowDayOfLorpy();
        ScrollToNext(freeStatus.IndexOf(false));
    }

    /// <summary>
    /// Owning the pass takes away the offer button and the locks, and lets the pass cells show
    /// their new marks.
    /// </summary>
    public void UpdateView(bool seasonPassActivated)
    {
        activateButton.Active = !seasonPassActivated;
        Content<Label>("Bottom/Text").Text = (seasonPassActivated ? "SeasonPassOwned" : "SeasonPassPitch").Localization();
        foreach (var node in passBonusCells)
        {
            node.Find("ItemCell/Lock").Active = !seasonPassActivated;
            ((RewardCell)node.rewardItemCell).ShowsNewMark = seasonPassActivated;
        }
    }

    public void ShowDayOfLorpyView()
    {
        // Dismissed first, because doing it afterwards could take the newly shown view down as
        // well.
        rootController?.DismissAllViews();
        Game.Instance.unitSys.ShowDayOfLorpyInfoView();
    }

    public override void OnClickInfoButton() => Game.Instance.ShowAlertDocument("AboutSeason".Localization(), "SeasonDetail");

    protected override void OnCreate()
    {
        base.OnCreate();
        slider = FindInChildren<Slider>()!;
        passBonusCells = slider.FindAll<SliderNodeCell>();
        freeBonusCells = slider.Find("FreeBonus").FindAll<RewardCell>();
        // Both rows have a cell for each step, so one index serves the pair. Each turn of the loop
        // has its own index, which the handlers capture.
        foreach (var (index, (pass, free)) in passBonusCells.Zip(freeBonusCells).Index())
        {
            pass.button.Clicked += () => Claim(promotion.passBonus, index);
            free.Clicked += () => Claim(promotion.freeBonus, index);
        }

        Content<Button>("GoButton").Clicked += () => Promotions.ShowPromotionDetail(promotion);
        activateButton.Clicked += () => Game.Instance.storeSys.BuySeasonPass(null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _shouldScroll = true;
    }

    private static void Claim(List<GameReward> track, int index)
    {
        // There may be more cells than rewards, and a press on a cell past the end of its track
        // does nothing.
        if (index < track.Count)
        {
            Promotions.ClaimSeasonBonus(track[index]);
        }
    }

    private void SetTimeText(int endAt)
    {
        // An end already past counts as zero and reads "00 : 00". With 5400 s left it reads "01 :
        // 30"; 90000 s is one day and an hour, and reads as one day, since hours show only on the
        // last day.
        var left = TimeSpan.FromSeconds(Math.Max(0, endAt - TimeService.Now()));
        var time = left.Days switch
        {
            0 => $"{left.Hours:00} : {left.Minutes:00}",
            1 => "OneDay".Localization(),
            _ => "Days".Localization(left.Days),
        };
        Content<Label>("TimeText").Text = "SeasonEndsIn".Localization() + time;
    }

    private void ShowDayOfLorpy()
    {
        var unit = Game.Instance.unitSys.CloneUnitForDayOfLorpy(AnyLevel, AnyLevel);
        Content<UnitCell>("UnitCell").SetUnit(unit);
        // Without a unit, the portrait and its caption disappear together.
        Content<Node>("UnitCell").Active = Content<Node>("SeasonStar").Active = unit != null;
    }

    private void ScrollToNext(int firstUnclaimed)
    {
        if (_shouldScroll)
        {
            _shouldScroll = false;
            // The position is a share of the track: a first unclaimed free reward at index 9 of 18
            // gives 0.5. IndexOf gives -1 when none is left, which goes to the end.
            Content<ScrollView>("Track/Viewport").Progress = firstUnclaimed < 0 ? 1 : (float)firstUnclaimed / freeBonusCells.Count;
        }
    }
}
