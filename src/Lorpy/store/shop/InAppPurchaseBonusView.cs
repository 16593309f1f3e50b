/*
 * Shows the first-purchase unit with its name and rarity, and lets the player claim it through the
 * store system; UpdateView disables the button once the gift is claimed.
 */
namespace Lorpy.Store;

/// <summary>Offers the unit that comes with the first purchase of carrots.</summary>
public sealed class InAppPurchaseBonusView : BaseModalView
{
    public GameButton claimButton => Content<GameButton>("ClaimButton");

    public void UpdateView(bool claimed)
    {
        // FirstPurchaseUnit must name a configured unit, because the lines below read its row.
        var unit = ConfigManager.Instance.GetUnit(StoreSystem.FirstPurchaseUnit)!;
        Content<UnitUIRender>("Unit").LoadCharacter(unit, UnitUIRender.FacingRight);
        Content<Label>("NameText").Text = unit.name.Localization();
        Content<RarityText>("RarityText").SetRarity(unit.rarity);
        claimButton.buttonEnabled = !claimed;
        claimButton.SetText((claimed ? "Claimed" : "Claim").Localization());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        claimButton.Clicked += Game.Instance.storeSys.ClaimFirstIAPBonus;
    }
}
