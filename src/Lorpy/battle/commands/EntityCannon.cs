namespace Lorpy.Battle;

/// <summary>The castle's cannon in one battle: it charges, shows its reach, and shoots at its animation's event.</summary>
public sealed class EntityCannon(Cannon cannon, BattleManager battleManager)
{
    private readonly ActionManager actionManager = new();
    private readonly int frames = cannon.GetChargingFrames();
    private SkeletonNode? skeleton;
    private StepSpineAniAction? pendingAction;
    private int elapsedFrames;

    public Cannon cannon { get; } = cannon;

    public Node? sceneObject { get; private set; }

    public CannonAttackRangeLine? rangeLine { get; private set; }

    public bool fireable => elapsedFrames >= frames;

    public float percentage => (float)elapsedFrames / frames;

    public void SetSceneObject(Node? view)
    {
        sceneObject = view;
        skeleton = view as SkeletonNode ?? view?.FindInChildren<SkeletonNode>();
        Idle();
    }

    public void SetRangeLine(CannonAttackRangeLine? line, float startX)
    {
        rangeLine = line;
        line?.Position = line.Position with { X = startX - cannon.GetAttackRange() };
        line?.Active = false;
    }

    public void UpdateLogic()
    {
        actionManager.UpdateLogic();
        if (!fireable)
        {
            elapsedFrames++;
        }
        else if (rangeLine is { Active: false })
        {
            rangeLine.Active = true;
            rangeLine.PlayHighlightedAnimation();
        }
    }

    public void FullCharge() => elapsedFrames = frames;

    /// <summary>With <paramref name="callbackPending"/> the animation halts at its event, and the shot is left to the caller.</summary>
    public void Fire(bool callbackPending)
    {
        rangeLine?.Active = false;
        elapsedFrames = 0;

        var action = ActionManager.GetRecycledAction<StepSpineAniAction>();
        actionManager.AddAction(action, isOverride: true);
        pendingAction = callbackPending ? action : null;
        action.Init(null, skeleton, "Attack", callbackPending ? HoldShot : Shoot, Idle);
    }

    public void ContinuePendingCallbacks()
    {
        pendingAction?.Pause(false);
        pendingAction = null;
    }

    public bool HasEnemyInAttackRange(List<Entity> enemies, EntityCastle castle)
    {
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

    public void Idle() => skeleton?.Play("Idle", loop: true);

    private void Shoot(string name, SpineAniEventCallbackData? data) => battleManager.FireCannon(null);

    private void HoldShot(string name, SpineAniEventCallbackData? data) => pendingAction?.Pause(true);
}
