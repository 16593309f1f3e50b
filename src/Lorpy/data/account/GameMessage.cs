/*
 * Holds an inbox message and converts it to and from saved entries. The constructor that takes
 * entries and GetObjectData mirror each other, so a new field needs the same key and type in both.
 * Messages count as equal when their ids match, whatever their content or state.
 */
namespace Lorpy.Data;

/// <summary>One message of the inbox, as the save keeps it.</summary>
public sealed class GameMessage : BaseModel
{
    public GameMessage(int mid)
        : base(mid)
    {
    }

    private GameMessage(ObjectEntries info)
        : base(info)
    {
        to = info.Get<int>("to");
        title = info.Get<string>("title");
        content = info.Get<string>("content");
        createdAt = info.Get<int>("createdAt");
        expireAt = info.Get<int>("expireAt");
        // Read with a default because a message may carry no reward.
        reward = info.GetOrDefault<GameReward>("reward");
        isClaimed = info.Get<bool>("claimed");
        isRead = info.Get<bool>("read");
        delete = info.Get<bool>("delete");
    }

    /// <summary>0 for a message to every player.</summary>
    public int to { get; set; }

    public string title { get; set; } = "";

    public string content { get; set; } = "";

    public int createdAt { get; set; }

    public int expireAt { get; set; }

    public GameReward? reward { get; set; }

    public bool isClaimed { get; set; }

    public bool isRead { get; set; }

    /// <summary>Deleted by the player, but kept so that the server cannot bring it back.</summary>
    public bool delete { get; set; }

    /// <summary>
    /// A negative expireAt means the message never expires. The last moment still counts as valid:
    /// with expireAt 100 it is live at 100 and expired at 101.
    /// </summary>
    public bool IsExpired(int now) => expireAt >= 0 && expireAt < now;

    public override bool Equals(object? obj) => obj is GameMessage other && other.id == id;

    public override int GetHashCode() => id;

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("to", to);
        info.Add("title", title);
        info.Add("content", content);
        info.Add("createdAt", createdAt);
        info.Add("expireAt", expireAt);
        info.Add("reward", reward);
        // The key differs from the property's name, and the constructor reads "claimed" and
        // "read".
        info.Add("claimed", isClaimed);
        info.Add("read", isRead);
        info.Add("delete", delete);
    }
}
