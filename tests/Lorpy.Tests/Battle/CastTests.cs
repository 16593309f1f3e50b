/*
 * Plays short bouts between characters from the game's own configuration and a passive opponent,
 * to see their abilities, reach and animations work together over time. Open clears the field and
 * sets up a Bout of hero, dummy and castle; Shows then plays it frame by frame until a sign is
 * seen or patience runs out. Signs gives the sign to look for by ability type, and other tests
 * pass one of their own. The bouts of a test share one arena and its static BattleData, so Open
 * must undo what the bout before left behind.
 */
using static Lorpy.Battle.AbilityType;
using static Lorpy.Tests.Arena;

namespace Lorpy.Tests;

/// <summary>The shipped characters, left to their own AI, reach and animations, do what their descriptions promise.</summary>
public sealed class CastTests : IDisposable
{
    /// <summary>
    /// The frames a sign has to appear in before the bout counts as failed.
    /// </summary>
    private const int Patience = 3000;
    /// <summary>
    /// Hit points that ordinary blows hardly dent. They double as the untouched mark: anything
    /// below this value means that the entity has been hit.
    /// </summary>
    private const float Sturdy = 1_000_000;

    /// <summary>How each ability that depends on timing or distance shows in a bout. The combat tests cover the arithmetic.</summary>
    private static readonly Dictionary<AbilityType, Func<Bout, bool>> Signs = new()
    {
        [Freeze] = bout => bout.Dummy.currentState == EntityStateType.Frozen,
        [Slow] = bout => bout.Dummy.HasStatus(StatusType.Slow),
        [Poison] = bout => bout.Dummy.HasStatus(StatusType.Poison),
        [Burn] = bout => bout.Dummy.HasStatus(StatusType.Burn),
        [Curse] = bout => bout.Dummy.HasStatus(StatusType.Curse),
        [Weaken] = bout => bout.Dummy.HasStatus(StatusType.Weaken),
        [ConfuseAttack] = bout => bout.Dummy.HasStatus(StatusType.Confuse),
        [AttackKnockback] = bout => bout.Dummy.currentState == EntityStateType.Knockback,
        [Knockback] = bout => bout.Dummy.currentState == EntityStateType.Knockback,
        [BattlefieldClearer] = bout => bout.Dummy.IsDie(),
        [RemoteKiller] = bout => bout.LastBlow > bout.Hero.stats.attackPower.finalValueInt + 1,
        [CriticalAttack] = bout => bout.LastBlow > bout.Hero.stats.attackPower.finalValueInt + 1,
        [AttacksOnly] = bout => bout.Castle.currentHP < Sturdy && bout.Dummy.currentHP == Sturdy,
        [SelfDestruct] = bout => bout.Hero.currentState == EntityStateType.Die && bout.Dummy.currentState == EntityStateType.Knockback,
        [Summoner] = bout => bout.Company.Any(ally => ally.config == (bout.Hero.GetAbility(Summoner) as AbilityUnitSpawner)!.unit),
        [Metalize] = bout => bout.Hero.HasAbility(Metal),
        [RapidFire] = bout => BattleData.entityCannon!.fireable && bout.Hero.spawnTime + 1 == BattleData.logicFrame,
    };

    private readonly Arena _arena = new Arena().Begin();

    private static IEnumerable<CharacterRow> Cast => [.. ConfigManager.Instance.GetAllUnit(), .. ConfigManager.Instance.GetAllEnemies()];

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void EverybodyButTheBirdGetsThroughToTheCastle() => Assert.All(Cast.Where(row => row.AIClass != AIClass.AIBird), row =>
    {
        // With the dummy dead, nothing stands between the hero and the castle, so a failure here
        // is one of walking or reach.
        var bout = Open(row);
        bout.Dummy.Die();
        Assert.True(Shows(bout, _ => bout.Castle.currentHP < Sturdy), row.assetPath);
    });

