/*
 * Shows the gold pass screen and pays its daily bonus of carrots, coins and XP. ClaimLoginBonus
 * makes the quick checks and asks for the time, then GrantLoginBonus decides and pays. One flag in
 * GameData marks the bonus as claimed until ResetModel clears it.
 */
using System.Globalization;

namespace Lorpy.Meta;

/// <summary>The gold pass's screen and the bonus it pays once a day.</summary>
public sealed class GoldPassController : BaseViewController<LeadersLeagueView>
{
    private const string ClaimedKey = "gpc_claimed";
    private const string FallbackPrice = "9.99 USD";

    private static readonly (int ItemId, int Count)[] LoginBonus = [(ItemRow.CarrotId, 50), (ItemRow.CoinId, 2000), (ItemRow.XpId, 50000)];

    public void ResetModel() => GameData.Set(ClaimedKey, false);

    public bool HasGoldPass() => GameData.player.IsGoldPass();

    public void ClaimLoginBonus()
    {
        if (GameData.GetBool(ClaimedKey))
        {
            return;
        }

        if (HasGoldPass())
        {
            TimeService.Instance.GetTime(GrantLoginBonus, forceSync: false);
        }
        else
        {
            Game.Log("BuyGoldPassToClaim".Localization());
        }
    }

    public override void ViewDidAppear()
    {
        var end = TimeService.Instance.GetDateTime(GameData.player.membershipExpiredAt);
        // The fallback is shown when the store has no product or no localized price for it.
        var price = Game.storeSys.GetGoldPassProduct()?.LocalizedPrice ?? FallbackPrice;
        view.UpdateView(HasGoldPass(), price, end.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), GameData.GetBool(ClaimedKey));
    }

    public void DidBuyGoldPass()
    {
        // A purchase can finish while this screen is closed, and then there is nothing to redraw.
        if (view.isShowing)
        {
            ViewDidAppear();
        }
    }

    public void ShowGoldPassInfo() => Game.ShowAlertDocument("GoldPass".Localization(), "GoldPass");

    private void GrantLoginBonus(int now)
    {
        // Checked again with the time received, since the pass may have ended or another tap may
        // have been paid meanwhile. The expiry second itself no longer counts as membership.
        if (now >= GameData.player.membershipExpiredAt || GameData.GetBool(ClaimedKey))
        {
            return;
        }

        // Set before the items are added, and saved together with them below.
        GameData.Set(ClaimedKey, true);
        foreach (var (itemId, count) in LoginBonus)
        {
            Game.inventorySys.AddItem(ItemRow.Of(itemId), count, notify: false);
        }

        Game.userSys.SaveData();
        ViewDidAppear();
        Game.Log("ClaimSuccess".Localization());
    }
}
