namespace Lorpy.App;

/// <summary>A panel that fills the part of the screen which no notch or rounded corner hides.</summary>
public sealed class SafeAreaHelper : Widget
{
    /// <summary>The safe area of a notched phone as shares of its screen, upright and on its side.</summary>
    private static readonly Rect[] NSA_iPhoneX = [new(0, 0.04187192f, 1, 0.9039409f), new(0.054187194f, 0.056f, 0.89162564f, 0.944f)];

    private Rect _lastSafeArea;

    public enum SimDevice
    {
        None,
        iPhoneX,
    }

    /// <summary>A developer's aid: lays the panel out as on another device.</summary>
    public static SimDevice sim { get; set; }

    /// <summary>In pixels. All of a desktop window is safe.</summary>
    public static Rect GetSafeArea()
    {
        if (sim == SimDevice.None)
        {
            return Screen.Bounds;
        }

        var shares = NSA_iPhoneX[Screen.Width < Screen.Height ? 0 : 1];
        return new Rect(shares.Min * Screen.Size, shares.Size * Screen.Size);
    }

    public void Refresh()
    {
        var safeArea = GetSafeArea();
        if (safeArea != _lastSafeArea)
        {
            ApplySafeArea(safeArea);
        }
    }

    public void ApplySafeArea(Rect rect)
    {
        _lastSafeArea = rect;
        (AnchorMin, AnchorMax, Size) = (rect.Min / Screen.Size, rect.Max / Screen.Size, Vector2.Zero);
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate() => Refresh();
}
