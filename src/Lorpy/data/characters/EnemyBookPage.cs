/*
 * Records whether an enemy is unlocked and how often it was killed, and saves both with the base
 * model's data. The table row is left out of the save and found again by id.
 */
namespace Lorpy.Data;

/// <summary>What the player knows of one enemy.</summary>
public sealed class EnemyBookPage : BaseModel
{
    public EnemyBookPage(int id)
        : base(id)
    {
    }

    private EnemyBookPage(ObjectEntries info)
        : base(info)
    {
        unlocked = info.Get<bool>("unlocked");
        killTimes = info.Get<int>("killTimes");
    }

    public bool unlocked { get; set; }

    public int killTimes { get; set; }

    /// <summary>
    /// Looked up on first use and then kept; an id without a row gets a blank row carrying that id,
    /// so the result is not null.
    /// </summary>
    public EnemyRow enemy => field ??= ConfigManager.Instance.GetEnemy(id) ?? new EnemyRow { id = id };

    public void Unlock() => unlocked = true;

    public void KillEnemy() => killTimes++;

    public void ResetKillTimes() => killTimes = 0;

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("unlocked", unlocked);
        info.Add("killTimes", killTimes);
    }
}
