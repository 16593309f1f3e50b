namespace Lorpy.App;

/// <summary>One posted event. What <paramref name="data"/> holds depends on the name.</summary>
public sealed record Notification(string name, object? sender = null, object? data = null);
