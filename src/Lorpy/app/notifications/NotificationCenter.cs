namespace Lorpy.App;

/// <summary>The publish and subscribe bus. Observers run at once, in the order they were added.</summary>
public sealed class NotificationCenter : Singleton<NotificationCenter>
{
    // Delegates are immutable, so a post in progress is not disturbed by observers that come or go.
    private readonly Dictionary<string, Action<Notification>> _notifications = [];

    public void AddObserver(string name, Action<Notification> handler) =>
        _notifications[name] = _notifications.GetValueOrDefault(name) + handler;

    public void RemoveObserver(string name, Action<Notification> handler)
    {
        if (_notifications.GetValueOrDefault(name) - handler is { } remaining)
        {
            _notifications[name] = remaining;
        }
        else
        {
            _notifications.Remove(name);
        }
    }

    public void PostNotification(string name, object? sender = null, object? data = null) =>
        _notifications.GetValueOrDefault(name)?.Invoke(new Notification(name, sender, data));

    public void PostNotification(Notification notification) => _notifications.GetValueOrDefault(notification.name)?.Invoke(notification);
}
