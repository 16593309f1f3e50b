namespace Lorpy.BattleView;

/// <summary>
/// Plays pooled effects. Each battle has its own instance, which also times the cannon and the fireball in logic frames;
/// the shared one serves shields and the meta game.
/// </summary>
public sealed class EffectsManager : Singleton<EffectsManager>
{
    /// <summary>A sorting order above every fighter.</summary>
    public const int TopOrder = 9999;

    /// <summary>World units between two shells of a volley.</summary>
    public const int ShellSpacing = 4;

    private const int FramesBetweenShells = 3;
    private const float ComboSeconds = 1.5f;
    private const float MissileHeight = 20;
    private const float MissileSeconds = 2;
    private const string Missile = "EffectsFireballMissile";

    private static readonly Vector2 FireballShake = new(5, 1);

    private static readonly string[] BattleEffects =
    [
        "EffectsDeath", "EffectsHit", "EffectsHeal", "EffectsCriticalHit", "EffectsPoison", "EffectsBurn", "EffectsBossShow",
        "EffectsWind", "EffectsFireballExplosion", Missile, "EffectsCannon", "EffectsShield", "LaserBeam", "Combo",
    ];

    private readonly ActionManager _actionManager = new();
    private readonly NodePool _cache = new();

    private static AssetCacheManager Templates => AssetCacheManager.Instance;

    private EffectTimer Timer => field is { IsDestroyed: false } ? field : field = Scenes.Active.Add(new EffectTimer(this));

    public void PreloadBattleEffects(Action? onComplete, params IEnumerable<string> args) =>
        Templates.Preload(BattleEffects.Union(args), onComplete);

    public void UpdateLogic() => _actionManager.UpdateLogic();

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

    public void PlayFireballMissileEffects(Vector2 explosionPos, Action? onExplosion)
    {
        var missile = GetParticle(Missile);
        if (missile is not null)
        {
            missile.Position = explosionPos with { Y = MissileHeight };
            SetOrder(missile, TopOrder);
            missile.TweenY(explosionPos.Y, MissileSeconds).SetEase(Ease.InQuad);
        }

        Schedule<DelayTimeDoAction>().Init((Fix64)MissileSeconds, () =>
        {
            onExplosion?.Invoke();
            if (missile is not null)
            {
                Tween.KillAll(missile);
                Recycle(Missile, missile);
            }

            PlayParticleEffects("EffectsFireballExplosion", explosionPos, null, TopOrder);
            PlayParticleEffects("EffectsBossShow", explosionPos, null, TopOrder);
            Camera.Main.Shake(FireballShake, duration: 0.2f, vibrato: 20);
        });
    }

    /// <summary>Shells land one after another from the start towards the end point, and each calls back as it does.</summary>
    public void PlayCannonEffects(Vector2 startPos, Vector2 endPos, Action callback)
    {
        var shells = (int)(startPos.X - endPos.X) / ShellSpacing + 1;
        for (var i = 0; i < shells; i++)
        {
            var impact = startPos - new Vector2(ShellSpacing * i, 0);
            Schedule<DelayDoAction>().Init(FramesBetweenShells * i, () =>
            {
                PlayParticleEffects("EffectsCannon", impact, null, TopOrder);
                callback();
            });
        }
    }

    /// <summary>An effect whose template is not cached is skipped this once, and loaded for the next time.</summary>
    public Node? GetParticle(string name)
    {
        if (_cache.Take(name) is { } pooled)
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

        _cache.Put(name, effect);
        if (effect.Parent != Scenes.Active)
        {
            Scenes.Active.Add(effect);
        }
    }

    public void ClearCache() => _cache.Clear();

    private T Schedule<T>()
        where T : BaseAction, new()
    {
        var action = ActionManager.GetRecycledAction<T>();
        _actionManager.AddAction(action, isOverride: false);
        return action;
    }
}
