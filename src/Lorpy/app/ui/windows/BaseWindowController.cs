namespace Lorpy.App;

/// <summary>A window: a canvas whose children are views. It keeps those that are showing in drawing order.</summary>
public abstract class BaseWindowController : Canvas
{
    private readonly Dictionary<Type, Node> _subViews = [];

    public List<BaseView> activeViews { get; } = [];

    /// <summary>Shown whenever the window is presented.</summary>
    public BaseView? rootView { get; set; }

    public bool isActive => Active;

    public void ActivateController(bool isActive) => Active = isActive;

    /// <summary>The window's view of a type, shown or not. A view of exactly that type goes before one of a subclass.</summary>
    public T GetSubView<T>()
        where T : Node
    {
        if (!_subViews.TryGetValue(typeof(T), out var view))
        {
            view = Children.FirstOrDefault(child => child.GetType() == typeof(T)) ?? FindInChildren<T>(includeInactive: true);
            _subViews[typeof(T)] = view ?? throw new InvalidOperationException($"{GetType().Name} has no {typeof(T).Name}.");
        }

        return (T)view;
    }

    public T ShowView<T>(bool isModal = false, bool animated = false)
        where T : BaseView
    {
        var view = GetSubView<T>();
        ShowView(view, isModal, animated);
        return view;
    }

    /// <summary>Brings this window up over the others, and shows a view as a dialog in it.</summary>
    public T PresentDialog<T>() where T : BaseView
    {
        Game.Instance.PresentController(this, isModal: true);
        return ShowView<T>(isModal: true);
    }

    /// <summary>A modal view leaves the others visible; any other hides those that are not modal.</summary>
    public virtual void ShowView(BaseView view, bool isModal = false, bool animated = false)
    {
        if (activeViews.Contains(view))
        {
            return;
        }

        view.isModal = isModal;
        view.controller?.ViewWillAppear();
        view.Active = true;
        view.EnsureCreated();
        view.OnFocus(true);
        view.controller?.ViewDidAppear();
        if (animated)
        {
            view.PlayAppearAnimation();
        }

        CoverShowingViews(isModal);
        activeViews.Insert(activeViews.FindLastIndex(other => other.SiblingIndex <= view.SiblingIndex) + 1, view);
        NotificationCenter.Instance.PostNotification(Constants.NotificationOnShowView, this, view);
    }

    public void CloseView<T>()
        where T : BaseView => CloseView(GetSubView<T>());

    /// <summary>Closes a view and every view above it. A window left empty dismisses itself.</summary>
    public virtual void CloseView(BaseView view)
    {
        var index = activeViews.IndexOf(view);
        if (index < 0)
        {
            view.Active = false;
            return;
        }

        CloseViews(index, activeViews.Count - index);
    }

    /// <summary>Closes a view that ends by itself, and leaves whatever has opened over it in the meantime.</summary>
    public void CloseViewAlone(BaseView view)
    {
        if (activeViews.IndexOf(view) is >= 0 and var index)
        {
            CloseViews(index, 1);
        }
    }

    public virtual void DismissAllViews()
    {
        foreach (var view in Enumerable.Reverse(activeViews.ToArray()))
        {
            CloseView(view);
        }
    }

    /// <summary>Refreshes the parts that the window's views share.</summary>
    public virtual void UpdateView()
    {
    }

    private void CloseViews(int index, int count)
    {
        // Taken off the list first, because an observer may show or close views in its turn.
        var closing = activeViews.GetRange(index, count);
        activeViews.RemoveRange(index, count);
        foreach (var closed in closing)
        {
            closed.controller?.ViewWillDisappear();
            closed.Active = false;
            closed.controller?.ViewDidDisappear();
            NotificationCenter.Instance.PostNotification(Constants.NotificationOnCloseView, this, closed);
        }

        if (activeViews.Count == 0)
        {
            Game.Instance.DismissController(this);
        }
        else if (activeViews.Count == index)
        {
            activeViews[^1].OnFocus(true);
        }
    }

    private void CoverShowingViews(bool byModalView)
    {
        if (byModalView)
        {
            activeViews.LastOrDefault()?.OnFocus(false);
            return;
        }

        foreach (var covered in activeViews.FindAll(other => other.isShowing && !other.isModal))
        {
            covered.OnFocus(false);
            covered.Active = false;
        }
    }
}
