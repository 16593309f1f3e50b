namespace Lorpy.Engine;

/// <summary>An image that can be clicked. Without a sprite it is an invisible target.</summary>
public class Button : Image
{
    private const float HoverGrowth = 6;
    private const float PressGrowth = -8;
    private const float GrowthSpeed = 160;

    private float _growth;
    private bool _clickSkipped;

    public Button() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>The pointer went down (true) or came up again (false).</summary>
    public event Action<bool>? PressChanged;

    /// <summary>Off, the button still stops the pointer but does not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button swells under the mouse and sinks when pressed.</summary>
    public bool Animates { get; set; } = true;

    /// <summary>Shown in place of the sprite while pressed.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Shown in place of the sprite while not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public bool IsPressed { get; private set; }

    public override bool HandlesPress => true;

    protected internal override Matrix3x2 DrawMatrix
    {
        get
        {
            if (_growth == 0)
            {
                return LocalMatrix;
            }

            var box = Rect;
            return Matrix3x2.CreateScale(1 + _growth / MathF.Max(box.Width, MathF.Max(box.Height, 100)), box.Center) * LocalMatrix;
        }
    }

    /// <summary>Acts as a click does.</summary>
    public virtual void Click()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>Makes the press under way end without a click, because holding it has meant something else.</summary>
    public void SkipClick() => _clickSkipped = true;

    public void RemoveClickListeners() => Clicked = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        (IsPressed, _clickSkipped) = (Interactable, false);
        PressChanged?.Invoke(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        PressChanged?.Invoke(false);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!_clickSkipped)
        {
            Click();
        }
    }

    protected override void OnLayout()
    {
        // A screen-sized target is a backdrop, not something that should move.
        var responds = Animates && Interactable && (IsPressed || Input.Hovered == this) && Width < Canvas.ReferenceSize.X;
        var growth = !responds ? 0 : IsPressed ? PressGrowth : HoverGrowth;
        _growth = Smoothing.MoveTowards(_growth, growth, GrowthSpeed * Time.UnscaledDeltaTime);
    }

    protected internal override void Draw(DrawContext context) =>
        DrawSprite(context, (!Interactable ? DisabledSprite : IsPressed ? PressedSprite : null) ?? Sprite);
}
