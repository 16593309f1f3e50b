namespace Lorpy.Screens;

/// <summary>A camera drag that keeps the view on a map, whatever the zoom and the shape of the window.</summary>
public sealed class MapCameraClamp : CameraDrag
{
    public float mapWidthHalf { get; set; } = 18.06f;

    public float mapHeightHalf { get; set; } = 12.47f;

    protected override void OnUpdate()
    {
        var map = 2 * new Vector2(mapWidthHalf, mapHeightHalf);
        Limits = Rect.Around(Vector2.Zero, map - ((Camera)Parent!).View.Size);
    }
}
