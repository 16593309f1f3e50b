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

    /// <summary>How far the view may reach beyond a gate: the castle and a step more.</summary>
    private const float CastleDepth = 6.6f;

    /// <summary>So much of a castle is enough to see what happens at its gate.</summary>
    private const float GateDepth = 2;

    private readonly Camera _camera = Camera.Main;
    private readonly CameraDrag _drag = Game.Instance.cameraDrag;
    private readonly CameraZoom _zoom = Game.Instance.cameraZoom;
    private float _gateX;
    private Tween? _move;

    /// <summary>The one of the running scene.</summary>
    public static BattleCamera Current => Scenes.Active.FindInChildren<BattleCamera>() ?? Scenes.Active.Add(new BattleCamera());

    /// <summary>Shows both castles, unless that would make the fighters too small.</summary>
    private float Overview => Math.Clamp((_gateX + CastleDepth) / Screen.Aspect, ClosestOverview, WidestView);

    /// <summary>Sets the length of the lane, and moves in close for the opening pan.</summary>
    public void SetRange(float distance)
    {
        _gateX = (distance / 2) + RangeToGate;
        (_zoom.MinZoom, _zoom.MaxZoom) = (ClosestView, Overview);
        _zoom.Zoom = ClosestView;
    }

    public void EnableControls(bool enabled) => _drag.Active = _zoom.Active = enabled;

    /// <summary>Takes a close look at the enemy's castle, then draws back towards the player's.</summary>
    public void PanAcross(float outSeconds, float backSeconds, Action onComplete) => MoveTo(-Reach(_zoom.Zoom), outSeconds, () =>
    {
        var showsBothGates = Overview * Screen.Aspect >= _gateX + GateDepth;
        MoveTo(showsBothGates ? 0 : Reach(Overview), backSeconds, onComplete);
        Tween.Float(0, 1, backSeconds, share => _zoom.Zoom = float.Lerp(ClosestView, Overview, share), this).SetEase(Ease.InOutSine);
    });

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

    protected override void OnLateUpdate()
    {
        // A view of the whole lane stays one when the window changes shape.
        var showsAll = _zoom.Zoom >= _zoom.MaxZoom;
        _zoom.MaxZoom = Overview;
        _zoom.Zoom = showsAll ? Overview : _zoom.Zoom;

        // A wide view gains sky, since there is no more ground to show.
        _camera.Y = Math.Max(LowestEye, _zoom.Zoom + Scenery.GroundBottom);
        var reach = Reach(_zoom.Zoom);
        _drag.Limits = new Rect(-reach, _camera.Y, 2 * reach, 0);
    }

    /// <summary>How far from the middle a view of that size may go without showing the empty land behind a castle.</summary>
    private float Reach(float halfHeight) => Math.Max(0, _gateX + CastleDepth - (halfHeight * Screen.Aspect));
}
