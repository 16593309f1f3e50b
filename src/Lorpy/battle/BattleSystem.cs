namespace Lorpy.Battle;

/// <summary>The battle service.</summary>
public sealed partial class BattleSystem : SystemRoot<BattleWindowController>
{
    public static BattleSystem DefaultSystem() => Game.Instance.battleSys;
}
