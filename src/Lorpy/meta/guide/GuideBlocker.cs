namespace Lorpy.Meta;

/// <summary>One step of the tutorial. Its box is the highlighted area, marked by a frame, a pulsing ring, an arrow and a hint.</summary>
public abstract class GuideBlocker : Widget
{
    private const float ArrowTravel = 30;
    private const float PulseSeconds = 1;

    // The ring starts on the frame, which stands this far out of the box, and grows out of it as far as the texts around allow.
    private const float FrameOutset = 4;
    private const float PulseReach = 40;

    // How deep the ring's stroke reaches in from its outer edge.
    private const float RingEdge = 16;
    private const float HintGap = 200;
    private const float PopSeconds = 0.35f;

    // Where there is no room for the arrow in the middle of an edge, it tries steps of a fifth of the edge towards either end,
    // then the ends themselves, and then a smaller arrow.
    private const float ArrowSlide = 0.2f;
    private const float SmallArrow = 0.7f;

    private const float WideFirefly = 230;
    private const float FireflyBob = 10;
    private static readonly Vector2 WideFireflyAt = new(96, 26);
    private const float TallFirefly = 120;
    private const float TallHintWidth = 500;

    private static readonly Vector2 WideHint = new(1160, 190);

    // Where neither fits, as on a dialog that fills the screen, a smaller strip in body text with the firefly inside it.
    private static readonly Vector2 SmallHint = new(1000, 150);
    private const float SmallFirefly = 140;
    private const float HintFont = 46;
    private const float SmallHintFont = 36;

    // The ring may also start up to this far outside the frame, or anywhere inside it, to frame the area clear of a text that
    // runs across the frame, such as a button's caption below it.
    private const float RingShift = 48;
    private const float RingShiftStep = 4;

    // How finely the hint looks for room, in parts of its own size.
    private const float HintSteps = 6;

    /// <summary>The event that the step is part of, and is skipped with; 0 for none.</summary>
    public int eventID { get; set; }

    /// <summary>
    /// The step that a new run of the game takes up in place of this one, whose dialog is not open then; none for this one.
    /// A step of an event goes back to the event's first step.
    /// </summary>
    public string? resumeAt { get; set; }

    /// <summary>For a control that has something worth seeing above and below it.</summary>
    public bool pointsFromRight { get; set; }

    public Image indicator => field ??= Find<Image>("Indicator");

    public Image arrow => field ??= Find<Image>("Pointer/Arrow");

    private Widget pointer => field ??= Find<Widget>("Pointer");

    private Widget hint => field ??= Find<Widget>("Hint");

    private (Vector2 From, Vector2 To) _ring;

    /// <summary>How far the ring is through its pulse, from 0 on the frame to 1 at its widest, where it has faded.</summary>
    public float pulse { get; private set; }

    public void Play()
    {
        Stop();
        hint.Scaled(0.6f).TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        Tween.Float(0, 1, PulseSeconds, Pulse, indicator).SetLoops(Tween.Forever);
        arrow.Scaled(1).TweenScale(new Vector2(1, 0.8f), 0.8f).SetLoops(Tween.Forever, LoopType.Yoyo);
        arrow.At(0, 0).TweenY(-ArrowTravel, 0.8f).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void Stop()
    {
        Tween.KillAll(indicator);
        Tween.KillAll(arrow);
        Tween.KillAll(hint);
    }

    /// <summary>Shows the ring at a point of its pulse.</summary>
    public void Pulse(float phase)
    {
        pulse = phase;
        indicator.Size = Vector2.Lerp(_ring.From, _ring.To, phase);
        indicator.Alpha = 1 - phase;
    }

    /// <summary>Draws the eye to the hint after a press that missed.</summary>
    public void Nudge()
    {
        Tween.KillAll(hint);
        hint.Scaled(1).PunchScale(0.1f, PopSeconds);
    }

    /// <summary>
    /// Frames an area of the overlay. The arrow takes the first side, starting with the one that has more room, where it hides no
    /// text, and no other button either if it can; the hint goes as near to its side as it can without hiding any text, the area or the arrow.
    /// The ring pulses out of the frame no further than it can without running across a text.
    /// </summary>
    public void Surround(Rect area, Rect overlay, FreeSpot room)
    {
        (Position, Size) = (area.Center, area.Size);
        var scale = (ToWorld(Vector2.UnitX) - ToWorld(Vector2.Zero)).Length();
        var outset = RingOutsets().FirstOrDefault(outset => room.Room(ScreenRect.Inflate(outset * scale), RingEdge * scale, 1) > 0, FrameOutset);
        var growth = room.Room(ScreenRect.Inflate(outset * scale), RingEdge * scale, PulseReach * scale) / scale;
        _ring = (Size + new Vector2(2 * outset), Size + new Vector2(2 * (outset + growth)));
        Pulse(pulse);

        var preferred = pointsFromRight ? Vector2.UnitX
            : overlay.Top - area.Top >= area.Bottom - overlay.Bottom ? Vector2.UnitY
            : -Vector2.UnitY;
        room.Take(ScreenRect);
        var arrowAt = ArrowPlaces(preferred).Where(place => room.IsFree(ArrowFootprint(place)))
            .OrderBy(place => room.IsFree(ArrowFootprint(place), ofControls: true) ? 0 : 1)
            .FirstOrDefault((preferred, 0, 1));
        room.Take(ArrowFootprint(arrowAt));
        var (side, slide, size) = arrowAt;
        pointer.Position = (side * ((area.Size / 2) + new Vector2(((pointer.Height / 2) + ArrowTravel) * size))) + Across(side, slide);
        pointer.Rotation = float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y));
        pointer.Scale = new Vector2(size);

