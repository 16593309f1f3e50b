/*
 * Carries three numbers to and from a save. They start at 0 on a new card, but reading requires
 * all three entries, under the same names that GetObjectData writes, or the image fails.
 */
namespace Lorpy.Data;

/// <summary>The completed lines of a bingo card, and the bonus that they earn.</summary>
public sealed class Bingo : BaseModel
{
    public Bingo()
    {
    }

    private Bingo(ObjectEntries info)
        : base(info)
    {
        lineFlag = info.Get<int>("lineFlag");
        bonusPowerUp = info.Get<int>("bonusPowerUp");
        bonusType = info.Get<int>("bonusType");
    }

    public int lineFlag { get; set; }

    public int bonusPowerUp { get; set; }

    public int bonusType { get; set; }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("lineFlag", lineFlag);
        info.Add("bonusPowerUp", bonusPowerUp);
        info.Add("bonusType", bonusType);
    }
}
