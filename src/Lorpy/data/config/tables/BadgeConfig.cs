namespace Lorpy.Data;

/// <summary>The table of badges.</summary>
public sealed class BadgeConfig : Config<BadgeRow>;
