namespace Lorpy.Data;

/// <summary>The table of castle skins.</summary>
public sealed class CastleConfig : Config<CastleRow>;
