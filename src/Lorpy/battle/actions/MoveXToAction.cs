namespace Lorpy.Battle;

/// <summary>Slides an entity along the lane at an even pace.</summary>
public sealed class MoveXToAction() : MoveToAction("movexto")
{
    public void Init(Entity mover, Fix64 targetX, Fix64 seconds, ActionCallback? onEnd) =>
        Init(mover, mover.logicPosition with { x = targetX }, seconds, onEnd);
}