    [Fact]
    public void EveryAbilityShowsOnEveryRowThatCarriesIt()
    {
        // Abilities without an entry in Signs are left out. A row with two listed abilities gets
        // two bouts, one for each.
        var carried = Cast.SelectMany(row => row.abilities.Select(ability => (row, ability))).Where(c => Signs.ContainsKey(c.ability.type));
        Assert.All(carried, c =>
        {
            // The ability under test is made certain and its neighbours are silenced, so that the
            // sign can't come from another one. This writes to the shared row, but each bout sets
            // all chances of its row anew.
            c.row.abilities.ForEach(ability => ability.chance = ability == c.ability ? 100 : 0);
            var bout = Open(c.row);
            // Self-destruction needs an opponent that acts, so there the dummy borrows the hero's
            // AI; elsewhere it has none and just stands.
            bout.Dummy.SetAI(c.ability.type == SelfDestruct ? bout.Hero.AI : null);
            // The clearer's sign is the dummy's death, which may come with the hero's arrival, so
            // its hit points are left alone. Other bouts start from full, as AttacksOnly compares
            // them with Sturdy exactly.
            if (c.ability.type != BattlefieldClearer)
            {
                bout.Dummy.FullHP();
            }

            Assert.True(Shows(bout, Signs[c.ability.type]), $"{c.row.assetPath} never shows {c.ability.type}");
        });
    }

    [Fact]
    public void WhateverIsThrownOrCalledDownHurtsSomebody()
    {
        var throwers = Cast.Where(row => row.attachment.Contains("NonBioUnit") && row.AIClass != AIClass.AIBird);
        Assert.All(throwers, row =>
        {
            // Disarmed, the thrower itself takes one hit point a blow.
            row.abilities.Clear();
            var bout = Open(row);
            bout.Hero.stats.attackPower.UpdateBaseValue(0);
            // A second target behind the first, which stands at 5. Missiles may pass over the
            // front one, so damage to either counts, and more than one hit point at once can't be
            // the disarmed thrower's own blow.
            var backRow = Dummy(row, distance: 9);
            Assert.True(Shows(bout, now => now.LastBlow > 1 || backRow.currentHP < Sturdy, 3 * Patience), row.assetPath);
        });
    }

    [Fact]
    public void TheYawnSwallowsWhoeverIsFightingTheYawner()
    {
        var bout = Open(Cast.Single(row => row.attachment == "NonBioUnit_103"));
        // Moved to two steps from the yawner, so that the two are fighting at once. With a million
        // hit points the dummy would not fall to plain blows in that time, so its death is the
        // yawn's work.
        bout.Dummy.SetPosition(OnLane((float)bout.Hero.logicPosition.x + 2));
        Assert.True(Shows(bout, _ => bout.Dummy.currentState == EntityStateType.Die, frames: 3 * Patience));
    }

    [Fact]
    public void TheBirdsEggsHatchAndItLandsWithinReach()
    {
        // The stage names the mouse but holds its own one back by a long delay, so that a mouse on
        // the field comes from an egg.
        _arena.Begin(StageConfigBuilder.Builder(EmptyStage().config).AddPeon(Mouse, 1, delay: 9999, spawnInterval: 1).Build());
        var bout = Open(Cast.Single(row => row.AIClass == AIClass.AIBird));
        // In the air the bird is out of the dummy's reach. The same question, asked after each
        // frame, tells when it has landed.
        Assert.False(bout.Dummy.IsAttackTarget(bout.Hero));
        Assert.True(Shows(bout, _ => bout.Dummy.IsAttackTarget(bout.Hero)));
        Assert.True(Shows(bout, _ => _arena.Battle.NumberOfEnemy(Mouse) > 0));
    }

    /// <summary>A beat that falls in a swing is lost, so swings in step with the beat would lose them all.</summary>
    [Fact]
    public void NobodySwingsInStepWithTheSummoningBeat() => Assert.DoesNotContain(
        Cast, row => row.AIClass == AIClass.AIChristmasTree && AIChristmasTree.SummonPeriod % row.attackInterval == 0);

