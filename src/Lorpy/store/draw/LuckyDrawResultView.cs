/*
 * Fades the mask in over 0.5 seconds, switches the backdrop on behind it, holds for 2 and fades
 * out over 1.5, 4 seconds in all; without animating, the view is left as it is.
 */
namespace Lorpy.Store;

/// <summary>A white flash that gives way to the draw's garden, lit up.</summary>
public sealed class LuckyDrawResultView : BaseView
{
    private const float CoverSeconds = 0.5f;
    private const float HoldSeconds = 2;
    private const float FadeSeconds = 1.5f;

    public void UpdateView(Unit unit, bool animating)
    {
        if (!animating)
        {
            return;
        }

        var (background, mask) = (Find("Backdrop"), Find("WhiteMask"));
        (background.Active, mask.Alpha) = (false, 0);
        // Stops a sequence from an earlier call, which would drive the same mask.
        Tween.KillAll(this);
        Tween.Sequence(this)
            .Append(mask.TweenAlpha(1, CoverSeconds))
            .AppendCallback(() => background.Active = true)
            .AppendInterval(HoldSeconds)
            .Append(mask.TweenAlpha(0, FadeSeconds));
    }
}
