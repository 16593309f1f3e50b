namespace Lorpy.Battle;

/// <summary>Sweeps both sides off the field on arrival, sparing only castles and bosses.</summary>
public sealed class AbilityBattlefieldClearer : EntityAbility
{
    private static readonly Fix64 Distance = (Fix64)3;

    public override void Handle(Entity owner, Entity other)
    {
        owner.view?.PlayBurstEffect("EffectsBossShow");
        foreach (var entity in owner.battleManager.GetAllBattler())
        {
            if (entity != owner && !entity.IsCastle() && entity is not EntityEnemy { isBoss: true })
            {
                entity.currentHP = 0;
                entity.Knockback(Distance, byAttack: true);
            }
        }
    }
}
