/*
 * Hands its text or price to the PriceTag at "Content" and shifts that same widget for two
 * separate reasons: up by half the sub text's height while that is empty, and down while the
 * button is pressed. Each shift is remembered and only its change is added to Y, so the two can
 * overlap and the position given by the layout is kept.
 */
namespace Lorpy.App;

/// <summary>The game's button: it clicks when pressed, and its label can be a price.</summary>
public class GameButton : Button
{
    private const float PressDepth = 3;
    private static readonly Color DisabledTint = new(0.94f, 0.94f, 0.94f);

    /// <summary>
    /// How far the label is now sunk by a press and lifted by an empty sub text; both must match
    /// what is already in its Y.
    /// </summary>
    private float _sunkBy;
    private float _liftedBy;

    public bool playSound { get; set; } = true;

    public string clickSound { get; set; } = Constants.SoundClick;

    public PriceTag priceTag => field ??= Find<PriceTag>("Content");

    public Label text => priceTag.text;

    public Label? subText => FindOrNull<Label>("subText");

    [Derived]
    public bool buttonEnabled
    {
        get => Interactable;
        set
        {
            Interactable = value;
            Color = value ? Color.White : DisabledTint;
        }
    }

    public static string CreateFormatText(Item item, string text) => PriceTag.CreateFormatText(item, text);

    public static string CreateFormatText(ItemRow itemRow, string text) => PriceTag.CreateFormatText(itemRow, text);

    public static string CreateFormatText(Cost cost) => PriceTag.CreateFormatText(cost);

    /// <summary>A leading "[sprite]" in the text becomes the icon.</summary>
    public void SetText(string formatText, string? subStr = null)
    {
        priceTag.SetFormatText(formatText);
        // Emptied first, so that a null subStr leaves no old sub text and the label is lifted.
        subText?.Text = "";
        ShowSubText(subStr);
    }

    public void SetText(Cost cost, string? subStr = null)
    {
        // Unlike the text overload, this keeps an earlier sub text when subStr is null.
        priceTag.SetPrice(cost);
        ShowSubText(subStr);
    }

    /// <summary>Shows what the next level costs, or a text when there is none to buy.</summary>
    public void SetUpgradePrice(Cost? price, string maxText)
    {
        // Runs even when there is a price, because it also empties the sub text.
        SetText(maxText);
        if (price is not null)
        {
            SetText(price);
        }
    }

    public void ShowIcon(bool show) => priceTag.ShowIcon(show);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A disabled button neither sinks nor sounds.
        if (!Interactable)
        {
            return;
        }

        SinkLabel(PressDepth);
        if (playSound)
        {
            Game.Instance.PlaySound(clickSound);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Not tied to Interactable, so a label sunk before the button was disabled still comes
        // back up.
        SinkLabel(0);
    }

    private void ShowSubText(string? subStr)
    {
        if (subStr != null && subText is { } label)
        {
            label.Active = true;
            label.Text = subStr;
        }

        // With nothing written above it, the label returns to the middle.
        var lift = subText is { Text.Length: 0 } empty ? empty.Height / 2 : 0;
        // With an empty sub text 20 high, the first call adds 10 and a repeat adds 0; once
        // something is written there, 10 is taken off again.
        priceTag.Y += lift - _liftedBy;
        _liftedBy = lift;
    }

    private void SinkLabel(float depth)
    {
        // A press adds 0 - 3 and the release 3 - 0, so a repeated call with the same depth moves
        // nothing.
        FindOrNull<Widget>("Content")?.Y += _sunkBy - depth;
        _sunkBy = depth;
    }
}
