/*
 * Keeps one window per name in the order they were created, each pairing a UIGameWindow object
 * with the scene node made from its template. ShowWindow reuses the window of that name or creates
 * it, then activates it. Hiding only deactivates the node, while dismissing also takes the window
 * out of the list and releases the node. Register must have run for a name before it can be shown,
 * and Init before new nodes have a root to be attached to.
 */
namespace Lorpy.App;

/// <summary>Shows, hides and ticks windows by name, making each from the bundled template of that name.</summary>
public sealed class UISystem : Singleton<UISystem>
{
    private readonly OrderedDictionary<string, UIGameWindow> _windows = [];
    private readonly Dictionary<string, Func<UIGameWindow>> _factories = [];
    private string _templatePath = "ui/panels/";

    public Widget? root { get; private set; }

    public Widget? windowRoot { get; private set; }

    public Camera? uiCamera { get; private set; }

    /// <summary>Screen pixels per world unit of the interface camera.</summary>
    public float canvasRate { get; private set; }

    public void Init(Widget uiRoot, Widget uiWindowRoot, Camera camera)
    {
        (root, windowRoot, uiCamera) = (uiRoot, uiWindowRoot, camera);
        // An orthographic size is half the visible height, hence the doubling: 1080 pixels at size
        // 5 give 108 pixels per unit.
        canvasRate = Screen.Height / (2 * camera.OrthographicSize);
    }

    /// <summary>
    /// The path is joined to the window name as it stands, so it must end with its own slash.
    /// </summary>
    public void SetUITemplatePath(string path) => _templatePath = path;

    public void Register<T>(string name)
        where T : UIGameWindow, new() => _factories[name] = () => new T();

    public T? FindWindowByName<T>(string name)
        where T : UIGameWindow => Find(name) as T;

    public void ShowOrHideUI(bool show) => root?.Active = show;

    /// <summary>The owner calls this every frame.</summary>
    public void Update()
    {
        // Hidden windows are ticked too. The index loop reads the count anew on each pass, so
        // OnUpdate may open or dismiss windows, which would make a foreach throw.
        for (var i = 0; i < _windows.Count; i++)
        {
            _windows.GetAt(i).Value.OnUpdate();
        }
    }

    public bool SendMessageToWindow(string name, int msgType, object[] paraList) =>
        Find(name)?.OnMessageReceived(msgType, paraList) ?? false;

    public UIGameWindow? ShowWindow(string windowName, bool top = true, params object[] paramList)
    {
        var window = Find(windowName) ?? CreateWindow(windowName, paramList);
        ActivateWindow(window, top, paramList);
        return window;
    }

    public void ActivateWindow(string name, bool top = true, params object[] paramList) => ActivateWindow(Find(name), top, paramList);

    public void ActivateWindow(UIGameWindow? window, bool top, object[] paramList)
    {
        // Stops for a missing window, one without a node and one already active. OnShow therefore
        // runs only when a window goes from hidden to shown, and a visible window is not raised
        // again.
        if (window?.sceneObject is not { Active: false } node)
        {
            return;
        }

        node.Active = true;
        if (top)
        {
            node.BringToFront();
        }

        window.OnShow(paramList);
    }

    public void HideWindow(string name) => HideWindow(Find(name));

    public void HideWindow(UIGameWindow? window)
    {
        window?.sceneObject?.Active = false;
        window?.OnHide();
    }

    public void DismissWindow(string name, bool destroy = false) => DismissWindow(Find(name), destroy);

    /// <summary>Ends a window. Unless it is destroyed, its nodes wait in their pool for the next time.</summary>
    public void DismissWindow(UIGameWindow? window, bool destroy = false)
    {
        if (window?.sceneObject is not { } node)
        {
            return;
        }

        window.OnHide();
        window.OnDismiss();
        // The window does not know its own name, so its key is looked up by value. First would
        // throw for a window that is not listed.
        _windows.Remove(_windows.First(entry => entry.Value == window).Key);
        ObjectManager.Instance.ReleaseObject(node, maxCacheCount: destroy ? 0 : -1, destroyCache: destroy, recycleParent: false);
        // Marks the window as ended: dismissing it again stops at the check above and does not
        // reach the lookup.
        window.sceneObject = null;
    }

    /// <summary>
    /// The copy is needed because each dismissal removes an entry from the list being walked. The
    /// newest window goes first.
    /// </summary>
    public void DismissAllWindows() => _windows.Values.Reverse().ToList().ForEach(window => DismissWindow(window));

    private UIGameWindow? Find(string name) => _windows.GetValueOrDefault(name);

    private UIGameWindow? CreateWindow(string windowName, object[] paramList)
    {
        // Checked before the template is instantiated, so that an unregistered name leaves no node
        // behind.
        if (!_factories.TryGetValue(windowName, out var factory))
        {
            Log.Warning($"找不到窗口对应的脚本：{windowName}");
            return null;
        }

        if (ObjectManager.Instance.InstantiateObject(_templatePath + windowName, clearOnSceneChange: false) is not { } node)
        {
            Log.Warning($"创建window失败:{windowName}");
            return null;
        }

        // The window is listed and has its node before OnCreate runs, so OnCreate can use both,
        // but the node joins the root only afterwards.
        var window = _windows[windowName] = factory();
        window.sceneObject = node;
        window.OnCreate(paramList);
        root?.Add(node);
        return window;
    }
}
