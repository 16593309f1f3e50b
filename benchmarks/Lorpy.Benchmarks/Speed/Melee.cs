namespace Lorpy.Benchmarks;

/// <summary>A battle of 80 against 80 that never ends: every kind of Lorpy and of enemy, with the fallen replaced at once.</summary>
public sealed class Melee
{
    public const int SideSize = 80;

    private const int UnitLevel = 40;
    private const int EnemyLevel = 60;
    private const int StrongestOrdinaryEnemy = 400;

    private readonly List<UnitRow> _units = ConfigManager.Instance.GetAllUnit().FindAll(row => row.AIClass != AIClass.AIAir);
    private readonly List<EnemyRow> _enemies = ConfigManager.Instance.GetAllEnemies().FindAll(row => row.health <= StrongestOrdinaryEnemy);
    private readonly RandomGenerator _random = new(1);

    /// <summary>Draws a team and a stage's worth of enemies, as a real battle has, in place of every kind at once.</summary>
    public Melee WithKinds(int count, RandomGenerator lots)
    {
        lots.Shuffle(_units);
        lots.Shuffle(_enemies);
        _units.RemoveRange(count, _units.Count - count);
        _enemies.RemoveRange(count, _enemies.Count - count);
        return this;
    }

    /// <summary>Loads the drawn kinds with a battle just launched, as it loads those of its team and its stage behind the curtain.</summary>
    public void LoadKinds() => AssetCacheManager.Instance.Preload(
        _units.Concat<CharacterRow>(_enemies).SelectMany(row => row.HasAttachment ? new[] { row.assetPath, row.attachment } : [row.assetPath]));

    /// <summary>Launches the battle; call <see cref="Replenish"/> every frame from then on.</summary>
    public static void Launch()
    {
        var stage = Arena.EmptyStage(castleHP: 5_000_000);
        GameData.Set(BattleSystem.TutorialFinishedKey, true);
        GameData.castle.healthLevel.specialValue = 10_000;
        GameData.castle.FullHP();
        Game.Instance.battleSys.StartBattle(stage);
    }

    public void Replenish()
    {
        if (Game.Instance.battleSys.battleMgr is not { isReady: true } battle)
        {
            return;
        }

        battle.unitBase.FullHP();
        battle.enemyBase.FullHP();
        while (BattleData.unitList.Count <= SideSize)
        {
            Toughen(battle.SpawnEntityUnit(_random.Pick(_units).id, UnitLevel, Somewhere(2, 10)));
        }

        while (BattleData.enemyList.Count <= SideSize)
        {
            Toughen(battle.AddEnemy(_random.Pick(_enemies).id, EnemyLevel, Somewhere(-10, -2), isBoss: false));
        }
    }

    /// <summary>Under the blows of a whole army, a fighter would otherwise not last a second.</summary>
    private static void Toughen(Entity entity)
    {
        entity.stats.HP.AddPercentModifier(30);
        entity.FullHP();
    }

    private FixVector3 Somewhere(float fromX, float toX)
    {
        var lane = BattleManager.GetPosY(_random.Range(0, 1000));
        return new FixVector3((Fix64)_random.Range(fromX, toX), lane, lane);
    }
}
