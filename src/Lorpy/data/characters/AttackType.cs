namespace Lorpy.Data;

/// <summary>Whom one attack hits.</summary>
public enum AttackType
{
    SingleAttack = 0,
    AreaAttack = 10,
    LongDistance = 20,
}
