/*
 * Mirrors the cannon's power level, or counts notifications when progressRest is set.
 */
namespace Lorpy.Meta;

/// <summary>Raise the cannon's power.</summary>
public sealed class TaskCannonPowerUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.cannon.powerLevel.value;
}
