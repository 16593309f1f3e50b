namespace Lorpy.App;

/// <summary>Restores an effect template and restarts its particles.</summary>
public sealed class EffectsOfflienData : OfflineData
{
    protected override Action Remember(Node node) => base.Remember(node) + (node is ParticleEmitter emitter ? emitter.Restart : null);
}
