namespace Lorpy.Meta;

/// <summary>The live promotions.</summary>
public sealed partial class PromotionSystem : SystemRoot<StoreWindowController>
{
    public static PromotionSystem DefaultSystem() => Game.Instance.promotionSys;

    public List<Promotion> promotions { get; } = [];

    public List<Promotion> GetPromotions(PromotionType type) => promotions.FindAll(promotion => promotion.type == type);

    public Promotion? GetPromotion(PromotionType type) => GetPromotions(type).Find(promotion => promotion.IsRunning(timeService.GetTime()));

    public int GetTimes(Promotion promotion) => 0;

    public int AddTimes(Promotion promotion) => 0;

    public bool VersionSatisfied(Promotion promotion) => true;

    public bool IsChestViewShowing() => false;

    public void ShowChestView(string chestSkin, List<GameReward> rewards, bool isAdvChest) { }

    public void ShowPromotionListView() { }

    public void ShowPromotionDetail(Promotion promotion) { }

    public void GoToPromotion(Promotion promotion) { }

    public void ClaimPurchaseBonus(int index) { }

    public void DidBuySeasonPass() { }
}
