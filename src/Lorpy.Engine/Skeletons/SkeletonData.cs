namespace Lorpy.Engine;

/// <summary>A figure as it was built: bones, skins and animations, shared by all nodes that show it. Lengths are in world units.</summary>
public sealed class SkeletonData
{
    public required string Name { get; init; }

    /// <summary>1 when the art faces right, -1 when it faces left.</summary>
    public required int Facing { get; init; }

    /// <summary>The box around the rest pose.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>From the origin to as far behind the feet, and from the ground to the top: the figure without its reach.</summary>
    public Vector2 BodySize => new(2 * MathF.Max(0, -Facing * Bones[0].Joint.X), Bounds.Top);

    public required Bone[] Bones { get; init; }

    public required IReadOnlyDictionary<string, SkeletonSkin> Skins { get; init; }

    public required IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; init; }

    /// <summary>Loops that run on top of whatever is playing: blinking eyes, a cape in the wind.</summary>
    public required SkeletonAnimation[] Ambience { get; init; }

    public SkeletonAnimation? FindAnimation(string name) => Animations.GetValueOrDefault(name);
}
