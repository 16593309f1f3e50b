namespace Lorpy.BattleView;

/// <summary>Builds one battle's entities together with their views, and pools the views by asset path.</summary>
public sealed class CharacterManager
{
    private const int UnitDirection = -1;
    private const int EnemyDirection = 1;

    private readonly NodePool _cache = new();

    private static AssetCacheManager Templates => AssetCacheManager.Instance;

    public void Preload(IEnumerable<string> names, Action? callback) => Templates.Preload(names, callback);

    public Node? SpawnSceneObject(string name, Node? parent = null) => _cache.Take(name) ?? Templates.SpawnSceneObject(name, parent);

    /// <summary>Takes the view from the entity, so that nothing the entity still does reaches the view's next owner.</summary>
    public void Recycle(Entity character)
    {
        if (character is { controller: { } view, config: { } row })
        {
            character.SetController(null);
            view.Resume();
            _cache.Put(row.assetPath, view);
        }
    }

    public void Release()
    {
        _cache.Clear();
        Templates.Release();
    }

    public EntityUnit SpawnUnitEntity(Unit unit)
    {
        var entity = Dress(new EntityUnit(unit), unit.config, UnitDirection);
        entity.SetStats(unit.stats);
        return entity;
    }

    public EntityEnemy SpawnEnemyEntity(StageEnemyRow stageEnemyConfig, bool isBoss) =>
        SpawnEnemyEntity(stageEnemyConfig.enemyId, stageEnemyConfig.enemyLevel, isBoss);

    public EntityEnemy SpawnEnemyEntity(int id, int level, bool isBoss)
    {
        var row = ConfigManager.Instance.GetEnemy(id) ?? throw new ArgumentException($"There is no enemy {id}.", nameof(id));
        var entity = Dress(new EntityEnemy(isBoss), row, EnemyDirection);
        entity.SetLevel(level);
        if (isBoss && !entity.HasAbility(AbilityType.BattlefieldClearer))
        {
            entity.AddAbility(EntityAbility.CreateBossAbility());
        }

        return entity;
    }

    public EntityNonBioUnit SpawnNonBioUnit(int id, int level, bool isEnemy)
    {
        var row = ConfigManager.Instance.GetNonBioUnitRow(id) ?? throw new ArgumentException($"There is no object {id}.", nameof(id));
        var entity = Dress(new EntityNonBioUnit(), row, isEnemy ? EnemyDirection : UnitDirection);
        entity.SetLevel(level);
        return entity;
    }

    public EntityCastleController SpawnCastleView(string path, int direction)
    {
        var view = NewView<EntityCastleController>(path);
        view.Init(direction);
        return view;
    }

    private static T NewView<T>(string path)
        where T : EntityController, new()
    {
        var view = Scenes.Active.Add(new T { Name = path });
        Templates.LoadNow(path);
        Templates.SpawnSceneObject(path, view);
        return view;
    }

    private T Dress<T>(T entity, CharacterRow row, int direction)
        where T : Entity
    {
        var view = _cache.Take(row.assetPath) as EntityController ?? NewView<EntityController>(row.assetPath);
        view.SortingOrder = EntityController.DefaultSortingOrder;
        view.Init(row.defaultDirection);
        view.SetSkin(row.assetSkin);
        view.FlipX(view.faceDirection != direction);
        entity.SetController(view);
        entity.SetConfig(row);
        return entity;
    }
}
