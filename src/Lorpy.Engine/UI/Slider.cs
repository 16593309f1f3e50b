namespace Lorpy.Engine;

/// <summary>
/// A horizontal value bar whose own sprite is the track. Its child image "Fill" is filled up to the value, and its
/// child "Handle" rides on it. With <see cref="Interactable"/> off it is a progress bar.
/// </summary>
public class Slider : Image
{
    private float _value;

    public Slider() => CatchesPointer = true;

    /// <summary>Raised only when the value really changes.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    public override bool HandlesPress => Interactable;

    public override bool HandlesDrag => Interactable;

    public void SetWithoutNotify(float value) => _value = value;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer) =>
        Value = Limit(float.Lerp(MinValue, MaxValue, (ToLocal(pointer.Position).X - Rect.Left) / Rect.Width));

    protected override void OnLayout()
    {
        FindOrNull<Image>("Fill")?.FillAmount = NormalizedValue;
        if (FindOrNull<Widget>("Handle") is { } handle)
        {
            handle.CenteredOn(new Vector2(NormalizedValue, 0.5f), 0, handle.Y).CatchesPointer = Interactable;
        }
    }

    private float Limit(float value)
    {
        var limited = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
        return WholeNumbers ? MathF.Round(limited) : limited;
    }
}
