/*
 * Gives windows empty life-cycle hooks to override, and helpers for input and images. Listeners
 * added through the helpers leave an undo step per control, which OnDismiss runs, so an override
 * must call the base. Both image helpers, immediate and queued, end in Show.
 */
namespace Lorpy.App;

/// <summary>Base of a named window: the logic that <see cref="UISystem"/> binds to an instance of a bundled template.</summary>
public class UIGameWindow
{
    private readonly Dictionary<Node, Action> _unbinders = [];

    public string name { get; private set; } = "";

    /// <summary>The window's nodes; null once it has been dismissed.</summary>
    public Node? sceneObject { get; internal set; }

    /// <summary>
    /// The name is read from sceneObject, which has to be set before this call.
    /// </summary>
    public virtual void OnCreate(object[] paramList) => name = sceneObject?.Name ?? "";

    public virtual void OnShow(object[] paramList)
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void OnDismiss()
    {
        foreach (var unbind in _unbinders.Values)
        {
            unbind();
        }

        _unbinders.Clear();
    }

    public virtual bool OnMessageReceived(int msgType, object[] paraList) => true;

    /// <summary>Makes <paramref name="action"/> the button's only action until the window is dismissed.</summary>
    public void AddButtonEventListener(Button button, Action action)
    {
        // Clears every listener, including those added elsewhere, both now and on dismissal.
        button.RemoveClickListeners();
        button.Clicked += action;
        _unbinders[button] = button.RemoveClickListeners;
    }

    public void AddToggleEventListener(Toggle toggle, Action<bool> action)
    {
        // Undoes the action this window added earlier, so that a repeated call replaces it;
        // listeners from elsewhere stay.
        _unbinders.GetValueOrDefault(toggle)?.Invoke();
        toggle.Changed += action;
        _unbinders[toggle] = () => toggle.Changed -= action;
    }

    /// <summary>
    /// Without an image nothing is loaded, so no reference is taken.
    /// </summary>
    public bool ChangeImageSprite(string path, Image? image, bool setNativeSize = false) =>
        image is not null && Show(ResourceManager.Instance.LoadResource<Sprite>(path), image, setNativeSize);

    public void ChangeImageSpriteAsync(string path, Image image, bool setNativeSize = false) =>
        ResourceManager.Instance.AsyncLoadResource(
            path, OnLoadSpriteFinish, ResourcePriority.RES_MID, isSprite: true, image, setNativeSize);

    /// <summary>
    /// The image and the flag travel as the request's first two parameters.
    /// </summary>
    private static void OnLoadSpriteFinish(string path, object? sprite, object? image, object? setNativeSize, object? unused) =>
        Show(sprite as Sprite, (Image)image!, setNativeSize is true);

    private static bool Show(Sprite? sprite, Image image, bool setNativeSize)
    {
        if (sprite is null)
        {
            // After a failed load the image keeps its present sprite.
            return false;
        }

        image.Sprite = sprite;
        if (setNativeSize)
        {
            image.SetNativeSize();
        }

        return true;
    }
}
