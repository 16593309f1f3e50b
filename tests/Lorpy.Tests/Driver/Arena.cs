namespace Lorpy.Tests;

/// <summary>The real game with a battle under the test's control: any stage, any team, and logic frames on demand.</summary>
public sealed class Arena : GameDriver
{
    public const int Swordsman = 100;
    public const int Slinger = 142;
    public const int Mouse = 101;

    public Arena() => StartInVillage(() => GameData.Set(BattleSystem.TutorialFinishedKey, true));

    public BattleSystem Service => Game.battleSys;

    public BattleManager Battle => Service.battleMgr!;

    public SkillManager Rules => Battle.skillMgr;

    public bool IsOver => Battle.state == BattleManager.BattleState.End;

    /// <summary>A one-off copy of the first stage, without enemies.</summary>
    public static Stage EmptyStage(int castleHP = 1_000_000)
    {
        var stage = StageConfigBuilder.Builder(1, 1).SetEnemyCastleHp(castleHP).Build();
        stage.config.peons.Clear();
        return stage;
    }

    public static EntityAbility Ability(AbilityType type, string parameters = "", string targets = "All") =>
        EntityAbility.New($"[{ConfigManager.Instance.GetAbility(type)!.id}][{targets}][100][{parameters}]")!;

    public static void SetTeam(int level, params int[] ids) =>
        GameData.teamUnits = [.. ids.Select(id => new Unit(id, level, 0) { latestFormId = id })];

    public static void GiveBadges(int count, params BadgeType[] types) =>
        GameData.badges.FindAll(badge => types.Contains(badge.config.type)).ForEach(badge => badge.SetBadgeCount(count));

    public static FixVector3 OnLane(float x) => new((Fix64)x, (Fix64)(-3), (Fix64)(-3));

    public Arena Begin(Stage? stage = null, BattleMode mode = BattleMode.Unset, List<Item>? items = null)
    {
        Service.EndCurrentBattle();
        GameData.castle.FullHP();
        WaitUntil(() => !Game.IsLoadingScene);
        Service.StartBattle(stage ?? EmptyStage(), mode, items);
        WaitForStart();
        return this;
    }

    /// <summary>The loading screen counts its frames, however long they are, so a coarse clock is given longer.</summary>
    public void WaitForStart() => WaitUntil(() => Service.battleMgr is { isReady: true }, seconds: Math.Max(30, 160 * FrameSeconds));

    public void Turn(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Service.GameFrameTurn();
        }
    }

    /// <summary>A unit with 100 hit points and an attack of 10 that does nothing by itself.</summary>
    public Entity Unit(float x, params EntityAbility[] abilities) => Tame(Battle.SpawnEntityUnit(Swordsman, 0, OnLane(x)), abilities);

    /// <summary>An enemy with 100 hit points and an attack of 10 that does nothing by itself.</summary>
    public Entity Enemy(float x, params EntityAbility[] abilities) => Tame(Battle.AddEnemy(Mouse, 1, OnLane(x), false), abilities);

    /// <summary>The hit points that one blow takes.</summary>
    public int Strike(Entity attacker, Entity target, int targetCount = 1)
    {
        var before = target.currentHP;
        Rules.SetDamage(attacker, target, targetCount);
        return before - target.currentHP;
    }

    public void Win()
    {
        Battle.enemyBase.currentHP = 0;
        Turn();
    }

    private Entity Tame(Entity entity, EntityAbility[] abilities)
    {
        entity.SetAI(null);
        entity.stats.HP.UpdateBaseValue(100);
        entity.stats.attackPower.UpdateBaseValue(10);
        entity.FullHP();
        Array.ForEach(abilities, entity.AddAbility);
        Rules.Born(entity);
        return entity;
    }
}
