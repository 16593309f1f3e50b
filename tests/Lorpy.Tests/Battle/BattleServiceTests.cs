/*
 * Drives BattleSystem through a running game: starting, winning, losing and leaving battles,
 * scores and drops, continues, seasonal stages, gifts, castle repair and the cannon's upgrade.
 * xUnit builds a new instance for each case, so a case gets an Arena of its own, which Dispose
 * ends. A test sets up GameData, acts through Service or answers the alerts on the screen, then
 * reads GameData, BattleData and the views. Those two are static and hold what the latest step
 * left, so the order of steps within a test matters. Where saving is the point, the game is killed
 * or restarted and the values are read again.
 */
using static Lorpy.Tests.Arena;

namespace Lorpy.Tests;

public sealed class BattleServiceTests : IDisposable
{
    private readonly Arena _arena = new();

    private BattleSystem Service => _arena.Service;

    /// <summary>
    /// Searches the stages at each read, by the config that a seasonal battle replaces while it
    /// runs, so a test takes the stage and its row into locals before it starts one.
    /// </summary>
    private static Stage SeasonalStage => GameData.stages.First(stage => stage.config.isSeasonal);

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The second round starts from the saved game of the first and must still raise experience,
    /// though stage 1 has been beaten already. The latest stage stays 2 in both rounds, since no
    /// other stage is won.
    /// </summary>
    [Fact]
    public void AVictoryIsFoughtPaidAndSavedEveryTime()
    {
        SetTeam(0, Swordsman, Slinger);
        for (var round = 0; round < 2; round++)
        {
            var xpBefore = GameData.xps;
            _arena.Begin(Service.GetStage(1)).Battle.EnableAutoBattle(true);
            _arena.WaitUntil(() => _arena.IsOver, seconds: 300);
            var (xp, score) = (GameData.xps, Service.GetStage(1)!.maxScore);
            Assert.True(xp > xpBefore && score > 0);

            // Experience and score are noted before the kill, so the comparison after the new
            // launch can pass only if the victory itself was saved.
            _arena.Kill();
            _arena.LaunchToTitle().PressStart();
            Assert.Equal((xp, score, 2), (GameData.xps, Service.GetStage(1)!.maxScore, Service.GetLatestStage().id));
        }
    }

    [Fact]
    public void EachBoostIsSpentOnceAndDoesItsJob()
    {
        // Range takes a start and a count, so these are the items 2 to 6.
        var boosts = Enumerable.Range(2, 5).Select(id => Game.Instance.inventorySys.GetItem(id)!).ToList();
        // Tops each boost up to exactly two, whatever the account began with: one to be spent and
        // one that must be left over.
        boosts.ForEach(boost => _arena.Give(boost.id, 2 - boost.count));
        var stage = Service.GetStage(1)!;
        _arena.Begin(stage, items: boosts);
        Assert.Equal(BattleData.elixirMaker!.capacity.finalValueInt, BattleData.elixirMaker.elixirs);
        // Switching on, off and on again would spend two auto-battle items if each switching on
        // were charged; the count of one left over below rules that out.
        Array.ForEach([true, false, true], Service.AutoBattle);

        _arena.Win();

        var drops = BattleData.dropRewards;
        Assert.All(boosts, boost => Assert.Equal(1, boost.count));
        Assert.Equal(stage.config.dropBadge, Assert.Single(drops, drop => drop.type == RewardType.Badge).bonusId);
        Assert.Equal([ItemRow.CoinId, ItemRow.XpId], drops.Where(drop => drop.timesFlag == 2).Select(drop => drop.bonusId).Order());
    }

    /// <summary>A victory scores the more the sooner it is won, and none scores less than the least score.</summary>
    [Theory]
    [InlineData(0, 58_000)]
    [InlineData(1_000, 57_000)]
    [InlineData(57_899, 101)]
    [InlineData(57_950, 100)]
    [InlineData(90_000, 100)]
    public void AVictoryScoresByHowSoonItIsWon(int frames, int score)
    {
        // The score is 58,000 less the frames played, with a floor of 100: 57,899 frames leave
        // 101, while 57,950 would leave 50 and are raised to 100.
        var stage = EmptyStage();
        _arena.Begin(stage);
        BattleData.logicFrame = frames;

        _arena.Win();

        Assert.Equal((score, score), (BattleData.score, stage.maxScore));
    }

