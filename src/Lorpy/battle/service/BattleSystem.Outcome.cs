using System.Collections;

namespace Lorpy.Battle;

// What a victory pays, and what a defeat offers.
public sealed partial class BattleSystem
{
    public const int MaxContinueTimes = 2;
    public const int ContinuePrice = 50;

    private const int VictoryXpFactor = 2;
    private const int MaxDropsWithPromotions = 3;

    private int continueBattleTimes;

    private static bool ShowsAds => BattleData.unitCastle?.HasEffect(CastleEffectType.NoAds) != true;

    public void WinBattle()
    {
        var (stage, drops) = (BattleData.stage!, BattleData.dropRewards);
        if (!stage.config.isSpecial)
        {
            AdvanceCampaign(stage);
            MultiplyDrops(drops);
            AddPromotionDrops(stage, drops);
        }

        stage.SetScore(BattleData.score);
        NotificationCenter.Instance.PostNotification(Constants.NotificationStageCleared, this, stage);
        GiveWayToTheOutcome();
        Time.TimeScale = timeScale = 1;

        var canReplay = stage.config is { isMultiplayer: false, isSpecial: false };
        controller.GetSubView<VictoryView>().SetModel(BattleData.score, drops, ShowsAds, canReplay);
        controller.ShowView<VictoryView>(isModal: true, animated: true);
        drops.ForEach(drop => game.inventorySys.AddItem(drop, notify: false));
        KeepCastleDamage();
        game.userSys.SaveData();
        AdManager.Instance.RecordStageCompleteEvent(stage.id);
    }

    public void DefeatBattle()
    {
        GiveWayToTheOutcome();
        KeepCastleDamage();
        game.userSys.SaveData();
        controller.ShowView<DefeatView>(isModal: true, animated: true);
        AdManager.Instance.RecordStageFailEvent(BattleData.stage!.id);
    }

    /// <summary>Offers to carry on. Whenever no continue follows, the offer or the way out comes back.</summary>
    public void ContinueDefeatedBattle()
    {
        if (battleMgr is null || continueBattleTimes >= MaxContinueTimes || battleMgr.enemyBase.IsDie())
        {
            ShowBattleTips();
            return;
        }

        var cost = Cost.CarrotCost(ContinuePrice);
        string[] buttons = ["WatchVideo".Localization(), GameButton.CreateFormatText(cost)];
        game.ShowAlert("ContinueDefeatedBattle".Localization(), "ContinueBattleDesc".Localization(), OnAnswer, buttons);

        void OnAnswer(int index)
        {
            switch (index)
            {
                case 0:
                    AdManager.Instance.ShowRewardedVideo(AdManager.AdType.ContinueDefeatedBattle, watched => SettleContinue(watched, null));
                    break;
                case 1:
                    SettleContinue(Spend(cost, notifyError: false), cost);
                    break;
                default:
                    ShowBattleTips();
                    break;
            }
        }
    }

    /// <summary>
    /// A pause pressed in the frame that decides the battle comes too late to stop it, and would otherwise lie over the
    /// outcome with the clock running behind it.
    /// </summary>
    private void GiveWayToTheOutcome()
    {
        if (controller.GetSubView<BattlePauseView>() is { isShowing: true } pause)
        {
            pause.CloseView();
        }
    }

    public void ShowBattleTips()
    {
        // It takes the place of the declined offer, which would otherwise follow the player home.
        var leave = "Leave".Localization();
        game.ShowAlert("", "BattleTips".Localization(), _ => LeaveBattle(showAlert: false), null, closeParent: true, leave);
        if (ShowsAds)
        {
            AdManager.Instance.ShowInterstitial();
        }
    }

    private void SettleContinue(bool granted, Cost? cost)
    {
        if (battleMgr is null)
        {
            return;
        }

        if (granted)
        {
            controller.CloseView<DefeatView>();
            battleMgr.ContinueDefeatedBattle();
            continueBattleTimes++;
        }
        else
        {
            game.StartRoutine(OfferContinueAgain(cost));
        }
    }

    private IEnumerator OfferContinueAgain(Cost? unpaid)
    {
        yield return null;
        ContinueDefeatedBattle();

        // Shown second, so that it lies on top and closing it uncovers the offer.
        if (unpaid is not null)
        {
            game.inventorySys.CanAfford([unpaid], notifyError: true);
        }
    }

    private void AdvanceCampaign(Stage stage)
    {
        if (UnlockNextStage(stage) is not { } next)
        {
            return;
        }

        game.workerSys.AddResources(stage);
        BattleData.newUnlockedStage = next;
        SetLatestStage(next);
        next.config.GetAllEnemies(excludeSameEnemy: false).ForEach(enemy => GameData.enemyBook.UnlockPage(enemy.id));
    }

    private void MultiplyDrops(List<DropGameReward> drops)
    {
        var coinFactor = game.promotionSys.GetPromotion<ExtraCoinsPromotion>()?.multiplier ?? 1;
        var xpFactor = game.promotionSys.GetPromotion<ExtraXpsPromotion>()?.multiplier ?? 1;
        foreach (var drop in drops.Where(drop => drop.type == RewardType.Item))
        {
            drop.count *= drop.bonusId switch
            {
                ItemRow.CoinId => coinFactor,
                ItemRow.XpId => VictoryXpFactor * xpFactor,
                _ => 1,
            };
        }
    }

    private void AddPromotionDrops(Stage stage, List<DropGameReward> drops)
    {
        var promotions = game.promotionSys;
        foreach (var promotion in promotions.GetPromotions(PromotionType.ExtraItems).OfType<ExtraItemsPromotion>())
        {
            if (drops.Count < MaxDropsWithPromotions && promotions.GetTimes(promotion) < promotion.maxCount
                && stage.id >= promotion.startStage && stage.id <= promotion.endStage && Platform.Random.Range(0, 100) < promotion.chance)
            {
                drops.Add(promotion.reward);
                promotions.AddTimes(promotion);
            }
        }
    }
}
