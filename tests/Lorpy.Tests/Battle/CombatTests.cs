/*
 * Checks the arithmetic and the exact frames of combat: damage, statuses, knockbacks, deaths, the
 * cannon, the battle's skills, badges and the parsing of abilities. The arena places plain
 * fighters with the abilities a case needs; Strike deals one blow and gives its damage, while Turn
 * plays logic frames, so a test decides when time passes. Most expected values rest on a plain
 * fighter with 100 hit points and an attack of 10, whose blow takes 11. The battle begins with the
 * instance, and tests that change badges or the view begin another to have them take effect.
 */
using static Lorpy.Battle.AbilityType;
using static Lorpy.Tests.Arena;

namespace Lorpy.Tests;

public sealed class CombatTests : IDisposable
{
    /// <summary>
    /// How long a thrown unit is left alone before the next blow, so that one throw is over before
    /// another is looked for.
    /// </summary>
    private const int KnockbackFrames = 47;

    private readonly Arena _arena = new Arena().Begin();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The expected damage is the attack of 10 after its factors, plus 1. A triple critical gives
    /// 31, half a remote shield 6, and strength on both sides 10 x 4 x 0.5 + 1 = 21. A shield is
    /// measured without that 1: ten points absorb the blow whole, while nine break and take nothing
    /// off.
    /// </summary>
    [Fact]
    public void TheDamageChainAppliesAbilitiesInOrder()
    {
        (string Case, EntityAbility[] Attacker, EntityAbility[] Target, int Damage)[] cases =
        [
            ("plain", [], [], 11),
            ("critical", [Ability(CriticalAttack, "3")], [], 31),
            ("critical resisted", [Ability(CriticalAttack, "3")], [Ability(CriticalResist)], 11),
            ("critical on another attribute", [Ability(CriticalAttack, "3", "Fire|Ice")], [], 11),
            ("metal", [], [Ability(Metal)], 2),
            ("critical cuts metal", [Ability(CriticalAttack, "2")], [Ability(Metal)], 21),
            ("strong on both sides", [Ability(StrongAgainst, "4|0.1")], [Ability(StrongAgainst, "9|0.5")], 21),
            ("shield absorbs", [], [Ability(Shield, "10")], 0),
            ("shield too small", [], [Ability(Shield, "9")], 11),
            ("shield broken", [Ability(ShieldBreaker)], [Ability(Shield, "500")], 11),
            ("remote shield", [], [Ability(RemoteShield, "0.5")], 6),
            ("far shot", [Ability(RemoteKiller, "1|2")], [], 21),
            ("protected", [], [Ability(Protect, "100")], 0),
            ("protection pierced", [Ability(ProtectResist)], [Ability(Protect, "100")], 11),
            ("castle destroyer on a fighter", [Ability(BaseDestroyer, "5")], [], 11),
        ];
        // Fighters are made anew for each case, so a shield worn down in one doesn't weaken the
        // next. The case's name is compared along with the damage, so a failure tells which one it
        // was.
        Assert.Equal(
            cases.Select(c => (c.Case, c.Damage)),
            cases.Select(c => (c.Case, _arena.Strike(_arena.Unit(5, c.Attacker), _arena.Enemy(0, c.Target)))));
        // A blow shared by three targets gives each a third, rounded down, plus 1: 10 / 3 + 1 = 4.
        Assert.Equal(4, _arena.Strike(_arena.Unit(5), _arena.Enemy(0), targetCount: 3));
        // Against the castle the destroyer's factor counts, 10 x 2.5 + 1 = 26; against a fighter,
        // in the table above, it changed nothing.
        Assert.Equal(26, _arena.Strike(_arena.Unit(5, Ability(BaseDestroyer, "2.5")), _arena.Battle.enemyBase));
    }

