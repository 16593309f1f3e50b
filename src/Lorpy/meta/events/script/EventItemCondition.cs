namespace Lorpy.Meta;

/// <summary>What the player must own to take a choice.</summary>
public sealed record EventItemCondition(int itemId, int count);
