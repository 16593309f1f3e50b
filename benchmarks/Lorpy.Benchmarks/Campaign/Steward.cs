/*
 * Looks after the profile between battles. CampaignRun calls Spend before a fight, and
 * PassTheNight when the day's battles or the energy run out. Spend keeps a fixed order: income is
 * claimed before it is spent, and the team is picked before Train, which upgrades only units in
 * GameData.teamUnits. The buying loops run until CanPay refuses, so each relies on a purchase
 * having lowered the balance by the next look.
 */
namespace Lorpy.Benchmarks;

/// <summary>The bot in the village. It spends what battles, workers, tasks and gifts bring in: no purchases, no ads.</summary>
public sealed class Steward(GameDriver driver)
{
    private const int TeamSize = 7;
    private const int FirstStageForWorkers = 10;
    private const int StagesPerWorkerLevel = 15;
    private const int ShiftSeconds = 3 * 3600;

    private static Game Game => Game.Instance;

    /// <summary>
    /// The stage in next is the one the campaign wants to get past, even if the coming battle is a
    /// replay of an earlier one. While mayRecruit is false, coins and carrots are left alone, but
    /// gifts, training and building go on.
    /// </summary>
    public void Spend(StageRow next, int defeats, bool mayRecruit)
    {
        ClaimRewards();
        if (mayRecruit)
        {
            SpendCoins();
            SpendCarrots();
        }

        UseGifts();
        PickTeam(next, defeats);
        Train();
        Build();
        Tidy();
    }

    /// <summary>Sends both workers on the long shift, stays away until tomorrow, and collects what they bring.</summary>
    public void PassTheNight()
    {
        Worker[] workers = [GameData.logger, GameData.miner];
        foreach (var worker in workers)
        {
            worker.StartWorking(TimeService.Now(), TimeService.Now() + ShiftSeconds);
        }

        Game.userSys.SaveData();
        driver.Restart(away: TimeSpan.FromDays(1));
        driver.WaitUntil(() => !GameData.logger.isWorking && !GameData.miner.isWorking);

        // The haul is handed over in a dialogue, which the bot skips.
        foreach (var worker in workers)
        {
            // The worker's event carries the amount as text in setValue. One must be waiting for
            // each worker, or the lines below fail on null.
            var homecoming = Game.eventSys.GetCurrentEvents()
                .Find(state => state.config.targetNPC == worker.npcId && state.setValue is not null)!;
            Game.inventorySys.AddItem(worker.GetOutputItem().id, int.Parse(homecoming.setValue!));
            homecoming.FinishCurrent();
        }
    }

    private static void ClaimRewards()
    {
        if (Game.mainSys.HasNewInfoOfDailyReward())
        {
            Game.mainSys.ShowDailyBonusView();
            Game.mainSys.ClaimDailyBonus();
        }

        if (Game.mainSys.HasNewInfoOfNewUserBonus())
        {
            Game.mainSys.ShowNewUserBonusView();
            Game.mainSys.ClaimNewUserBonus();
        }

        GameData.tasks.FindAll(task => task.IsCompleted() && !task.rewardsClaimed).ForEach(Game.taskSys.ClaimReward);
    }

    private static bool CanPay(Cost? cost) => cost is not null && cost.inventoryCount >= cost.count;

    private static void SpendCoins()
    {
        // Integer division: latest stage 55 gives level 3, and anything below stage 25 gives 0.
        var wantedLevel = (Game.battleSys.GetLatestStage().id - FirstStageForWorkers) / StagesPerWorkerLevel;
        foreach (var worker in new[] { GameData.miner, GameData.logger })
        {
            while (worker.CanUpgrade() && worker.level.value < wantedLevel && CanPay(worker.GetUpgradeCost()))
            {
                Game.workerSys.UpgradeWorker(worker);
            }
        }

        while (CanPay(StoreSystem.NormalDrawPrice))
        {
            Game.storeSys.TryNormalDraw();
        }
    }

    private void SpendCarrots()
    {
        while (CanPay(StoreSystem.PremiumDrawPrice(single: true)))
        {
            // The loop waits for the carrots to drop before it asks CanPay again; otherwise it
            // could judge by the count from before the draw.
            var before = GameData.carrots;
            Game.storeSys.TryPremiumnDraw(single: true, needConfirm: false);
            driver.WaitUntil(() => GameData.carrots < before);
        }
    }

    private static void UseGifts()
    {
        foreach (var unit in Game.unitSys.GetAllUnits())
        {
            while (GameData.CountOf(unit.config.relatedItem) > 0 && unit.level.specialValue < Unit.MaxSpecialLevel)
            {
                Game.unitSys.UpgradeByItem(Game.inventorySys.GetItem(unit.config.relatedItem)!, null);
            }
        }
    }

