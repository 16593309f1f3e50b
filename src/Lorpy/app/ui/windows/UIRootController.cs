using System.Runtime.InteropServices;

namespace Lorpy.App;

/// <summary>Keeps the ordered list of presented windows; the last is on top.</summary>
public sealed partial class UIRootController : Node
{
    private readonly List<BaseWindowController> _activeControllers = [];
    private readonly List<BaseModalView> _dialogs = [];

    /// <summary>The top window that shows screens, as opposed to alerts and banners, which come and go over any of them.</summary>
    private BaseWindowController? TopScreenWindow => _activeControllers.FindLast(window => window.SortingOrder < UiLayer.Banner);

    public T GetController<T>()
        where T : BaseWindowController
    {
        var windows = Find("WindowRoot").Children;
        for (var i = 0; i < windows.Count; i++)
        {
            if (windows[i] is T window)
            {
                return window;
            }
        }

        throw new InvalidOperationException($"There is no {typeof(T).Name}.");
    }

    /// <summary>A modal window leaves the one below it visible; any other hides it.</summary>
    public void PresentController(BaseWindowController controller, bool isModal = false)
    {
        if (_activeControllers.Contains(controller))
        {
            return;
        }

        controller.ActivateController(true);
        if (controller.rootView is { } rootView)
        {
            controller.ShowView(rootView);
        }

        if (!isModal)
        {
            TopScreenWindow?.ActivateController(false);
        }

        _activeControllers.Add(controller);
    }

    public void PresentController<T>(bool isModal = false)
        where T : BaseWindowController => PresentController(GetController<T>(), isModal);

    public void DismissController<T>()
        where T : BaseWindowController => DismissController(GetController<T>());

    /// <summary>The main window returns when no other is left.</summary>
    public void DismissController(BaseWindowController controller)
    {
        if (!_activeControllers.Remove(controller))
        {
            return;
        }

        controller.ActivateController(false);
        if (TopScreenWindow is { } below)
        {
            below.ActivateController(true);
        }
        else
        {
            var main = GetController<MainWindowController>();
            main.ActivateController(true);
            _activeControllers.Insert(0, main);
        }
    }

    /// <summary>Whether anything but the banner is up over the base screen, in which case the scene ignores taps.</summary>
    public bool HasModalViewPresented() => _activeControllers switch
    {
        [] => false,
        [var only] => only.activeViews.Count > 1,
        [var below, NotificationWindowController] => below.activeViews.Count > 1,
        _ => true,
    };

    /// <summary>The dialogs on show as they stand now, from the bottom up.</summary>
    public IReadOnlyList<BaseModalView> ShownDialogs()
    {
        ListDialogs();
        return _dialogs;
    }

    protected override void OnCreate() => _activeControllers.AddRange(FindAll<BaseWindowController>());

    protected override void OnLateUpdate()
    {
        ListDialogs();
        var dialogs = CollectionsMarshal.AsSpan(_dialogs);
        for (var i = 0; i < dialogs.Length; i++)
        {
            dialogs[i].MakeWayFor(dialogs[(i + 1)..]);
        }
    }

    /// <summary>Gathers the dialogs on show, from the bottom up.</summary>
    private void ListDialogs()
    {
        _dialogs.Clear();
        foreach (var window in _activeControllers)
        {
            var place = _dialogs.Count;
            while (place > 0 && _dialogs[place - 1].rootController!.SortingOrder > window.SortingOrder)
            {
                place--;
            }

            foreach (var view in window.activeViews)
            {
                if (view is BaseModalView { isShowing: true } dialog)
                {
                    _dialogs.Insert(place++, dialog);
                }
            }
        }
    }
}
