namespace Lorpy.Engine;

/// <summary>A named moment of an animation, such as the one at which a blow lands. Its time is in seconds.</summary>
public sealed record SkeletonEvent(string Name, float Time, int Int = 0, float Float = 0, string? Text = null);
