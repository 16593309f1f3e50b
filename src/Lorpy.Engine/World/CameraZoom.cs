namespace Lorpy.Engine;

/// <summary>A child of a camera that zooms it by pinch or wheel. Deactivate it to switch zooming off.</summary>
public class CameraZoom : Node
{
    private const float ZoomPerNotch = 0.92f;

    public float MinZoom { get; set; } = 5;

    public float MaxZoom { get; set; } = 12;

    /// <summary>The camera's orthographic size.</summary>
    [Derived]
    public float Zoom
    {
        get => ((Camera)Parent!).OrthographicSize;
        set => ((Camera)Parent!).OrthographicSize = MathF.Min(MathF.Max(value, MinZoom), MaxZoom);
    }

    protected override void OnUpdate()
    {
        var factor = MathF.Pow(ZoomPerNotch, Input.Wheel);
        if (Input.Fingers is [{ StartedOverUi: false } first, { StartedOverUi: false } second])
        {
            var before = Vector2.Distance(first.LastScreenPosition, second.LastScreenPosition);
            factor *= MathF.Max(before, 1) / MathF.Max(Vector2.Distance(first.ScreenPosition, second.ScreenPosition), 1);
        }

        if (factor != 1)
        {
            Zoom *= factor;
        }
    }
}
