namespace Lorpy.App;

/// <summary>One waiter of a queued load: for an asset, or for the template of an instance.</summary>
public sealed class AsyncCallback
{
    public OnAsyncLoadFinish? onFinish { get; set; }

    public OnAsyncLoadResourceObjectFinish? onResObjFinish { get; set; }

    public ResourceObject? resObj { get; set; }

    public object? param1 { get; set; }

    public object? param2 { get; set; }

    public object? param3 { get; set; }

    public void Reset() => (onFinish, onResObjFinish, resObj, param1, param2, param3) = (null, null, null, null, null, null);
}
