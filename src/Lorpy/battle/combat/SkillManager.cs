/*
 * Handles what happens outside an ordinary blow: arrival, death, shocks, self-destruction,
 * swallowing and transformation. Born and Die look up abilities by type and run those the entity
 * has. Status ticks and self-destruction both go through UnderShock, which takes hit points
 * directly, without the ability chain of SetDamage. The knockback distances and the Knockback
 * reset are shared with the handling of blows.
 */
namespace Lorpy.Battle;

/// <summary>The rule book of combat. Chance rolls draw from the battle's generator, so the order of its steps decides fights.</summary>
public sealed partial class SkillManager
{
    private const float StatusHitShare = 0.05f;

    private static readonly Fix64 LightKnockback = (Fix64)1.5f;
    private static readonly Fix64 HeavyKnockback = (Fix64)2;
    private static readonly Fix64 SwallowDuration = (Fix64)0.5f;

    private static readonly AbilityType[] ArrivalAbilities =
    [
        AbilityType.AnywhereDoor, AbilityType.Strengthen, AbilityType.Knockback, AbilityType.SelfHeal, AbilityType.Disguise,
        AbilityType.Protect, AbilityType.Metalize, AbilityType.BlackHole, AbilityType.BattlefieldClearer, AbilityType.RapidFire,
    ];

    public void Born(Entity entity)
    {
        // Abilities run in the order of the array, with the entity as both user and target.
        foreach (var type in ArrivalAbilities)
        {
            entity.GetAbility(type)?.Handle(entity, entity);
        }
    }

    public void Die(Entity entity)
    {
        // Only an enemy with a known last attacker goes further; any other death brings neither
        // Reborn nor extra elixir.
        if (entity is not EntityEnemy { lastAttackedBy: { } killer })
        {
            return;
        }

        entity.GetAbility(AbilityType.Reborn)?.Handle(entity, killer);

        var extraElixir = 0;
        // The handler raises the amount through the reference; without the ability it stays 0 and
        // nothing is added.
        killer.GetAbility(AbilityType.ExtraElixir)?.Handle(killer, entity, ref extraElixir);
        if (extraElixir > 0)
        {
            BattleData.elixirMaker?.Add(extraElixir);
        }
    }

    public void Knockback(Entity entity) => (entity.GetAbility(AbilityType.MultiAttacks) as AbilityMultiAttacks)?.Reset();

    public void UnderShock(Entity target, ShockType type, int damage)
    {
        // These conditions stop poison and burn ticks too, not just the large shocks.
        if (target.HasStatus(StatusType.Disguise) || target.currentState == EntityStateType.Knockback || !target.CanBeAttackedByCannon())
        {
            return;
        }

        target.currentHP -= damage;
        // Shocks of a named type throw the target back whether or not it survives. A tick does so
        // only when it kills, and over the shorter distance.
        if (type != ShockType.Unknown)
        {
            target.Knockback(HeavyKnockback, byAttack: true);
        }
        else if (target.IsDie())
        {
            target.Knockback(LightKnockback, byAttack: true);
            Knockback(target);
        }
    }

    /// <summary>
    /// The fraction is dropped: 5% of 250 HP is 12.
    /// </summary>
    public void ApplyStatusHitDamage(Entity target) =>
        UnderShock(target, ShockType.Unknown, (int)(StatusHitShare * target.stats.HP.finalValue));

    public void SelfDestruct(Entity entity, int power)
    {
        var ability = entity.GetAbility(AbilityType.SelfDestruct) as AbilitySelfDestruct;
        // Without the ability, the blast reaches as far as the entity's own attack range.
        var range = ability is null ? entity.stats.attackRange.max : (Fix64)ability.range;
        PlaySelfDestructEffects(entity, ability is not null);
        foreach (var target in entity.battleManager.GetAllAttackTargets(entity))
        {
            if (!target.IsCastle() && !target.IsDie() && entity.DistanceTo(target) <= range)
            {
                // The fireball type makes UnderShock throw each victim back the heavy distance.
                UnderShock(target, ShockType.FireballShock, power);
            }
        }
    }

    public void Swallow(Entity swallower)
    {
        var mouth = swallower.logicPosition with { y = swallower.logicPosition.y + 1 };
        foreach (var target in swallower.battleManager.GetAllAttackTargets(swallower))
        {
            if (!target.IsCastle() && swallower.DistanceTo(target) < swallower.stats.attackRange.max)
            {
                target.MoveTo(mouth, SwallowDuration);
                // Health is set directly rather than through UnderShock, so neither a disguise nor
                // a knockback in progress spares the target.
                target.currentHP = 0;
            }
        }
    }

    public void Transform(Entity entity, int targetId, int level)
    {
        var battle = entity.battleManager;
        // An id of 0 asks for a random enemy, which ignores the level and has its x kept before
        // the target castle. Any other id arrives as a boss on the entity's exact spot.
        if (targetId != 0)
        {
            battle.AddEnemy(targetId, level, entity.logicPosition, isBoss: true);
        }
        else
        {
            battle.AddRandomEnemy(entity.logicPosition with { x = battle.KeepBeforeTargetCastle(entity, entity.logicPosition.x) });
        }
    }

    private static void PlaySelfDestructEffects(Entity entity, bool hasAbility)
    {
        // The view may be null; the blast itself does not depend on it.
        entity.view?.PlaySound("explosion");
        entity.view?.PlayExplosion(fromCentre: hasAbility);
    }
}
