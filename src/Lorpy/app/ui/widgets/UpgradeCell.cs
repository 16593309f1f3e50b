namespace Lorpy.App;

/// <summary>A row that shows a value now, the value after an upgrade, and the button that buys it.</summary>
public class UpgradeCell : Image
{
    private const float FlashSeconds = 0.5f;

    public Label titleText => field ??= Find<Label>("TitleText");

    public Image fromIcon => field ??= Find<Image>("Background/CellLeft/Icon");

    public Label fromText => field ??= Find<Label>("Background/CellLeft/Text");

    public Image toIcon => field ??= Find<Image>("Background/CellRight/Icon");

    public Label toText => field ??= Find<Label>("Background/CellRight/Text");

    public GameButton button => field ??= Find<GameButton>("Button");

    public Image maskImage => field ??= Find<Image>("MaskImage");

    public void PlayUpgradeAnimation()
    {
        Tween.KillAll(maskImage);
        maskImage.Active = true;
        maskImage.Alpha = 1;
        maskImage.TweenAlpha(0, FlashSeconds).OnComplete(() => maskImage.Active = false);
    }
}
