namespace Lorpy.Store;

/// <summary>The ad unit to fill, and the keyword that targets the ad.</summary>
public sealed record AdRequest(string UnitId, string Keyword);
