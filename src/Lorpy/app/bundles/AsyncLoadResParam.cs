namespace Lorpy.App;

/// <summary>One queued load and everyone who waits for it.</summary>
public sealed record AsyncLoadResParam(uint crc, string path, bool isSprite, ResourcePriority priority)
{
    public List<AsyncCallback> callbackList { get; } = [];
}
