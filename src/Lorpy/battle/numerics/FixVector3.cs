namespace Lorpy.Battle;

/// <summary>A battle position: x runs along the lane, y across it (or up, for fliers), z is depth.</summary>
public readonly record struct FixVector3(Fix64 x, Fix64 y, Fix64 z)
{
    public static FixVector3 operator +(FixVector3 a, FixVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static FixVector3 operator -(FixVector3 a, FixVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static FixVector3 operator *(FixVector3 a, Fix64 factor) => new(a.x * factor, a.y * factor, a.z * factor);

    public Vector2 ToVector2() => new((float)x, (float)y);
}
