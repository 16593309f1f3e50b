/*
 * Shows one boost with its count and a toggle that works only while the count is above zero.
 * SetItem refreshes the cell and hides it for a null item, and the toggle's change event tints it.
 */
namespace Lorpy.Screens;

/// <summary>A boost that can be switched on for the coming battle while the player owns one.</summary>
public sealed class ToggleItemCell : BaseItemCell
{
    private const float FadedAlpha = 0.45f;

    public Toggle toggle => field ??= Find<Toggle>("Toggle");

    public UIPresser presser => field ??= Find<UIPresser>("Toggle/Presser");

    public override void SetItem(Item? item)
    {
        base.SetItem(item);
        Active = item is not null;
        if (item is null)
        {
            return;
        }

        var isOwned = item.count > 0;
        // This can only switch the toggle off: a boost that has run out loses its choice, an owned
        // one keeps it.
        toggle.IsOn &= isOwned;
        toggle.WithHint(item.config).Interactable = isOwned;
        SetSprite(Ui.Sprite(item.config.iconPath));
        image.Alpha = isOwned ? 1 : FadedAlpha;
        nameText.Text = item.GetLoacalizedName();
        countText.Text = $"x{item.count}";
    }

    public void OnValueChanged(bool isOn) => Color = isOn ? Theme.HighlightTint : Color.White;

    protected override void OnCreate() => toggle.Changed += OnValueChanged;
}
