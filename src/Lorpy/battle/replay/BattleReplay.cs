namespace Lorpy.Battle;

/// <summary>The record of a battle: its seed, copies of what the player brought, and timed actions.</summary>
public sealed class BattleReplay(int randomSeeds, int stageId, List<Unit> teamUnits, Castle castle, Cannon cannon, Alchemist alchemist)
{
    public int randomSeeds { get; } = randomSeeds;

    public int stageId { get; } = stageId;

    public List<Unit> team { get; } = teamUnits.ConvertAll(unit => unit.Clone());

    public Castle castle { get; } = castle.Clone();

    public Cannon cannon { get; } = cannon.Clone();

    public Alchemist alchemist { get; } = alchemist.Clone();

    public List<BattleAction> actions { get; } = [];

    /// <summary>The position of the next action to hand out.</summary>
    public int index { get; set; }

    public void AddAction(BattleAction action) => actions.Add(action);

    public BattleAction? GetNextAction() => index < actions.Count ? actions[index++] : null;
}
