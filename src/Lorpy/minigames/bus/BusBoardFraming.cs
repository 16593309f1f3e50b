namespace Lorpy.Minigames;

/// <summary>Keeps the whole island in view at any window shape.</summary>
internal sealed class BusBoardFraming : Node
{
    public Vector2 BoardSize { get; set; }

    // Also at once, because the sea measures the view when it starts.
    protected override void OnEnable() => Frame();

    protected override void OnLateUpdate() => Frame();

    private void Frame() => Camera.Main.OrthographicSize = MathF.Max(BoardSize.Y, BoardSize.X / Screen.Aspect) / 2;
}
