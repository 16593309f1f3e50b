/*
 * Gives access to the parts of a grid puzzle cell by their node names and passes alpha and
 * highlight straight through to those nodes. It keeps no state of its own, so what is read is what
 * the nodes hold.
 */
namespace Lorpy.Minigames;

/// <summary>One cell of a grid puzzle: an item or a lock, which can be lit up.</summary>
public sealed class SudokuCell : BaseView
{
    public Node itemTransform => Find("Item");

    public Node lockTransform => Find("Lock");

    public Image itemImage => Find<Image>("Item/ItemImage");

    public Label powerUpText => Find<Label>("Item/ItemImage/PowerUpText");

    public Image iconImage => Find<Image>("IconImage");

    public Label lockText => Find<Label>("Lock/Text");

    public Image highlightedImage => Find<Image>("HighlightedImage");

    public float itemAlpha
    {
        get => itemTransform.Alpha;
        set => itemTransform.Alpha = value;
    }

    public bool highlighted
    {
        get => highlightedImage.Active;
        // Switching goes through SetPulsing, while the getter reads Active.
        set => highlightedImage.SetPulsing(value);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Starts unlit, whatever the layout set.
        highlighted = false;
    }
}
