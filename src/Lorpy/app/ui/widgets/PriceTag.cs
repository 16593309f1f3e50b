/*
 * Splits a format text into icon and label, and places the two as one group at each layout. A
 * price is a format text plus a remembered cost and normal text colour, from which the layout
 * picks the colour anew, so it follows the player's stock. Setting any other format text forgets
 * the cost and restores that colour.
 */
namespace Lorpy.App;

/// <summary>A text with an optional icon before it, both given by one format text: "[sprite]text".</summary>
public sealed class PriceTag : Widget
{
    private const float Gap = 8;

    private static readonly Color TooDear = Color.Hex(0xFF9E9E);

    private Cost? _price;
    /// <summary>
    /// The text's colour before any red; set only together with _price.
    /// </summary>
    private Color? _ink;

    public Label text => field ??= Find<Label>("Text");

    public Image icon => field ??= Find<Image>("Icon");

    /// <summary>Where icon and text gather: 0 at the left, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    public static string CreateFormatText(Item item, string text) => CreateFormatText(item.config, text);

    public static string CreateFormatText(ItemRow itemRow, string text) => $"[{itemRow.iconPath}]{text}";

    public static string CreateFormatText(Cost cost) => CreateFormatText(cost.item, $"{cost.count}");

    public void SetFormatText(Cost cost) => SetFormatText(CreateFormatText(cost));

    /// <summary>Shows a cost, in red for as long as the player cannot pay it.</summary>
    public void SetPrice(Cost price)
    {
        // Has to come first: it restores the normal colour, which is then saved, and clears both
        // fields.
        SetFormatText(price);
        (_price, _ink) = (price, text.Color);
    }

    public void SetFormatText(string text, ItemRow itemRow) => SetFormatText(CreateFormatText(itemRow, text));

    public void SetFormatText(string formatText)
    {
        (text.Color, _price, _ink) = (_ink ?? text.Color, null, null);
        // "[coin]25" gives the icon "coin" and the text "25"; without a leading bracket or a
        // closing one, the whole string is shown as text.
        var parts = formatText.StartsWith('[') ? formatText[1..].Split(']') : [];
        var hasIcon = parts.Length > 1;
        icon.Sprite = hasIcon ? Ui.Sprite(parts[0]) : null;
        text.Text = hasIcon ? parts[1] : formatText;
        ShowIcon(hasIcon);
    }

    public void ShowIcon(bool show) => icon.Active = show;

    protected override void OnLayout()
    {
        if (_price is not null && _ink is { } ink)
        {
            text.Color = _price.inventoryCount < _price.count ? TooDear : ink;
        }

        // The gap counts only when there is both an icon and a text.
        var iconWidth = !icon.Active ? 0 : text.Text.Length > 0 ? icon.Width + Gap : icon.Width;
        text.Sized(Width - iconWidth, Height);
        // In a width of 200 with an icon of 32, the text box is 160 wide. A text of 100 leaves a
        // slack of 60, so at alignment 0.5 the icon starts at 30 and the text at 40 + 30 = 70,
        // just one gap after the icon.
        var slack = text.Width - text.TextSize.X;
        icon.At(Anchor.Left, slack * Alignment);
        text.At(Anchor.Right).Alignment = new Vector2(Alignment, 0.5f);
    }
}
