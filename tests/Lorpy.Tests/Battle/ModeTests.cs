/*
 * Plays battles under the ordinary, season, World Cup and multiplayer rules, and checks how a
 * stage configuration is scaled. The tests share the Arena helper: Begin opens a battle, Turn
 * advances its logic by a number of frames, and the outcome is read from the battle, the static
 * BattleData or the views on show. Where a test needs certain cards, it calls SetTeam before Begin
 * and then finds them in unitDeck. xUnit creates the class anew for each test, so _arena is not
 * carried from one to the next.
 */
using static Lorpy.Tests.Arena;

namespace Lorpy.Tests;

public sealed class ModeTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void WavesKeepTheirTimersThresholdsAndCaps()
    {
        var stage = EmptyStage(castleHP: 1000);
        stage.config = StageConfigBuilder.Builder(stage.config)
            .AddPeon(101, 1, delay: 2, spawnInterval: 0)
            .AddSupport(102, 1, spawnInterval: 1, afterBaseHP: 0.5f, maxCount: 2)
            .AddBoss(103, 1, afterBaseHP: 0.1f)
            .BuildConfig();
        _arena.Begin(stage);

        // Begin may already have used some frames, so only the rest up to frame 60 are run. At
        // that point the peons' delay of 2 still holds them back.
        _arena.Turn(60 - BattleData.logicFrame);
        Assert.Equal((0, 0, 0), Count());
        // 500 of 1000 is exactly the support's 0.5, so reaching the threshold is enough. The
        // interval of 1 lets one support out in these 30 frames, while the interval of 0 gives ten
        // peons rather than one a frame.
        _arena.Battle.enemyBase.currentHP = 500;
        _arena.Turn(30);
        Assert.Equal((10, 1, 0), Count());
        // 100 of 1000 meets the boss's 0.1. The 90 frames leave time for a third support, so the
        // count of 2 comes from maxCount.
        _arena.Battle.enemyBase.currentHP = 100;
        _arena.Turn(90);
        Assert.Equal((10, 2, 1), Count());

        (int, int, int) Count() => (_arena.Battle.NumberOfEnemy(101), _arena.Battle.NumberOfEnemy(102), _arena.Battle.NumberOfEnemy(103));
    }

    [Fact]
    public void ACardNeedsItsRechargeAndElixirAndTheThirdInARowIsACombo()
    {
        SetTeam(1, Swordsman, Slinger);
        _arena.Begin();
        var (sword, sling) = (_arena.Battle.unitDeck[0], _arena.Battle.unitDeck[1]);
        BattleData.elixirMaker!.FullElixir();
        // This click has the elixir but not the recharge, and the second has the recharge but not
        // the elixir. Both must be refused, or the list of children below would start with extra
        // units.
        _arena.Service.ClickUnitCard(sword);
        sword.FullRecharging();
        BattleData.elixirMaker.Empty();
        _arena.Service.ClickUnitCard(sword);
        Assert.Empty(sword.children);

        // The sling breaks the first run after two swords. The next four swords are numbers 1 to 4
        // of a new run, so the combo ability appears on the third and stays for the fourth, which
        // are the fifth and sixth children.
        foreach (var card in new[] { sword, sword, sling, sword, sword, sword, sword })
        {
            BattleData.elixirMaker.FullElixir();
            card.FullRecharging();
            _arena.Service.ClickUnitCard(card);
        }

        var combo = sword.unit.config.comboAbilityEntity!.type;
        Assert.Equal([false, false, false, false, true, true], sword.children.Select(unit => unit.HasAbility(combo)));
    }

    [Fact]
    public void ASeasonCardHasThreeEverWeakerLivesAndTheSeasonCanBeLost()
    {
        SetTeam(6, Swordsman);
        _arena.Begin(mode: BattleMode.Season);
        var (card, lives) = (_arena.Battle.unitDeck[0], new List<int>());
        // The second click of an attempt must add nothing while the first unit lives, and the
        // fourth attempt must add nothing at all; either would put more than three entries in
        // lives. Waiting out the recharge rules it out as the cause.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            _arena.Service.ClickUnitCard(card);
            _arena.Service.ClickUnitCard(card);
            lives.AddRange(card.children.Select(unit => unit.currentHP));
            card.children.FirstOrDefault()?.Die();
            _arena.Turn(card.rechargingTime.finalValueInt);
        }

        var full = card.unit.stats.HP.finalValueInt;
        // Integer division cuts off the remainder: a full HP of 100 would give 50, 25 and 12.
        Assert.Equal([full / 2, full / 4, full / 8], lives);
        _arena.Battle.unitBase.currentHP = 0;
        _arena.WaitFor<DefeatView>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldCupIsWonOnlyWithAGoal(bool clearRun)
    {
        _arena.Begin(mode: BattleMode.WorldCup);
        // Only the enemy's starting place differs between the cases: at -30 the ball has a free
        // run, at 0 it does not reach the goal. The shot counts as a try in both.
        _arena.Enemy(clearRun ? -30 : 0);
        _arena.Turn(900);
        _arena.Service.FireFootball();
        _arena.Turn(600);
        var rules = (WorldCupModeExtension)_arena.Battle.extenstion;
        Assert.Equal((clearRun ? 1 : 0, 1), (rules.goals, rules.allTries));

        // Win alone does not decide the result here: without a goal the same call must lead to the
        // defeat view.
        _arena.Win();
        Assert.Equal((clearRun, !clearRun), (_arena.IsShowing<VictoryView>(), _arena.IsShowing<DefeatView>()));
    }

    [Fact]
    public void ABallThatStopsForAFallingEnemyCountsAsAMiss()
    {
        var rules = (WorldCupModeExtension)_arena.Begin(mode: BattleMode.WorldCup).Battle.extenstion;
        // The enemy stands one unit from the player's base and is already being knocked back when
        // the ball is launched, so the two meet at once. The try must still be closed as a miss.
        _arena.Enemy((float)_arena.Battle.unitBase.logicPosition.x - 1).Knockback(Fix64.Zero, byAttack: false);
        rules.OnFootballClicked();
        _arena.Turn(40);
        Assert.Equal((0, 1), (rules.goals, rules.allTries));
    }

    [Theory]
    [InlineData(BattleMode.Season)]
    [InlineData(BattleMode.WorldCup)]
    public void EveryFairStageOfAModeCanBeWonByAStrongTeam(BattleMode mode)
    {
        SetTeam(20, 105, 147, 159, 134, 165, 177, 192, 288);
        (GameData.alchemist.efficiencyLevel.value, GameData.castle.healthLevel.value) = (15, 15);
        // Assert.All runs the remaining stages after a failure and reports the failures together,
        // so one run names the stages that were lost.
        Assert.All(GameData.stages.Where(stage => stage.config.mode == mode), stage =>
        {
            var battle = _arena.Begin(stage).Battle;
            // The frame limit ends a stalemate; the stage then fails at Passed instead of hanging
            // the run.
            while (!_arena.IsOver && BattleData.logicFrame < 30_000)
            {
                // Before the first goal, one Lorpy at a time clears the pitch without razing the castle, unless it is overrun.
                var pitchIsClear = BattleData.enemyList.Count == 1;
                // The player's base is the measure: an enemy closer than 7 overrides the wait for
                // a goal.
                var isOverrun = BattleData.enemyList.Exists(enemy => enemy.DistanceTo(battle.unitBase) < 7);
                // The pattern inside matches only a World Cup battle still at zero goals. Season
                // battles, and World Cup battles after a goal, therefore play the whole deck.
                if (isOverrun || battle.extenstion is not WorldCupModeExtension { goals: 0 })
                {
                    battle.unitDeck.ForEach(battle.ClickUnitCard);
                }
                else if (pitchIsClear)
                {
                    battle.ClickFootball();
                }
                else if (BattleData.unitList.Count == 1)
                {
                    battle.ClickUnitCardAtIndex(3);
                }

                _arena.Turn(10);
            }

            Assert.True(stage.Passed(), stage.config.displayName);
        });
    }

    [Fact]
    public void TwoPlayerCommandsLoopBackAtOnce()
    {
        SetTeam(1, Swordsman);
        _arena.Begin(mode: BattleMode.Multiplayer);
        var enemy = _arena.Enemy((float)_arena.Battle.unitBase.logicPosition.x - 2);
        _arena.Battle.unitDeck[0].FullRecharging();
        BattleData.elixirMaker!.FullElixir();
        BattleData.entityCannon!.FullCharge();
        _arena.Battle.ClickUnitCardAtIndex(0);
        _arena.Service.UseCannon();
        // Two frames are enough only if the commands act without waiting for another player. The 2
        // in unitList is the base and the deployed unit.
        _arena.Turn(2);
        Assert.Equal((2, true), (BattleData.unitList.Count, enemy.IsDie()));
    }

    [Fact]
    public void AOneOffStageIsHarderAndLeavesTheTableAlone()
    {
        // GetStage hands out the table's own row, so the numbers are copied into locals first and
        // compared with the row again at the end.
        var row = ConfigManager.Instance.GetStage(25)!;
        var (peon, boss, castle) = (row.peons[0].enemyLevel, row.bosses[0].enemyLevel, row.baseHP);
        var copy = StageConfigBuilder.Builder(25, 14).BuildConfig();
        // One step of 14 raises the parts differently: peons by 14 levels, bosses by 3 and the
        // castle by 14 times 10,000.
        Assert.Equal((peon + 14, boss + 3, castle + 140_000), (copy.peons[0].enemyLevel, copy.bosses[0].enemyLevel, copy.baseHP));
        Assert.Equal((-1, true, 0), (copy.id, copy.isSpecial, copy.dropItems.Count));
        Assert.Equal((peon, castle), (row.peons[0].enemyLevel, row.baseHP));
    }
}
