namespace Lorpy.Screens;

/// <summary>A decoration that crosses the screen and comes round again, a screen away from where it began.</summary>
public sealed class InfiniteObject : SpriteNode
{
    private const float Overshoot = 1.4f;

    private float _xBounds;
    private float _startX;

    public float speed { get; set; } = -0.5f;

    protected override void OnStart() => (_xBounds, _startX) = (Camera.Main.HalfWidth, X);

    protected override void OnUpdate()
    {
        X += Time.DeltaTime * speed;
        var direction = speed < 0 ? -1 : 1;
        if (X * direction > Overshoot * _xBounds)
        {
            X = _startX - direction * _xBounds;
        }
    }
}
