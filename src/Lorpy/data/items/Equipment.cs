/*
 * Adds a single bonus to an inventory item. SetPowerUp stores it in attack or health by the row's
 * type and zeroes the other, and powerUp reads back whichever is set.
 */
using System.Globalization;

namespace Lorpy.Data;

/// <summary>A stone that raises attack or health.</summary>
public sealed class Equipment : Item
{
    public Equipment(int id)
        : base(id)
    {
    }

    private Equipment(ObjectEntries info)
        : base(info)
    {
        attack = info.Get<int>("attack");
        health = info.Get<int>("health");
    }

    public int attack { get; set; }

    public int health { get; set; }

    /// <summary>
    /// Not written to the image, so it is 0 after loading.
    /// </summary>
    public int equiperID { get; set; }

    public int powerUp => attack > 0 ? attack : health;

    /// <summary>
    /// A row of any other type leaves both values as they were.
    /// </summary>
    public void SetPowerUp(int value) => (attack, health) = config.type switch
    {
        ItemType.AttackStone => (value, 0),
        ItemType.HealthStone => (0, value),
        _ => (attack, health),
    };

    public override string GetDescription() => string.Format(CultureInfo.InvariantCulture, config.description, powerUp);

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("attack", attack);
        info.Add("health", health);
    }
}
