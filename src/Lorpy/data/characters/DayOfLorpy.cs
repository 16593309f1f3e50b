/*
 * Carries five whole-number boosts beside the id of the base model and moves them to and from
 * ObjectEntries. GetObjectData writes each under a string key, and the private constructor
 * rebuilds the object by reading the same keys.
 */
namespace Lorpy.Data;

/// <summary>Today's featured unit and its boosts, in percent.</summary>
public sealed class DayOfLorpy : BaseModel
{
    public DayOfLorpy(int id)
        : base(id)
    {
    }

    private DayOfLorpy(ObjectEntries info)
        : base(info)
    {
        // Each key here must match, letter for letter, one that GetObjectData writes.
        attack = info.Get<int>("attack");
        health = info.Get<int>("health");
        attackInterval = info.Get<int>("attackInterval");
        speed = info.Get<int>("speed");
        rechargingTime = info.Get<int>("rechargingTime");
    }

    public int attack { get; set; }

    public int health { get; set; }

    public int attackInterval { get; set; }

    public int speed { get; set; }

    public int rechargingTime { get; set; }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("attack", attack);
        info.Add("health", health);
        info.Add("attackInterval", attackInterval);
        info.Add("speed", speed);
        info.Add("rechargingTime", rechargingTime);
    }
}
