namespace Lorpy.Screens;

/// <summary>Tells the player that a Lorpy they already own has left a gift instead.</summary>
public sealed class LorpyToItemAlertView : AlertView
{
    public void UpdateView(UnitRow unit, Action? callback)
    {
        Content<Image>("UnitImage").Sprite = Ui.Sprite(unit.GetAvatarPath());
        FindInChildren<ItemCell>()!.SetSprite(unit.GetRelatedItemRow() is { } gift ? Ui.Sprite(gift.iconPath) : null, setNativeSize: false);
        UpdateView("RepeatLorpy".Localization(), "WeMetAgain".Localization(), [], _ => callback?.Invoke(), null);
    }

    public override void PlayAppearAnimation() => SlideIn();
}
