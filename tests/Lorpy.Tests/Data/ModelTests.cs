/*
 * Checks the models against worked figures: units, castle, cannon, workers, stages and rewards
 * read from JSON. The base class loads the shipped tables and starts a new game before each test.
 * Object initializers then put a model straight at a level, without climbing there through
 * upgrades.
 */
namespace Lorpy.Tests;

public sealed class ModelTests : NewGameFixture
{
    [Theory]
    [InlineData(100, 0, 80, 40, 200)]
    [InlineData(100, 3, 140, 70, 290)]
    [InlineData(100, 6, 200, 100, 500)]
    [InlineData(245, 10, 11, 140, 920)]
    [InlineData(245, 50, 40, 540, null)]
    public void AUnitsStatsAndPriceFollowItsLevel(int id, int level, int health, int attack, int? price)
    {
        // Attack starts at four fifths of its base and gains a fifth per level: 50 gives 40 at
        // level 0, 70 at 3 and 540 at 50. Level 50 is the row's maxLevel, so there is no further
        // price and the cost is null.
        var row = new UnitRow { id = id, health = 100, attackPower = 50, maxLevel = 50, upgradeCost = "100, 20, 5, 2" };
        var unit = new Unit(row) { level = { value = level } }.Clone();

        Assert.Equal(
            (health, attack, price),
            (unit.stats.HP.finalValueInt, unit.stats.attackPower.finalValueInt, unit.GetUpgradeCost()?.count));
    }

    [Fact]
    public void AnEvolvedUnitCyclesThroughItsFormsAndNeverLosesTheLatest()
    {
        var unit = new Unit(103) { level = { value = 30 } };
        Assert.False(unit.SwitchForm());
        Assert.True(unit.Evolve() && unit.Evolve());

        // The forms wrap round downwards from 105, and a refused switch would show as 0. The run
        // ends on 103, so the Evolve below starts from an older form and must still leave 105 as
        // the latest.
        Assert.Equal([104, 103, 105, 104, 103], Enumerable.Range(0, 5).Select(_ => unit.SwitchForm() ? unit.id : 0).ToList());
        unit.Evolve();
        Assert.Equal(105, unit.latestFormId);
    }

    [Fact]
    public void TheCastlesPartsFollowTheirCurves()
    {
        var castle = new Castle { currentHealth = -3 };
        Assert.Equal(0, castle.currentHealth);
        // Health stands at 0 here, so reading 1800 afterwards shows that the upgrade also fills
        // it.
        castle.UpgradeHealth();
        Assert.Equal((1800, 390), (castle.currentHealth, castle.GetHealthUpgradeCost().count));

        var cannon = new Cannon { powerLevel = { value = 10, specialValue = 45 }, chargeLevel = { value = 4, specialValue = 2 } };
        Assert.Equal((3750, 12.25f), (cannon.GetChargingFrames(), cannon.GetAttackRange(1, 1)));
        Assert.True(cannon.CanUpgrade(cannon.powerLevel) && cannon.UpgradePower());
    }

    [Fact]
    public void WorkersTruncateTheirSinglePrecisionOutput()
    {
        Assert.Equal((720, 0), (new Logger().GetOutput(3600).count, new Logger().GetOutput(-5).count));
        Assert.Equal(30, new Miner { level = { value = 10, specialValue = 2 } }.GetOutput(100).count);
    }

    [Fact]
    public void AStageKeepsABestScoreForEachDifficultyAndRunsOutOfBadges()
    {
        var stage = new Stage(new StageRow { id = 9999, dropBadge = 7, maxBadges = 2 });
        stage.SetDifficulty(2);
        stage.SetScore(700);
        stage.SetScore(500);

        // The lower second score leaves 700 standing, and passing difficulty 2 does not count as
        // passing 1.
        Assert.Equal((700, false, true, false), (stage.maxScore, stage.Passed(1), stage.Passed(2), stage.Passed(4)));
        Assert.Equal([7, 7, null], [stage.DropBadge()?.bonusId, stage.DropBadge()?.bonusId, stage.DropBadge()?.bonusId]);
    }

    [Fact]
    public void ACopiedStageHasWavesOfItsOwnAndNoDrops()
    {
        var row = ConfigManager.Instance.GetStage(1)!;
        var copy = row.Copy();
        // The row belongs to the shared tables: if the copy held the same wave objects, both
        // levels would rise and stay equal.
        copy.peons[0].enemyLevel += 10;

        Assert.NotEqual(row.peons[0].enemyLevel, copy.peons[0].enemyLevel);
        Assert.Equal((0, 0), (copy.dropItems.Count, copy.maxBadges));
    }

    /// <summary>
    /// A lorpy key wins over an item key, and its id may be text. An unknown type gives null even
    /// with an item beside it.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "Badge", "id": 3, "count": 1}""", "Item 3 1")]
    [InlineData("""{"lorpy": "142", "item": 888}""", "Lorpy 142 0")]
    [InlineData("""{"type": "Pony", "item": 888}""", null)]
    [InlineData("""{"lorpy": 99999}""", null)]
    [InlineData("[]", null)]
    public void ARewardFromTheServerIsReadOrSkipped(string json, string? expected) =>
        Assert.Equal(
            expected,
            GameReward.NewReward(JsonNode.Parse(json)) is { } reward ? $"{reward.type} {reward.bonusId} {reward.count}" : null);
}
