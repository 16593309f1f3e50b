namespace Lorpy.BattleView;

/// <summary>The battlefield's scene. It frames the lane; the scenery and the fighters are spawned into it as a battle loads.</summary>
public sealed class BattleScene : Node
{
    // Half heights of the view. The closest still shows the cannon at the top, and the nearest lane above the cards.
    private const float ClosestView = 9;
    private const float DefaultView = 9.5f;
    private const float WidestView = 13;

    /// <summary>How far the view may reach beyond a castle's gate: the castle and a step more.</summary>
    private const float CastleDepth = 7.2f;

    protected override void OnEnable()
    {
        var zoom = Game.Instance.cameraZoom;
        (zoom.MinZoom, zoom.MaxZoom, zoom.Zoom) = (ClosestView, WidestView, DefaultView);
    }

    // A window is wide: with the camera right on a castle, half of it would show the empty land behind.
    protected override void OnUpdate()
    {
        if (BattleData.stage?.config.baseDistance is { } distance)
        {
            var reach = Math.Max(0, (distance / 2f) + CastleDepth - Camera.Main.HalfWidth);
            Game.Instance.cameraDrag.Limits = new Rect(-reach, 0, 2 * reach, 0);
        }
    }
}
