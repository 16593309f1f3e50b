namespace Lorpy.Screens;

/// <summary>A villager who walks out of the village for a shift, and back again.</summary>
public sealed class WorkerNPC : NPC
{
    /// <summary>1 as the figure is drawn, -1 mirrored. A worker stands facing the way to work.</summary>
    public int faceDirection { get; set; } = 1;

    public float defaultX { get; set; } = 25;

    public float outX { get; set; } = 65;

    public float speed { get; set; } = 1.5f;

    public bool IsWalking { get; private set; }

    public Worker? worker { get; private set; }

    /// <summary>Takes on the worker to show, and stands where their shift has them.</summary>
    public void SetWorker(Worker shown)
    {
        worker = shown;
        if (shown.isWorking)
        {
            SetOutOfScreen();
        }
        else
        {
            SetDefaultPosition();
        }
    }

    public void SetOutOfScreen() => X = outX;

    public void SetDefaultPosition() => X = defaultX;

    public void MoveOutOfScreen(Action? onComplete = null) => Walk(outX, faceDirection, onComplete);

    public void MoveBack(Action? onComplete = null)
    {
        ShowDialog(false);
        Walk(defaultX, -faceDirection, () =>
        {
            Face(faceDirection);
            SetAnimation("Idle");
            ShowDialog(currentEvent is not null);
            onComplete?.Invoke();
        });
    }

    protected override void OnStart() => Face(faceDirection);

    private void Face(int direction) => Skeleton.FlipX = direction < 0;

    private void Walk(float toX, int direction, Action? onArrival)
    {
        Tween.KillAll(this);
        Face(direction);
        SetAnimation("Move");
        (IsWalking, HitBox.Active) = (true, false);
        this.TweenX(toX, MathF.Abs(X - toX) / speed).SetEase(Ease.Linear).OnComplete(() =>
        {
            (IsWalking, HitBox.Active) = (false, true);
            onArrival?.Invoke();
        });
    }
}
