namespace Lorpy.Data;

/// <summary>How much is left to harvest in the wood or in the mine.</summary>
public sealed class NatureResources : BaseModel
{
    public NatureResources(float amount = 0)
    {
        Add(amount);
    }

    private NatureResources(ObjectEntries info)
        : base(info)
    {
        max = info.Get<float>("max");
        current = info.Get<float>("current");
    }

    public float max { get; set; }

    public float current { get; set => field = Math.Min(value, max); }

    /// <summary>Enlarges the field, and fills the new part.</summary>
    public void Add(float amount)
    {
        max += amount;
        current += amount;
    }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("current", current);
        info.Add("max", max);
    }
}