    /// <summary>
    /// A unit without a combo gives null here, which equals no ability type, so it passes.
    /// </summary>
    [Fact]
    public void NoComboIsVoidedByTheUnitsOwnAbility() => Assert.DoesNotContain(
        ConfigManager.Instance.GetAllUnit(), row => row.abilities.Exists(own => own.type == row.comboAbilityEntity?.type));

    [Fact]
    public void EveryCastleSkinChangesTheBattle()
    {
        // The skin is set before the battle begins and the random numbers restart from 1 for each
        // skin, so a difference in the outcome comes from the skin.
        var outcomes = ConfigManager.Instance.GetAllCastles().Select(skin =>
        {
            GameData.castle.skinId = skin.id;
            SetTeam(1, Swordsman);
            var (card, castle) = (_arena.Begin().Battle.unitDeck[0], _arena.Battle.unitBase);
            RandomUtil.Init(1);
            for (var i = 0; i < 30; i++)
            {
                // Refilled before each spawn, so that thirty deployments are never short of
                // elixir.
                BattleData.elixirMaker!.FullElixir();
                _arena.Battle.SpawnEntityUnit(card, 0, isMine: true, pending: false);
                _arena.Strike(_arena.Enemy(0), castle);
            }

            // Time for effects that work by the clock, such as on the castle's hit points, to show
            // before the outcome is read.
            _arena.Turn(500);
            return (card.deployTimes, card.rechargingTime.finalValueInt, castle.currentHP);
        });

        Assert.Distinct(outcomes.ToList());
    }

    /// <summary>Clears the field, and sets the row's character against a sturdy opponent that does nothing.</summary>
    private Bout Open(CharacterRow row)
    {
        var battle = _arena.Battle;
        // Searches afresh after each death and the frame that follows, because a death may bring
        // new entities, as a rebirth does.
        while (battle.GetAllBattler().Find(entity => !entity.IsCastle()) is { } leftover)
        {
            leftover.Die();
            _arena.Turn();
        }

        // Spends the cannon's charge, since RapidFire's sign is a cannon ready to fire one frame
        // after the hero's arrival, and a charge left from before would fake it.
        BattleData.entityCannon!.Fire(callbackPending: true);
        // The dummy comes first, so that a hero whose ability works on arrival finds somebody
        // there. An enemy starts at -6 against a unit at 5, a unit at 6 against an enemy at -5:
        // eleven steps apart either way.
        var dummy = Dummy(row, distance: 5);
        Entity hero = row is EnemyRow ? battle.AddEnemy(row.id, 1, OnLane(-6), false) : battle.SpawnEntityUnit(row.id, 1, OnLane(6));
        return new Bout(hero, dummy, MakeSturdy(battle.GetTargetCastle(hero)));
    }

    /// <summary>Stands that far into the opponent's half of the field.</summary>
    private Entity Dummy(CharacterRow opponent, float distance) =>
        MakeSturdy(opponent is EnemyRow ? _arena.Unit(distance) : _arena.Enemy(-distance));

    private static Entity MakeSturdy(Entity entity)
    {
        // Raising the maximum does not fill it, so FullHP has to follow.
        entity.stats.HP.UpdateBaseValue(Sturdy);
        entity.FullHP();
        return entity;
    }

    private bool Shows(Bout bout, Func<Bout, bool> sign, int frames = Patience)
    {
        for (var i = 0; i < frames; i++)
        {
            // The blow is the loss over this one frame, so hits that land together count as one,
            // and healing would make it negative.
            var before = bout.Dummy.currentHP;
            _arena.Turn();
            // The sign is asked after the frame, on a copy of the bout that carries the blow; the
            // bout itself stays unchanged.
            if (sign(bout with { LastBlow = before - bout.Dummy.currentHP }))
            {
                return true;
            }
        }

        return false;
    }

    private sealed record Bout(Entity Hero, Entity Dummy, Entity Castle, int LastBlow = 0)
    {
        /// <summary>
        /// Asked anew at each read, so that allies summoned since the start are seen.
        /// </summary>
        public IEnumerable<Entity> Company => BattleData.GetAllyList(Hero)!;
    }
}
