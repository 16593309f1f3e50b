namespace Lorpy.Battle;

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
