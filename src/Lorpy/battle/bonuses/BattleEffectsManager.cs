/*
 * Turns unlocked badges and castle perks into modifiers and rewards as the battle reaches each
 * stage. Init gathers the badges, and the other methods ask ValueOf for a badge's value, which is
 * null when that type is not active. Init therefore has to run first. In multiplayer modes no
 * badge is gathered, so only the castle perks have an effect.
 */
namespace Lorpy.Battle;

/// <summary>Applies the player's badges and the castles' perks at fixed points of a battle.</summary>
public sealed class BattleEffectsManager
{
    private const float MaxRechargeCut = 0.55f;

    private static readonly (BadgeType Badge, EntityAttribute Against)[] AttributeBadges =
    [
        (BadgeType.PowerUpAgainstAir, EntityAttribute.Air),
        (BadgeType.PowerUpAgainstDark, EntityAttribute.Dark),
        (BadgeType.PowerUpAgainstFire, EntityAttribute.Fire),
        (BadgeType.PowerUpAgainstIce, EntityAttribute.Ice),
        (BadgeType.PowerUpAgainstPoison, EntityAttribute.Poison),
    ];

    private readonly Dictionary<BadgeType, Badge> activeBadges = [];

    public static bool IsMuliplayer() => BattleData.battleMode is BattleMode.PvP or BattleMode.Multiplayer;

    public void Init()
    {
        foreach (var badge in GameData.badges.Where(badge => badge.isUnlocked && !IsMuliplayer()))
        {
            // If several unlocked badges share a type, the first one is kept and the rest are
            // ignored.
            activeBadges.TryAdd(badge.config.type, badge);
        }
    }

    public void OnGameStarted(BattleManager battle)
    {
        if (ValueOf(BadgeType.RechargingSpeedUp) is { } value)
        {
            // The value is a factor: 1.2 cuts a fifth of each card's current recharge time, while
            // 1.8 is held to a cut of 55%.
            var cut = Math.Min(value - 1, MaxRechargeCut);
            foreach (var card in battle.unitDeck)
            {
                card.rechargingTime.AddFlatModifier(-cut * card.rechargingTime.finalValue);
            }
        }
    }

    public void CastleBorn(EntityCastle castle, BattleManager battle)
    {
        if (castle.GetEffect(CastleEffectType.RechargeTimeMinus) is CastleEffectRechargeTimeMinus effect)
        {
            foreach (var card in battle.unitDeck)
            {
                card.rechargingTime.AddFlatModifier(-effect.minusTime);
            }
        }
    }

    public void UnitBorn(EntityUnit unit)
    {
        // A missing badge adds a modifier of 0.
        unit.stats.attackPower.AddPercentModifier(ValueOf(BadgeType.PowerUp) ?? 0);
        unit.stats.HP.AddPercentModifier(ValueOf(BadgeType.DefenseUp) ?? 0);

        // The unit was born before its maximum grew, and would otherwise arrive already wounded.
        unit.FullHP();
        foreach (var (badge, against) in AttributeBadges)
        {
            if (ValueOf(badge) is { } value)
            {
                unit.badgeAbilities.Add(EntityAbility.CreateStrongAgainstAbility(value, against, damageMultiplier: 1));
            }
        }
    }

    public void EnemyDie(EntityEnemy enemy)
    {
        if (enemy.lastAttackedBy is not null && ValueOf(BadgeType.ElixirUp) is { } value)
        {
            // Adds only the surplus over the normal drop, rounded down: a value of 1.5 on a drop
            // of 25 adds 12.
            BattleData.elixirMaker?.Add((int)((value - 1) * enemy.data.elixirDrop));
        }
    }

    public void OnGameEnded()
    {
        var xp = BattleData.dropRewards.Find(drop => drop is { type: RewardType.Item, bonusId: ItemRow.XpId });
        if (xp is not null && ValueOf(BadgeType.XpsUp) is { } value)
        {
            // The drop entry is changed in place, so a second call would multiply it again.
            xp.count = (int)(xp.count * value);
        }
    }

    private float? ValueOf(BadgeType type) => activeBadges.GetValueOrDefault(type)?.GetEffectsValue(frameToSec: false);
}
