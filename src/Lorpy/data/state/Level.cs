namespace Lorpy.Data;

/// <summary>An upgrade level: a bought part, and a special part that comes from badges, items and events.</summary>
public sealed class Level : BaseModel
{
    public Level()
    {
    }

    private Level(ObjectEntries info)
        : base(info)
    {
        value = info.Get<int>("value");
        specialValue = info.Get<int>("spvalue");
    }

    public int value { get; set; }

    public int specialValue { get; set; }

    public int total => value + specialValue;

    public Level Clone() => new() { value = value, specialValue = specialValue };

    /// <summary>Buys one level unless the bought part has reached <paramref name="limit"/>.</summary>
    public bool Raise(int limit)
    {
        if (value >= limit)
        {
            return false;
        }

        value++;
        return true;
    }

    public bool RaiseSpecial(int limit)
    {
        if (specialValue >= limit)
        {
            return false;
        }

        specialValue++;
        return true;
    }

    /// <summary>The price curve of the castle's parts, quadratic in the bought level.</summary>
    internal int Price(int start, int linear, int square) => start + linear * value + square * value * value;

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("value", value);
        info.Add("spvalue", specialValue);
    }
}
