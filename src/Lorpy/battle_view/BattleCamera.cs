namespace Lorpy.BattleView;

/// <summary>What a battle does with its scene's camera: limit it, pan it, and hand it to the player.</summary>
public sealed class BattleCamera(Camera camera)
{
    private Tween? move;

    public Vector2 Position => camera.Position;

    private CameraDrag? Drag => camera.FindInChildren<CameraDrag>(includeInactive: true);

    /// <summary>Lets the camera's centre travel that far along the lane, half to each side.</summary>
    public void SetRange(float distance) => Drag?.Limits = new Rect(-distance / 2, camera.Y, distance, 0);

    public void EnableControls(bool enabled)
    {
        Drag?.Active = enabled;
        camera.FindInChildren<CameraZoom>(includeInactive: true)?.Active = enabled;
    }

    /// <summary>Goes to look at the enemy's end, then comes home to the player's.</summary>
    public void PanAcross(float outSeconds, float backSeconds, Action onComplete)
    {
        var range = Drag?.Limits ?? default;
        MoveTo(range.Left, outSeconds, () => MoveTo(range.Right, backSeconds, onComplete));
    }

    public void MoveTo(float x, float seconds, Action? onComplete)
    {
        // A move that is cut short still answers, or a skill used during the opening pan would keep the battle from starting.
        while (move is { IsActive: true })
        {
            move.Kill(complete: true);
        }

        Drag?.Stop();
        move = camera.TweenX(x, seconds).SetEase(Ease.InOutSine).OnComplete(onComplete);
    }

    public void StopMoving() => move?.Kill();
}
