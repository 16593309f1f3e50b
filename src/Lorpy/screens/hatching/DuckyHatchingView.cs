/*
 * Shows a hatch that is under way and counts it down by itself. UpdateView fixes the due time, and
 * OnUpdate then compares it with TimeService, redrawing time and price only when the second
 * changes. UpdateChance redraws the odds alone, and both buttons pass their presses to unitSys.
 * PlayDuckyLayEggAnimation stores a callback in _onEggLaid, which LayEgg runs at the animation's
 * end or after the view is disabled.
 */
namespace Lorpy.Screens;

/// <summary>A running hatch: the countdown, and the prices of finishing now and of making success certain.</summary>
public sealed class DuckyHatchingView : BaseModalView
{
    private SkeletonNode _duck = null!;
    private GameButton _finishButton = null!;
    private GameButton _chanceButton = null!;
    private int _dueTime;
    /// <summary>
    /// The seconds last drawn. The time left is clamped at 0, so -1 matches no real value and
    /// forces a redraw.
    /// </summary>
    private int _shownTimeLeft;
    private Action? _onEggLaid;

    public void UpdateView(int timeLeft, ItemRow item, int chance)
    {
        (_dueTime, _shownTimeLeft) = (TimeService.Now() + timeLeft, -1);
        _duck.Play("hatching", loop: true);
        var giftCell = Content<ItemCell>("ItemCell");
        giftCell.SetSprite(Ui.Sprite(item.iconPath));
        giftCell.nameText.Text = new Item(item).GetLoacalizedNameShort();
        // EnableButtons may have left this one off; the chance button gets its state from
        // UpdateChance.
        _finishButton.buttonEnabled = true;
        UpdateChance(chance);
        UpdateTimeCost();
    }

    public void UpdateChance(int chance)
    {
        Content<Slider>("SuccessRateBar").Value = chance;
        Content<Label>("SuccessRateBar/Text").Text = "SuccessChance".Localization(chance);
        _chanceButton.buttonEnabled = chance < HatchRules.CertainChance;
        if (_chanceButton.buttonEnabled)
        {
            _chanceButton.SetText(HatchRules.CertaintyCost(chance), "IncreaseTo100".Localization());
        }
        else
        {
            _chanceButton.SetText("100%");
        }
    }

    public void EnableButtons(bool enabled) => _finishButton.buttonEnabled = _chanceButton.buttonEnabled = enabled;

    /// <summary>Calls back when the egg is laid, or as soon as the view is closed before that.</summary>
    public void PlayDuckyLayEggAnimation(Action complete)
    {
        // A stored callback also makes UpdateTimeCost count the hatch as finished, so the time
        // reads zero while the egg is laid.
        _onEggLaid = complete;
        _duck.Play("hatching2", loop: false, LayEgg);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _duck = FindInChildren<SkeletonNode>()!;
        _finishButton = Content<GameButton>("FinishButton");
        _chanceButton = Content<GameButton>("ChanceButton");
        _finishButton.Clicked += Finish;
        _chanceButton.Clicked += IncreaseChance;
    }

    protected override void OnUpdate() => UpdateTimeCost();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_onEggLaid is not null)
        {
            // Not at once: the window is in the middle of closing this view.
            Tween.After(0, LayEgg, Game.Instance).SetUnscaled();
        }
    }

    private static void Finish() => Game.Instance.unitSys.DuckyFinish();

    private static void IncreaseChance() => Game.Instance.unitSys.DuckyIncreaseSucceeChance();

    private void LayEgg()
    {
        // The field is cleared before the call, so the callback runs once even if both the
        // animation and OnDisable lead here.
        var complete = _onEggLaid;
        _onEggLaid = null;
        complete?.Invoke();
    }

    /// <summary>Follows the clock that the price is charged by, so the button never shows less than it costs.</summary>
    private void UpdateTimeCost()
    {
        var timeLeft = _onEggLaid is null ? Math.Max(0, _dueTime - TimeService.Now()) : 0;
        if (timeLeft == _shownTimeLeft)
        {
            return;
        }

        _shownTimeLeft = timeLeft;
        var left = TimeSpan.FromSeconds(timeLeft);
        // Hours are taken from the total: 90000 seconds show as 25, 0, 0, where the Hours part
        // alone would drop the day and give 1.
        Content<Label>("TimeBar/TimeText").Text = "TimeLeftHMS".Localization((int)left.TotalHours, left.Minutes, left.Seconds);
        // A null cost means there is no price to show, so the button turns green with a plain
        // text.
        if (HatchRules.FinishCost(timeLeft) is { } cost)
        {
            _finishButton.SetTone(Tone.Orange).SetText(cost, "FinishNow".Localization());
        }
        else
        {
            _finishButton.SetTone(Tone.Green).SetText("Finish".Localization());
        }
    }
}
