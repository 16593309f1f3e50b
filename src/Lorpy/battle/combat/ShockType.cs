namespace Lorpy.Battle;

/// <summary>Where damage that is nobody's blow comes from.</summary>
public enum ShockType
{
    /// <summary>A tick of poison or burn.</summary>
    Unknown,
    WaveShock,
    CannoShock,
    FireballShock,
    LightningShock,
}
