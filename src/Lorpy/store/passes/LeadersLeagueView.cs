namespace Lorpy.Store;

/// <summary>The gold pass: what it gives, until when it runs, and the members' daily bonus.</summary>
public sealed class LeadersLeagueView : BaseModalView
{
    public GameButton claimButton => Content<GameButton>("LoginBonus/ClaimButton");

    public GameButton buyButton => Content<GameButton>("BuyButton");

    public Label membershipTimeText => Content<Label>("MembershipTimeText");

    public void UpdateView(bool hasGoldPass, string goldPassPrice, string expiredDate, bool claimed)
    {
        buyButton.Active = !hasGoldPass;
        buyButton.SetText(goldPassPrice);
        membershipTimeText.Text = hasGoldPass ? "AvailableUntil".Localization() + expiredDate : "BuyGoldPass".Localization();
        claimButton.buttonEnabled = !claimed;
        claimButton.SetText((claimed ? "Claimed" : "Claim").Localization());
    }

    public override void OnClickInfoButton() => Game.Instance.mainSys.ShowGoldPassInfo();

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.Clicked += () => Game.Instance.storeSys.BuyGoldPass();
        claimButton.Clicked += () => Game.Instance.mainSys.ClaimGoldPassLoginBonus();
    }
}
