namespace Lorpy.Meta;

/// <summary>One goal of the task list and the progress made on it.</summary>
public class Task : BaseModel
{
    public Task()
    {
    }

    protected Task(ObjectEntries info)
        : base(info)
    {
        currentValue = info.Get<int>("currentValue");
        rewardsClaimed = info.Get<bool>("claimed");
        expireAt = info.Get<int>("expireAt");
    }

    public int currentValue { get; set; }

    public bool rewardsClaimed { get; set; }

    public int expireAt { get; set; }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("currentValue", currentValue);
        info.Add("claimed", rewardsClaimed);
        info.Add("expireAt", expireAt);
    }
}
