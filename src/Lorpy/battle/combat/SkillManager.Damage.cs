/*
 * Attack fills the shared target list and calls SetDamage for the nearest target or for each one.
 * SetDamage passes the attack power through the abilities of both sides, and ApplyDamage takes the
 * result from the target's hit points. Unless the target is a castle or dies, Hit then applies the
 * attacker's on-hit abilities before any knockback is decided. The order matters, because each
 * ability works on the value left by the one before.
 */
namespace Lorpy.Battle;

// From a landed blow to lost hit points.
public sealed partial class SkillManager
{
    private static readonly AbilityType[] OnHitAbilities =
    [
        AbilityType.Freeze, AbilityType.Slow, AbilityType.Poison, AbilityType.Burn, AbilityType.Curse, AbilityType.Weaken,
        AbilityType.ConfuseAttack,
    ];

    // Reused from blow to blow; a blow never sets off another within the same call.
    private readonly List<Entity> targets = [];

    public void Attack(Entity attacker)
    {
        var row = attacker.config!;
        if (!row.attackSound.Contains('-'))
        {
            attacker.view?.PlaySound(row.attackSound);
        }

        targets.Clear();
        CollectTargets(attacker, BattleData.GetOpponentList(attacker));
        // A confused attacker strikes its own side as well as its opponents; CollectTargets keeps
        // it from hitting itself.
        if (attacker.HasStatus(StatusType.Confuse))
        {
            CollectTargets(attacker, BattleData.GetAllyList(attacker));
        }

        if (targets.Count == 0)
        {
            (attacker.GetAbility(AbilityType.Football) as AbilityFootball)?.Miss(attacker);
            return;
        }

        if (row.attackType == AttackType.SingleAttack)
        {
            SetDamage(attacker, NearestTarget(attacker), 1);
            return;
        }

        // The football is spent on the first thing it hits.
        for (var i = 0; i < targets.Count && attacker.currentState != EntityStateType.Die; i++)
        {
            // Passing the count makes the targets share the damage of one blow.
            SetDamage(attacker, targets[i], targets.Count);
        }
    }

    public void SetDamage(Entity attacker, Entity target, int targetCount)
    {
        if (attacker.GetAbility(AbilityType.Football) is { } football)
        {
            // Football replaces the whole damage calculation, so no other ability of either side
            // is consulted here.
            football.Handle(attacker, target);
            return;
        }

        // Stacked weakenings can take the attack below zero, and a blow must not heal.
        var value = Math.Max(0, attacker.stats.attackPower.finalValueInt);
        attacker.GetAbility(AbilityType.MultiAttacks)?.Handle(attacker, target, ref value);
        if (target.GetAbility(AbilityType.Shield) is { } shield)
        {
            shield.Handle(target, attacker, ref value);
            // A fully blocked blow must stop here, since the last step adds 1 and would still cost
            // a hit point.
            if (value == 0)
            {
                return;
            }
        }

        target.GetAbility(AbilityType.RemoteShield)?.Handle(target, attacker, ref value);
        attacker.GetAbility(AbilityType.RemoteKiller)?.Handle(attacker, target, ref value);

        // A critical hit is recognised by the changed value, and it bypasses Metal. The comparison
        // comes before BaseDestroyer so that its change is not taken for a critical.
        var plainValue = value;
        attacker.GetAbility(AbilityType.CriticalAttack)?.Handle(attacker, target, ref value);
        var isCritical = value != plainValue;

        attacker.GetAbility(AbilityType.BaseDestroyer)?.Handle(attacker, target, ref value);
        if (!isCritical)
        {
            target.GetAbility(AbilityType.Metal)?.Handle(target, attacker, ref value);
        }

        attacker.GetAbility(AbilityType.StrongAgainst)?.Handle(attacker, target, ref value);
        foreach (var bonus in attacker.badgeAbilities)
        {
            bonus.Handle(attacker, target, ref value);
        }

        (target.GetAbility(AbilityType.StrongAgainst) as AbilityStrongAgainst)?.Defend(attacker, ref value);
        target.GetAbility(AbilityType.Survive)?.Handle(target, attacker, ref value);
        // Integer division, then 1 on top: 100 shared by 3 targets costs each 34, and a value of 0
        // still costs 1.
        ApplyDamage(attacker, target, value / targetCount + 1);
    }

