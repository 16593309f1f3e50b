namespace Lorpy.BattleView;

/// <summary>A line that shoots out along the lane.</summary>
public sealed class LaserBeam : LineNode
{
    public void Fire(Vector2 startPos, Vector2 endPos, float time, Action? callback)
    {
        (From, To) = (startPos, endPos with { X = startPos.X });
        Tween.Float(startPos.X, endPos.X, time, x => To = To with { X = x }, this).OnComplete(callback);
    }
}
