namespace Lorpy.BattleView;

/// <summary>
/// Plays pooled effects. Each battle has its own instance for what happens in it; the shared one serves shields and the
/// meta game. It only shows: whatever an effect does to the fight, the battle has timed itself.
/// </summary>
public sealed class EffectsManager : Singleton<EffectsManager>
{
    /// <summary>A sorting order above every fighter.</summary>
    public const int TopOrder = 9999;

    private const float ComboSeconds = 1.5f;
    private const float MissileHeight = 20;
    private const string Missile = "EffectsFireballMissile";

    private static readonly Vector2 FireballShake = new(5, 1);

    private static readonly string[] BattleEffects =
    [
        "EffectsDeath", "EffectsHit", "EffectsHeal", "EffectsCriticalHit", "EffectsPoison", "EffectsBurn", "EffectsBossShow",
        "EffectsWind", "EffectsFireballExplosion", Missile, "EffectsCannon", "EffectsShield", "LaserBeam", "Combo",
    ];

    private readonly NodePool _cache = new();

    /// <summary>Missiles still falling, and null for one that could not be shown; they land in the order they were dropped.</summary>
    private readonly Queue<Node?> _missiles = [];

    private static AssetCacheManager Templates => AssetCacheManager.Instance;

    /// <summary>
    /// The shared player's pool serves every battle's too, and is emptied at the start of every scene load: what it holds
    /// belongs to a scene.
    /// </summary>
    private static NodePool Pool => Instance._cache;

    private EffectTimer Timer => field is { IsDestroyed: false } ? field : field = Scenes.Active.Add(new EffectTimer(this));

    public void PreloadBattleEffects(Action? onComplete, params IEnumerable<string> args) =>
        Templates.Preload(BattleEffects.Union(args), onComplete);

    /// <summary>With a parent the effect follows it, starting from <paramref name="position"/> in the world.</summary>
    public void PlayParticleEffects(string name, Vector2 position, Node? parent, int sortingOrder, Action? onComplete = null)
    {
        if ((onComplete is null && Timer.IsCrowded(name, position)) || GetParticle(name) is not { } effect)
        {
            return;
        }

        parent?.Add(effect);
        effect.WorldPosition = position;
        SetOrder(effect, sortingOrder);
        Timer.Watch(name, effect, (effect as ParticleEffect)?.Duration ?? 0, onComplete);
    }

    public void LoadAndPlayEffects(string name, Vector2 position, Node? parent, int sortingOrder, Action? onComplete = null) =>
        Templates.Preload(name, () => PlayParticleEffects(name, position, parent, sortingOrder, onComplete));

    public void PlaySkeletalEffects(string name, string animationName, Vector2 position, string? skin = null)
    {
        if (!Timer.IsCrowded(name, position) && GetParticle(name) is SkeletonNode effect)
        {
            effect.Position = position;
            effect.Skin = skin ?? effect.Skin;
            effect.Play(animationName);
            Timer.Watch(name, effect, effect.DurationOf(animationName), null);
        }
    }

    public void PlayComboEffects(Vector2 position)
    {
        if (GetParticle("Combo") is { } banner)
        {
            banner.Position = position;
            Game.Instance.PlaySound("click_battle", index: 1);
            Timer.Watch("Combo", banner, ComboSeconds, null);
        }
    }

    /// <summary>The missile falls straight down onto <paramref name="explosionPos"/> in the time that the battle gives it.</summary>
    public void PlayFireballMissileEffects(Vector2 explosionPos, float seconds)
    {
        var missile = GetParticle(Missile);
        if (missile is not null)
        {
            missile.Position = explosionPos with { Y = MissileHeight };
            SetOrder(missile, TopOrder);
            missile.TweenY(explosionPos.Y, seconds).SetEase(Ease.InQuad);
        }

        _missiles.Enqueue(missile);
    }

    public void PlayFireballExplosionEffects(Vector2 explosionPos)
    {
        if (_missiles.TryDequeue(out var missile) && missile is not null)
        {
            Tween.KillAll(missile);
            Recycle(Missile, missile);
        }

        PlayParticleEffects("EffectsFireballExplosion", explosionPos, null, TopOrder);
        PlayParticleEffects("EffectsBossShow", explosionPos, null, TopOrder);
        Camera.Main.Shake(FireballShake, duration: 0.2f, vibrato: 20);
    }

    /// <summary>An effect whose template is not cached is skipped this once, and loaded for the next time.</summary>
    public Node? GetParticle(string name)
    {
        if (Pool.Take(name) is { } pooled)
        {
            return pooled;
        }

        if (Templates.IsLoaded(name))
        {
            return Templates.SpawnSceneObject(name);
        }

        Templates.Preload(name);
        return null;
    }

    /// <summary>Orders add up from parent to child, so the parent's is taken off.</summary>
    public static void SetOrder(Node effect, int sortingOrder) => effect.SortingOrder = sortingOrder - (effect.Parent?.SortingOrder ?? 0);

    public void Recycle(string name, Node effect)
    {
        if (effect.IsDestroyed)
        {
            return;
        }

        Pool.Put(name, effect);
        if (effect.Parent != Scenes.Active)
        {
            Scenes.Active.Add(effect);
        }
    }

    public void ClearCache()
    {
        _cache.Clear();
        _missiles.Clear();
    }
}
