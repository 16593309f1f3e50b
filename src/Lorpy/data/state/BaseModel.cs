namespace Lorpy.Data;

/// <summary>The base of the saved models. Configuration rows are never saved: a model finds its row again by its id.</summary>
public abstract class BaseModel : IGraphObject
{
    protected BaseModel(int id = 0)
    {
        this.id = id;
    }

    protected BaseModel(ObjectEntries info)
    {
        id = info.Get<int>("id");
        uid = info.Get<int>("uid");
    }

    public int id { get; set; }

    public int uid { get; set; }

    public virtual void GetObjectData(ObjectEntries info)
    {
        info.Add("id", id);
        info.Add("uid", uid);
    }
}
