/*
 * Lucky draws take one of two paths. A normal draw is paid and rolled here at once, while a
 * premium draw asks the server for unit ids and is paid when the answer arrives. Both then hand
 * their rewards to LuckyDrawAnimationView, post a notification and save.
 */
namespace Lorpy.Store;

public sealed partial class StoreSystem
{
    private const int BundleSize = 10;
    private const int ChanceScale = 10_000;

    private static readonly int[] NormalPoolIds = [100, 106, 109, 112, 115, 135, 142, 103, 118, 127, 132, 207];

    /// <summary>Every player's first two draws, in this order.</summary>
    private static readonly int[] StarterUnits = [100, 142];

    public static Cost NormalDrawPrice => Cost.CoinCost(3000);

    /// <summary>What the pool screen shows. These lists take no part in a draw.</summary>
    public List<UnitRow> normalGachaPool { get; private set; } = [];

    public List<UnitRow> premiumGachaPool { get; } = [];

    public List<UnitRow> eventGachaPool { get; } = [];

    /// <summary>
    /// Ten single draws would cost 2000 carrots, the bundle of ten 1800.
    /// </summary>
    public static Cost PremiumDrawPrice(bool single) => Cost.CarrotCost(single ? 200 : 1800);

    /// <summary>Builds the normal pool the first time only; the other two grow from the live promotions.</summary>
    public void SetupGachaData()
    {
        if (normalGachaPool.Count == 0)
        {
            normalGachaPool = UnitRows(NormalPoolIds);
        }
    }

    public void SetGachaData(JsonObject? json)
    {
        SetupGachaData();
        // Except drops rows that are already listed as well as repeats in the new data, so loading
        // the same promotions again adds nothing.
        premiumGachaPool.AddRange([.. UnitRows(UnitIds(json?["gacha"])).Except(premiumGachaPool)]);
        eventGachaPool.AddRange([.. UnitRows(UnitIds(json?["event"])).Except(eventGachaPool)]);
    }

    public void ShowLuckyDrawView() =>
        controller.PresentDialog<LuckyDrawView>().UpdateView(game.promotionSys.GetPromotions(PromotionType.GuaranteedUnit));

    public void ShowGachaPoolView() =>
        controller.PresentDialog<GachaPoolView>().UpdateView(normalGachaPool, premiumGachaPool, eventGachaPool);

    public void TryNormalDraw()
    {
        if (!TryPay(NormalDrawPrice))
        {
            return;
        }

        // Ownership decides, not a count of draws. Find gives 0 once both starter families are
        // owned, and the draw then goes to the normal pool.
        var starter = Array.Find(StarterUnits, id => !game.unitSys.HasUnitFamily(id));
        controller.PresentDialog<LuckyDrawAnimationView>().Play("silver", [starter > 0 ? GrantDrawnUnit(starter) : GrantFromNormalPool()]);
        NotificationCenter.Instance.PostNotification(Constants.NotificationSilverDrew, this, 1);
        game.userSys.SaveData();
    }

    /// <summary>The server decides the result, and the carrots are taken only once there is one.</summary>
    public void TryPremiumnDraw(bool single, bool needConfirm)
    {
        var price = PremiumDrawPrice(single);
        if (needConfirm)
        {
            // The confirmed answer enters again without the question and so reaches the check of
            // the balance.
            game.inventorySys.ConfirmPrice(price, () => TryPremiumnDraw(single, needConfirm: false));
        }
        else if (game.inventorySys.CanAfford([price], notifyError: true))
        {
            // So far the balance has only been checked; TryPay tests it again when the result is
            // in.
            RequestPremiumDraw(price, single ? 1 : BundleSize);
        }
    }

    /// <summary>
    /// Anything but an array gives no ids, and an element that is no whole number becomes 0.
    /// UnitRows then leaves out ids for which no row is found.
    /// </summary>
    private static IEnumerable<int> UnitIds(JsonNode? array) =>
        (array as JsonArray ?? []).Select(element => element is JsonValue && int.TryParse(element.ToString(), out var id) ? id : 0);

    private static List<UnitRow> UnitRows(IEnumerable<int> ids) => [.. ids.Select(configManager.GetUnit).OfType<UnitRow>()];

    private static GameReward GrantDrawnUnit(int id)
    {
        // The type must be settled before AddUnit, after which a new family would already count as
        // owned and be reported as a duplicate.
        var type = game.unitSys.HasUnitFamily(id) ? RewardType.LorpyToItem : RewardType.Lorpy;
        game.unitSys.AddUnit(id, showTransfer: false, notify: false);
        return new GameReward(type, id, 1);
    }

    private static GameReward GrantFromNormalPool()
    {
        var pools = configManager.GetDrawPools();
        var roll = Platform.Random.Range(0, ChanceScale);
        // The special chance lies inside the normal one. With 3000 and 500 as chances, a roll of
        // 200 gives a special unit, 1200 an ordinary one, and 4003 an item.
        if (roll < pools.GetInt("normalChance"))
        {
            var units = pools[roll < pools.GetInt("specialChance") ? "specialLorpys" : "lorpys"]!.AsArray();
            return GrantDrawnUnit(units[Platform.Random.Range(0, units.Count)].GetInt("id"));
        }

        var items = pools["items"]!.AsArray();
        // The same roll also picks the item: 4003 with 7 items gives index 6, the last.
        var reward = new GameReward(items[roll % items.Count]);
        game.inventorySys.AddItem(reward, notify: false);
        return reward;
    }

    private void RequestPremiumDraw(Cost price, int times)
    {
        var view = controller.PresentDialog<LuckyDrawAnimationView>();
        // The animation starts without rewards, which SetRewards supplies later; the paths that
        // grant nothing have to close it.
        view.Play("gold");
        var request = new JsonObject { ["token"] = GameData.player.token, ["times"] = times, ["version"] = Platform.Device.AppVersion };
        netService.PostRequest("/draw/get", request, (code, _, data) =>
        {
            // An answer that names no known unit is treated like a failed request, so nothing is
            // paid.
            var units = code == APIError.SUCCESS ? UnitRows(UnitIds(data["results"])) : [];
            if (units.Count == 0)
            {
                game.ShowAlert(
                    "UnknownError".Localization(),
                    "TryAgainPls".Localization(),
                    _ => controller.CloseView(view),
                    "Cancel".Localization());
            }
            else if (TryPay(price, notifyError: false))
            {
                // Units are granted one after another, so a second of the same family in a bundle
                // counts as already owned.
                view.SetRewards(units.ConvertAll(unit => GrantDrawnUnit(unit.id)));
                NotificationCenter.Instance.PostNotification(Constants.NotificationGoldDrew, this, times);
                game.userSys.SaveData();
            }
            else
            {
                controller.CloseView(view);
            }
        });
    }
}
