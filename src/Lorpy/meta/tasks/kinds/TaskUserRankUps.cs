/*
 * Supplies the player's current rank as the lifetime figure that CountingTask works from.
 */
namespace Lorpy.Meta;

/// <summary>Rise in rank.</summary>
public sealed class TaskUserRankUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.player.rank;
}
