/*
 * Shifts the entity by speed times one frame length in each logic update; it never calls Finish
 * itself, so its starter has to end it.
 */
namespace Lorpy.Battle;

/// <summary>Walks an entity along the lane until it is stopped.</summary>
public sealed class StepMoveXAction() : BaseAction("stepmovex")
{
    private Fix64 speed;
    private int direction = 1;

    public void Init(Entity walker, Fix64 unitsPerSecond, int walkDirection)
    {
        Init(walker, null);
        // UpdateSpeed multiplies by the direction, so this must be set first.
        direction = walkDirection;
        UpdateSpeed(unitsPerSecond);
    }

    public void UpdateSpeed(Fix64 unitsPerSecond) => speed = unitsPerSecond * direction;

    public override void UpdateLogic()
    {
        var position = entity!.logicPosition;
        entity.SetPosition(position with { x = position.x + speed * BattleData.frameLength });
    }
}
