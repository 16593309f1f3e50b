namespace Lorpy.App;

/// <summary>The ribbon behind a dialog's title. It is as long as the title needs, and gone when there is none.</summary>
public sealed class TitleRibbon : Image
{
    private const float MinWidth = 620;
    private const float Ends = 300;

    private Label Title => field ??= Parent!.Find<Label>("Text");

    protected override void OnLayout()
    {
        Visible = Title.Text.Length > 0;
        Width = MathF.Max(MinWidth, Title.TextSize.X + Ends);
    }
}