    [Fact]
    public void ABlowFindsTheNearestVisibleTargetAndConfusionAddsAllies()
    {
        // The disguised enemy stands nearest, yet the first blow passes it and hits the one at -1.
        // Penetrate opens it to the second blow, and confusion turns the third on the ally at
        // -0.2. Each of the three is hit once and falls to 89, and the farthest stays at 100.
        var (unit, far, near, hidden) = (_arena.Unit(0), _arena.Enemy(-1.5f), _arena.Enemy(-1), _arena.Enemy(-0.5f, Ability(Disguise)));
        var friend = _arena.Unit(-0.2f);
        _arena.Rules.Attack(unit);
        unit.AddAbility(Ability(Penetrate));
        _arena.Rules.Attack(unit);
        unit.AddStatus(new StatusConfuse(10));
        _arena.Rules.Attack(unit);
        Assert.Equal([100, 89, 89, 89], new[] { far, near, hidden, friend }.Select(entity => entity.currentHP));
    }

    [Fact]
    public void ShieldsAndCursesBelongToOneEntity()
    {
        var (shield, resist) = (Ability(Shield, "15"), Ability(SlowResist));
        // Both enemies get the very same ability objects, so a shield or a curse kept in the
        // ability and not in its bearer would show on the other.
        var (first, second) = (_arena.Enemy(0, shield, resist), _arena.Enemy(0, shield, resist));
        var witch = _arena.Unit(1, Ability(Curse, "30|false"));
        // The shield of 15 absorbs the first blow's 10. The 5 left are too few for the second,
        // which goes through whole, as 11.
        Assert.Equal([0, 11], new[] { _arena.Strike(witch, first), _arena.Strike(witch, first) });
        Assert.Equal((false, true), (first.HasAbility(SlowResist), second.HasAbility(SlowResist)));
        // The second enemy's shield is still whole, though the first one's is gone.
        Assert.Equal(0, _arena.Strike(witch, second));

        // Two frames more than the curse's 30. The resistance it took comes back, but the broken
        // shield does not.
        _arena.Turn(32);
        Assert.Equal((true, false), (first.HasAbility(SlowResist), first.HasAbility(Shield)));
    }

