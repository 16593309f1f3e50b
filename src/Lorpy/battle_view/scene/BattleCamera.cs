namespace Lorpy.BattleView;

/// <summary>Directs the main camera through a battle: frames the lane for the window, pans it, and hands it to the player.</summary>
public sealed class BattleCamera : Node
{
    // Half heights of the view. The closest still shows the cannon at the top, and the nearest lane above the cards.
    private const float ClosestView = 9;
    private const float ClosestOverview = 10;
    private const float WidestView = 14.5f;

    /// <summary>Keeps the castle's hit points clear of the HUD in the closest view.</summary>
    private const float LowestEye = 0.6f;

    /// <summary>From an end of the camera's range to the castle's gate.</summary>
    private const float RangeToGate = 4;

    /// <summary>From a gate to the far wall of its castle.</summary>
    private const float CastleDepth = 6.6f;

    /// <summary>A window narrower than this shows as much of the lane as one of this shape, and more sky and ground.</summary>
    private const float UsualAspect = 16 / 9f;

    private readonly Camera _camera = Camera.Main;
    private readonly CameraDrag _drag = Game.Instance.cameraDrag;
    private readonly CameraZoom _zoom = Game.Instance.cameraZoom;
    private float _rangeEnd;
    private Tween? _move;

    /// <summary>The one of the running scene.</summary>
    public static BattleCamera Current => Scenes.Active.FindInChildren<BattleCamera>() ?? Scenes.Active.Add(new BattleCamera());

    /// <summary>
    /// The closest view. It is wide enough, at every shape, to show a whole castle from either end of the range, with room to
    /// spare: the castle's far wall is <see cref="RangeToGate"/> and <see cref="CastleDepth"/> from there.
    /// </summary>
    private static float Closest => ClosestView * Math.Max(1, UsualAspect / Screen.Aspect);

    /// <summary>The widest view: the whole lane from its middle, unless that would make the fighters too small.</summary>
    private float Overview => Math.Clamp((_rangeEnd + RangeToGate + CastleDepth) / Screen.Aspect, ClosestOverview, WidestView);

    /// <summary>Sets how far the camera may travel to either side of the middle, and moves in close for the opening pan.</summary>
    public void SetRange(float distance)
    {
        _rangeEnd = distance / 2;
        FitToWindow();
        _zoom.Zoom = Closest;
    }

    public void EnableControls(bool enabled) => _drag.Active = _zoom.Active = enabled;

    /// <summary>Goes to the enemy's end of the range, then comes back to the player's.</summary>
    public void PanAcross(float outSeconds, float backSeconds, Action onComplete) =>
        MoveTo(-_rangeEnd, outSeconds, () => MoveTo(_rangeEnd, backSeconds, onComplete));

    public void MoveTo(float x, float seconds, Action? onComplete)
    {
        // A move that is cut short still answers, or a skill used during the opening pan would keep the battle from starting.
        while (_move is { IsActive: true })
        {
            _move.Kill(complete: true);
        }

        _drag.Stop();
        _move = _camera.TweenX(x, seconds).SetEase(Ease.InOutSine).OnComplete(onComplete);
    }

    public void StopMoving() => _move?.Kill();

    protected override void OnLateUpdate() => FitToWindow();

    /// <summary>Keeps the zoom in what suits the window's shape, which may have changed, and the eye above the ground.</summary>
    private void FitToWindow()
    {
        // A view at either end of the zoom stays there when the window changes shape; any other keeps its size, within limits.
        var (atClosest, atWidest) = (_zoom.Zoom <= _zoom.MinZoom, _zoom.Zoom >= _zoom.MaxZoom);
        var closest = Closest;
        (_zoom.MinZoom, _zoom.MaxZoom) = (closest, Math.Max(closest, Overview));
        _zoom.Zoom = atClosest ? _zoom.MinZoom : atWidest ? _zoom.MaxZoom : _zoom.Zoom;

        // A wide view gains sky, since there is no more ground to show.
        _camera.Y = Math.Max(LowestEye, _zoom.Zoom + Scenery.GroundBottom);
        _drag.Limits = new Rect(-_rangeEnd, _camera.Y, 2 * _rangeEnd, 0);
    }
}
