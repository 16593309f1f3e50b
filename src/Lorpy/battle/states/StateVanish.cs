/*
 * Fades the entity to a tenth of its opacity while it walks forwards, and restores it on exit.
 */
namespace Lorpy.Battle;

/// <summary>Walking on, nearly transparent.</summary>
public sealed class StateVanish() : EntityState(EntityStateType.Vanish)
{
    private const float FaintAlpha = 0.1f;
    private const float FadeOutSeconds = 1;
    private const float FadeInSeconds = 0.4f;

    public override void StateHandle(Entity entity, in StateArgs args)
    {
        entity.SetAlpha(FaintAlpha, FadeOutSeconds);
        // An entity already moving forwards keeps its running action; only the fade and animation
        // are new.
        if (!entity.moveForward)
        {
            entity.DoMoveForwardAction();
        }

        entity.PlayAnimation("Move", loop: true);
    }

    public override void StateExit(Entity entity) => entity.SetAlpha(1, FadeInSeconds);
}
