/*
 * Adds up the carrots bought while a purchase bonus runs and pays each tier once when its
 * threshold is reached. The promotion id, the count and the claim flags are saved in GameData, and
 * showing, claiming and purchases go through AlignedPromotion, which resets them when the saved id
 * is not that of the current promotion. Purchases arrive by the notification that Init subscribes
 * to; a claim saves and then redraws the view.
 */
namespace Lorpy.Meta;

/// <summary>Counts the carrots bought during a purchase bonus and pays out its tiers.</summary>
public sealed class PurchaseBonusController : BaseViewController<PurchaseBonusView>
{
    private const string PromotionIdKey = "pbc.buy.promotion";
    private const string CountKey = "pbc.buy.promotion.count";
    private const string TierKeyPrefix = "pbc.buy.promotion.reward.";

    /// <summary>Starts counting afresh when the saved counts belong to another promotion.</summary>
    public static void ResetSavedPromotionDataIfPossible(PurchaseBonusPromotion promotion)
    {
        if (GameData.GetInt(PromotionIdKey) != promotion.eventID)
        {
            GameData.Set(PromotionIdKey, promotion.eventID);
            GameData.Set(CountKey, 0);
            Tiers(promotion).Clear();
        }
    }

    public override void Init(BaseView view)
    {
        base.Init(view);
        NotificationCenter.Instance.AddObserver(Constants.NotificationIAPFinished, OnIAPCompleted);
    }

    public override void ViewDidAppear()
    {
        if (AlignedPromotion() is { } promotion)
        {
            view.UpdateView(promotion, GetBonusStatusList(promotion), GameData.GetInt(CountKey));
        }
    }

    public void ClaimBonus(int index)
    {
        // Rewards and thresholds are parallel lists, so the shorter one bounds the index.
        if (AlignedPromotion() is not { } promotion || index >= Math.Min(promotion.requiredCarrots.Count, promotion.rewards.Count))
        {
            return;
        }

        var tiers = Tiers(promotion);
        // With 100 carrots required and 30 bought, 70 are missing and the player is told so; at
        // zero or below the tier is reached.
        var missing = promotion.requiredCarrots[index] - GameData.GetInt(CountKey);
        if (missing > 0)
        {
            Game.Log("NeedMoreCarrotsBought".Localization(missing));
        }
        else if (tiers[index])
        {
            Log.Debug($"You have claimed the bonus : {index}");
            Game.Log("BonusAlreadyClaimed".Localization());
        }
        else
        {
            // The flag and the reward both have to be in place before SaveData, so that the save
            // holds them together.
            tiers[index] = true;
            Game.inventorySys.AddItem(promotion.rewards[index], notify: true);
            Game.userSys.SaveData();
            ViewDidAppear();
        }
    }

    private static ClaimFlags Tiers(PurchaseBonusPromotion promotion) => new(TierKeyPrefix, promotion.rewards.Count);

    private static List<bool> GetBonusStatusList(PurchaseBonusPromotion promotion) => Tiers(promotion).ToList();

    /// <summary>The running purchase bonus, with the saved counts made to belong to it.</summary>
    private static PurchaseBonusPromotion? AlignedPromotion()
    {
        var promotion = Game.promotionSys.GetPromotion<PurchaseBonusPromotion>();
        if (promotion != null)
        {
            ResetSavedPromotionDataIfPossible(promotion);
        }

        return promotion;
    }

    private static void OnIAPCompleted(Notification notification)
    {
        // A missing item or count reads as 0. AlignedPromotion comes before the addition because
        // it may reset the count; added earlier, this purchase would be wiped with the old total.
        if (notification.data is Dictionary<string, int> purchase
            && purchase.GetValueOrDefault("item") == ItemRow.CarrotId
            && AlignedPromotion() != null)
        {
            GameData.Set(CountKey, GameData.GetInt(CountKey) + purchase.GetValueOrDefault("count"));
        }
    }
}
