namespace Lorpy.Engine;

/// <summary>One look of a figure: its parts from back to front, each with its picture.</summary>
public sealed class SkeletonSkin(string name, SkeletonPart[] parts, Texture atlas)
{
    public const string Default = "default";

    public string Name { get; } = name;

    public SkeletonPart[] Parts { get; } = parts;

    public Texture Atlas { get; } = atlas;

    internal Sprite[] Sprites { get; } = Array.ConvertAll(parts, part => new Sprite(part.Slot, atlas, part.Source, part.Source.Size));
}
