/*
 * Opens the screens of promotions and decides where a tap on one leads. ShowPromotionDetail and
 * GoToPromotion both stop at VersionSatisfied first, then choose by the promotion's class; the
 * first explains the promotion, the second takes the player to where it can be used. Many paths
 * close the bulletin list before moving to the store or the stages.
 */
namespace Lorpy.Meta;

public sealed partial class PromotionSystem
{
    public void ShowPromotionListView() => controller.PresentDialog<BulletinView>().UpdateView(promotions);

    public void ShowChestView(string chestSkin, List<GameReward> rewards, bool isAdvChest) =>
        controller.PresentDialog<ChestView>().UpdateView(chestSkin, rewards, isAdvChest);

    public bool IsChestViewShowing() => controller.GetSubView<ChestView>().isShowing;

    /// <summary>Whether this version of the game can take part; if not, the player is asked to update.</summary>
    public bool VersionSatisfied(Promotion promotion)
    {
        if (promotion.VersionSatisfied())
        {
            return true;
        }

        var title = "RequiredVersion".Localization(promotion.minVersion);
        // The store page opens only if the player presses the first button; the method returns
        // false without waiting for the answer.
        var onAnswer = OnButton.First(() => Platform.Device.OpenUrl(OutsideLinks.StorePage));
        game.ShowAlert(title, "UpdateToLatest".Localization(), onAnswer, "GoToUpdate".Localization());
        return false;
    }

    public void ShowPromotionDetail(Promotion promotion)
    {
        if (!VersionSatisfied(promotion))
        {
            return;
        }

        // Kinds without a case here show no detail.
        switch (promotion)
        {
            case PurchaseBonusPromotion:
                controller.CloseView<BulletinView>();
                game.storeSys.Present();
                break;
            case SeasonPromotion:
                GoToStages();
                break;
            case GuaranteedUnitPromotion { guaranteedUnit: { } unit }:
                controller.ShowView<UnitPromotionView>(isModal: true).UpdateView(unit, guarantee: true);
                break;
            // Reached only when guaranteedUnit is null, so the player is told to update instead of
            // being shown a view with no unit.
            case GuaranteedUnitPromotion:
                game.ShowAlert("", "UpdateToLatestVersion".Localization());
                break;
        }
    }

    public void GoToPromotion(Promotion promotion)
    {
        if (!VersionSatisfied(promotion))
        {
            return;
        }

        switch (promotion)
        {
            case GuaranteedUnitPromotion:
                controller.CloseView<BulletinView>();
                game.storeSys.ShowLuckyDrawView();
                // Opened after the lucky draw view so that the unit's details come on top of it.
                ShowPromotionDetail(promotion);
                break;
            case ExtraXpsPromotion or ExtraCoinsPromotion or ExtraItemsPromotion:
                GoToStages();
                break;
            case TimeLimitedOfferPromotion offer:
                controller.ShowView<TimeLimitedOfferView>().UpdateView(offer);
                break;
            case SpecialOfferPromotion offer:
                // The product lookup or its price can be null; the offer is then shown with ???
                // for a price.
                var price = game.storeSys.GetProductForIAP(offer.productId)?.LocalizedPrice;
                controller.ShowView<SpecialOfferView>().UpdateView(offer, price ?? "???");
                break;
            // The condition covers both kinds and must stay ahead of their plain cases. The list
            // also holds announced and ended promotions: a season from 100 to 200 tapped at 250
            // only logs a message.
            case SeasonPromotion or PurchaseBonusPromotion when !promotion.IsRunning(timeService.GetTime()):
                game.Log("EventNotRunning".Localization());
                break;
            case SeasonPromotion:
                controller.ShowView<SeasonView>();
                break;
            case PurchaseBonusPromotion:
                controller.ShowView<PurchaseBonusView>();
                break;
            case HolidayBusAdvPromotion:
                controller.CloseView<BulletinView>();
                game.storeSys.ShowBusStore();
                break;
        }
    }

    /// <summary>
    /// EnterStageScene ignores the request while a scene is loading; the bulletin list is closed
    /// even then.
    /// </summary>
    private void GoToStages()
    {
        controller.CloseView<BulletinView>();
        game.mainSys.EnterStageScene();
    }
}
