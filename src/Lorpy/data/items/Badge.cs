/*
 * Counts the badges earned of one kind and turns the total into an effect. Stage clears and events
 * raise separate parts of the same Level, each with its own limit. The row's type selects the
 * formula in GetEffectsValue, and GetLocalizedDescription formats the result by a second switch,
 * so both must agree on which types are amounts. A save holds the count but not the row, which is
 * looked up again by id.
 */
namespace Lorpy.Data;

/// <summary>How many of one badge the player has earned, and what that is worth.</summary>
public sealed class Badge : BaseModel
{
    public const int MaxFromStages = 30;
    public const int MaxFromEvents = 20;

    /// <summary>
    /// Ten badges give 1 + 10 * 0.013 = 1.13, which the description shows as 13.00.
    /// </summary>
    private const float BonusPerBadge = 0.013f;

    public Badge(int id)
        : this(RowOf(id))
    {
    }

    public Badge(BadgeRow row)
        : base(row.id)
    {
        config = row;
    }

    private Badge(ObjectEntries info)
        : base(info)
    {
        count = info.Get<Level>("level");
        config = RowOf(id);
    }

    public Level count { get; set; } = new();

    public BadgeRow config { get; set; }

    public bool isUnlocked => count.total > 0;

    public void AddByStageCleareance() => count.Raise(MaxFromStages);

    public void AddByEvents() => count.RaiseSpecial(MaxFromEvents);

    public void SetBadgeCount(int value) => (count.value, count.specialValue) = (value, 0);

    /// <summary>An amount for the badges of the castle's parts, a multiplier for all others.</summary>
    public float GetEffectsValue(bool frameToSec = false)
    {
        // With frameToSec, a time in frames is divided into seconds and a rate per frame is
        // multiplied up to one per second. Otherwise the factor is 1 and changes nothing.
        float frames = frameToSec ? Constants.FramesPerSecond : 1;
        return config.type switch
        {
            BadgeType.CannonPowerUp => count.total * Cannon.PowerSpecialInc,
            BadgeType.CannonRechargingSpeedUp => count.total * Cannon.ChargeSpecialDesc / frames,
            BadgeType.AlchemistCapacityUp => count.total * Alchemist.CapacitySpecialInc,
            BadgeType.AlchemistEfficiencyUp => frames * (count.total * Alchemist.EfficiencySpecialInc),
            BadgeType.BaseDefenseUp => count.total * Castle.HealthSpecialInc,
            _ => 1 + count.total * BonusPerBadge,
        };
    }

    public string GetLocalizedName() => config.name.Localization();

    public string GetLocalizedDescription()
    {
        var value = GetEffectsValue(frameToSec: true);
        var shown = config.type switch
        {
            BadgeType.CannonPowerUp or BadgeType.AlchemistCapacityUp or BadgeType.BaseDefenseUp => $"{(int)value}",
            BadgeType.CannonRechargingSpeedUp or BadgeType.AlchemistEfficiencyUp => $"{value:0.00}",
            _ => $"{(value - 1) * 100:0.00}",
        };
        return config.description.Localization(shown);
    }

    /// <summary>
    /// An id that the table lacks gets an empty row of type Unknown, which takes the multiplier
    /// formula.
    /// </summary>
    private static BadgeRow RowOf(int id) => ConfigManager.Instance.GetBadge(id) ?? new BadgeRow { id = id };

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("level", count);
    }
}
