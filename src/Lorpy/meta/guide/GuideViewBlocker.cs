namespace Lorpy.Meta;

/// <summary>A step that waits for the player to press one control.</summary>
public sealed class GuideViewBlocker : GuideBlocker
{
    /// <summary>The step begins when the view of this name opens.</summary>
    public string? onShowView { get; set; }

    /// <summary>The step begins when the view of this name closes.</summary>
    public string? onCloseView { get; set; }

    /// <summary>The name of the view that holds the control.</summary>
    public string viewName { get; set; } = "";

    /// <summary>The control's path within that view.</summary>
    public string eventViewName { get; set; } = "";

    /// <summary>How long the player is left to enjoy what the last press did before the screen dims again.</summary>
    public float pauseSeconds { get; set; }

    public bool nextWhenFinished { get; set; }

    /// <summary>After the press, all input passes until the next step begins.</summary>
    public bool disableBlockWhenFinished { get; set; }

    /// <summary>Null while the control is not showing.</summary>
    public Widget? Control
    {
        get
        {
            field ??= Game.Instance.FindAll<BaseView>().Find(view => view.Name == viewName)?.Find<Widget>(eventViewName);
            return field is { ActiveInHierarchy: true } ? field : null;
        }
    }
}
