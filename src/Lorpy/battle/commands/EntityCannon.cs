/*
 * Counts logic frames up to the charging time, then has the view show the reach until the next
 * shot. Fire spends the charge and starts the attack animation, whose event either shoots through
 * the battle manager or halts the animation until ContinuePendingCallbacks releases it. Without a
 * view the charge still counts.
 */
namespace Lorpy.Battle;

/// <summary>The castle's cannon in one battle: it charges, shows its reach, and shoots at its animation's event.</summary>
public sealed class EntityCannon(Cannon cannon, BattleManager battleManager)
{
    /// <summary>The figure that the cannon's shot is timed by.</summary>
    private const string Figure = "Cannon";

    private readonly ActionManager actionManager = new();
    private readonly int frames = cannon.GetChargingFrames();
    private StepSpineAniAction? pendingAction;
    private int elapsedFrames;
    private bool showsRange;

    public Cannon cannon { get; } = cannon;

    public ICannonView? view { get; private set; }

    public bool fireable => elapsedFrames >= frames;

    /// <summary>
    /// Stops at 1, because UpdateLogic no longer counts once the cannon is fireable.
    /// </summary>
    public float percentage => (float)elapsedFrames / frames;

    public void SetView(ICannonView figure)
    {
        view = figure;
        Idle();
        view.ShowRange(false);
    }

    public void UpdateLogic()
    {
        actionManager.UpdateLogic();
        if (!fireable)
        {
            elapsedFrames++;
        }
        else if (!showsRange)
        {
            // Comes one update after the charge fills, and the flag keeps the view from being told
            // again every frame.
            showsRange = true;
            view?.ShowRange(true);
        }
    }

    public void FullCharge() => elapsedFrames = frames;

    /// <summary>With <paramref name="callbackPending"/> the animation halts at its event, and the shot is left to the caller.</summary>
    public void Fire(bool callbackPending)
    {
        showsRange = false;
        view?.ShowRange(false);
        elapsedFrames = 0;

        var action = ActionManager.GetRecycledAction<StepSpineAniAction>();
        actionManager.AddAction(action, isOverride: true);
        // HoldShot pauses through this field, so it is set before Init. A plain shot clears it,
        // leaving nothing for ContinuePendingCallbacks to resume.
        pendingAction = callbackPending ? action : null;
        action.Init(null, view, "Attack", Timelines.Of(Figure, "Attack"), callbackPending ? HoldShot : Shoot, Idle);
    }

    public void ContinuePendingCallbacks()
    {
        // If this comes before the event, HoldShot then finds no action and the animation runs on
        // without halting.
        pendingAction?.Pause(false);
        pendingAction = null;
    }

    public bool HasEnemyInAttackRange(List<Entity> enemies, EntityCastle castle)
    {
        // The reach runs from the castle towards smaller x: with the castle at 10 and a range of
        // 4, an enemy at 6.5 is inside and one at exactly 6 is not.
        var limit = castle.logicPosition.x - (Fix64)cannon.GetAttackRange();
        foreach (var enemy in enemies)
        {
            if (enemy.logicPosition.x > limit)
            {
                return true;
            }
        }

        return false;
    }

    public void Idle() => view?.Idle();

    private void Shoot(string name, SpineAniEventCallbackData? data) => battleManager.FireCannon(null);

    private void HoldShot(string name, SpineAniEventCallbackData? data) => pendingAction?.Pause(true);
}
