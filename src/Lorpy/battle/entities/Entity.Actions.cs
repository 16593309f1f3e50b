/*
 * Starts an entity's motions and animations on its own ActionManager, which Entity.UpdateLogic
 * advances. Start takes a recycled action and adds it to the manager, and the Init that follows
 * gives it its target, timing and callback. Stepped animations pass through StepAnimation, and
 * their events come back to OnAnimationEvent, where attacks, explosions, transformations and
 * summons take effect.
 */
using System.Globalization;

namespace Lorpy.Battle;

// The motions and stepped animations that states start, and what the animations' events set off.
public abstract partial class Entity
{
    private const int RetreatSpeedFactor = 2;

    /// <summary>
    /// Kept from DoSelfDestructAction until the "Explode" event, which does not carry the power
    /// itself.
    /// </summary>
    private int explosionPower;

    public ActionManager actionManager { get; } = new();

    /// <summary>A walk is under way, in either direction.</summary>
    public bool moveForward => actionManager.IsRunning<StepMoveXAction>();

    /// <summary>
    /// Built on first use and then shared by the entity's stepped animations, so starting one
    /// allocates no new delegate.
    /// </summary>
    private AnimationEventCallback AnimationEventHandler => field ??= OnAnimationEvent;

    public void DoIdleAction()
    {
        StopMoveForward();
        StopCurrentAnimation();
    }

    public void DoMoveForwardAction(bool forward = true)
    {
        PlayAnimation(config?.moveAnimation, loop: true);
        // The speed is read once here, so a later change reaches the walk only through
        // DidUpdateSpeed. Walking backward turns the direction of travel but not the figure.
        Start<StepMoveXAction>().Init(this, stats.moveSpeed.finalValueFix64, forward ? faceDirection : -faceDirection);
    }

    public void DoMoveBackwardAction() => DoMoveForwardAction(forward: false);

    public void DoMoveBackwardAction(Fix64 duration, ActionCallback? callback)
    {
        PlayAnimation(config?.retreatAnimation, loop: true, RetreatSpeedFactor);
        // The factor doubles the distance as well as the playback: a speed of 0.5 over a duration
        // of 4 covers 0.5 * 4 * 2 = 4.
        var distance = stats.moveSpeed.finalValueFix64 * duration * RetreatSpeedFactor;
        Start<MoveXToAction>().Init(this, XBehind(distance), duration, callback);
    }

    public void DoMoveToAction(FixVector3 target, Fix64 duration, ActionCallback? callback)
    {
        PlayAnimation(config?.moveAnimation, loop: true);
        Start<MoveToAction>().Init(this, target, duration, callback);
    }

    public void DoKnockbackAction(Fix64 distance, Fix64 duration, bool byAttack, ActionCallback? callback)
    {
        Start<KnockbackAction>().Init(this, XBehind(distance), duration, callback);
        // Only a knockback by an attack shows the knockback animation; any other falls back to the
        // default one, played once.
        PlayAnimation(byAttack ? config?.knockbackAnimation : config?.defaultAnimation, loop: false);
    }

    public void DoSlipBackAction(Fix64 distance, Fix64 duration, ActionCallback? callback, bool isOverride)
    {
        // Ends the walk first, so that walking and sliding do not both move x, even when
        // isOverride is false.
        DoIdleAction();
        Start<MoveXToAction>(isOverride).Init(this, XBehind(distance), duration, callback);
    }

    /// <summary>
    /// Without a name the row's attack animation is used, so an entity that has no row must be
    /// given one.
    /// </summary>
    public void DoAttackAction(string? animation, ActionCallback? callback) =>
        StepAnimation(animation ?? config!.attackAnimation, callback);

    public void DoSelfDestructAction(int power, ActionCallback? callback)
    {
        explosionPower = power;
        StepAnimation("Explode", callback);
    }

    public void DoTransformAction(ActionCallback? callback) => StepAnimation("Transform", callback);

    public void DoDelayAction(int frames, ActionCallback? callback)
    {
        StopCurrentAnimation();
        Start<DelayDoAction>().Init(frames, callback);
    }

    public void DoProtectAction()
    {
        StopMoveForward();
        PlayAnimation("Protect", loop: true);
    }

    public void DoScaleAction(float scale, float duration) => view?.PlayScaleAnimation(scale, duration);

