namespace Lorpy.App;

/// <summary>Drives one view, and is told by the window when that view comes and goes.</summary>
public abstract class BaseViewController
{
    public BaseView view { get; private set; } = null!;

    protected static Game Game => Game.Instance;

    public virtual void Init(BaseView view)
    {
        this.view = view;
        view.controller = this;
    }

    public virtual void ViewWillAppear()
    {
    }

    public virtual void ViewDidAppear()
    {
    }

    public virtual void ViewWillDisappear()
    {
    }

    public virtual void ViewDidDisappear()
    {
    }
}

/// <summary>A controller that knows the type of its view.</summary>
public abstract class BaseViewController<TView> : BaseViewController
    where TView : BaseView
{
    public new TView view => (TView)base.view;
}
