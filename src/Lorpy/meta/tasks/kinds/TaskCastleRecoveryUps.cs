/*
 * Follows the castle's recovery level, or counts notifications under progressRest.
 */
namespace Lorpy.Meta;

/// <summary>Raise the castle's recovery.</summary>
public sealed class TaskCastleRecoveryUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.castle.recoveryLevel.value;
}
