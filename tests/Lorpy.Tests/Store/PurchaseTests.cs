/*
 * Buys products through StoreSystem and its practice till, and checks what the player owns
 * afterwards, also across a kill and a new launch. Buy takes one purchase to its end: it starts
 * it, confirms it on the till and answers the alert. The tests of broken purchases do these steps
 * themselves, so that they can stop between them or call the IAP manager's callbacks directly.
 * PracticeTill.PendingFile holds the purchases that are not settled yet.
 */
namespace Lorpy.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const int Day = 24 * 60 * 60;

    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    public enum Interruption
    {
        ServerUnreachable,
        KilledBeforeTheReply,
        SaveFailed,
        KilledBeforeConfirming,
    }

    private static StoreSystem Store => Game.Instance.storeSys;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(Interruption.ServerUnreachable)]
    [InlineData(Interruption.KilledBeforeTheReply)]
    [InlineData(Interruption.SaveFailed)]
    [InlineData(Interruption.KilledBeforeConfirming)]
    public void AnInterruptedPurchaseIsGrantedExactlyOnce(Interruption interruption)
    {
        // A folder under the name of the save's temporary file makes saving fail for as long as it
        // stands there.
        var blocker = Path.Combine(_driver.DataFolder, UserSystem.PlayerDataFile + ".tmp");
        Platform.Http.Offline = interruption == Interruption.ServerUnreachable;
        Store.BuyIAPProduct("carrots550");
        _driver.WaitFor<TillSheet>().Find<Button>("Panel/Buttons/Confirm").Click();
        var pending = Platform.Files.ReadText(PracticeTill.PendingFile);
        // KilledBeforeTheReply needs no case: nothing is waited for, and the kill below follows
        // the click on the till at once.
        switch (interruption)
        {
            case Interruption.ServerUnreachable:
                _driver.TopAlert();
                break;
            case Interruption.SaveFailed:
                Directory.CreateDirectory(blocker);
                _driver.TopAlert();
                Directory.Delete(blocker);
                break;
            case Interruption.KilledBeforeConfirming:
                Platform.Http.Offline = true;
                _driver.TopAlert();
                // Puts the purchase back as it was read right after the click, which is what a
                // kill before its removal from the file would leave.
                Platform.Files.WriteText(PracticeTill.PendingFile, pending);
                break;
        }

        _driver.Kill();
        // The first launch must finish what was broken off and the restart must not grant it
        // again: 550 carrots, not 1,100.
        _driver.LaunchToTitle().PressStart().Run(1);
        _driver.Restart().Run(1);

        Assert.Equal((550, true), (GameData.carrots, Store.IsPaidUser()));
        Assert.Equal("[]", Platform.Files.ReadText(PracticeTill.PendingFile));
    }

    [Fact]
    public void GoldPassesAddUpAndOnlyCarrotsEarnTheWelcomeGift()
    {
        Buy(IAPManager.GoldPassId);
        Buy(IAPManager.GoldPassId);
        Store.ClaimFirstIAPBonus();
        // Two passes of 30 days each must give 60 days together. Up to 10 seconds may have gone by
        // since the first was bought.
        Assert.InRange(GameData.player.membershipExpiredAt - TimeService.Now(), 60 * Day - 10, 60 * Day);
        Assert.False(Game.Instance.unitSys.HasUnitFamily(StoreSystem.FirstPurchaseUnit));

        Buy("carrots50");
        Store.ClaimFirstIAPBonus();
        // The second claim must change nothing: the count of the unit's related item, checked
        // below, stays at 0.
        Store.ClaimFirstIAPBonus();
        Assert.True(Game.Instance.unitSys.HasUnitFamily(StoreSystem.FirstPurchaseUnit));
        Assert.Equal(0, GameData.CountOf(ConfigManager.Instance.GetUnit(StoreSystem.FirstPurchaseUnit)!.relatedItem));

        var today = TimeService.Instance.GetDateTime(TimeService.Now());
        // Sets the end to 15:00 on the day after tomorrow, in seconds from now. At 10:00 that is
        // 53 hours, or 190,800 seconds.
        GameData.player.membershipExpiredAt = TimeService.Now() + (int)(today.Date.AddDays(2).AddHours(15) - today).TotalSeconds;
        Game.Instance.mainSys.ShowGoldPassView();
        Assert.EndsWith(" 15:00", _driver.WaitFor<LeadersLeagueView>().membershipTimeText.Text);
    }

    [Fact]
    public void TheOffersAndTheSeasonPassAreGrantedAndKept()
    {
        Buy("specialOffer1");
        Buy("specialOffer2");
        Buy(IAPManager.SeasonPassId);
        // A kill gives the game no orderly close, so what is found after the launch was saved by
        // the purchases themselves.
        _driver.Kill();
        _driver.LaunchToTitle().PressStart();

        Assert.Equal(GameDriver.StartingUnits.Count + 2, Game.Instance.unitSys.GetAllUnits().Count);
        Assert.True(GameData.player.seasonPass > 0 || GameData.CountOf(ItemRow.SeasonPassId) == 1);
        Assert.False(Store.IsPaidUser());
    }

    [Theory]
    [InlineData("PracticeTill", "proof", "order", "proof")]
    [InlineData(Receipt.GooglePlay, """{ "json": "{ \"purchaseToken\": \"proof\" }" }""", "order", "proof")]
    [InlineData(Receipt.AmazonAppstore, """{ "receiptId": "proof" }""", "proof", "proof")]
    [InlineData(Receipt.GooglePlay, "smudge", null, null)]
    public void EachStoreKeepsItsProofInItsOwnPlace(string store, string payload, string? order, string? data)
    {
        // Payload is a string that may itself hold JSON, and for Google Play a second JSON text
        // inside that. The Amazon case expects the receiptId to replace the outer "order", and an
        // unreadable payload gives no receipt, so both values are null.
        var receipt = Receipt.Parse($"{new JsonObject { ["Store"] = store, ["TransactionID"] = "order", ["Payload"] = payload }}");

        Assert.Equal((order, data), (receipt?.TransactionId, receipt?.Data));
    }

    [Theory]
    [InlineData("cancelled", false)]
    [InlineData("deferred", false)]
    [InlineData("declined", true)]
    [InlineData("unreadable", true)]
    public void AnAttemptThatBuysNothingStillEnds(string ending, bool alerts)
    {
        Store.BuyIAPProduct("carrots50");
        var product = Store.iapManager.GetProduct("carrots50")!;
        // Only the cancelled purchase is answered on the till. The other endings are reported
        // straight to the IAP manager, as a store would call it.
        Action end = ending switch
        {
            "cancelled" => () => _driver.AnswerTill(confirm: false),
            "deferred" => () => Store.iapManager.OnPurchaseDeferred(product),
            "declined" => () => Store.iapManager.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined),
            _ => () => Store.iapManager.ProcessPurchase(new Purchase(product.Definition, "smudge")),
        };

        end();
        _driver.Run(1);

        Assert.Equal((0, false, alerts), (GameData.carrots, _driver.IsShowing<ConnectingView>(), _driver.IsShowing<AlertView>()));
    }

    private void Buy(string productId)
    {
        Store.BuyIAPProduct(productId);
        _driver.AnswerTill(confirm: true);
        _driver.AnswerAlert();
    }
}
