using System.Collections;

namespace Lorpy.Meta;

/// <summary>
/// Fetches the live promotions at login and again when the season ends, says which are running and applies those that change
/// the save.
/// </summary>
public sealed partial class PromotionSystem : SystemRoot<StoreWindowController>
{
    private const string TimesKeyPrefix = "pstimes_";
    private const string SeasonKey = "season";
    private const int FirstRetrySeconds = 5;
    private const int LongestRetrySeconds = 300;

    private readonly SeasonController _seasonController = new();
    private readonly PurchaseBonusController _purchaseBonusController = new();

    /// <summary>When to ask the server for the list again, in server seconds; none while nothing is due or an answer is awaited.</summary>
    private int? _askAgainAt;
    private int _retrySeconds = FirstRetrySeconds;

    // Whether the last request was answered with a list.
    private bool _listed;

    public List<Promotion> promotions { get; } = [];

    public static PromotionSystem DefaultSystem() => Game.Instance.promotionSys;

    public override void Init()
    {
        base.Init();
        _seasonController.Init(controller.GetSubView<SeasonView>());
        _purchaseBonusController.Init(controller.GetSubView<PurchaseBonusView>());
        LocalizedList.OnLanguageChanged(RequestPromotionList);
    }

    public override void DidEnterGame() => RequestPromotionList();

    public override void Update()
    {
        // A fight finishes in the season it began in; the next one is asked for after it.
        if (_askAgainAt <= timeService.GetTime() && !game.battleSys.IsBattling())
        {
            _askAgainAt = null;
            RequestPromotionList();
        }
    }

    public override void ResetDailyData()
    {
        var now = timeService.GetTime();
        GameData.promotionOffers.RemoveAll(offer => offer.expiredAt < now);
    }

    public void RequestPromotionList()
    {
        _listed = false;
        LocalizedList.Fetch(
            "/promotion/list",
            "promotions",
            "获取promotion失败",
            entries =>
            {
                _listed = true;
                promotions.Clear();
                entries.ForEach(json => Receive(Promotion.Create(json)));
                _seasonController.Refresh();
            },
            PlanNextRequest);
    }

    /// <summary>Every promotion of the kind, running or not.</summary>
    public List<Promotion> GetPromotions(PromotionType type) => promotions.FindAll(promotion => promotion.type == type);

    /// <summary>The first promotion of the kind that is running now.</summary>
    public Promotion? GetPromotion(PromotionType type)
    {
        var now = timeService.GetTime();
        return promotions.Find(promotion => promotion.type == type && promotion.IsRunning(now));
    }

    public T? GetPromotion<T>() where T : Promotion
    {
        var now = timeService.GetTime();
        return promotions.Find(promotion => promotion is T && promotion.IsRunning(now)) as T;
    }

    public int GetTimes(Promotion promotion) => GameData.GetInt(TimesKeyPrefix + promotion.eventID);

    public int AddTimes(Promotion promotion)
    {
        var times = GetTimes(promotion) + 1;
        GameData.Set(TimesKeyPrefix + promotion.eventID, times);
        return times;
    }

    public void ResetSeason(int newSeason)
    {
        if (newSeason != GameData.GetInt(SeasonKey))
        {
            GameData.Set(SeasonKey, newSeason);
            game.inventorySys.ClearSeasonCups();
            game.battleSys.ClearSeasonData();
            _seasonController.StartNewSeason();
        }
    }

    public void ClaimSeasonBonus(GameReward reward) => _seasonController.ClaimBonus(reward);

    public void ClaimPurchaseBonus(int index) => _purchaseBonusController.ClaimBonus(index);

    public void DidBuySeasonPass() => _seasonController.UpdateView();

    public void BuyProduct(GameProduct product, TimeLimitedOfferPromotion? promotion)
    {
        if (promotion == null || !promotion.products.Contains(product))
        {
            return;
        }

        if (product.isLorpyItem && game.unitSys.HasUnitFamily(product.GoodsId))
        {
            game.Log("AlreadyHaveLorpy".Localization());
        }
        else if (!product.isLorpyItem && product.purchasedTimes >= product.maxPurchasingTimes)
        {
            game.Log("CantBuyAnymore".Localization());
        }
        else if (game.inventorySys.ConsumeItem(product.price, null))
        {
            Deliver(product);
        }
    }

    public void BuySpecialOffer(SpecialOfferPromotion promotion)
    {
        if (game.unitSys.HasUnitFamily(promotion.unit.id))
        {
            game.Log("AlreadyHaveLorpy".Localization());
        }
        else
        {
            game.storeSys.BuyIAPProduct(promotion.productId);
        }
    }

    /// <summary>Takes one promotion of the server's list into use.</summary>
    internal void Receive(Promotion? promotion)
    {
        if (promotion is ConfigPromotion pools)
        {
            game.storeSys.SetGachaData(pools.jsonData);
        }
        else if (promotion != null)
        {
            promotions.Add(promotion);
        }

        if (promotion is SeasonPromotion { startAt: var startAt } && (timeService.GetTime() < startAt || game.battleSys.IsBattling()))
        {
            game.StartRoutine(TakeUpWhenRunning(promotion));
        }
        else
        {
            TakeUp(promotion);
        }
    }

    /// <summary>Does for a promotion that begins while the game stays open what a login after its start would do.</summary>
    private IEnumerator TakeUpWhenRunning(Promotion promotion)
    {
        // The season's stages and cups are not swept away in the middle of a fight.
        yield return Wait.Until(() => !promotions.Contains(promotion)
            || (timeService.GetTime() >= promotion.startAt && !game.battleSys.IsBattling()));
        if (promotions.Contains(promotion))
        {
            TakeUp(promotion);
            _seasonController.Refresh();
        }
    }

    /// <summary>
    /// The server lists only what runs when it is asked, so the list is asked for again once the season it held is over. An
    /// answer that still holds nothing but ended seasons, from a server whose clock is a little behind or that did not answer,
    /// is asked for again soon, and then less and less often. So is a list that never came, lest the season be missed until the
    /// next login.
    /// </summary>
    private void PlanNextRequest()
    {
        var now = timeService.GetTime();
        var seasons = GetPromotions(PromotionType.Season);
        if (seasons.Count == 0 && _listed)
        {
            _askAgainAt = null;
        }
        else if (seasons.FindAll(season => season.endAt > now) is [_, ..] coming)
        {
            _askAgainAt = coming.Min(season => season.endAt);
            _retrySeconds = FirstRetrySeconds;
        }
        else
        {
            _askAgainAt = now + _retrySeconds;
            _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
        }
    }

    private void TakeUp(Promotion? promotion)
    {
        // One that is merely announced must not wipe the progress made in the one that is running.
        if (promotion == null || promotion != GetPromotion(promotion.type))
        {
            return;
        }

        if (promotion is SeasonPromotion)
        {
            ResetSeason(promotion.eventID);
            game.inventorySys.RedeemSeasonPass();
        }
        else if (promotion is PurchaseBonusPromotion bonus)
        {
            PurchaseBonusController.ResetSavedPromotionDataIfPossible(bonus);
        }
    }

    private void Deliver(GameProduct product)
    {
        if (product.isLorpyItem)
        {
            game.unitSys.AddUnit(product.GoodsId, showTransfer: false, notify: false);
        }
        else
        {
            game.inventorySys.AddItem(product.item, product.itemCount, notify: false);
            product.purchasedTimes++;
        }

        game.userSys.SaveData();
    }
}
