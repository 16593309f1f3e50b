namespace Lorpy.Engine;

/// <summary>How a tween goes on after one loop.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}
