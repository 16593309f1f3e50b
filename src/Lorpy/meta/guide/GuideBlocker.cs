namespace Lorpy.Meta;

/// <summary>One step of the tutorial. Its box is the highlighted area, marked by a frame, a pulsing ring, an arrow and a hint.</summary>
public abstract class GuideBlocker : Widget
{
    private const float ArrowTravel = 30;
    private const float HintGap = 200;
    private const float PopSeconds = 0.35f;

    /// <summary>The event that the step is part of, and is skipped with; 0 for none.</summary>
    public int eventID { get; set; }

    /// <summary>For a control that has something worth seeing above and below it.</summary>
    public bool pointsFromRight { get; set; }

    public Image indicator => field ??= Find<Image>("Indicator");

    public Image arrow => field ??= Find<Image>("Pointer/Arrow");

    private Widget pointer => field ??= Find<Widget>("Pointer");

    private Widget hint => field ??= Find<Widget>("Hint");

    public void Play()
    {
        Stop();
        hint.Scaled(0.6f).TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        indicator.Alpha = 1;
        indicator.TweenAlpha(0, 1).SetLoops(Tween.Forever);
        indicator.Scaled(1).TweenScale(1.3f, 1).SetLoops(Tween.Forever);
        arrow.Scaled(1).TweenScale(new Vector2(1, 0.8f), 0.8f).SetLoops(Tween.Forever, LoopType.Yoyo);
        arrow.At(0, 0).TweenY(-ArrowTravel, 0.8f).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void Stop()
    {
        Tween.KillAll(indicator);
        Tween.KillAll(arrow);
        Tween.KillAll(hint);
    }

    /// <summary>Draws the eye to the hint after a press that missed.</summary>
    public void Nudge()
    {
        Tween.KillAll(hint);
        hint.Scaled(1).PunchScale(0.1f, PopSeconds);
    }

    /// <summary>Frames an area of the overlay, with the arrow and the hint on whichever side has more room.</summary>
    public void Surround(Rect area, Rect overlay)
    {
        (Position, Size) = (area.Center, area.Size);
        indicator.Sized(MathF.Min(area.Width, area.Height));

        var side = pointsFromRight ? Vector2.UnitX
            : overlay.Top - area.Top >= area.Bottom - overlay.Bottom ? Vector2.UnitY
            : -Vector2.UnitY;
        pointer.Position = side * (area.Size + new Vector2(pointer.Height)) / 2;
        pointer.Rotation = float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y));

        var reach = (overlay.Size - hint.Size) / 2 - new Vector2(ArrowTravel);
        var wanted = area.Center + side * ((area.Size + hint.Size) / 2 + new Vector2(HintGap));
        hint.Position = Vector2.Clamp(wanted, -reach, reach) - area.Center;
    }
}
