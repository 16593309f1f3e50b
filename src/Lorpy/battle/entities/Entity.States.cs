/*
 * Turns orders into ChangeTo calls, which pass the wanted state and its arguments to the
 * StateManager. Attack, Die and Knockback do their bookkeeping only if the change was accepted.
 * The Then callbacks let timed actions lead back into these requests, and Recover chooses between
 * Idle and Die once a forced movement is over.
 */
namespace Lorpy.Battle;

// Requests to the state machine, each of which it may refuse.
public abstract partial class Entity
{
    private const float RootedSpeed = 0.002f;

    private static readonly Fix64 FrozenSlipDuration = (Fix64)0.5f;

    public EntityStateType currentState { get; internal set; }

    public EntityStateType lastState { get; internal set; }

    public int statePriority { get; internal set; }

    public int currentStateEnterFrame { get; internal set; }

    /// <summary>Free to follow its AI.</summary>
    public bool IsIdleOrMoving => currentState is EntityStateType.Idle or EntityStateType.Move;

    // Callbacks for timed actions, kept so that a change of state allocates nothing.
    internal ActionCallback ThenIdle => field ??= Idle;

    internal ActionCallback ThenMove => field ??= Move;

    internal ActionCallback ThenMoveBack => field ??= MoveBack;

    internal ActionCallback ThenDie => field ??= Die;

    internal ActionCallback ThenRecover => field ??= Recover;

    /// <summary>
    /// During these states UpdateLogic leaves an entity without hit points alone, so it finishes
    /// its tumble before Recover lets it die.
    /// </summary>
    private bool IsBeingMoved => currentState is EntityStateType.Knockback or EntityStateType.SlipBack or EntityStateType.MoveTarget;

    public virtual void Born()
    {
        // The answer is not checked: birth skills and the AI start even if the state is refused.
        ChangeTo(EntityStateType.Born);
        skillManager.Born(this);
        AI?.OnAdded(this);
        spawnTime = BattleData.logicFrame;
    }

    public void Idle() => ChangeTo(EntityStateType.Idle);

    public void Move() => ChangeTo(EntityStateType.Move);

    public void MoveBack() => ChangeTo(EntityStateType.MoveBack);

    public void MoveTo(FixVector3 target, Fix64 duration) =>
        ChangeTo(EntityStateType.MoveTarget, new() { Target = target, Duration = duration });

    public void Attack(ActionCallback? callback = null)
    {
        // A refused attack leaves lastAttackTime at the last one that really began.
        if (ChangeTo(EntityStateType.Attack, new() { Callback = callback }))
        {
            lastAttackTime = BattleData.logicFrame;
        }
    }

    public virtual void Hit(Entity attacker)
    {
        if (currentState == EntityStateType.Frozen)
        {
            // Started directly and not through ChangeTo, so the entity slides back by 1 and stays
            // frozen.
            DoSlipBackAction(Fix64.One, FrozenSlipDuration, null, isOverride: false);
        }

        // UnderShock and UnderStatusHit clear this again, so damage from those sources is not
        // credited to an earlier attacker.
        lastAttackedBy = attacker;
    }

    public void Die()
    {
        // UpdateLogic may ask again on later frames while hit points are at zero; the check ties
        // the death skills to an accepted change.
        if (ChangeTo(EntityStateType.Die))
        {
            skillManager.Die(this);
            Log.Debug($"[Attack]{config?.name} die");
        }
    }

    public void Knockback(Fix64 distance, bool byAttack)
    {
        // SetStats fills the counter from the stats. Knockbacks that are refused or not caused by
        // an attack do not use it up.
        if (ChangeTo(EntityStateType.Knockback, new() { Distance = distance, ByAttack = byAttack }) && byAttack)
        {
            knockbackTimesByHit--;
        }
    }

    public void SlipBack(Fix64 distance, Fix64 duration)
    {
        // At a speed of 0.002 or less the slide is not even requested. Knockback makes no such
        // test.
        var isRooted = stats.moveSpeed.finalValue <= RootedSpeed;
        if (!isRooted)
        {
            ChangeTo(EntityStateType.SlipBack, new() { Distance = distance, Duration = duration });
        }
    }

    public void Retreat()
    {
        // An order given during an attack or any other state is dropped, not kept for later.
        if (IsIdleOrMoving)
        {
            ChangeTo(EntityStateType.Retreat);
        }
    }

    public void Vanish() => ChangeTo(EntityStateType.Vanish);

    public void Frozen(int frames) => ChangeTo(EntityStateType.Frozen, new() { Frames = frames });

    public void Sleep(int frames) => ChangeTo(EntityStateType.Sleep, new() { Frames = frames });

    public void Protect(int frames) => ChangeTo(EntityStateType.Protect, new() { Frames = frames });

    public void SelfDestruct(int power) => ChangeTo(EntityStateType.SelfDestruct, new() { Power = power });

    public void Transform() => ChangeTo(EntityStateType.Transform);

    public void Spawn() => ChangeTo(EntityStateType.Spawn);

    /// <summary>
    /// Does nothing unless overridden, as EntityEnemy does to send in a successor.
    /// </summary>
    public virtual void Reborn(int intoId, FixVector3 position)
    {
    }

    /// <summary>The end of a knockback, slide or move: back on its feet, or dead.</summary>
    private void Recover()
    {
        // Lowered before the next request, so that Die or Idle is not weighed against the priority
        // of the state that just ended.
        statePriority = Constants.StatePriorityDefault;
        if (IsDie())
        {
            Die();
        }
        else
        {
            Idle();
        }
    }

    /// <summary>
    /// Passes on the state manager's answer; requests such as Idle ignore it, so their callers do
    /// not learn of a refusal.
    /// </summary>
    private protected bool ChangeTo(EntityStateType state, in StateArgs args = default) => stateManager.ChangeToState(this, state, args);
}
