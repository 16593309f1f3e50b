namespace Lorpy.BattleView;

/// <summary>A pointer, mouse or arrow of the tutorial. It slides to and fro on real time, since the battle is paused.</summary>
public sealed class Gesture : Image
{
    private const float SwingsPerSecond = 0.7f;

    /// <summary>How far it goes to either side.</summary>
    public Vector2 Travel { get; set; }

    protected override Matrix3x2 DrawMatrix =>
        LocalMatrix * Matrix3x2.CreateTranslation(Travel * MathF.Sin(Time.RealElapsed * SwingsPerSecond * MathF.Tau));
}
