/*
 * Shows and hides a fighter's status icons by switching its children on and off. Adding or showing
 * an icon ends in LayOut, which closes the gaps and centres the active ones.
 */
namespace Lorpy.BattleView;

/// <summary>The row of status icons above a fighter. Each child is named after its status.</summary>
public sealed class StatusBar : Node
{
    private const float Spacing = 0.9f;

    /// <summary>Hides every icon.</summary>
    public void Init()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Active = false;
        }
    }

    public void AddStatusIcon(Node icon)
    {
        Add(icon);
        LayOut();
    }

    public void ShowIcon(string name, bool show)
    {
        // A name without an icon is passed over.
        FindOrNull<Node>(name)?.Active = show;
        LayOut();
    }

    private void LayOut()
    {
        var shown = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            shown += Children[i].Active ? 1 : 0;
        }

        // Half the row's width to the left: three icons stand at -0.9, 0 and 0.9, and a single one
        // at 0.
        var x = -(shown - 1) * Spacing / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
            {
                Children[i].Position = new Vector2(x, 0);
                x += Spacing;
            }
        }
    }
}
