/*
 * Shows whatever badge SetBadge last received and keeps it for BadgeView to read on a press.
 */
namespace Lorpy.Screens;

/// <summary>One badge with its count, or its locked silhouette.</summary>
public sealed class BadgeCell : BaseView
{
    /// <summary>
    /// Serves as both delay and duration: the lock stays solid for half a second, then fades for
    /// another half.
    /// </summary>
    private const float HighlightSeconds = 0.5f;

    public UIPresser presser => field ??= FindInChildren<UIPresser>(includeInactive: true)!;

    public Image badgeImage => field ??= Find<Image>("BadgeImage");

    public Badge? badge { get; private set; }

    private Node LockImage => Find("LockImage");

    /// <summary>
    /// Three cases: no badge shows the generic locked picture without a name, a locked one its own
    /// picture darkened, an unlocked one full colour and its count.
    /// </summary>
    public void SetBadge(Badge? value)
    {
        badge = value;
        var unlocked = value is { isUnlocked: true };
        badgeImage.Sprite = Ui.Sprite(value?.config.iconPath ?? "badge_locked");
        badgeImage.Color = unlocked ? Color.White : Theme.Outline;
        (LockImage.Active, LockImage.Alpha) = (!unlocked, 1);
        Find<Label>("CountText").Text = unlocked ? $"x {value!.count.total}" : "";
        Find<Label>("NameText").Text = value?.GetLocalizedName() ?? "";
    }

    /// <summary>Shows the lock and lets it fade away.</summary>
    public void PlayHighlightAnimation()
    {
        // Stops an earlier fade, which would otherwise keep pulling the alpha down.
        Tween.KillAll(LockImage);
        (LockImage.Active, LockImage.Alpha) = (true, 1);
        LockImage.TweenAlpha(0, HighlightSeconds).SetDelay(HighlightSeconds);
    }
}
