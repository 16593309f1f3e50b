/*
 * Ties a clone to its asset and carries the callback and parameters of an asynchronous request
 * until it is answered. ObjectManager takes records from a pool, fills them in, and resets them
 * before they go back.
 */
namespace Lorpy.App;

/// <summary>One instance of a template, from the request for it until it is destroyed.</summary>
public sealed class ResourceObject
{
    public uint crc { get; set; }

    public ResourceItem? resourceItem { get; set; }

    public Node? cloneObj { get; set; }

    public bool shouldClear { get; set; } = true;

    public OfflineData? offlineData { get; set; }

    /// <summary>
    /// True while the instance lies idle in the pool; ReleaseObject refuses it then.
    /// </summary>
    public bool alreadyBackInPool { get; set; }

    public bool setSceneParent { get; set; }

    public OnAsyncLoadFinish? onFinish { get; set; }

    public long asyncQueueGUID { get; set; }

    public object? param1 { get; set; }

    public object? param2 { get; set; }

    public object? param3 { get; set; }

    /// <summary>
    /// Clears fields only: the clone must be destroyed and the reference returned beforehand.
    /// </summary>
    public void Reset()
    {
        (crc, asyncQueueGUID, shouldClear, alreadyBackInPool, setSceneParent) = (0, 0, true, false, false);
        (resourceItem, cloneObj, offlineData, onFinish, param1, param2, param3) = (null, null, null, null, null, null, null);
    }
}
