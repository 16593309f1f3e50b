/*
 * Keeps the state of one event, identified by the id it shares with its config row. Trigger opens
 * a run with an optional key and value, and FinishCurrent counts that run and clears them.
 * GetObjectData and the private constructor carry the state to and from storage.
 */
namespace Lorpy.Data;

/// <summary>How far the player has come with one village event.</summary>
public sealed class Event : BaseModel
{
    public Event(int id)
        : base(id)
    {
    }

    private Event(ObjectEntries info)
        : base(info)
    {
        times = info.Get<int>("times");
        isActive = info.Get<bool>("isActive");
        setKey = info.GetOrDefault<string>("setKey");
        setValue = info.GetOrDefault<string>("setValue");
    }

    public int times { get; set; }

    public bool isActive { get; set; }

    public string? setKey { get; set; }

    public string? setValue { get; set; }

    /// <summary>
    /// Looked up on first use and then kept. An id without a config row yields a row holding just
    /// that id, so callers need no null check.
    /// </summary>
    public EventRow config => field ??= ConfigManager.Instance.GetEventConfig(id) ?? new EventRow { id = id };

    /// <summary>
    /// Replaces the key and value of a run that is still open; times changes only in FinishCurrent.
    /// </summary>
    public void Trigger(string? key, string? value) => (isActive, setKey, setValue) = (true, key, value);

    public void FinishCurrent()
    {
        times++;
        (isActive, setKey, setValue) = (false, null, null);
    }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("times", times);
        info.Add("isActive", isActive);
        info.Add("setKey", setKey);
        info.Add("setValue", setValue);
    }
}