    [Theory]
    [InlineData(11, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void ASurvivorKeepsOneHitPointUnlessItHadOnlyOne(int before, int after)
    {
        // A blow of 11 would kill in all three cases. At 11 or 2 hit points the victim is left
        // with 1, and at 1 the ability no longer helps.
        var survivor = _arena.Enemy(0, Ability(Survive));
        survivor.currentHP = before;
        _arena.Strike(_arena.Unit(1), survivor);
        Assert.Equal(after, survivor.currentHP);
    }

    [Fact]
    public void StackedWeakeningsNeitherHealNorLoseTheirIconEarly()
    {
        var (unit, enemy) = (_arena.Unit(1), _arena.Enemy(0));
        // Together the two take 180 per cent of the attack. It must stop at zero, which leaves a
        // blow of 1, and not turn into healing.
        unit.AddStatus(new StatusWeaken(5, new(0.9f, 0, 0)));
        unit.AddStatus(new StatusWeaken(20, new(0.9f, 0, 0)));
        Assert.Equal(1, _arena.Strike(unit, enemy));

        var icon = ((EntityController)unit.view!).FindInChildren<StatusBar>()!.Find("PowerDownStatus");
        // After 10 frames the first weakening, of 5, has run out, but the icon must stay for the
        // second, of 20. After 22 both are gone and the attack is back at 10.
        _arena.Turn(10);
        Assert.True(icon.Active);
        _arena.Turn(12);
        Assert.Equal((false, 10), (icon.Active, unit.stats.attackPower.finalValueInt));
    }

    [Fact]
    public void PoisonTicksEvery600FramesAndAFrozenVictimSlidesButStaysFrozen()
    {
        // Two strikes take 22 and poison twice, yet a single tick of 5 follows, after 600 whole
        // frames: 78 turns into 73 in frame 601.
        var (unit, enemy) = (_arena.Unit(1, Ability(Poison, "false"), Ability(Freeze, "60|true")), _arena.Enemy(0));
        _arena.Strike(unit, enemy);
        _arena.Strike(unit, enemy);
        _arena.Turn(30);
        // The freeze lasts 60 frames, so after 30 the victim is still held, although it has been
        // pushed back by one step meanwhile.
        Assert.Equal((EntityStateType.Frozen, -Fix64.One), (enemy.currentState, enemy.logicPosition.x));

        _arena.Turn(570);
        Assert.Equal((78, 5), (enemy.currentHP, enemy.stats.attackPower.finalValueInt));
        _arena.Turn();
        Assert.Equal(73, enemy.currentHP);
    }

    /// <summary>
    /// Three knockbacks split the health into thirds. From 100 the marks lie near 66.7 and 33.3, so
    /// 67 and 34 are still above them and the throws come at 56 and 23. The deadly blow throws as
    /// well, at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 3, new[] { 56, 23, 0 })]
    [InlineData(99, 3, new[] { 66, 33, 0 })] // blows of 11 land on each threshold itself
    public void OnlyUnitsAreThrownBackAsTheirHealthFalls(int health, int knockbacks, int[] expected)
    {
        var (unit, enemy) = (_arena.Unit(1), _arena.Enemy(0));
        // Works on a copy, so that the changed health and knockbacks reach this unit through
        // SetStats alone.
        var stats = unit.stats.Copy();
        stats.HP.UpdateBaseValue(health);
        stats.knockbackTimes.UpdateBaseValue(knockbacks);
        unit.SetStats(stats);
        var thrownAt = new List<int>();
        while (!unit.IsDie())
        {
            _arena.Strike(enemy, unit);
            if (unit.currentState == EntityStateType.Knockback)
            {
                thrownAt.Add(unit.currentHP);
                // Lets the throw end before the next blow. After the last throw these frames also
                // take the dead unit off the list, which is checked below.
                _arena.Turn(KnockbackFrames);
            }
        }

        Assert.Equal(expected, thrownAt);
        Assert.DoesNotContain(unit, BattleData.unitList);

        // One blow takes the enemy from 12 to 1, far below a unit's marks, and still doesn't throw
        // it.
        enemy.currentHP = 12;
        _arena.Strike(_arena.Unit(1), enemy);
        Assert.NotEqual(EntityStateType.Knockback, enemy.currentState);
    }

    [Fact]
    public void DeathPaysAndBringsRebirthOnce()
    {
        var (killer, enemy) = (_arena.Unit(1, Ability(ExtraElixir, "0.5")), _arena.Enemy(0, Ability(Reborn, "102|3")));
        // Die names no killer, so the killer's extra half can only come from this strike. The
        // elixir is emptied after it, which leaves the death's pay alone to be counted.
        _arena.Strike(killer, enemy);
        BattleData.elixirMaker!.Empty();
        enemy.Die();
        // The second death must add nothing: three reborn stand half a step apart from where the
        // enemy fell, and the elixir is one and a half times its drop.
        enemy.Die();

        Assert.Equal([0, -0.5f, -1], BattleData.enemyList.Where(e => e.config?.id == 102).Select(e => (float)e.logicPosition.x));
        Assert.Equal(((EnemyRow)enemy.config!).elixirDrop * 3 / 2, BattleData.elixirMaker.elixirs);
    }

    [Fact]
    public void SwallowingSparesCastlesAndKillsWhateverTheVictimIsDoing()
    {
        var castle = _arena.Battle.unitBase;
        var x = (float)castle.logicPosition.x;
        // Besides the castle, one victim is in the middle of a slide and one is under protection;
        // neither state may save it.
        var (swallower, sliding, protectedUnit) = (_arena.Enemy(x - 1), _arena.Unit(x), _arena.Unit(x, Ability(Protect, "3")));
        sliding.SlipBack(Fix64.One, Fix64.One);
        _arena.Rules.Swallow(swallower);
        _arena.Turn(35);
        Assert.Equal([castle], BattleData.unitList);
        Assert.Equal((false, true), (castle.IsDie(), protectedUnit.IsDie()));
    }

    [Fact]
    public void ALevelZeroUnitArrivesAliveInMetalAndSoDoItsSummons()
    {
        // Metal leaves this unit with a single hit point, which must not turn out as none.
        Assert.Equal(1, _arena.Unit(0, Ability(Metalize, "default")).currentHP);

        const int cheeseBowler = 160;
        _arena.Battle.SpawnEntityUnit(cheeseBowler, 0, OnLane(10)).Attack();
        // The wait asks for a summon with hit points left, so one that arrived dead would not end
        // it.
        _arena.WaitUntil(() => BattleData.unitList.Exists(entity => entity is EntityNonBioUnit { currentHP: > 0 }));
    }

    [Fact]
    public void AVanisherWalksOnFromAStandstill()
    {
        const int mantis = 115;
        var vanisher = _arena.Battle.AddEnemy(mantis, 1, OnLane(-10), isBoss: false);
        _arena.Turn(60);
        Assert.Equal(EntityStateType.Vanish, vanisher.currentState);
        // The state alone would also fit a vanisher that stands still, so it must have gone more
        // than a step from -10 as well.
        Assert.True(vanisher.logicPosition.x > -9);
    }

    [Fact]
    public void CannonBandsOverlapAndEndAtItsRange()
    {
        var gate = (float)_arena.Battle.unitBase.logicPosition.x;
        // The reach is ten steps from the gate, its end included: 10 is hit and 10.1 is not.
        var (near, edge, beyond) = (_arena.Enemy(gate - 2), _arena.Enemy(gate - 10), _arena.Enemy(gate - 10.1f));
        BattleData.entityCannon!.FullCharge();
        _arena.Service.UseCannon();
        // Longer than the whole salvo takes, so an enemy with 100 hit points left was out of reach
        // and not merely waiting for its shell.
        _arena.Turn(45);
        Assert.Equal([0, 0, 100], new[] { near, edge, beyond }.Select(enemy => enemy.currentHP));
        Assert.False(BattleData.entityCannon.fireable);
    }

    [Fact]
    public void TheCannonsShellsStrikeOnFixedLogicFramesAfterThePress()
    {
        var stand = new RecordingBattleView();
        // The view is made when a battle begins, so the recorder has to be in place before Begin,
        // and the gate is read from the new battle.
        _arena.Service.NewBattleView = () => stand;
        _arena.Begin();
        var gate = (float)_arena.Battle.unitBase.logicPosition.x;

        // Each in the band of one shell alone: the first's, the second's, and the last's at the end of the reach.
        Entity[] enemies = [_arena.Enemy(gate - 2), _arena.Enemy(gate - 6), _arena.Enemy(gate - 9)];
        BattleData.entityCannon!.FullCharge();
        var pressed = BattleData.logicFrame;
        _arena.Service.UseCannon();
        Assert.Equal(0, BattleData.entityCannon.percentage);

        var struck = new List<(int Frame, int Enemy)>();
        for (var frame = 0; frame < 60; frame++)
        {
            var before = enemies.Select(enemy => enemy.currentHP).ToList();
            _arena.Turn();
            // Compares hit points around a single frame, so a hit is booked in the very frame it
            // lands, together with the index of its enemy.
            var hit = enemies.Index().Where(enemy => enemy.Item.currentHP < before[enemy.Index]);
            struck.AddRange(hit.Select(enemy => (frame, enemy.Index)));
        }

        // Counting from the first frame after the press, the shot leaves in frame 12, at the event of the cannon's attack. Shell k
        // is due 3 k frames later and lands in the first frame after the shot that reaches that, so the first two land 2 apart.
        Assert.Equal([(13, 0), (15, 1), (18, 2)], struck);
        // The shells' effects must be shown in the frames of their hits; the view counts battle
        // frames, hence the frame of the press is added.
        Assert.Equal(struck.Select(hit => pressed + hit.Frame), stand.FramesOf("PlayEffect EffectsCannon"));
    }

    [Fact]
    public void TheFireballLandsOnItsSixtyFirstFrameAndWeakensWithDistance()
    {
        // The loss shrinks from the unit's side of the lane towards the enemy's: 25 at 10, 20 at 2
        // and 10 at -10.
        Entity[] enemies = [_arena.Enemy(10), _arena.Enemy(2), _arena.Enemy(-10)];
        _arena.Battle.UseFireBall();
        _arena.Turn(60);
        Assert.All(enemies, enemy => Assert.Equal(100, enemy.currentHP));
        _arena.Turn();
        Assert.Equal([75, 80, 90], enemies.Select(enemy => enemy.currentHP));
        // Exactly one action may be recorded for a fireball, for the replay to repeat the battle.
        Assert.Equal(BattleActionType.UseFireball, Assert.Single(BattleData.replay!.actions).type);
    }

    [Fact]
    public void TheWindBlowsWalkersHomeWhicheverWayTheyFaceAndARetreatMovesOnlyUnits()
    {
        var (walker, turned, flier, unit) = (_arena.Enemy(0), _arena.Enemy(2), _arena.Enemy(0), _arena.Unit(4));
        turned.Face(-1);
        flier.SetPosition(flier.logicPosition with { y = Fix64.One });
        // Plays as many frames as the retreat needs before it can be used.
        _arena.Turn(BattleData.retreat!.frames);

        _arena.Battle.UseBlowWind();
        _arena.Service.Retreat();
        _arena.Turn(100);

        // The wind takes both walkers to their own castle. The retreat moves the unit from 4 by
        // six times its speed, towards its own side. The flier stays at 0, touched by neither.
        var (home, behind) = (_arena.Battle.enemyBase.logicPosition.x, unit.stats.moveSpeed.finalValueFix64 * 6 + 4);
        Assert.Equal([home, home, Fix64.Zero, behind], new[] { walker, turned, flier, unit }.Select(entity => entity.logicPosition.x));
        Assert.False(BattleData.retreat.CanRetreat());
    }

    [Fact]
    public void EveryAttributeBadgeAppliesBesideTheUnitsOwnStrength()
    {
        GiveBadges(30, BadgeType.PowerUpAgainstAir, BadgeType.PowerUpAgainstFire);
        const int fireEnemy = 141;
        _arena.Begin();
        var enemy = _arena.Battle.AddEnemy(fireEnemy, 10, OnLane(0), isBoss: false);
        // The unit's own strength doubles 10 to 20 and the badge adds 39 per cent: 27.8, cut to
        // 27, plus 1 makes 28.
        Assert.Equal((int)(20 * 1.39f) + 1, _arena.Strike(_arena.Unit(1, Ability(StrongAgainst, "2|1", "Fire")), enemy));
    }

    [Fact]
    public void TheHealthBadgeGivesHitPointsAndNotJustRoomForThem()
    {
        GiveBadges(30, BadgeType.DefenseUp);
        var unit = _arena.Begin().Battle.SpawnEntityUnit(Swordsman, 1, OnLane(0));
        // Compares the current hit points, not the maximum, with the character's own value raised
        // by 39 per cent; the tolerance of 1 allows for rounding.
        Assert.Equal(unit.data.stats.HP.finalValue * 1.39, unit.currentHP, tolerance: 1);
    }

    [Fact]
    public void BadEntriesAreReportedAndSkipped()
    {
        // Set before the parsing, because the entries below report errors on purpose.
        _arena.ExpectErrors = true;
        var parsed = AbilityConfigParser.ParseAbility(
            "[109][Wood][5][2],[9][All][5][2],109][All][5][2],[109][Fire|Ice][30][2.5],,[130][All][1][]");
        // Of the six entries the fourth alone survives, and it keeps its two attributes, its
        // chance and its ratio.
        var critical = Assert.IsType<AbilityCritical>(Assert.Single(parsed));
        Assert.Equal((EntityAttribute.Fire | EntityAttribute.Ice, 30, 2.5f), (critical.targetAttribute, critical.chance, critical.ratio));

        var effects = AbilityConfigParser.ParseCastleEffect("[ExtraUnit][20|1003],[RechargeTimeMinus]30,[NoAds]");
        Assert.Equal([CastleEffectType.ExtraUnit, CastleEffectType.NoAds], effects.Select(effect => effect.type));
        // The count covers both strings together; errors from the abilities are still in it when
        // the castle's effects are parsed.
        Assert.Equal(4, _arena.Errors.Count);
    }

    [Fact]
    public void EveryAbilityOfTheGameFillsInItsDescription()
    {
        IEnumerable<CharacterRow> rows = [.. ConfigManager.Instance.GetAllUnit(), .. ConfigManager.Instance.GetAllEnemies()];
        var combos = ConfigManager.Instance.GetAllUnit().Select(row => row.comboAbilityEntity).OfType<EntityAbility>();
        // A brace left in the text is a placeholder that got no value. Combo abilities are checked
        // too, and units without one drop out through OfType.
        Assert.All(rows.SelectMany(row => row.abilities).Concat(combos), ability => Assert.DoesNotContain("{", ability.description));
    }
}