    /// <summary>
    /// A boost that doubles coins or experience doubles the very drop that the same luck brings without it, and is spent; the
    /// victory shows what it grants, marked as doubled.
    /// </summary>
    [Fact]
    public void ADoubleDropBoostDoublesTheDropThatItShowsAsDoubled()
    {
        int[] doubled = [ItemRow.CoinId, ItemRow.XpId];
        var stage = Service.GetStage(1)!;
        var boosts = Enumerable.Range(4, 2).Select(id => Game.Instance.inventorySys.GetItem(id)!).ToList();
        Assert.Equal([ItemType.DoubleXps, ItemType.DoubleCoins], boosts.Select(boost => boost.config.type));
        boosts.ForEach(boost => _arena.Give(boost.id, 1 - boost.count));

        // Both rolls start from the same seed, so they draw the same luck and differ by the boosts
        // alone. The second roll also spends them, which is why they are given again before the
        // real battle.
        var plain = RollWith([]);
        var boosted = RollWith(boosts);
        // Makes sure that the plain roll holds both coins and experience; without them the
        // comparison below would pass with nothing doubled.
        Assert.Equal(doubled, plain.Select(drop => drop.bonusId).Intersect(doubled).Order());
        Assert.Equal(
            plain.Select(drop => (drop.bonusId, doubled.Contains(drop.bonusId) ? 2 * drop.count : drop.count)),
            boosted.Select(drop => (drop.bonusId, drop.count)));
        Assert.All(boosts, boost => Assert.Equal(0, boost.count));

        boosts.ForEach(boost => _arena.Give(boost.id, 1));
        // Counted before the battle begins, so that the whole gain of the victory can be set
        // against its drops.
        var before = doubled.Select(GameData.CountOf).ToList();
        _arena.Begin(stage, items: boosts).Win();
        var victory = _arena.WaitFor<VictoryView>();
        var leave = victory.Find<Button>("LeaveButton");
        // The cells are read only once the leave button shows, when the view has got through its
        // opening.
        _arena.WaitUntil(() => leave.ActiveInHierarchy);

        var drops = BattleData.dropRewards;
        Assert.All(boosts, boost => Assert.Equal(0, boost.count));
        Assert.Equal([2, 2], doubled.Select(id => drops.Single(drop => drop.bonusId == id).timesFlag));
        Assert.Equal(
            drops.Select(drop => ($"+{drop.count}", drop.timesFlag > 1 ? $"x{drop.timesFlag}" : "")),
            victory.FindAll<ItemCell>().Select(cell => (cell.countText.Text, cell.upperText.Text)));
        // What was granted must equal what was shown: the count from before plus the drops of that
        // item, which are already doubled and must not be multiplied again.
        Assert.Equal(
            doubled.Select((id, i) => before[i] + drops.Where(drop => drop.bonusId == id).Sum(drop => drop.count)),
            doubled.Select(GameData.CountOf));

        List<DropGameReward> RollWith(List<Item> brought)
        {
            // Reseeding inside the helper, and not once before both calls, is what makes the two
            // rolls comparable: the first roll uses up random numbers.
            Platform.Random.Reseed(_arena.Seed);
            return VictoryDrops.Roll(stage, BattleMode.Normal, brought);
        }
    }

    [Fact]
    public void ADungeonsGiftNeedsAllTenStagesAndComesOnce()
    {
        const int giftId = 100, giftItem = 1031;
        // The claim comes before the stage is scored, so the last refusal happens with nine of the
        // ten stages done.
        for (var id = 10001; id <= 10010; id++)
        {
            Service.ClaimGift(giftId);
            Assert.False(Service.IsGiftClaimed(giftId));
            Service.GetStage(id)!.SetScore(1);
        }

        Service.ShowGiftView(giftId);
        _arena.AnswerAlert();
        // A second claim after the one made through the view; if it paid again, the item count
        // below would not be 10.
        Service.ClaimGift(giftId);

        Assert.Equal((10, true), (GameData.CountOf(giftItem), Game.Instance.unitSys.HasUnitFamily(185)));
    }

    [Fact]
    public void CupsAreRecountedAtLoginFromTheEasiestDifficultyUp()
    {
        // Cups count from difficulty 1 up to the first gap. The first stage has 1, 2 and 3 and
        // earns three; the second has 1 and 3 and earns one; the third has only 2 and earns none:
        // four in all.
        var stages = GameData.stages.FindAll(stage => stage.config.isSeasonal);
        (stages[0].scores[1], stages[0].scores[2], stages[0].scores[3]) = (1, 1, 1);
        (stages[1].scores[1], stages[1].scores[3], stages[2].scores[2]) = (1, 1, 1);
        // A wrong balance of nine goes into the save, so the four after the restart must come from
        // a recount and not from what was stored.
        _arena.Give(ItemRow.CupId, 9);
        Game.Instance.userSys.SaveData();

        _arena.Restart();

        Assert.Equal(4, GameData.CountOf(ItemRow.CupId));
    }

