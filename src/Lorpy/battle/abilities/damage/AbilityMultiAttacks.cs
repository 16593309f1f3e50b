namespace Lorpy.Battle;

/// <summary>Follows a plain blow with a series of blows of set power; a knockback starts the series afresh.</summary>
public sealed class AbilityMultiAttacks : EntityAbility
{
    private const int PlainBlow = -1;

    private int index;

    public IReadOnlyList<int> attakPowerList { get; set; } = [];

    public void Reset() => index = PlainBlow;

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (index == PlainBlow)
        {
            index = 0;
        }
        else if (index < attakPowerList.Count)
        {
            value = attakPowerList[index];
            index = index + 1 < attakPowerList.Count ? index + 1 : PlainBlow;
        }
    }
}
