namespace Lorpy.Screens;

/// <summary>A background that places itself one view to the left of another.</summary>
public sealed class EndlessBGPositionSetter : SpriteNode
{
    public Node? reference { get; set; }

    protected override void OnStart()
    {
        if (reference is not null)
        {
            WorldPosition = reference.WorldPosition - new Vector2(2 * Camera.Main.HalfWidth, 0);
        }
    }
}