        foreach (var form in (HintForm[])[HintForm.Wide, HintForm.Tall, HintForm.Small])
        {
            // The room is looked for around all that the hint draws, its firefly too, which stands out over its top edge.
            var footprint = Shape(form);
            var reach = ((overlay.Size - footprint.Size) / 2) - new Vector2(ArrowTravel);
            var wanted = Vector2.Clamp(area.Center + (side * (((area.Size + footprint.Size) / 2) + new Vector2(HintGap))), -reach, reach);
            var spots = FreeSpot.Around(ToWorld(wanted - area.Center), footprint.Size * scale / HintSteps);
            var spot = room.Find(footprint.Size * scale, spots);
            if (spot is not null || form == HintForm.Small)
            {
                if (spot is null)
                {
                    // Nowhere is free: the wide strip goes where it hides least.
                    footprint = Shape(HintForm.Wide);
                    spots = FreeSpot.Around(ToWorld(wanted - area.Center), footprint.Size * scale / HintSteps);
                }

                hint.Position = ToLocal((spot ?? room.Best(footprint.Size * scale, spots)) - (footprint.Center * scale));
                return;
            }
        }
    }

    private enum HintForm
    {
        Wide,
        Tall,
        Small,
    }

    /// <summary>Where the ring's smallest extent may lie, out from the frame: on the frame first, then further out, then further in.</summary>
    private IEnumerable<float> RingOutsets()
    {
        for (var shift = 0f; shift <= RingShift; shift += RingShiftStep)
        {
            yield return FrameOutset + shift;
        }

        for (var shift = RingShiftStep; (2 * (shift + RingEdge)) < MathF.Min(Width, Height); shift += RingShiftStep)
        {
            yield return FrameOutset - shift;
        }
    }

    /// <summary>
    /// The hint is a wide strip with the firefly beside the text, or where no such strip fits, a narrower box with the firefly above
    /// the text, as tall as the text needs, or else a smaller strip. Answers what it draws on, around the hint's centre.
    /// </summary>
    private Rect Shape(HintForm form)
    {
        var (firefly, text) = (hint.Find<Widget>("Firefly"), hint.Find<Label>("Text"));
        text.FontSized(form == HintForm.Small ? SmallHintFont : HintFont);
        if (form == HintForm.Small)
        {
            hint.Sized(SmallHint.X, SmallHint.Y);
            firefly.Sized(SmallFirefly).CenteredOn(Anchor.Left, 84, 0);
            text.Stretch(160, 14, 30, 20);
            return Rect.Around(Vector2.Zero, SmallHint).Union(Rect.Around(new Vector2((-SmallHint.X / 2) + 84, 0), new Vector2(SmallFirefly, SmallFirefly + (2 * FireflyBob))));
        }

        if (form == HintForm.Wide)
        {
            hint.Sized(WideHint.X, WideHint.Y);
            firefly.Sized(WideFirefly).CenteredOn(Anchor.Left, WideFireflyAt.X, WideFireflyAt.Y);
            text.Stretch(220, 18, 36, 26);
            var flight = Rect.Around(new Vector2(-WideHint.X / 2, 0) + WideFireflyAt, new Vector2(WideFirefly, WideFirefly + (2 * FireflyBob)));
            return Rect.Around(Vector2.Zero, WideHint).Union(flight);
        }

        firefly.Sized(TallFirefly).CenteredOn(Anchor.Top, 0, -TallFirefly / 2);
        hint.Sized(TallHintWidth, Canvas.ReferenceSize.Y);
        text.Stretch(36, TallFirefly, 36, 26);
        hint.LayOutNow();
        hint.Height = TallFirefly + text.TextSize.Y + 26 + 18;
        return Rect.Around(Vector2.Zero, hint.Size);
    }

    /// <summary>Each side, starting with the preferred one, at the middle of the edge and then towards its ends, full-sized first.</summary>
    private static IEnumerable<(Vector2 Side, float Slide, float Size)> ArrowPlaces(Vector2 preferred) =>
        from size in (float[])[1, SmallArrow]
        from side in (Vector2[])[preferred, -preferred, new(preferred.Y, preferred.X), new(-preferred.Y, -preferred.X)]
        from slide in (float[])[0, -ArrowSlide, ArrowSlide, -2 * ArrowSlide, 2 * ArrowSlide, -2.5f * ArrowSlide, 2.5f * ArrowSlide]
        select (side, slide, size);

    /// <summary>How far along the edge the arrow sits from its middle.</summary>
    private Vector2 Across((Vector2 Side, float Slide, float Size) place) => Across(place.Side, place.Slide);

    private Vector2 Across(Vector2 side, float slide) => new Vector2(-side.Y, side.X) * slide * MathF.Abs(Vector2.Dot(Size, new(side.Y, side.X)));

    /// <summary>Where the arrow would bob, in screen pixels. Its tip comes no nearer than the area's edge.</summary>
    private Rect ArrowFootprint((Vector2 Side, float Slide, float Size) place)
    {
        var (side, along, across) = (place.Side, (pointer.Height + ArrowTravel) * place.Size, pointer.Width * place.Size);
        var size = side.X == 0 ? new Vector2(across, along) : new Vector2(along, across);
        var centre = (side * (Size + new Vector2(along)) / 2) + Across(place);
        return Rect.Around(centre, size).Transform(WorldMatrix);
    }
}
