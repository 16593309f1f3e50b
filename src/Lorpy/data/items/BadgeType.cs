/*
 * Selects the formula in Badge.GetEffectsValue: cannon, alchemist and base defense members give an
 * amount, the others, Unknown included, a multiplier.
 */
namespace Lorpy.Data;

/// <summary>What a badge improves.</summary>
public enum BadgeType
{
    Unknown = 0,
    PowerUp = 1,
    DefenseUp = 2,
    RechargingSpeedUp = 3,
    CannonPowerUp = 4,
    CannonRechargingSpeedUp = 5,
    AlchemistCapacityUp = 6,
    AlchemistEfficiencyUp = 7,
    BaseDefenseUp = 8,
    XpsUp = 9,
    ElixirUp = 10,
    PowerUpAgainstDark = 11,
    PowerUpAgainstFire = 12,
    PowerUpAgainstIce = 13,
    PowerUpAgainstPoison = 14,
    PowerUpAgainstAir = 15,
}
