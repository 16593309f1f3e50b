namespace Lorpy.App;

/// <summary>Keeps its parent turning or bobbing, in real time.</summary>
public sealed class IdleMotion : Node
{
    private float _seconds;
    private float _lift;

    public float DegreesPerSecond { get; set; }

    public float BobHeight { get; set; }

    /// <summary>How long the way up takes.</summary>
    public float BobSeconds { get; set; } = 1;

    protected override void OnUpdate()
    {
        _seconds += Time.UnscaledDeltaTime;
        var lift = BobHeight * (1 - MathF.Cos(MathF.PI * _seconds / BobSeconds)) / 2;
        Parent!.Y += lift - _lift;
        Parent.Rotation += DegreesPerSecond * Time.UnscaledDeltaTime;
        _lift = lift;
    }
}
