/*
 * Runs whole battles and checks that they are repeatable, independent of their view and free of
 * stuck fighters. Two tests replay a recorded list of commands through Fight, which boils the
 * final state down to a string that can be compared. The third plays random teams and orders
 * through PlayAtRandom, which checks the fighters after every step. GameData holds the team and
 * castle levels, so it must be set before a record is made or a battle begins.
 */
using static Lorpy.Tests.Arena;

namespace Lorpy.Tests;

/// <summary>Whole fights on the game's own content.</summary>
public sealed class SimulationTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void OneSeedAndListOfCommandsGivesOneFightAtAnySpeedAndFrameRate()
    {
        var record = RecordOfABusyFight(seed: 77);
        // The frame rates give the logic very different slices of time, and the speed-up stretches
        // them further. Equal strings show that neither reaches the simulation, and that replaying
        // a record leaves it fit for another replay.
        var first = Fight(record, spedUp: false, framesPerSecond: 30);
        Assert.Equal(first, Fight(record, spedUp: false, framesPerSecond: 30));
        Assert.Equal(first, Fight(record, spedUp: true, framesPerSecond: 7));
        Assert.Equal(first, Fight(record, spedUp: true, framesPerSecond: 144));
        // Only the seed differs between the two records, so this shows that the string does react
        // to a change in the fight.
        Assert.NotEqual(first, Fight(RecordOfABusyFight(seed: 78), spedUp: true, framesPerSecond: 7));
    }

    [Fact]
    public void ABattleThatNobodyWatchesEndsAsOneThatIsShown()
    {
        var record = RecordOfABusyFight(seed: 77);
        var shown = FightToTheLog(record);
        var stand = new RecordingBattleView();
        // Battles started from here on draw on the recorder, so the first fight must already be
        // over.
        _arena.Service.NewBattleView = () => stand;
        Assert.Equal(shown, FightToTheLog(record));
        // Equal logs would prove little if the recorder had never been used, so these calls must
        // have reached it.
        Assert.All(
            ["PlayEffect EffectsCannon", "DropFireball", "ExplodeFireball", "Flinch", "PlayDeathEffect", "SeekAnimation", "PlaceAt"],
            what => Assert.True(stand.Told(what) > 0, $"never told {what}"));
    }

    [Theory]
    [InlineData(BattleMode.Normal)]
    [InlineData(BattleMode.Season)]
    [InlineData(BattleMode.WorldCup)]
    public void RandomTeamsAgainstRandomEnemiesLeaveNobodyStuck(BattleMode mode)
    {
        // The mode is the seed, which makes a failure repeatable. Teams, stages and orders draw
        // from this one generator in turn, so an added draw changes everything after it.
        var random = new RandomGenerator((int)mode);
        var units = ConfigManager.Instance.GetAllUnit().Select(row => row.id).ToList();
        var enemies = ConfigManager.Instance.GetAllEnemies().Select(row => row.id).ToList();
        random.Shuffle(units);
        random.Shuffle(enemies);
        GameData.castle.healthLevel.value = 1000;
        _arena.FrameSeconds = 0.25f;

        // Dealt out rather than drawn, so that every row, and with it every ability, takes the field.
        var teams = units.Chunk(10).ToList();
        // The chunk size is rounded up so that the enemies fit into the number of teams: 12
        // enemies for 5 teams give chunks of 3, which is 4 groups. Zip stops at the shorter list,
        // so the chunks of five are appended to serve the teams left over.
        foreach (var (team, foes) in teams.Zip(enemies.Chunk(enemies.Count / teams.Count + 1).Concat(enemies.Chunk(5))))
        {
            SetTeam(random.Range(0, 12), team);
            var stage = StageConfigBuilder.Builder(EmptyStage().config).AddBoss(random.Pick(enemies), 2, afterBaseHP: 0.999f);
            Array.ForEach(foes, id => stage.AddPeon(id, random.Range(1, 6), random.Range(0, 20), random.Range(8, 25)));
            GameData.castle.skinId = random.Pick(ConfigManager.Instance.GetAllCastles()).id;
            _arena.Begin(stage.Build(), mode);
            PlayAtRandom(random, frames: 4000);
        }
    }

    private static BattleReplay RecordOfABusyFight(int seed)
    {
        SetTeam(14, 100, 121, 133, 145, 160, 173, 229, 138);
        GameData.alchemist.efficiencyLevel.value = 15;
        GameData.castle.healthLevel.value = 5;
        // Comes after the health level, so that the castle is filled to the maximum of that level.
        GameData.castle.FullHP();
        var record = new BattleReplay(seed, stageId: 75, GameData.teamUnits, GameData.castle, GameData.cannon, GameData.alchemist);
        BattleActionType[] rare =
            [BattleActionType.UseCannon, BattleActionType.UseFireball, BattleActionType.UseBlowWind, BattleActionType.UseHeal];
        for (var i = 1; i < 600; i++)
        {
            // Every 31st action is a rare one; 31, 62, 93 and 124 leave 3, 2, 1 and 0 when divided
            // by four, so all four kinds take turns. As 5 and 8 share no factor, i * 5 % 8 runs
            // through all eight cards: 5, 2, 7, 4, 1, 6, 3, 0.
            record.AddAction(new BattleAction(i % 31 == 0 ? rare[i % rare.Length] : BattleActionType.DeployUnit, i * 37, i * 5 % 8));
        }

        return record;
    }

    private static void AssertNobodyIsStuck(Dictionary<Entity, (Fix64 X, int Since)> lastMoved)
    {
        var battle = Game.Instance.battleSys.battleMgr!;
        foreach (var entity in battle.GetAllBattler().Where(entity => !entity.IsCastle()))
        {
            // An entity seen for the first time starts its count at the current frame.
            var (x, since) = lastMoved.GetValueOrDefault(entity, (Fix64.Zero, BattleData.logicFrame));
            lastMoved[entity] = (entity.logicPosition.x, x == entity.logicPosition.x ? since : BattleData.logicFrame);
            // A change of state restarts the count as a move does. With the last move at frame
            // 1000 and the state entered at 1300, frame 1700 gives 400, which passes, and frame
            // 1800 gives 500, which fails.
            var standing = BattleData.logicFrame - Math.Max(lastMoved[entity].Since, entity.currentStateEnterFrame);
            var who = $"{entity.config!.assetPath} in {entity.currentState} at {entity.logicPosition.x}";

            // An idle fighter with a target in range may stand for any length of time.
            var isWaitingForOpponent = entity.currentState == EntityStateType.Idle
                && battle.GetAllAttackTargets(entity).Exists(entity.IsInTrigerRange);
            Assert.True(standing < 500 || isWaitingForOpponent, $"{who} stands still");
            Assert.True(!entity.IsDie() || BattleData.logicFrame - entity.currentStateEnterFrame < 100, $"{who} lingers dead");
            Assert.True(battle.GetAdvance(entity) < battle.FieldLength + 6, $"{who} has left the field");
        }
    }

    private string Fight(BattleReplay record, bool spedUp, int framesPerSecond)
    {
        _arena.FrameSeconds = 1f / framesPerSecond;
        _arena.Service.StartBattle(record);
        _arena.WaitForStart();
        // The speed is set only once the battle has started.
        _arena.Service.SpeedUpBattle(spedUp);
        _arena.WaitUntil(() => _arena.IsOver, seconds: 900);

        // The logic clock runs on after the end; the unused retreat's cool-down stops with it.
        var fighters = _arena.Battle.GetAllBattler().Select(entity => $"{entity.uid} {entity.currentHP} {entity.logicPosition}");
        return $"{BattleData.retreat!.elapsedFrames} {BattleData.elixirMaker!.elixirs}\n{string.Join('\n', fighters)}";
    }

    /// <summary>How the fight ended, and the log it leaves.</summary>
    private (string End, string Log) FightToTheLog(BattleReplay record)
    {
        var end = Fight(record, spedUp: true, framesPerSecond: 30);
        // Fight has read the battle's state by now; ending the battle comes before reading the
        // log, so that the log is complete.
        _arena.Service.EndCurrentBattle();
        return (end, Platform.Files.ReadText(DebugLogger.FileName));
    }

    private void PlayAtRandom(RandomGenerator random, int frames)
    {
        var battle = _arena.Battle;
        Action[] orders =
            [battle.UseFireBall, battle.UseHeal, battle.UseBlowWind, battle.ClickCannon, battle.ClickFootball, _arena.Service.Retreat];
        var lastMoved = new Dictionary<Entity, (Fix64, int)>();
        while (BattleData.logicFrame < frames && !_arena.IsOver)
        {
            // The steady supply keeps the random card clicks from failing for lack of elixir.
            BattleData.elixirMaker!.Add(200);
            battle.ClickUnitCard(random.Pick(battle.unitDeck));
            if (random.Range(0, 12) == 0)
            {
                random.Pick(orders)();
            }

            _arena.Step();
            AssertNobodyIsStuck(lastMoved);
        }
    }
}
