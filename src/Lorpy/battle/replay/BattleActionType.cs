namespace Lorpy.Battle;

/// <summary>The commands that a record or a second player can carry.</summary>
public enum BattleActionType
{
    NoAction,
    DeployUnit,
    UpgradeAlchemist,
    UseCannon,
    Retreat,
    UseFireball,
    UseHeal,
    UseBlowWind,
    EndBattle,
}
