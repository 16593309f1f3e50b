namespace Lorpy.Engine;

/// <summary>A joint of a skeleton, where it lies in the rest pose. Its parent comes before it; the root's is -1.</summary>
public readonly record struct Bone(string Name, int Parent, Vector2 Joint);
