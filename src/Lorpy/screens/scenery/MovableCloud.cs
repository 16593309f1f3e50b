namespace Lorpy.Screens;

/// <summary>A cloud that drifts out of one side of the sky and back in at the other.</summary>
public sealed class MovableCloud : SpriteNode
{
    public float speed { get; set; }

    /// <summary>How many views wide the sky is.</summary>
    public float boundScale { get; set; } = 1;

    public float selfSizeScale { get; set; } = 1;

    public float offsetX { get; set; }

    public bool pause { get; set; }

    protected override void OnUpdate()
    {
        if (pause)
        {
            return;
        }

        X += Time.DeltaTime * speed;
        var direction = speed < 0 ? -1 : 1;
        var width = Bounds.Width;
        var bound = Camera.Main.HalfWidth * boundScale;
        if (X * direction - width / 2 > bound - offsetX)
        {
            X -= direction * (2 * bound + width * selfSizeScale - offsetX);
        }
    }
}
