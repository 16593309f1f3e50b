namespace Lorpy.App;

/// <summary>The cell of an item or a reward.</summary>
public class ItemCell : BaseItemCell
{
    private static readonly Color Green = Color.FromBytes(240, 255, 210);

    public Button button => this;

    /// <summary>Without an item the cell is empty and grey.</summary>
    public override void SetItem(Item? item)
    {
        base.SetItem(item);
        upperText.Active = false;
        Color = item == null ? Theme.SpentTint : Color.White;
        SetSprite(item == null ? null : Ui.Sprite(item.config.iconPath));
        countText.Text = $"{item?.count}";
        nameText.Text = item?.GetLoacalizedNameShort() ?? "";
        this.WithHint(item?.config);
    }

    /// <summary>Shows the picture, count and name of an item, or of a unit that stands for one.</summary>
    public void SetItemRow(ItemRow row, int count)
    {
        SetSprite(Ui.Sprite(row.iconPath), setNativeSize: false);
        var isGoldPass = row.id == ItemRow.GoldPassId && row is not ItemUnitRow;
        countText.Text = isGoldPass ? "Days".Localization(TimeSpan.FromSeconds(count).Days) : $"{count}";
        nameText.Text = row.GetLocalizedName();
        this.WithHint(row);
    }

    public void SetReward(GameReward reward)
    {
        if (reward.GetItemConfig() is { } row)
        {
            SetItemRow(row, reward.count);
            return;
        }

        SetSprite(Ui.Sprite("icon_gift"));
        countText.Text = "";
        nameText.Text = reward.ToString();
        this.WithHint(null);
    }

    public void SetDefaultColor() => Color = Color.White;

    public void SetGrayColor() => Color = Theme.SpentTint;

    public void SetHighlightColor() => Color = Theme.HighlightTint;

    public void SetGreenColor() => Color = Green;
}