    [Fact]
    public void ADefeatOffersTwoContinuesAndAlwaysAWayOut()
    {
        const int watch = 0, pay = 1;
        // With no carrots, paying cannot continue the battle. Paying, closing the question and
        // choosing to watch all lead back to it, and none of them uses up a continue, as both are
        // still granted below.
        Game.Instance.inventorySys.ClearCarrots();
        _arena.Begin().Battle.unitBase.currentHP = 0;
        _arena.AnswerAlert(pay);
        _arena.Step(3);
        _arena.CloseAlert();
        _arena.Step(3);
        _arena.AnswerAlert(watch);
        _arena.Click(_arena.WaitFor<TipScreen>().closeButton);
        _arena.Step(3);

        // Enough for three continues while two are allowed, so one price must be left at the end:
        // the limit stops the third, not the lack of carrots.
        Game.Instance.inventorySys.AddItem(ItemRow.CarrotId, 3 * BattleSystem.ContinuePrice);
        for (var i = 0; i < BattleSystem.MaxContinueTimes; i++)
        {
            _arena.AnswerAlert(pay);
            // A paid continue refills the castle to its maximum and the battle goes on, so the
            // next defeat has to be forced by hand.
            Assert.Equal((false, GameData.castle.maxHealth), (_arena.IsOver, _arena.Battle.unitBase.currentHP));
            _arena.Step(2);
            _arena.Battle.unitBase.currentHP = 0;
        }

        // The last defeat brings a tip first; the alert that leads out of the battle is answered
        // after the tip has gone.
        _arena.WaitFor<TipScreen>();
        _arena.WaitUntil(() => !_arena.IsShowing<TipScreen>());
        _arena.AnswerAlert();
        Assert.Equal((false, 0, BattleSystem.ContinuePrice), (Service.IsBattling(), GameData.castle.currentHealth, GameData.carrots));
        Assert.True(Platform.Files.Exists(DebugLogger.FileName));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, BattleSystem.DefaultPlaySpeed)]
    public void APauseInTheFrameThatDecidesTheBattleGivesWayToTheOutcome(bool won, float timeScale)
    {
        // The castle falls and the pause is asked for before the next frame is played, so a single
        // turn has to settle both. The outcome's view must show without the pause view, and time
        // must not stay stopped: it runs at 1 after a victory and at the default play speed after
        // a defeat.
        _arena.Begin();
        (won ? _arena.Battle.enemyBase : _arena.Battle.unitBase).currentHP = 0;
        Service.PauseBattle(showPauseView: true);

        _arena.Turn();

        var outcomeShows = won ? _arena.IsShowing<VictoryView>() : _arena.IsShowing<DefeatView>();
        Assert.Equal((true, false, true, timeScale), (_arena.IsOver, _arena.IsShowing<BattlePauseView>(), outcomeShows, Time.TimeScale));
    }

    [Fact]
    public void SeasonalEnergyIsChargedAtLaunchAndEachCupIsWonOnce()
    {
        // With the castle at one hit point, neither start charges energy or begins a battle. The
        // launch waits for the alert's answer, and then takes 20 of the 100.
        var (stage, row) = (SeasonalStage, SeasonalStage.config);
        (GameData.energy, GameData.castle.currentHealth) = (100, 1);
        Service.StartSeasonBattle(row, difficulty: 2);
        Service.StartSeasonBattle(row, difficulty: 1);
        Assert.Equal((100, false), (GameData.energy, Service.IsBattling()));

        _arena.AnswerAlert();
        Assert.Equal(80, GameData.energy);
        WinAndLeave();
        foreach (var difficulty in new[] { 1, 2 })
        {
            Service.StartSeasonBattle(row, difficulty);
            // The battle runs on a config scaled by the difficulty, so the base has twice the
            // row's hit points at difficulty 2 while the row itself keeps its own.
            Assert.Equal(row.baseHP * difficulty, stage.config.baseHP);
            WinAndLeave();
        }

        // Three victories at two difficulties bring two cups, so the repeated one pays nothing.
        // The stage must also hold its own row again, the very same object.
        Assert.Equal((2, false), (GameData.CountOf(ItemRow.CupId), row.isSpecial));
        Assert.Same(row, stage.config);

        void WinAndLeave()
        {
            _arena.WaitForStart();
            _arena.Win();
            Service.EndCurrentBattle();
            // A damaged castle would bring the alert back, and the loop above answers none before
            // it waits for the start.
            GameData.castle.FullHP();
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(4.5f)]
    [InlineData(6.5f)]
    public void ASecondStartIsIgnoredAndLeavingEarlyCancelsTheOpening(float secondsIn)
    {
        // The second start comes while the first is still opening, and stage 1 must stay the
        // chosen one.
        Service.StartBattle(1);
        Service.StartBattle(2);
        Assert.Equal(1, BattleData.stage!.id);

        _arena.Run(secondsIn);
        Service.LeaveBattle(showAlert: false);
        // Fifteen seconds give a leftover step of the opening time to show itself, as a battle
        // window, a changed time scale or another scene.
        _arena.Run(15);
        Assert.Equal((false, 1f, Constants.MainScene), (Service.IsBattling(), Time.TimeScale, Scenes.Active.Name));
        Assert.False(_arena.IsShowing<BattleWindowController>());
    }

    [Fact]
    public void TheCastleRegainsItsRecoverySpeedEachSecondInTicksOfFiveSecondsAndAway()
    {
        // Five hit points a second, ten more for each bought level and five for each special one: 30 here.
        (GameData.castle.recoveryLevel.value, GameData.castle.recoveryLevel.specialValue, GameData.castle.currentHealth) = (2, 1, 1);
        Service.StartRestoreCastleHP();

        // Nothing is paid between ticks: at 4.9 seconds the castle still has 1 hit point, at 5.1
        // it has 151, and at 10.1 it has 301.
        _arena.Run(4.9f);
        Assert.Equal(1, GameData.castle.currentHealth);
        _arena.Run(0.2f);
        Assert.Equal(1 + 30 * 5, GameData.castle.currentHealth);
        _arena.Run(5);
        Assert.Equal(1 + 30 * 10, GameData.castle.currentHealth);

        // Time away is paid at once and by the second, not in steps of five: 7 seconds add 210.
        Service.Recover(7);
        Assert.Equal(1 + 30 * 17, GameData.castle.currentHealth);
    }

    /// <summary>
    /// Energy comes back at one a minute up to 200, and a balance already above that, such as 230,
    /// is kept. The last case is 120 million seconds, which at 20 hit points a second is more than
    /// an int holds, and the castle must still end at its maximum.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 110)]
    [InlineData(190, 60, 200)]
    [InlineData(230, 60, 230)]
    [InlineData(100, 2_000_000, 200)]
    public void TimeAwayRepairsTheCastleAndRefillsEnergy(int energy, int minutes, int expected)
    {
        (GameData.energy, GameData.castle.currentHealth) = (energy, 1);
        GameData.castle.recoveryLevel.value = Castle.MaxLevel;
        Game.Instance.userSys.SaveData();
        _arena.Kill();
        _arena.Clock.Advance(TimeSpan.FromMinutes(minutes));
        _arena.LaunchToTitle().PressStart();
        Assert.Equal((expected, GameData.castle.maxHealth), (GameData.energy, GameData.castle.currentHealth));
    }

    [Fact]
    public void AnUpgradeIsChargedOnlyWhenItHappens()
    {
        // One bought level below the limit. The 30 special levels do not count towards it, or the
        // first upgrade would be refused too.
        var cannon = GameData.cannon;
        (cannon.powerLevel.value, cannon.powerLevel.specialValue) = (Cannon.MaxLevel - 1, 30);
        var price = cannon.GetAttackUpgradeCost().count;
        // Minerals for three upgrades, so that the second is refused for the level reached and not
        // for the price; neither its callback nor a charge may follow.
        Game.Instance.inventorySys.AddItem(ItemRow.MineralId, 3 * price);
        var (before, successes) = (GameData.minerals, 0);
        Service.UpgradeCannonPower(() => successes++);
        Service.UpgradeCannonPower(() => successes++);
        Assert.Equal((1, Cannon.MaxLevel, before - price), (successes, cannon.powerLevel.value, GameData.minerals));
    }

    [Fact]
    public void SkillsPauseForTheQuestionAndFireballsRunOut()
    {
        Game.Instance.inventorySys.ClearCarrots();
        Game.Instance.inventorySys.AddItem(ItemRow.CarrotId, 1000);
        _arena.Begin().Service.SpeedUpBattle(true);
        for (var i = 0; i < BattleSystem.MaxFireballTimes; i++)
        {
            Service.UseFireBallSkill();
            // The game stands still while the question is open; the answer has to bring back the
            // doubled-up speed chosen before, not the default one.
            Assert.Equal(0, Time.TimeScale);
            _arena.AnswerAlert();
        }

        // Past the limit no question opens: time keeps running at the raised speed, and the
        // carrots stay at 800, the 1,000 less what the allowed fireballs cost.
        Service.UseFireBallSkill();
        Assert.Equal((BattleSystem.SpeedUpSpeed, 800), (Time.TimeScale, GameData.carrots));
    }
}
