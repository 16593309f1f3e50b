/*
 * Switches between pages that already exist under "ContentView", keeping the top of the stack
 * active and deactivating the page it replaces. Push and Pop share one path: Unload tells the
 * outgoing page while it is still active, and Load activates the incoming page before telling it.
 * Load ends by refreshing the back button from the stack's depth, so the stack has to be changed
 * before Load runs.
 */
namespace Lorpy.App;

/// <summary>A window whose pages, under "ContentView", form a stack that a back button walks down again.</summary>
public class NavWindowController : BaseWindowController
{
    private readonly Stack<NavContentView> viewStack = [];

    public NavContentView? currentView => viewStack.TryPeek(out var top) ? top : null;

    public Label titleText => Find<Label>("TitleBar/Title/Text");

    private Button backButton => Find<Button>("TitleBar/BackButton");

    /// <summary>
    /// Inactive pages are searched too, because a page is inactive until it is loaded. A page of a
    /// subclass also matches.
    /// </summary>
    public NavContentView? FindView(Type type) =>
        Find("ContentView").FindAll<NavContentView>(includeInactive: true).Find(type.IsInstanceOfType);

    public void Push<T>()
        where T : NavContentView
    {
        if (FindView(typeof(T)) is { } page)
        {
            Push(page);
        }
    }

    public void Push(NavContentView contentView)
    {
        // A page anywhere in the stack is ignored, so pushing one that lies further down does not
        // return to it.
        if (!viewStack.Contains(contentView))
        {
            Unload(currentView);
            viewStack.Push(contentView);
            Load(contentView);
        }
    }

    public void Pop()
    {
        // The bottom page stays: with one page left this does nothing.
        if (viewStack.Count > 1)
        {
            Unload(viewStack.Pop());
            Load(viewStack.Peek());
        }
    }

    public override void UpdateView() => backButton.Active = viewStack.Count > 1;

    /// <summary>
    /// Logs only, so the inherited ShowView&lt;T&gt; returns the page here without activating it.
    /// </summary>
    public override void ShowView(BaseView view, bool isModal = false, bool animated = false) => Log.Debug("Call Push");

    public override void CloseView(BaseView view) => Log.Debug("Call Pop");

    protected override void OnStart()
    {
        backButton.Clicked += Pop;
        UpdateView();
    }

    private static void Unload(NavContentView? page)
    {
        page?.ViewWillUnload();
        page?.Active = false;
    }

    private void Load(NavContentView page)
    {
        page.Active = true;
        page.ViewDidLoad();
        Find("TitleBar/Title").PunchScale(0.1f, 0.3f);
        UpdateView();
    }
}
