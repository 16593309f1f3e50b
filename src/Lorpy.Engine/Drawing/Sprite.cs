namespace Lorpy.Engine;

/// <summary>A picture: a region of a texture with the size, pivot and border it was authored with.</summary>
/// <param name="name">Its asset address.</param>
/// <param name="texture">The texture that holds it.</param>
/// <param name="region">Its pixels in the texture, measured from the top left.</param>
/// <param name="size">Its native size in canvas units.</param>
public sealed class Sprite(string name, Texture texture, Rect region, Vector2 size)
{
    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public Rect Region { get; } = region;
    public Vector2 Size { get; } = size;

    /// <summary>The point that stands on a node's position in the world, as a share from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Center;

    /// <summary>The rim, in canvas units, that keeps its size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>How many canvas units make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 WorldSize => Size / PixelsPerUnit;
}
