/*
 * Holds messages in a queue that OnUpdate empties one by one, waiting while a banner is up. The
 * view's CloseView call, made after its slide out, frees the next.
 */
namespace Lorpy.App;

/// <summary>Shows banner messages one at a time, in the order they were asked for.</summary>
public sealed class NotificationWindowController : BaseWindowController
{
    private readonly Queue<string> notifications = [];
    private bool _isBannerUp;

    public void ShowNotification(string message) => notifications.Enqueue(message);

    public override void CloseView(BaseView view)
    {
        _isBannerUp = false;
        // With messages waiting the view stays open for OnUpdate to refill.
        if (notifications.Count == 0)
        {
            base.CloseView(view);
        }
    }

    protected override void OnUpdate()
    {
        if (!_isBannerUp && notifications.TryDequeue(out var message))
        {
            _isBannerUp = true;
            ShowView<NotificationView>().UpdateView(message);
        }
    }
}
