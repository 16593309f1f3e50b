/*
 * Runs a cycle driven by the entity's state, its height and the frames spent in that state.
 * TakeOff climbs to height 5 under a permanent disguise, and Move then patrols for 900 frames.
 * After that the bird glides down, rests undisguised for 300 frames and takes off again.
 */
namespace Lorpy.Battle;

/// <summary>Flies out of reach from castle to castle, attacks from above, and is open to attack only while it rests.</summary>
public sealed class AIBird : EntityAI
{
    private const int FlyingHeight = 5;
    private const int LandingLane = -3;
    private const int FlightFrames = 900;
    private const int RestFrames = 300;
    private const int TurningDistance = 3;

    private static readonly Fix64 ClimbDuration = (Fix64)2;

    public override void OnAdded(Entity entity) => TakeOff(entity);

    protected override void Decide(Entity entity)
    {
        var framesInState = BattleData.logicFrame - entity.currentStateEnterFrame;
        if (entity.currentState == EntityStateType.Move)
        {
            if (framesInState >= FlightFrames)
            {
                // The lane value also serves as the height, so y ends at -3; that fails the later
                // y > 0 test and starts the rest instead of another patrol.
                FlyTo(entity, LandingLane);
            }
            else
            {
                Patrol(entity);
            }
        }
        else if (entity.logicPosition.y > 0)
        {
            entity.Move();
        }
        else if (framesInState >= RestFrames)
        {
            TakeOff(entity);
        }
        else
        {
            entity.GetStatus(StatusType.Disguise)?.RemoveFromStatusManager();
        }
    }

    private static void TakeOff(Entity entity)
    {
        FlyTo(entity, FlyingHeight);
        entity.AddStatus(new StatusDisguise(EntityStatus.Permanent));
    }

    private static void FlyTo(Entity entity, int height) =>
        entity.MoveTo(new FixVector3(entity.logicPosition.x, (Fix64)height, (Fix64)LandingLane), ClimbDuration);

    private static void Patrol(Entity entity)
    {
        var battle = entity.battleManager;
        var advance = battle.GetAdvance(entity);
        // With a field length of 30, the bird turns back beyond 33 or below -3, and starts attacks
        // only between 0 and 27.
        if (advance > battle.FieldLength + TurningDistance)
        {
            entity.Face(-battle.GetMarchDirection(entity));
        }
        else if (advance < -TurningDistance)
        {
            entity.Face(battle.GetMarchDirection(entity));
        }
        else if (advance > 0 && advance < battle.FieldLength - TurningDistance
            && BattleData.logicFrame - entity.lastAttackTime >= entity.config!.attackInterval)
        {
            entity.Attack(entity.ThenMove);
        }
    }
}
