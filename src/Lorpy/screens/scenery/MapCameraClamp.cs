namespace Lorpy.Screens;

/// <summary>A camera drag that keeps the view on a map, whatever the zoom and the shape of the window.</summary>
public sealed class MapCameraClamp : CameraDrag
{
    private const float AtLimit = 0.01f;
    private const float BounceDistance = 0.5f;
    private const float BounceSeconds = 0.3f;

    private Tween? _bounce;

    public float mapWidthHalf { get; set; } = 18.06f;

    public float mapHeightHalf { get; set; } = 12.47f;

    public bool bouncing => _bounce is { IsActive: true };

    private Camera camera => (Camera)Parent!;

    /// <summary>Eases a zoom that has been pushed against either of its limits a little way back.</summary>
    public void Bounce()
    {
        if (bouncing || camera.FindInChildren<CameraZoom>() is not { } zoom)
        {
            return;
        }

        var direction = zoom.Zoom < zoom.MinZoom + AtLimit ? 1 : zoom.Zoom > zoom.MaxZoom - AtLimit ? -1 : 0;
        if (direction != 0)
        {
            _bounce = zoom.TweenFloat(() => zoom.Zoom, size => zoom.Zoom = size, zoom.Zoom + direction * BounceDistance, BounceSeconds)
                .SetEase(Ease.InSine);
        }
    }

    protected override void OnUpdate() =>
        Limits = Rect.Around(Vector2.Zero, 2 * new Vector2(mapWidthHalf, mapHeightHalf) - camera.View.Size);
}