    public void ApplyDamage(Entity attacker, Entity target, int damage)
    {
        // Each status blocks the blow unless the attacker has its own counter, so a target with
        // both statuses is hurt only by an attacker with both abilities.
        if ((target.HasStatus(StatusType.Protect) && !attacker.HasAbility(AbilityType.ProtectResist))
            || (target.HasStatus(StatusType.Disguise) && !attacker.HasAbility(AbilityType.Penetrate)))
        {
            return;
        }

        target.currentHP -= damage;
        target.Hit(attacker);
        // Castles lose hit points but skip the hit effects, on-hit abilities and knockback below.
        if (target.IsCastle())
        {
            return;
        }

        PlayHitEffects(target);
        if (target.IsDie())
        {
            // A killing blow throws the target further and leaves before the on-hit abilities run.
            target.Knockback(HeavyKnockback, byAttack: true);
            return;
        }

        Hit(attacker, target);
        // Read after Hit, so a target that the on-hit abilities have frozen is neither thrown back
        // nor set off to self-destruct.
        if (target.currentState == EntityStateType.Frozen)
        {
            return;
        }

        // With a knockback count of 3 left, 3 in the stats and 300 maximum health, the threshold
        // is 2 × 300 / 3 = 200. The attacker's own AttackKnockback gets its turn only when no
        // threshold is crossed.
        if (HasCrossedKnockbackThreshold(target))
        {
            target.Knockback(LightKnockback, byAttack: true);
            Knockback(target);
        }
        else
        {
            attacker.GetAbility(AbilityType.AttackKnockback)?.Handle(attacker, target);
        }

        target.GetAbility(AbilityType.SelfDestruct)?.Handle(target, attacker);
    }

    public void Hit(Entity attacker, Entity target)
    {
        foreach (var type in OnHitAbilities)
        {
            attacker.GetAbility(type)?.Handle(attacker, target);
        }

        attacker.AddAttackedEnemy(target);
    }

    private static void PlayHitEffects(Entity target)
    {
        target.view?.PlayImpactEffect(Constants.EffectsHit);
        target.view?.Flinch();
    }

    /// <summary>With k knockbacks, a unit is thrown back at (k − 1)/k of its health, at (k − 2)/k, and so on.</summary>
    private static bool HasCrossedKnockbackThreshold(Entity target) =>
        (float)(target.knockbackTimesByHit - 1) * target.stats.HP.finalValueInt / target.stats.knockbackTimes.finalValueInt
        >= target.currentHP;

    private void CollectTargets(Entity attacker, List<Entity>? candidates)
    {
        // A null list gives a null count, the comparison is false and nothing is collected.
        for (var i = 0; i < candidates?.Count; i++)
        {
            var candidate = candidates[i];
            // Units already being thrown back are passed over, as are the dead.
            if (candidate != attacker && attacker.IsInAttackRange(candidate) && attacker.IsAttackTarget(candidate)
                && !candidate.IsDie() && candidate.currentState is not (EntityStateType.Knockback or EntityStateType.Die))
            {
                targets.Add(candidate);
            }
        }
    }

    private Entity NearestTarget(Entity attacker)
    {
        // Needs a non-empty list, which Attack has checked; on equal distances the earlier target
        // stays.
        var nearest = targets[0];
        foreach (var target in targets)
        {
            nearest = attacker.DistanceTo(target) < attacker.DistanceTo(nearest) ? target : nearest;
        }

        return nearest;
    }
}