    /// <summary>
    /// Does nothing when no walk is running; the next walk reads the new speed by itself.
    /// </summary>
    public void DidUpdateSpeed() => actionManager.GetRunningAction<StepMoveXAction>()?.UpdateSpeed(stats.moveSpeed.finalValueFix64);

    public void StopMoveForward() => actionManager.StopAction<StepMoveXAction>();

    public void StopCurrentAction() => actionManager.StopAllActions();

    /// <summary>Reads "x=1.5;y=0"; any other shape is no offset.</summary>
    private static (Fix64 x, Fix64 y) ParseSpawnOffset(string text)
    {
        var (x, y) = (Fix64.Zero, Fix64.Zero);
        // Text without exactly two parts gives (0, 0). Within two parts a bad one is skipped
        // alone, so "x=1.5;y=abc" gives (1.5, 0).
        foreach (var part in text.Split(';') is { Length: 2 } parts ? parts : [])
        {
            // The invariant culture keeps the point as decimal sign whatever the player's locale.
            if (part.Split('=') is [var axis, var number] && float.TryParse(number, CultureInfo.InvariantCulture, out var value))
            {
                x = axis == "x" ? (Fix64)value : x;
                y = axis == "y" ? (Fix64)value : y;
            }
        }

        return (x, y);
    }

    private T Start<T>(bool isOverride = true)
        where T : BaseAction, new()
    {
        var action = ActionManager.GetRecycledAction<T>();
        actionManager.AddAction(action, isOverride);
        return action;
    }

    /// <summary>
    /// Behind is against the facing: at x 10, facing -1, a distance of 2 gives 10 - 2 * -1 = 12.
    /// </summary>
    private Fix64 XBehind(Fix64 distance) => logicPosition.x - distance * faceDirection;

    /// <summary>Castles have no figure to animate, and whoever has left the field has lost theirs.</summary>
    private void StepAnimation(string animation, ActionCallback? callback)
    {
        // Looked up by the row's asset path and not through the view, so an entity on the field
        // without a figure still gets its timing.
        var timeline = config is null || hasLeftField ? null : Timelines.Of(config.assetPath, animation);
        Start<StepSpineAniAction>().Init(this, view, animation, timeline, AnimationEventHandler, callback);
    }

    private void OnAnimationEvent(string name, SpineAniEventCallbackData? data)
    {
        // "Explode" and "Transform" count only while the entity is still in the matching state, so
        // an event that arrives after an interruption changes nothing. Unlisted names are ignored.
        switch (name)
        {
            case "Attack":
                skillManager.Attack(this);
                break;
            case "Swallow":
                skillManager.Swallow(this);
                break;
            case "Explode" when currentState == EntityStateType.SelfDestruct:
                skillManager.SelfDestruct(this, explosionPower);
                break;
            case "Transform" when currentState == EntityStateType.Transform:
                skillManager.Transform(this, targetId: 0, level: 1);
                break;
            // Needs an event with a string, which holds the offset; its integer is the id to
            // summon.
            case "Spawn" or "SpawnUnit" when data is { stringValue: { } offset, intValue: var id }:
                Summon(id, GetSummonPosition(offset), isLiving: name == "SpawnUnit");
                break;
        }
    }

    private FixVector3 GetSummonPosition(string offsetText)
    {
        var offset = ParseSpawnOffset(offsetText);
        // Mirrors the offset along with the art: from x 10, an offset of 1.5 lands at 11.5, or at
        // 8.5 when flipped.
        var x = logicPosition.x + (flipX ? -offset.x : offset.x);
        var y = logicPosition.y + offset.y;
        return new FixVector3(battleManager.KeepBeforeTargetCastle(this, x), y, y);
    }

    /// <summary>
    /// Living summons join the summoner's own side by its type. Objects share one class for both
    /// sides, so the side is passed along with them.
    /// </summary>
    private void Summon(int id, FixVector3 position, bool isLiving)
    {
        // A new unit is level 0, and whatever scales by level would arrive without hit points.
        var level = Math.Max(1, stats.level);
        if (!isLiving)
        {
            battleManager.SpawnEntityNonBioUnit(id, level, position, battleManager.IsEnemySide(this));
        }
        else if (this is EntityEnemy)
        {
            battleManager.AddEnemy(id, level, position, isBoss: false);
        }
        else
        {
            battleManager.SpawnEntityUnit(id, stats.level, position);
        }
    }
}
