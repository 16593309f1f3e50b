namespace Lorpy.Engine;

/// <summary>An animated figure, standing on its origin and measured in world units. Scale it to show it on a canvas.</summary>
public class SkeletonNode : Node
{
    /// <summary>Seconds over which one animation's last pose melts into the next animation.</summary>
    private const float MixDuration = 0.14f;

    private SkeletonPose? _pose;
    private SkeletonAnimation? _previous;
    private float _previousTime;
    private float _mixLeft;
    private float _ambientTime;

    public SkeletonNode()
    {
    }

    /// <summary>The figure of an address, looping an animation when one is named.</summary>
    public SkeletonNode(string address, string? animation = null)
    {
        Name = address;
        Data = Assets.Skeleton(address);
        StartAnimation = animation;
    }

    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            _pose = null;
            Stop();
        }
    }

    /// <summary>A name that the figure does not know shows its default skin.</summary>
    public string Skin { get; set; } = SkeletonSkin.Default;

    /// <summary>Loops from the node's creation, unless something is already playing by then.</summary>
    public string? StartAnimation { get; set; }

    /// <summary>Mirrors the figure about its origin; children are not affected.</summary>
    public bool FlipX { get; set; }

    /// <summary>The speed of whatever plays, on top of the track's own.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it ignores the global time scale, as a figure in a dialog over a paused battle must.</summary>
    public bool Unscaled { get; set; }

    public SkeletonTrack Track { get; } = new();

    /// <summary>The box around the rest pose, in the node's own coordinates.</summary>
    public Rect LocalBounds => Data?.Bounds.Transform(Mirror) ?? default;

    /// <summary>The box around the rest pose, in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(WorldMatrix);

    /// <summary>Each part of the shown skin with its bone and the box around it in the rest pose, in the world.</summary>
    public IEnumerable<(Bone Bone, Rect Bounds)> PartBounds()
    {
        if (Data is not { } data || ShownSkin is not { } skin)
        {
            yield break;
        }

        var world = Mirror * WorldMatrix;
        foreach (var part in skin.Parts)
        {
            yield return (data.Bones[part.Bone], part.Area.Transform(world));
        }
    }

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    private SkeletonSkin? ShownSkin => Data is null ? null : Data.Skins.GetValueOrDefault(Skin) ?? Data.Skins[SkeletonSkin.Default];

    /// <summary>The length of an animation in seconds; 0 when the figure has none of that name.</summary>
    public float DurationOf(string animation) => Data?.FindAnimation(animation)?.Duration ?? 0;

    /// <summary>Starts an animation from its beginning. A looping one completes at the end of every loop.</summary>
    public void Play(string animation, bool loop = false, Action? onComplete = null, Action<SkeletonEvent>? onEvent = null)
    {
        var next = Data?.FindAnimation(animation);
        if (next is null && Data is not null)
        {
            Log.Error($"The figure {Data.Name} has no animation \"{animation}\".");
        }

        if (!ReferenceEquals(next, Track.Animation))
        {
            (_previous, _previousTime, _mixLeft) = (Track.Animation, Track.PoseTime, MixDuration);
        }

        Track.Play(next, loop, onComplete, onEvent);
    }

    /// <summary>Snaps to the rest pose.</summary>
    public void Stop()
    {
        _previous = null;
        Track.Play(null, loop: false);
    }

    /// <summary>Lets time pass for the figure. An active node does this by itself every frame.</summary>
    public void Advance(float seconds)
    {
        _ambientTime += seconds;
        _mixLeft = MathF.Max(0, _mixLeft - seconds);
        Track.Advance(seconds * TimeScale);
    }

    protected override void OnCreate()
    {
        // Figures that appear together should not blink as one.
        _ambientTime = MathF.Abs(WorldPosition.X);
        if (StartAnimation is not null && Track.Animation is null)
        {
            Play(StartAnimation, loop: true);
        }
    }

    protected override void OnUpdate() => Advance(Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected internal override void Prefetch() => ShownSkin?.Atlas.Prefetch();

    protected internal override void Draw(DrawContext context)
    {
        if (Data is null || ShownSkin is not { } skin)
        {
            return;
        }

        _pose ??= new SkeletonPose(Data);
        _pose.Set(Track.Animation, Track.PoseTime);
        if (_previous is not null && _mixLeft > 0)
        {
            _pose.Mix(_previous, _previousTime, _mixLeft / MixDuration);
        }

        _pose.Solve(_ambientTime);
        var mirror = Mirror;
        context.BeginBatch();
        for (var i = 0; i < skin.Parts.Length; i++)
        {
            var part = skin.Parts[i];
            if (part.ShowsIn(Track.Animation?.Name))
            {
                var tint = Color.WithAlpha(Color.A * Math.Clamp(_pose.Alpha(part.Bone), 0, 1));
                context.DrawSprite(skin.Sprites[i], part.Area, _pose.Transform(part.Bone) * mirror, tint);
            }
        }

        context.EndBatch();
    }
}
