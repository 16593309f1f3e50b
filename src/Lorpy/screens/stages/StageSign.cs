namespace Lorpy.Screens;

/// <summary>The tag that hangs under a stage's stone, cut to the size of the name on it.</summary>
public sealed class StageSign : Image
{
    private static readonly Vector2 Margin = new(48, 26);

    private Label Text => field ??= FindInChildren<Label>()!;

    protected override void OnLayout() => Size = Text.TextSize + Margin;
}
