namespace Lorpy.Tests;

/// <summary>A player standing in the village, with short cuts to what the collection's tests look at.</summary>
public abstract class CollectionFixture : IDisposable
{
    protected const int Xp = ItemRow.XpId;
    protected const int Coins = ItemRow.CoinId;
    protected const int Carrots = ItemRow.CarrotId;
    protected const int TwiggyGift = 1000;

    protected CollectionFixture()
    {
        Driver.Network = server => new Line(this) { InnerHandler = server };

        // No new day, so no villager has a tale of their own to tell first.
        Driver.StartInVillage(() => GameData.lastResetDay = int.MaxValue);
    }

    protected static InventorySystem Inventory => Game.Instance.inventorySys;

    protected static UnitSystem Units => Game.Instance.unitSys;

    protected static MainSystem Main => Game.Instance.mainSys;

    protected GameDriver Driver { get; } = new();

    /// <summary>Makes every request fail.</summary>
    protected bool ServerIsDown { get; set; }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Count(int itemId) => GameData.CountOf(itemId);

    protected void Press<T>(string path)
        where T : BaseModalView => Driver.Click<T>("Background/Content/" + path);

    protected string TextOf<T>(string path)
        where T : BaseModalView => Driver.WaitFor<T>().Find<Label>("Background/Content/" + path).Text;

    protected void Close<T>()
        where T : BaseModalView => Driver.Click(Driver.WaitFor<T>().closeButton);

    /// <summary>Checks that the player is told what falls short, and dismisses the alert.</summary>
    protected void ExpectShortageOf(int itemId)
    {
        Assert.Equal("NotEnough".Localization(ItemRow.Of(itemId).name.Localization()), Driver.TopAlert().titleText.Text);
        Driver.CloseAlert();
    }

    /// <summary>Coming back to the window makes the next question about the time go to the server.</summary>
    protected void LoseTheServer()
    {
        ServerIsDown = true;
        TimeService.Instance.OnApplicationFocus(false);
        TimeService.Instance.OnApplicationFocus(true);
        Driver.Run(1);
    }

    private sealed class Line(CollectionFixture fixture) : DelegatingHandler
    {
        protected override System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token) =>
            fixture.ServerIsDown
                ? System.Threading.Tasks.Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable))
                : base.SendAsync(request, token);
    }
}
