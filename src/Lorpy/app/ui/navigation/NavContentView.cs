namespace Lorpy.App;

/// <summary>One page of a <see cref="NavWindowController"/>.</summary>
public class NavContentView : BaseView
{
    public Label? titleText => FindInParents<NavWindow>()?.titleText;

    public virtual void ViewDidLoad()
    {
    }

    public virtual void ViewWillUnload()
    {
    }
}
