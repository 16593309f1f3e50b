/*
 * Pairs the request of one load with the list of its waiters, and Reset restores the values of a
 * new object so it can serve another load.
 */
namespace Lorpy.App;

/// <summary>One queued load and everyone who waits for it.</summary>
public sealed class AsyncLoadResParam
{
    public List<AsyncCallback> callbackList { get; } = [];

    public uint crc { get; set; }

    public string path { get; set; } = "";

    public bool isSprite { get; set; }

    public ResourcePriority priority { get; set; } = ResourcePriority.RES_LOW;

    public void Reset()
    {
        callbackList.Clear();
        (crc, path, isSprite, priority) = (0, "", false, ResourcePriority.RES_LOW);
    }
}
