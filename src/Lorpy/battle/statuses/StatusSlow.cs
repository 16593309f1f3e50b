/*
 * Adds a percent modifier to the carrier's walking speed and later removes it by the same value,
 * telling the carrier after each change.
 */
namespace Lorpy.Battle;

/// <summary>Takes a share off the walking speed. Slows stack.</summary>
public sealed class StatusSlow(int frames, float multiplier) : EntityStatus(StatusType.Slow, StatusAddType.Add, frames, "SpeedDownStatus")
{
    protected override void Apply(Entity carrier)
    {
        carrier.stats.moveSpeed.AddPercentModifier(multiplier);
        carrier.DidUpdateSpeed();
    }

    protected override void Revert(Entity carrier)
    {
        carrier.stats.moveSpeed.RemovePercentModifier(multiplier);
        carrier.DidUpdateSpeed();
    }
}
