namespace Lorpy.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}
