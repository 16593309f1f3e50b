namespace Lorpy.App;

/// <summary>A row with a title, a line of text and a button.</summary>
public class UpgradeTextCell : Image
{
    public Label titleText => field ??= Find<Label>("TitleText");

    public Label contentText => field ??= Find<Label>("Background/Text");

    public GameButton button => field ??= Find<GameButton>("Button");
}
