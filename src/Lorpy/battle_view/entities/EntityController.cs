/*
 * Draws and moves one fighter for the battle, with a skeleton as its figure. Init binds the
 * skeleton and starts the arrival, and Resume clears what the last entity left before the view
 * serves the next. Position is the front edge of the body at its feet, so everything that measures
 * or aims works backwards from it through faceDirection and GetBounds. PlaceAt sets the ground
 * height, OnUpdate advances jump, flinch and arrival on top of it, and DrawMatrix turns the last
 * two into a distortion at drawing time. Subclasses replace the measuring and moving methods to
 * suit other bodies.
 */
namespace Lorpy.BattleView;

/// <summary>The view of one fighter. It stands at the body's front edge, by its feet, and serves many entities in turn.</summary>
public class EntityController : Node, IEntityView
{
    public const int DefaultSortingOrder = 100;

    private const int SortingOrdersPerUnit = 1000;
    private const float InstantSeconds = 0.001f;
    private const float KnockbackDistance = 3;
    private const float ArrivalSeconds = 0.4f;
    private const float ArrivalShrink = 0.6f;

    /// <summary>How far a blow pushes the top of the head, whatever the body's size.</summary>
    private const float FlinchSway = 0.4f;

    /// <summary>The bounces of a knockback: how high, and what shares of its time each takes to rise and to fall.</summary>
    private static readonly (float Height, float Rise, float Fall)[] Bounces =
        [(3, 0.2f, 0.15f), (2, 0.15f, 0.1f), (1, 0.1f, 0.05f), (0.5f, 0.1f, 0.05f)];

    private int defaultFaceDirection = -1;
    private StatusBar? statusBar;
    private Tween? _alphaTween;
    /// <summary>
    /// Height of the lane under the fighter, without the jump. PlaceAt writes it, and each jump
    /// step is added to it, so Y can always be rebuilt from here.
    /// </summary>
    private float groundY;
    private float jumpDuration;
    private float jumpElapsed;
    private float arrivalLeft;
    /// <summary>
    /// The lasting colour, with its alpha held at 1. OnUpdate multiplies it by the flinch colour
    /// each frame, so a red flash fades back to this and not to white.
    /// </summary>
    private Color tint = Color.White;
    private HitSway flinch;

    /// <summary>Receives the name of every event the figure fires.</summary>
    public event Action<string>? AnimationCallback;

    public SkeletonNode? skeletonAnimation { get; private set; }

    public AudioChannel audioSource => field ??= Platform.Audio.CreateChannel();

    public bool flipX { get; private set; }

    /// <summary>
    /// Sign of the way the fighter looks along x, either 1 or -1. Art drawn facing left (-1) and
    /// flipped gives 1.
    /// </summary>
    public int faceDirection => flipX ? -defaultFaceDirection : defaultFaceDirection;

    public float speed { get; private set; }

    public bool isMoving { get; private set; }

    /// <summary>The battle's effects, which play what happens to the fighter.</summary>
    public EffectsManager? effects { get; set; }

    /// <summary>Where blows land: on the front edge, at half height.</summary>
    public Vector2 ImpactPoint => new(Position.X, GetCenterPosition().Y);

    /// <summary>
    /// The point on the ground below the middle of the body, since Position itself is at the front
    /// edge.
    /// </summary>
    private Vector2 Feet => new(GetCenterPosition().X, Position.Y);

    /// <summary>Growing out of the gate and swaying under a blow are only drawn: nothing that measures the body sees them.</summary>
    protected override Matrix3x2 DrawMatrix
    {
        get
        {
            // At rest there is nothing to distort, so the plain matrix serves and the bounds need
            // not be measured.
            if (skeletonAnimation is null || (arrivalLeft <= 0 && flinch.Strength <= 0))
            {
                return LocalMatrix;
            }

            var (body, toGrow) = (GetBounds(), arrivalLeft / ArrivalSeconds);
            // Growth is pivoted on the middle of the feet, so the body stays on the ground. The
            // scale runs from 0.4 at the start (toGrow 1) through 0.85 halfway (1 - 0.6 * 0.25) to
            // 1.
            var growth = Matrix3x2.CreateScale(1 - (ArrivalShrink * toGrow * toGrow), new Vector2(-faceDirection * body.X / 2, 0));
            // The angle is the wanted sway divided by the height, so heads of tall and short
            // bodies move about equally far: at height 2 and full strength it is 0.2 radians,
            // which shifts the top by about 0.4, away from the facing side. The floor of 1 keeps
            // tiny or empty bounds from giving a huge angle.
            var sway = Matrix3x2.CreateSkew(-faceDirection * flinch.Strength * FlinchSway / Math.Max(1, body.Y), 0);
            return growth * sway * LocalMatrix;
        }
    }

