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
        Network = new ScriptedNetwork(Driver);

        // No new day, so no villager has a tale of their own to tell first.
        Driver.StartInVillage(() => GameData.lastResetDay = int.MaxValue);
    }

    protected static InventorySystem Inventory => Game.Instance.inventorySys;

    protected static UnitSystem Units => Game.Instance.unitSys;

    protected static MainSystem Main => Game.Instance.mainSys;

    protected GameDriver Driver { get; } = new();

    protected ScriptedNetwork Network { get; }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Count(int itemId) => GameData.CountOf(itemId);

    /// <summary>Checks that the player is told what falls short, and dismisses the alert.</summary>
    protected void ExpectShortageOf(int itemId)
    {
        Assert.Equal("NotEnough".Localization(ItemRow.Of(itemId).name.Localization()), Driver.TopAlert().titleText.Text);
        Driver.CloseAlert();
    }

    /// <summary>Coming back to the window makes the next question about the time go to the server.</summary>
    protected void LoseTheServer()
    {
        Network.Break("/time");
        TimeService.Instance.OnApplicationFocus(false);
        TimeService.Instance.OnApplicationFocus(true);
        Driver.Run(1);
    }
}
