/*
 * Mirrors the castle's health level, or counts notifications when progressRest is set.
 */
namespace Lorpy.Meta;

/// <summary>Raise the castle's health.</summary>
public sealed class TaskCastleHealthUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.castle.healthLevel.value;
}
