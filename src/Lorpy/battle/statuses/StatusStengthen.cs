/*
 * Adds percent modifiers to three of the carrier's stats and removes them when it ends. The values
 * sit in a readonly field, so the removal passes exactly what the addition did.
 */
namespace Lorpy.Battle;

/// <summary>Changes attack, speed and attack interval together.</summary>
public class StatusStengthen : EntityStatus
{
    private readonly StatModifiers modifiers;

    public StatusStengthen(int frames, StatModifiers modifiers)
        : this(StatusType.Strengthen, "PowerUpStatus", frames, modifiers)
    {
    }

    /// <summary>
    /// Lets a subclass reuse the effect under its own type and icon. The add type is fixed to Add,
    /// so several can sit on one carrier, each with its own modifiers.
    /// </summary>
    protected StatusStengthen(StatusType type, string statusIcon, int frames, StatModifiers modifiers)
        : base(type, StatusAddType.Add, frames, statusIcon) => this.modifiers = modifiers;

    protected override void Apply(Entity carrier)
    {
        carrier.stats.moveSpeed.AddPercentModifier(modifiers.moveSpeed);
        carrier.stats.attackPower.AddPercentModifier(modifiers.attackPower);
        carrier.stats.attackInterval.AddPercentModifier(modifiers.attackInterval);
    }

    protected override void Revert(Entity carrier)
    {
        carrier.stats.moveSpeed.RemovePercentModifier(modifiers.moveSpeed);
        carrier.stats.attackPower.RemovePercentModifier(modifiers.attackPower);
        carrier.stats.attackInterval.RemovePercentModifier(modifiers.attackInterval);

        // A walk begun at speed 0 would otherwise never get anywhere.
        carrier.DidUpdateSpeed();
    }
}