    /// <summary>What is tinted.</summary>
    protected virtual Node? Body => skeletonAnimation;

    public virtual void Init(int artDirection)
    {
        (arrivalLeft, flinch) = (ArrivalSeconds, default);
        skeletonAnimation = FindInChildren<SkeletonNode>(includeInactive: true);
        if (skeletonAnimation is null)
        {
            Log.Error($"{Name} has no skeleton.");
            return;
        }

        // Removing the handler first keeps it attached once when Init runs again on the same
        // skeleton; otherwise each event would be passed on twice.
        skeletonAnimation.Track.Event -= HandleAnimationEvents;
        skeletonAnimation.Track.Event += HandleAnimationEvents;
        // Zero counts as facing right. Without a skeleton this is not reached, and the earlier
        // direction stays.
        defaultFaceDirection = artDirection < 0 ? -1 : 1;
    }

    /// <summary>Undoes whatever an entity has left on the view.</summary>
    public void Resume()
    {
        // Tweens go first, so that none of them writes over the values reset below. SetColor then
        // also finishes a running fade, because it passes through SetAlpha.
        Tween.KillAll(this);
        StopJumpAnimation();
        FlipX(false);
        SetColor(Color.White);
        Scale = Vector2.One;
        statusBar?.Init();
    }

    /// <summary>Those lower on the lane, below y = 0, are drawn in front.</summary>
    public void PlaceAt(FixVector3 position)
    {
        var at = position.ToVector2();
        groundY = at.Y;
        // The jump height is added again here, so placing the fighter in the middle of a jump does
        // not drop it to the ground.
        Position = at with { Y = groundY + JumpHeight() };
        if (position.y < Fix64.Zero)
        {
            // A fighter at y = -0.25 gets order 250, and one at -0.5 gets 500 and covers it.
            SortingOrder = (int)(-position.y * SortingOrdersPerUnit);
        }
    }

    public void SetSkin(string skin) => skeletonAnimation?.Skin = skin;

    public void FlipX(bool flip)
    {
        flipX = flip;
        skeletonAnimation?.FlipX = flip;
        // The bar hangs over the middle of the body, which changes sides of Position when the
        // facing turns.
        PlaceStatusBar();
    }

    public virtual void SetSpeed(float value) => speed = value;

    public void SetMove(bool moving) => isMoving = moving;

    public virtual void SetMoveBack(float distance, float time) => this.TweenX(X - faceDirection * distance, time);

    /// <summary>
    /// Size of the body after both the figure's and the view's scale. It is zero until there is a
    /// skeleton with data, which makes the centre fall on Position.
    /// </summary>
    public virtual Vector2 GetBounds() =>
        skeletonAnimation is { Data: { } data } figure ? data.BodySize * figure.Scale * Scale : Vector2.Zero;

    public virtual Vector2 GetPositionForward() => Position;

    /// <summary>
    /// The body reaches back from Position and up. At (4, 0), facing 1, with bounds (2, 3), the
    /// centre is (3, 1.5).
    /// </summary>
    public virtual Vector2 GetCenterPosition() => Position + GetBounds() * new Vector2(-faceDirection, 1) / 2;

    /// <summary>A looping animation calls back at the end of every loop.</summary>
    public virtual void PlayAnimation(string name, bool loops, float timeScale, Action? callback = null)
    {
        skeletonAnimation?.Play(name, loops, callback);
        skeletonAnimation?.Track.TimeScale = timeScale;
    }

    public void StopCurrentAnimation() => skeletonAnimation?.Stop();

    /// <summary>
    /// Time scale 0 freezes the track on its pose, which SeekAnimation can then choose. The next
    /// PlayAnimation sets a new time scale and so lets it run again.
    /// </summary>
    public void HoldAnimation(string name)
    {
        skeletonAnimation?.Play(name, loop: false);
        skeletonAnimation?.Track.TimeScale = 0;
    }

    public void SeekAnimation(float seconds) => skeletonAnimation?.Track.Seek(seconds);

    public void PlayEmptyAnimation(float duration, Action callback, string? animationName = null)
    {
        StopCurrentAnimation();
        if (animationName is not null)
        {
            PlayAnimation(animationName, loops: true, timeScale: 1);
        }

        // The callback comes from this timer and not from the animation, which loops and may be
        // absent.
        Tween.After(duration, callback, this);
    }

    public void PlayScaleAnimation(float scale, float duration) => PlayScaleAnimation(scale, duration, null);

    public void PlayScaleAnimation(float scale, float duration, Action? callback) => this.TweenScale(scale, duration).OnComplete(callback);

