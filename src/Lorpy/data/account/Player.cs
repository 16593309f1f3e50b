namespace Lorpy.Data;

/// <summary>The account record: who the player is to the server and to the villagers.</summary>
public sealed class Player : IGraphObject
{
    public const int PointsPerRank = 10;

    public Player()
    {
    }

    private Player(ObjectEntries info)
    {
        playerID = info.Get<int>("playerID");
        secret = info.GetOrDefault<string>("secret");
        nickname = info.GetOrDefault<string>("nickname");
        gid = info.GetOrDefault<string>("gid");
        friendship = info.Get<int>("friendship");
        membershipExpiredAt = info.GetOrDefault<int>("membershipExpiredAt");
        seasonPass = info.GetOrDefault<int>("seasonPass");
    }

    public int playerID { get; set; }

    public string? secret { get; set; }

    public string? nickname { get; set; }

    /// <summary>The id of a social account, when one is bound.</summary>
    public string? gid { get; set; }

    public int friendship { get; set; }

    /// <summary>When the gold pass ends, in Unix seconds; 0 if it was never bought.</summary>
    public int membershipExpiredAt { get; set; }

    /// <summary>The season whose pass was bought.</summary>
    public int seasonPass { get; set; }

    public int rank { get; set; }

    public int rankPoints { get; set; }

    /// <summary>The login token of this run. It is never saved.</summary>
    public string? token { get; set; }

    public int tokenExpiredAt { get; set; }

    public bool IsLogin() => token is not null;

    public bool IsGoldPass() => membershipExpiredAt > 0 && TimeService.Now() < membershipExpiredAt;

    /// <summary>Counts from the end of a pass that is still running, so that no paid day is lost.</summary>
    public void ExtendGoldPass(int seconds) =>
        membershipExpiredAt = int.CreateSaturating((long)Math.Max(TimeService.Now(), membershipExpiredAt) + seconds);

    public bool IsSeasonPass(int seasonId) => seasonPass > 0 && seasonPass == seasonId;

    public void GetObjectData(ObjectEntries info)
    {
        info.Add("playerID", playerID);
        info.Add("secret", secret);
        info.Add("nickname", nickname);
        info.Add("gid", gid);
        info.Add("friendship", friendship);
        info.Add("membershipExpiredAt", membershipExpiredAt);
        info.Add("seasonPass", seasonPass);
    }
}
