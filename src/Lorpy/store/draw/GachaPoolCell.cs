/*
 * Shows a unit's rarity colour, picture and name, and keeps its row so that a click can open the
 * details; before SetUnit the row is null and a click does nothing.
 */
namespace Lorpy.Store;

/// <summary>One unit that a draw can give. A click opens its details.</summary>
public sealed class GachaPoolCell : Button
{
    public UnitRow? unit { get; private set; }

    public void SetUnit(UnitRow row)
    {
        unit = row;
        // The plate is the rarity's colour, moved 35% of the way towards cream.
        Find("Rarity").Color = Color.Lerp(Theme.RarityColor(row.rarity), Theme.Cream, 0.35f);
        Find<Image>("Avatar").Sprite = Ui.Sprite(row.GetAvatarPath());
        Find<Label>("NameText").Text = row.name.Localization();
    }

    protected override void OnCreate() => Clicked += () =>
    {
        if (unit is not null)
        {
            Game.Instance.ShowAlertLorpyInfo(unit);
        }
    };
}
