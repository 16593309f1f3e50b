namespace Lorpy.BattleView;

/// <summary>A fill bar with a text, in the world. Its children are the sprite "Fill" and the label "Text".</summary>
public sealed class HPBar : Node
{
    public const float MaxWidth = 5.88f;

    public float progress { get; private set; }

    private SpriteNode fillBar => field ??= Find<SpriteNode>("Fill");

    private Label textMesh => field ??= Find<Label>("Text");

    public void SetText(string text) => textMesh.Text = text;

    public void SetProgress(float value)
    {
        progress = Math.Clamp(value, 0, 1);
        fillBar.Size = new Vector2(progress * MaxWidth, fillBar.LocalBounds.Height);
    }
}
