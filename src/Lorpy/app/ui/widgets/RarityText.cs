/*
 * Sets the gradient, the localised name and the base colour from one rarity, with a gradient for
 * the two rarities listed in the switch.
 */
namespace Lorpy.App;

/// <summary>A label that names a rarity in its colour.</summary>
public sealed class RarityText : Label
{
    public void SetRarity(int rarity) => SetRarity((UnitRarity)rarity);

    public void SetRarity(UnitRarity rarity)
    {
        Gradient = rarity switch
        {
            UnitRarity.Epic => (Theme.RarityColor(rarity), Color.FromBytes(174, 255, 249)),
            UnitRarity.Legendary => (Theme.RarityColor(rarity), Color.FromBytes(255, 241, 229)),
            _ => null,
        };
        // Any other value keeps the previous text and colour, though its gradient is already
        // cleared.
        if (Enum.IsDefined(rarity) && rarity <= UnitRarity.Legendary)
        {
            Text = $"{rarity}Rarity".Localization();
            Color = Gradient == null ? Theme.RarityColor(rarity) : Color.White;
        }
    }
}
