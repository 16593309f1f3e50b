namespace Lorpy.Battle;

// The two sides and the lane between their castles. The enemy's castle stands on the left.
public sealed partial class BattleManager
{
    private const int LaneCount = 140;
    private const int FirstLaneHundredths = 260;

    private static readonly Fix64 CastleClearance = (Fix64)0.5f;

    public Fix64 FieldLength => unitBase.logicPosition.x - enemyBase.logicPosition.x;

    /// <summary>One of 140 lanes from −2.60 to −3.99. The logic frame picks it, so that spawning takes no draw.</summary>
    public static Fix64 GetPosY(int randomValue) => (Fix64)(-(randomValue % LaneCount) - FirstLaneHundredths) / 100;

    public bool IsEnemySide(Entity entity) => entity.entityType switch
    {
        EntityType.Unit or EntityType.UnitCastle => false,
        EntityType.NonBio => enemyList.Contains(entity),
        _ => true,
    };

    public List<Entity> GetAllAttackTargets(Entity entity) => IsEnemySide(entity) ? unitList : enemyList;

    public EntityCastle GetTargetCastle(Entity entity) => IsEnemySide(entity) ? unitBase : enemyBase;

    public EntityCastle GetSelfCastle(Entity entity) => IsEnemySide(entity) ? enemyBase : unitBase;

    public int GetMarchDirection(Entity entity) => IsEnemySide(entity) ? 1 : -1;

    /// <summary>How far the entity has come from its own castle; negative behind it.</summary>
    public Fix64 GetAdvance(Entity entity) => (entity.logicPosition.x - GetSelfCastle(entity).logicPosition.x) * GetMarchDirection(entity);

    /// <summary>Whatever arrived beyond the castle it is after would walk away from it for ever.</summary>
    public Fix64 KeepBeforeTargetCastle(Entity entity, Fix64 x)
    {
        var (castleX, direction) = (GetTargetCastle(entity).logicPosition.x, GetMarchDirection(entity));
        return (castleX - x) * direction > 0 ? x : castleX - CastleClearance * direction;
    }
}
