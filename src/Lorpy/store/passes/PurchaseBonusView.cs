/*
 * Shows the rewards of a purchase bonus as cells along a slider and sends claims to the promotion
 * system. UpdateView turns the carrots bought into a slider value through TrackPosition, then
 * gives ShowTier one tier at a time. Rewards, requirements and claims are read by the same index,
 * so the latter two must be at least as long as the rewards.
 */
namespace Lorpy.Store;

/// <summary>The tiers of a purchase-bonus promotion, along a bar of the carrots bought while it runs.</summary>
public sealed class PurchaseBonusView : BaseModalView
{
    public const int Tiers = 6;
    public const int FirstTierWidth = 150;
    public const int TierWidth = 300;
    /// <summary>
    /// 150 + 5 * 300 = 1650, the position of the last tier.
    /// </summary>
    public const int TrackLength = FirstTierWidth + (Tiers - 1) * TierWidth;

    private PurchaseBonusPromotion? _promotion;

    public Slider slider => Content<Slider>("Slider");

    public List<SliderNodeCell> bonusCells => field ??= slider.FindAll<SliderNodeCell>(includeInactive: true);

    /// <summary>The tiers stand evenly along the bar, however far apart their requirements are.</summary>
    public static int TrackPosition(IEnumerable<int> requiredCarrots, int carrots)
    {
        // Walks the tiers in rising order of requirement. With requirements of 100 and 500 and 300
        // carrots, the first tier is passed at 150 and the rest adds 200 * 300 / 400 = 150, giving
        // 300. No requirements give 0, and carrots beyond the last tier stay at its position.
        var (position, previous, width) = (0, 0, FirstTierWidth);
        foreach (var required in requiredCarrots)
        {
            if (carrots < required)
            {
                // Here required is above carrots, and carrots is at least previous, so the divisor
                // is positive for a count of zero or more. Integer division drops the fraction.
                return position + (carrots - previous) * width / (required - previous);
            }

            (position, previous, width) = (position + width, required, TierWidth);
        }

        return position;
    }

    public void UpdateView(PurchaseBonusPromotion promotion, IReadOnlyList<bool> claimStatus, int carrotsCount)
    {
        _promotion = promotion;
        titleText.Text = promotion.title;
        Content<PriceTag>("CountText").SetFormatText(Cost.CarrotCost(carrotsCount));
        slider.Value = TrackPosition(promotion.requiredCarrots, carrotsCount);
        foreach (var (tier, cell) in bonusCells.Index())
        {
            cell.Active = tier < promotion.rewards.Count;
            if (cell.Active)
            {
                ShowTier(cell, promotion.rewards[tier], promotion.requiredCarrots[tier], claimStatus[tier], carrotsCount);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("StoreButton").Clicked += GoToStore;
        foreach (var (tier, cell) in bonusCells.Index())
        {
            cell.button.Clicked += () => Game.Instance.promotionSys.ClaimPurchaseBonus(tier);
        }
    }

    private static void ShowTier(SliderNodeCell cell, GameReward reward, int required, bool claimed, int carrots)
    {
        cell.rewardItemCell.SetReward(reward);
        cell.text.Text = $"{required}";
        cell.finishIcon.Active = claimed;
        cell.button.Interactable = !claimed;
        // A claim wins over the carrot count. Its text goes where the reward's name stands, so it
        // must follow SetReward.
        if (claimed)
        {
            cell.rewardItemCell.nameText.Text = "Claimed".Localization();
            cell.SetGrayColor();
        }
        else if (carrots >= required)
        {
            cell.SetHighlightColor();
        }
        else
        {
            cell.SetDefaultColor();
        }
    }

    private void GoToStore()
    {
        if (_promotion is not null)
        {
            Game.Instance.promotionSys.ShowPromotionDetail(_promotion);
        }
    }
}
