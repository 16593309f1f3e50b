/*
 * Scores units for the bot from their own figures and a stage's enemies. Worth takes the strength
 * per elixir and multiplies it by the average advantage over those enemies; the range tests sort
 * units into roles, and a short-range flyer or thrower has neither. Steward picks teams by these
 * answers and Tactics shares out elixir by them.
 */
namespace Lorpy.Benchmarks;

/// <summary>What a player can tell from a unit's page and a stage's list of enemies.</summary>
public static class Appraisal
{
    private const float MeleeReach = 3.5f;

    public static bool IsFrontLine(Unit unit) =>
        unit.config is { attackRangeTrigger: < MeleeReach, AIClass: not (AIClass.AIAir or AIClass.AIThrower) };

    public static bool IsRanged(Unit unit) => unit.config.attackRangeTrigger >= MeleeReach;

    /// <summary>Roughly the fighting strength that one elixir buys.</summary>
    public static double Worth(Unit unit, StageRow stage)
    {
        var (row, stats) = (unit.config, unit.stats);
        var damage = stats.attackPower.finalValue / row.attackInterval;
        var safety = 1 + row.attackRangeTrigger / 3;
        // Twice the damage and twice the health at twice the cost score 2 / 2^0.8, about 1.15
        // times as much.
        return Math.Sqrt(damage * stats.HP.finalValue * safety) / Math.Pow(row.cost, 0.8) * Advantage(row, stage);
    }

    /// <summary>
    /// Multipliers of 4, 2, 1 and 1 average to 2. A stage without enemies makes Average throw.
    /// </summary>
    private static double Advantage(UnitRow unit, StageRow stage) => stage.GetAllEnemies(excludeSameEnemy: false).Average(enemy =>
    {
        var counters = unit.GetAbility(AbilityType.StrongAgainst) is { } strong && (strong.targetAttribute & enemy.attribute) != 0;
        var cracksMetal = Has(enemy, AbilityType.Metal) && Has(unit, AbilityType.CriticalAttack);
        var seesHidden = Has(enemy, AbilityType.Disguise) && Has(unit, AbilityType.Penetrate);
        return seesHidden ? 4 : counters || cracksMetal ? 2 : 1;
    });

    private static bool Has(CharacterRow row, AbilityType type) => row.abilities.Exists(ability => ability.type == type);
}
