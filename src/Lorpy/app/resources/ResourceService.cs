namespace Lorpy.App;

/// <summary>Loads sprites, sheets and clips by address and keeps them, so that later requests are answered at once.</summary>
public sealed class ResourceService : Singleton<ResourceService>
{
    private readonly Dictionary<string, Sprite> _spriteCache = [];
    private readonly Dictionary<string, AudioClip> _audioCache = [];

    /// <summary>A sprite that has been loaded, alone or with its sheet.</summary>
    public Sprite? GetSprite(string name) => _spriteCache.GetValueOrDefault(name);

    /// <summary>Does not call back when there is no such sprite.</summary>
    public void LoadSprite(string name, Action<Sprite>? callback) => LoadOrMiss(name, sprite =>
    {
        if (sprite != null)
        {
            callback?.Invoke(sprite);
        }
    });

    /// <summary>Calls back with null when there is no such sprite.</summary>
    public void LoadSprite(string path, string label, Action<Sprite?>? callback)
    {
        if (GetSprite(path + label) is { } cached)
        {
            callback?.Invoke(cached);
            return;
        }

        Assets.LoadSprite(path, label, sprite =>
        {
            Keep(_spriteCache, path + label, sprite, $"FAIL TO LOAD {path}");
            callback?.Invoke(sprite);
        });
    }

    /// <summary>Calls back once, when every load has ended, found or not.</summary>
    public void LoadSprites(IEnumerable<string> names, Action? callback)
    {
        var pending = 1;
        foreach (var name in names)
        {
            pending++;
            LoadOrMiss(name, _ => CountDown());
        }

        CountDown();

        void CountDown()
        {
            if (--pending == 0)
            {
                callback?.Invoke();
            }
        }
    }

    public void LoadSpriteSheet(string name, Action? callback) => Assets.LoadSheet(name, sprites =>
    {
        if (sprites == null)
        {
            Log.Warning($"No sprite sheet found {name}");
        }

        foreach (var sprite in sprites ?? [])
        {
            _spriteCache.TryAdd(sprite.Name, sprite);
        }

        callback?.Invoke();
    });

    public void LoadItemSpriteSheet(Action? callback) => LoadSpriteSheet("item_sheet", callback);

    public void LoadBadgeSpriteSheet(Action? callback) => LoadSpriteSheet("badge_sheet", callback);

    /// <summary>Does not call back when there is no such clip.</summary>
    public void LoadAudio(string name, Action<AudioClip>? callback)
    {
        if (_audioCache.TryGetValue(name, out var cached))
        {
            callback?.Invoke(cached);
            return;
        }

        Assets.LoadAudio(name, clip =>
        {
            Keep(_audioCache, name, clip, $"No audio found {name}");
            if (clip != null)
            {
                callback?.Invoke(clip);
            }
        });
    }

    public void ClearCache(string path, string label) => _spriteCache.Remove(path + label);

    private static void Keep<T>(Dictionary<string, T> cache, string key, T? asset, string warningIfMissing)
        where T : class
    {
        if (asset == null)
        {
            Log.Warning(warningIfMissing);
        }
        else
        {
            cache.TryAdd(key, asset);
        }
    }

    private void LoadOrMiss(string name, Action<Sprite?> callback)
    {
        if (GetSprite(name) is { } cached)
        {
            callback(cached);
            return;
        }

        Assets.LoadSprite(name, sprite =>
        {
            Keep(_spriteCache, name, sprite, $"No Sprite found {name}");
            callback(sprite);
        });
    }
}
