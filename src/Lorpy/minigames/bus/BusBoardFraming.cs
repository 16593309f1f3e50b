namespace Lorpy.Minigames;

/// <summary>Keeps the whole island in view at any window shape.</summary>
internal sealed class BusBoardFraming : Node
{
    public Vector2 BoardSize { get; set; }

    protected override void OnLateUpdate() => Camera.Main.OrthographicSize = MathF.Max(BoardSize.Y, BoardSize.X / Screen.Aspect) / 2;
}
