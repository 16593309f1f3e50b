namespace Lorpy.BattleView;

/// <summary>Makes the figures of one battle's fighters and castles, and pools the fighters' figures by asset path.</summary>
public sealed class CharacterManager(EffectsManager effects)
{
    private readonly NodePool _cache = new();

    private static AssetCacheManager Templates => AssetCacheManager.Instance;

    public void Preload(IEnumerable<string> names, Action? callback) => Templates.Preload(names, callback);

    public Node? SpawnSceneObject(string name, Node? parent = null) => _cache.Take(name) ?? Templates.SpawnSceneObject(name, parent);

    /// <summary>Undoes whatever the last fighter left on the figure before it waits for the next.</summary>
    public void Recycle(EntityController view, string assetPath)
    {
        view.Resume();
        _cache.Put(assetPath, view);
    }

    public void Release()
    {
        _cache.Clear();
        Templates.Release();
    }

    /// <summary>A pooled figure is unmirrored, so that <paramref name="flip"/> alone decides which way it faces.</summary>
    public EntityController SpawnFighterView(CharacterRow row, bool flip)
    {
        var view = _cache.Take(row.assetPath) as EntityController ?? NewView<EntityController>(row.assetPath);
        view.SortingOrder = EntityController.DefaultSortingOrder;
        view.Init(row.defaultDirection);
        view.SetSkin(row.assetSkin);
        view.FlipX(flip);
        return view;
    }

    public EntityCastleController SpawnCastleView(string path)
    {
        var view = NewView<EntityCastleController>(path);
        view.Init(-1);
        return view;
    }

    private T NewView<T>(string path)
        where T : EntityController, new()
    {
        var view = Scenes.Active.Add(new T { Name = path, effects = effects });
        Templates.LoadNow(path);
        Templates.SpawnSceneObject(path, view);
        return view;
    }
}
