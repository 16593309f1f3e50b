/*
 * Shows either the offer to buy the gold pass or the date it runs until, with the claim button for
 * the daily bonus. The pass sells for real money or for a game cost, and UpdateView has an
 * overload for each; clicks go to the store and main systems.
 */
namespace Lorpy.Store;

/// <summary>The gold pass: what it gives, until when it runs, and the members' daily bonus.</summary>
public sealed class LeadersLeagueView : BaseModalView
{
    /// <summary>Null while the pass is sold for real money.</summary>
    private Cost? _goldPassCost;

    public GameButton claimButton => Content<GameButton>("LoginBonus/ClaimButton");

    public GameButton buyButton => Content<GameButton>("BuyButton");

    public Label membershipTimeText => Content<Label>("MembershipTimeText");

    /// <summary>
    /// Takes the price as finished text and does the display for both overloads; expiredDate
    /// matters only when the player has the pass.
    /// </summary>
    public void UpdateView(bool hasGoldPass, string goldPassPrice, string expiredDate, bool claimed)
    {
        buyButton.Active = !hasGoldPass;
        buyButton.SetText(goldPassPrice);
        membershipTimeText.Text = hasGoldPass ? "AvailableUntil".Localization() + expiredDate : "BuyGoldPass".Localization();
        claimButton.buttonEnabled = !claimed;
        claimButton.SetText((claimed ? "Claimed" : "Claim").Localization());
    }

    public void UpdateView(bool hasGoldPass, Cost goldPassCost, string expiredDate, bool claimed)
    {
        // Kept for BuyMembership, because the button itself is given just the formatted text.
        _goldPassCost = goldPassCost;
        UpdateView(hasGoldPass, GameButton.CreateFormatText(goldPassCost), expiredDate, claimed);
    }

    public override void OnClickInfoButton() => Game.Instance.mainSys.ShowGoldPassInfo();

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.Clicked += BuyMembership;
        claimButton.Clicked += () => Game.Instance.mainSys.ClaimGoldPassLoginBonus();
    }

    private void BuyMembership() => Game.Instance.storeSys.BuyGoldPass(_goldPassCost);
}
