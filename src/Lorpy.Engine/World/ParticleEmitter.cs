namespace Lorpy.Engine;

/// <summary>Sprays sprites, in the world or on a canvas. Distances are the node's own units; a pair is a range to pick from.</summary>
public class ParticleEmitter : Node
{
    private static uint _emitterCount;

    private readonly List<Particle> _particles = [];
    private float _due;
    private uint _noise = ++_emitterCount * 2654435761u;

    public Sprite? Sprite { get; set; }

    /// <summary>How many appear at once whenever the emitter is activated or played.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear every second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box they appear in.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; set; } = (1, 2);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The sprite's width at birth.</summary>
    public (float Min, float Max) StartSize { get; set; } = (0.5f, 0.5f);

    /// <summary>Degrees a second. Spinning particles are born at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at death as a share of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly they slow down.</summary>
    public float Drag { get; set; }

    /// <summary>Tints to pick from, on top of the node's colour.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    public bool UnscaledTime { get; set; }

    public void Play()
    {
        for (var i = 0; i < Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Drops the particles in flight and plays afresh.</summary>
    public void Restart()
    {
        _particles.Clear();
        Play();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => _particles.Clear();

    protected override void OnUpdate()
    {
        var deltaTime = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        for (_due += Rate * deltaTime; _due >= 1; _due--)
        {
            Emit();
        }

        var slowing = MathF.Exp(-Drag * deltaTime);
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            particle.Age += deltaTime / particle.Lifetime;
            particle.Velocity = particle.Velocity * slowing + Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            _particles[i] = particle;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Prefetch() => Sprite?.Texture.Prefetch();

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
        {
            return;
        }

        foreach (var particle in _particles)
        {
            var size = Sprite.Size / Sprite.Size.X * particle.Size * float.Lerp(1, EndScale, particle.Age);
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * Matrix3x2.CreateTranslation(particle.Position);
            var fade = Color.White.WithAlpha(MathF.Min(1, 3 * (1 - particle.Age)));
            context.DrawSprite(Sprite, Rect.Around(Vector2.Zero, size), place, Color * particle.Tint * fade);
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        _particles.Add(new Particle
        {
            Position = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Size = Pick(StartSize),
            Spin = Pick(Spin),
            Angle = Spin == default ? 0 : Pick((0, 360)),
            Tint = Palette.Count > 0 ? Palette[(int)Pick((0, Palette.Count)) % Palette.Count] : Color.White,
        });
    }

    /// <summary>Sparks have noise of their own, so that showing them never changes what the game's generators draw.</summary>
    private float Pick((float Min, float Max) range)
    {
        _noise = _noise * 1664525 + 1013904223;
        return float.Lerp(range.Min, range.Max, (_noise >> 8) / (float)(1 << 24));
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Angle, float Spin, Color Tint);
}