    /// <summary>A knockback for show alone, without the simulation.</summary>
    public void Knockback(string animationName, float duration, Action? callback)
    {
        PlayAnimation(animationName, loops: true, timeScale: 1);
        PlayJumpAnimation(duration);
        // The slide carries the callback, because the looping animation would call back after
        // every loop. Jump and slide share one duration.
        this.TweenX(X - faceDirection * KnockbackDistance, duration).OnComplete(callback);
    }

    public void PlayJumpAnimation(float duration) => (jumpDuration, jumpElapsed) = (duration, 0);

    public void StopJumpAnimation() => (jumpDuration, Y) = (0, groundY);

    /// <summary>A fade that is still running first jumps to its end.</summary>
    public void SetAlpha(float alpha, float duration)
    {
        _alphaTween?.Kill(complete: true);
        _alphaTween = null;
        if (skeletonAnimation is not { } figure)
        {
            return;
        }

        // Durations of a millisecond or less are applied at once, without a tween.
        if (Math.Abs(duration) <= InstantSeconds)
        {
            figure.Alpha = alpha;
        }
        else
        {
            _alphaTween = figure.TweenAlpha(alpha, duration);
        }
    }

    public void SetColor(Color color)
    {
        // Alpha goes to the figure and only the rest into tint, so the colour written every frame
        // does not disturb a fade.
        SetAlpha(color.A, 0);
        tint = color.WithAlpha(1);
        Body?.Color = tint;
    }

    public void Flinch() => flinch.Start();

    public void PlaySound(string name) => Game.Instance.PlaySound(name, audioSource);

    public void PlayImpactEffect(string name) => effects?.PlayParticleEffects(name, ImpactPoint, null, SortingOrder + 1);

    public void PlayAttachedEffect(string name, bool onTop) =>
        effects?.PlayParticleEffects(name, GetCenterPosition(), this, onTop ? EffectsManager.TopOrder : SortingOrder + 1);

    public void PlayDeathEffect() => effects?.PlayParticleEffects(Constants.EffectsDeath, Feet, null, SortingOrder);

    public void PlayBurstEffect(string name) => effects?.PlayParticleEffects(name, GetCenterPosition(), null, EffectsManager.TopOrder);

    public void PlayExplosion(bool fromCentre) =>
        effects?.LoadAndPlayEffects("EffectsExplosion", fromCentre ? GetCenterPosition() : Feet, null, EffectsManager.TopOrder);

    /// <summary>Shields go to the shared effects player, not to the battle's.</summary>
    public void PlayShieldEffect(string animation, string skin) =>
        EffectsManager.Instance.PlaySkeletalEffects("EffectsShield", animation, ImpactPoint, skin);

    public void ShowStatusIcon(string name, bool show)
    {
        // The bar is made on first need and then kept for later entities; Init hides its icons
        // before one is shown. If spawning yields no StatusBar, the next call tries again.
        if (statusBar is null)
        {
            statusBar = AssetCacheManager.Instance.SpawnSceneObject("StatusBar", this) as StatusBar;
            statusBar?.Init();
        }

        PlaceStatusBar();
        statusBar?.ShowIcon(name, show);
    }

    protected override void OnUpdate()
    {
        // The colour is read before the flinch advances, so even a long frame shows the red of a
        // fresh blow once.
        Body?.Color = tint * flinch.Tint;
        flinch.Advance(Time.DeltaTime);
        arrivalLeft = Math.Max(0, arrivalLeft - Time.DeltaTime);
        if (jumpDuration > 0)
        {
            jumpElapsed += Time.DeltaTime;
            Y = groundY + JumpHeight();
        }
    }

    private void PlaceStatusBar() => statusBar?.Position = GetBounds() * new Vector2(-0.5f * faceDirection, 1);

    private void HandleAnimationEvents(SkeletonEvent passed) => AnimationCallback?.Invoke(passed.Name);

    /// <summary>
    /// Height above the ground at the present moment of the jump, or 0 when none is set, which also
    /// avoids dividing by zero.
    /// </summary>
    private float JumpHeight()
    {
        if (jumpDuration <= 0)
        {
            return 0;
        }

        var share = jumpElapsed / jumpDuration;
        foreach (var (height, rise, fall) in Bounces)
        {
            if (share < rise + fall)
            {
                // Rise and fall are straight lines. At share 0.425 the first bounce (0.35) has
                // been subtracted, leaving 0.075 of the second's 0.15 rise, so the height is half
                // of 2, which is 1.
                return height * (share < rise ? share / rise : 1 - (share - rise) / fall);
            }

            share -= rise + fall;
        }

        // The bounces fill 0.9 of the time, so the last tenth, and anything after the end, is
        // spent on the ground.
        return 0;
    }
}
