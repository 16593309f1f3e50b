/*
 * Fills and shows the dialog that closes a bus run. BusAdventureGame hides it when the scene
 * starts and, once the run has ended, calls SetData and then Show; the tickets it displays are
 * added to the bag by the game, not here.
 */
namespace Lorpy.Minigames;

/// <summary>The panel that tells how far a bus run went and what it paid.</summary>
public sealed class BusAdventureEndView : Widget
{
    private const float SlideFrom = -1000;
    private const float SlideSeconds = 0.6f;

    public Label stopNoText => Find<Label>("Modal/Stop/Text");

    public Image itemIcon => Find<Image>("Modal/Reward/Icon");

    public Label bonusCountText => Find<Label>("Modal/Reward/Text");

    public Label descriptionText => Find<Label>("Modal/Description");

    public void SetData(int stopNumber, int bonusCount, string itemSprite)
    {
        // The icon is set from a callback, so it does not depend on the texts below.
        ResourceService.Instance.LoadSprite(itemSprite, sprite => itemIcon.Sprite = sprite);
        descriptionText.Text = "AdventureCompleted".Localization(stopNumber);
        stopNoText.Text = $"{stopNumber}";
        bonusCountText.Text = $"{bonusCount}";
    }

    public void Show(bool animated)
    {
        Active = true;
        if (animated)
        {
            // Starts at -1000 and eases to its resting place at 0.
            Find("Modal").At(0, SlideFrom).TweenY(0, SlideSeconds).SetEase(Ease.OutSine);
        }
    }

    public void Hide() => Active = false;
}
