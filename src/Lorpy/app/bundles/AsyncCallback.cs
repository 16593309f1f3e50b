namespace Lorpy.App;

/// <summary>One waiter of a queued load; <paramref name="resObj"/> is set when it waits for a template.</summary>
public sealed record AsyncCallback(Action<ResourceItem?> onFinish, ResourceObject? resObj);
