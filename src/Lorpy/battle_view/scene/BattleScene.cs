namespace Lorpy.BattleView;

/// <summary>The battlefield's scene. It frames the lane; the scenery and the fighters are spawned into it as a battle loads.</summary>
public sealed class BattleScene : Node
{
    // Half heights of the view. The closest still shows the cannon at the top, and the nearest lane above the cards.
    private const float ClosestView = 9;
    private const float ClosestOpeningView = 10;
    private const float WidestOpeningView = 11.5f;
    private const float WidestView = 13;

    /// <summary>How far the view may reach beyond a castle's gate: the castle and a step more.</summary>
    private const float CastleDepth = 6.6f;

    private static float HalfField => ((BattleData.stage?.config.baseDistance ?? 0) / 2f) + CastleDepth;

    protected override void OnEnable()
    {
        // The battle opens with both castles in view, unless that would make the fighters too small.
        var zoom = Game.Instance.cameraZoom;
        (zoom.MinZoom, zoom.MaxZoom) = (ClosestView, WidestView);
        zoom.Zoom = Math.Clamp(HalfField / Screen.Aspect, ClosestOpeningView, WidestOpeningView);
    }

    // A window is wide: with the camera right on a castle, half of it would show the empty land behind.
    protected override void OnUpdate()
    {
        var reach = Math.Max(0, HalfField - Camera.Main.HalfWidth);
        Game.Instance.cameraDrag.Limits = new Rect(-reach, 0, 2 * reach, 0);
    }
}
