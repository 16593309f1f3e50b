namespace Lorpy.App;

/// <summary>Base of the views. A view holds no game state, and localises itself at its start and whenever the language changes.</summary>
public class BaseView : Widget
{
    private const float PulseSeconds = 0.03f;

    [Derived]
    public BaseViewController? controller { get; set; }

    /// <summary>Whether no other view of its window lies over it.</summary>
    public bool isFocus { get; private set; }

    public bool isModal { get; set; }

    public bool isShowing => ActiveInHierarchy;

    /// <summary>The window that the view belongs to.</summary>
    public BaseWindowController? rootController => FindInParents<BaseWindowController>();

    /// <summary>Sends a pulse diagonally across a grid of cells, from its first cell or, when dir is not positive, from its last.</summary>
    public static void PlayPageFlippingAnimation<T>(
        IReadOnlyList<T> views, int hCount, int dir = 1, float delay = 0.05f, Action? onComplete = null)
        where T : Node
    {
        int Diagonal(int index) => (index / hCount) + (index % hCount);

        foreach (var (index, view) in views.Index())
        {
            var wait = (dir > 0 ? Diagonal(index) : Diagonal(views.Count - 1) - Diagonal(index)) * delay;
            Tween.KillAll(view, complete: true);
            view.Scaled(1).TweenScale(1 + wait, PulseSeconds).SetDelay(wait).SetLoops(2, LoopType.Yoyo);
        }

        if (onComplete != null)
        {
            Tween.After(hCount * delay, onComplete);
        }
    }

    public void SetActive(bool isActive) => Active = isActive;

    public static bool RectContainsPoint(Widget rect, Vector2 pos) => rect.ScreenRect.Contains(pos);

    /// <summary>On a canvas, world points are screen pixels already.</summary>
    public Vector2 ScreenPointToWorld(Vector2 screenPos) =>
        FindInParents<Canvas>() is null ? Camera.Main.ScreenToWorld(screenPos) : screenPos;

    public void SetPosition(Widget rt, Vector2 screenPos) => rt.WorldPosition = ScreenPointToWorld(screenPos);

    public virtual void LocalizeView(Notification? notification)
    {
    }

    public virtual void UpdateView()
    {
    }

    public virtual void OnFocus(bool focus) => isFocus = focus;

    public virtual void PlayAppearAnimation()
    {
    }

    protected override void OnStart() => LocalizeView(null);

    protected override void OnEnable() => this.Observe(Constants.NotificationLanguageChanged, LocalizeView);
}
