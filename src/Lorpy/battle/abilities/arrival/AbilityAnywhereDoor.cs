/*
 * Moves the arriving owner to a random x between the two castles' spawn points and then puts it to
 * sleep; a castle is left where it is.
 */
namespace Lorpy.Battle;

/// <summary>Arrives at a random spot of the field, and sleeps the journey off.</summary>
public sealed class AbilityAnywhereDoor : EntityAbility
{
    private const int SleepFrames = 360;
    private const int SleeplessRowId = 231;
    private const int EnemyCastleMargin = 2;
    private const int UnitCastleMargin = 5;

    public override void Handle(Entity owner, Entity other)
    {
        if (owner.IsCastle())
        {
            return;
        }

        // With spawn points at x 0 and 40 the bounds are 2 and 35; the casts drop any fraction
        // before the margins apply.
        var from = (int)owner.battleManager.enemyBase.GetSpawnPosition().x + EnemyCastleMargin;
        var to = (int)owner.battleManager.unitBase.GetSpawnPosition().x - UnitCastleMargin;
        owner.SetPosition(owner.logicPosition with { x = (Fix64)RandomUtil.RandomWithRange(from, to) });
        // An owner without a config also differs from the row id, so it sleeps too.
        if (owner.config?.id != SleeplessRowId)
        {
            owner.Sleep(SleepFrames);
        }
    }
}
