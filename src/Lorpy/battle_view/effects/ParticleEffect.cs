namespace Lorpy.BattleView;

/// <summary>The root of a short effect. Its emitters fire whenever it is activated.</summary>
public sealed class ParticleEffect : Node
{
    /// <summary>Scaled seconds until nothing of it is left to see.</summary>
    public float Duration { get; set; }
}
