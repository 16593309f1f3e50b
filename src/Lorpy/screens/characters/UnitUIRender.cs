namespace Lorpy.Screens;

/// <summary>Shows one fighter's animated figure inside the interface, as large as fits, standing near the bottom of the box.</summary>
public sealed class UnitUIRender : BaseView
{
    public const int FacingLeft = -1;
    public const int FacingRight = 1;

    private const float GroundShare = 0.12f;
    private const float HeightShare = 0.76f;
    private const float WidthShare = 0.86f;
    private const float RevealSeconds = 1;
    private const float RevealFromScale = 0.6f;

    /// <summary>Figures shorter than this many world units are not enlarged to fill the box, so that sizes can be compared.</summary>
    private const float ShortestFullHeight = 3;

    private Node? _stage;

    /// <summary>The figure reached the moment of its hit.</summary>
    public event Action? Attacked;

    public SkeletonNode? character { get; private set; }

    public void LoadCharacter(CharacterRow config, float dir)
    {
        DestroyCharacter();
        character = new SkeletonNode(config.assetPath) { Skin = config.assetSkin, Unscaled = true };
        character.FlipX = dir * config.defaultDirection < 0;
        var bounds = character.LocalBounds;
        character.Position = config.positionUI != Vector2.Zero ? config.positionUI : new Vector2(-bounds.Center.X, 0);

        var box = Rect;
        var scale = box.Height * HeightShare / Math.Max(bounds.Top, ShortestFullHeight);
        scale = Math.Min(scale, box.Width * WidthShare / bounds.Width);
        _stage = Add(new Node { Name = "Stage", Position = box.PointAt(new Vector2(0.5f, GroundShare)) }.Scaled(scale).With(character));
        PlayCharacterIdleAnimation(config);
    }

    public void DestroyCharacter()
    {
        _stage?.Destroy();
        (_stage, character) = (null, null);
    }

    public void PlayCharacterIdleAnimation(CharacterRow config) => character?.Play(config.moveAnimation, loop: true);

    public void PlayCharacterAttackAnimation(CharacterRow config) =>
        character?.Play(config.attackAnimation, loop: false, () => PlayCharacterIdleAnimation(config), OnAnimationEvent);

    /// <summary>Plays an effect at the figure's feet. It ends with the figure at the latest.</summary>
    public void PlayEffect(string address)
    {
        if (_stage is not null && Assets.Template(address)?.Invoke() is ParticleEffect effect)
        {
            Tween.After(effect.Duration, effect.Destroy, _stage.Add(effect));
        }
    }

    /// <summary>Brings a new form out of its silhouette, in a burst of light.</summary>
    public void Reveal()
    {
        var rays = Add(Ui.Rays(Theme.Gold, 2 * Rect.Height, degreesPerSecond: 60));
        rays.SiblingIndex = 0;
        rays.TweenAlpha(0, RevealSeconds).SetDelay(RevealSeconds).OnComplete(rays.Destroy);
        character?.Tinted(Theme.Night).TweenColor(Color.White, RevealSeconds).SetEase(Ease.InCubic);
        character?.Scaled(RevealFromScale).TweenScale(1, RevealSeconds).SetEase(Ease.OutBack);
    }

    private void OnAnimationEvent(SkeletonEvent moment)
    {
        if (moment.Name == "Attack")
        {
            Attacked?.Invoke();
        }
    }
}