    /// <summary>Each defeat brings the next line-up: the best of everything, throwers behind cheap bodies, a cheap crowd.</summary>
    private static void PickTeam(StageRow stage, int defeats)
    {
        // A unit from the reserve is judged as it will be after some training.
        var trained = GameData.teamUnits.Max(unit => unit.level.value) * 2 / 3;
        // With a best team level of 12, trained is 8: a unit of level 3 is judged at 8 and one of
        // level 10 at 10. The judged unit is a new object, so the real one keeps its level.
        double Worth(Unit unit) => Appraisal.Worth(new Unit(unit.id, Math.Max(unit.level.value, trained), unit.level.specialValue), stage);

        var best = Game.unitSys.GetAllUnits().OrderByDescending(Worth).ToList();
        // Worth already divides by the cost to the power 0.8; another square root makes that 1.3,
        // which favours cheap cards.
        var cheap = best.OrderByDescending(unit => Worth(unit) / Math.Sqrt(unit.config.cost)).ToList();
        var lineUp = (defeats % 3) switch
        {
            0 => [.. best.Where(Appraisal.IsFrontLine).Take(2), .. best.Where(Appraisal.IsRanged).Take(2), .. best],
            1 => [.. cheap.Where(Appraisal.IsFrontLine).Take(2), .. best.Where(Appraisal.IsRanged).Take(3)],
            _ => cheap.Where(Appraisal.IsRanged).Take(2).Concat(cheap.Take(4)).ToList(),
        };
        // Distinct keeps the first mention, so the front-line and ranged picks hold their places
        // while the rest of best fills up to seven. The other two line-ups can be shorter. A
        // season stage ignores the defeats.
        var chosen = (stage.mode == BattleMode.Season ? best.Take(UnitSystem.MaxTeamSize) : lineUp.Distinct().Take(TeamSize)).ToList();
        // Swap serves for leaving and joining alike. Leavers go first to make room, and ToList
        // fixes each list before Swap changes the team it was computed from.
        GameData.teamUnits.Except(chosen).ToList().ForEach(unit => Game.unitSys.Swap(unit));
        chosen.Except(GameData.teamUnits).ToList().ForEach(unit => Game.unitSys.Swap(unit));
    }

    private static void Train()
    {
        // MinBy gives null when no unit can be upgraded, which ends the loop, as does a cheapest
        // upgrade that can't be paid.
        while (GameData.teamUnits.Where(unit => unit.CanUpgradeByXps()).MinBy(unit => unit.GetUpgradeCost()!.count) is { } unit
            && CanPay(unit.GetUpgradeCost()))
        {
            Game.unitSys.Upgrade(unit, null);
        }

        foreach (var unit in GameData.teamUnits.Where(unit => unit.CanEvolve() && CanPay(unit.config.GetEvolveCost())))
        {
            Game.unitSys.Evolve(unit, null);
        }
    }

    /// <summary>Keeps buying whatever is cheapest for its use. Elixir matters most.</summary>
    private static void Build()
    {
        var (castle, cannon, alchemist, service) = (GameData.castle, GameData.cannon, GameData.alchemist, Game.battleSys);
        (Func<Cost> Price, Level Level, int Use, Action<Action?> Buy)[] upgrades =
        [
            (alchemist.GetEfficiencyUpgradeCost, alchemist.efficiencyLevel, 5, service.UpgradeAlchemistEfficiency),
            (castle.GetHealthUpgradeCost, castle.healthLevel, 2, service.UpgradeCastleHealth),
            (cannon.GetAttackUpgradeCost, cannon.powerLevel, 1, service.UpgradeCannonPower),
            (alchemist.GetCapactiyUpgradeCost, alchemist.capacityLevel, 1, service.UpgradeAlchemistCapacity),
            (castle.GetRecoveryUpgradeCost, castle.recoveryLevel, 1, service.UpgradeCastleRecovery),
            (cannon.GetChargeUpgradeCost, cannon.chargeLevel, 1, service.UpgradeCannonCharge),
            (cannon.GetRangeUpgradeCost, cannon.rangeLevel, 1, service.UpgradeCannonRange),
        ];
        // Each currency is spent separately, so running out of one doesn't stop the others. Every
        // Price is called here, even for an upgrade at its top level, and must return a cost.
        foreach (var sameCurrency in upgrades.GroupBy(upgrade => upgrade.Price().item.id))
        {
            // The lowest price per use wins, and if it can't be paid the group stops and saves for
            // it: 900 / 5 = 180 beats 200 / 1, so with 300 in hand nothing is bought.
            while (sameCurrency.Where(upgrade => upgrade.Level.value < Alchemist.MaxLevel).ToList() is { Count: > 0 } open
                && open.MinBy(upgrade => upgrade.Price().count / upgrade.Use) is var best && CanPay(best.Price()))
            {
                best.Buy(null);
            }
        }
    }

    private static void Tidy()
    {
        Game.mainSys.controller.DismissAllViews();
        Game.storeSys.controller.DismissAllViews();
    }
}
