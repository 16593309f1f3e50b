namespace Lorpy.BattleView;

/// <summary>The object templates loaded for battles and previews, by address.</summary>
public sealed class AssetCacheManager : Singleton<AssetCacheManager>
{
    private readonly Dictionary<string, Func<Node>> _cache = [];

    /// <summary>Whether the latest list has finished loading.</summary>
    public bool prepared { get; private set; }

    public void Preload(string name, Action? callback = null) => Preload([name], callback);

    /// <summary>Calls back before it returns when there is nothing to load. A name that fails stays out of the cache.</summary>
    public void Preload(IEnumerable<string?> names, Action? callback = null)
    {
        prepared = false;
        var missing = names.OfType<string>().Where(name => !string.IsNullOrWhiteSpace(name) && !IsLoaded(name)).Distinct().ToList();

        // One more than the loads, so that those answered at once cannot finish the list early.
        var outstanding = missing.Count + 1;
        foreach (var name in missing)
        {
            Assets.LoadTemplate(name, template =>
            {
                Keep(name, template);
                CountDown();
            });
        }

        CountDown();

        void CountDown()
        {
            if (--outstanding == 0)
            {
                prepared = true;
                callback?.Invoke();
            }
        }
    }

    /// <summary>For a template that cannot wait a frame, such as that of an enemy reborn as one the stage does not list.</summary>
    public void LoadNow(string name)
    {
        if (!IsLoaded(name))
        {
            Keep(name, Assets.Template(name));
        }
    }

    public bool IsLoaded(string name) => _cache.ContainsKey(name);

    /// <summary>A new copy of a cached template, under <paramref name="parent"/> or at the root of the scene.</summary>
    public Node? SpawnSceneObject(string name, Node? parent = null)
    {
        if (!_cache.TryGetValue(name, out var template))
        {
            Log.Error(name + " are not prepared");
            return null;
        }

        return (parent ?? Scenes.Active).Add(template());
    }

    public void Release() => _cache.Clear();

    private void Keep(string name, Func<Node>? template)
    {
        if (template is not null)
        {
            _cache.TryAdd(name, template);
        }
    }
}
