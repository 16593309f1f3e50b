/*
 * Decides the bot's moves in one battle. Unless it only watches, Bot calls Act before each step,
 * and a call may fire the cannon, fire a football, upgrade the elixir maker and click one card.
 * NextCard picks that card, sharing out the elixir by the squared worth that was worked out when
 * the battle began.
 */
namespace Lorpy.Benchmarks;

/// <summary>Plain, sound play: keep a front line, share the elixir among the best cards, fire the cannon. It buys no skills.</summary>
public sealed class Tactics(BattleSystem service, BattleManager battle, StageRow stage)
{
    private const int DangerDistance = 9;

    private readonly Dictionary<UnitCard, double> _shares =
        battle.unitDeck.ToDictionary(card => card, card => Math.Pow(Appraisal.Worth(card.unit, stage), 2));

    private static ElixirMaker Elixir => BattleData.elixirMaker!;

    private static IEnumerable<Entity> Enemies => BattleData.enemyList.Where(enemy => !enemy.IsCastle() && !enemy.IsDie());

    private bool NeedsAGoal => battle.extenstion is WorldCupModeExtension { goals: 0 };

    public void Act()
    {
        if (BattleData.entityCannon is { fireable: true } cannon && cannon.HasEnemyInAttackRange(BattleData.enemyList, battle.unitBase))
        {
            service.UseCannon();
        }

        if (NeedsAGoal && !Enemies.Any())
        {
            service.FireFootball();
        }

        if (Elixir.elixirs >= Elixir.capacity.finalValueInt)
        {
            service.UpgradeElixirMaker();
        }

        // Taking the castle before a goal loses the match, so until then only defend.
        if (!NeedsAGoal || Enemies.Any(enemy => battle.GetAdvance(enemy) > battle.FieldLength / 3))
        {
            service.ClickUnitCard(NextCard());
        }
    }

    private UnitCard? NextCard()
    {
        // A card dearer than the maker can hold could not be paid for however long the bot saved.
        var ready = battle.unitDeck.FindAll(card => card.deployable && !card.ReachesDeployLimits()
            && card.deployCost.finalValue <= Elixir.capacity.finalValue);
        if (battle.battleMode == BattleMode.Season)
        {
            return ready.Find(card => card.deployTimes < SeansonModeExtension.MaxDeploys);
        }

        var hasFrontLine = battle.unitDeck.Exists(card => Appraisal.IsFrontLine(card.unit) && card.children.Exists(unit => !unit.IsDie()));
        if (!hasFrontLine && ready.FindAll(card => Appraisal.IsFrontLine(card.unit)) is { Count: > 0 } frontLine)
        {
            // With an enemy close to the base, the cheapest front-liner is taken, whatever its
            // share.
            var inDanger = Enemies.Any(enemy => enemy.DistanceTo(battle.unitBase) < DangerDistance);
            return inDanger ? frontLine.MinBy(card => card.deployCost.finalValue) : frontLine.MinBy(SpentForItsShare);
        }

        return ready.MinBy(SpentForItsShare);
    }

    /// <summary>
    /// Counting the coming play keeps unused cards from all scoring 0. At equal cost, shares of 4
    /// and 1 lead to about four plays of the first for one of the second.
    /// </summary>
    private double SpentForItsShare(UnitCard card) => (card.deployTimes + 1) * card.deployCost.finalValue / _shares[card];
}
