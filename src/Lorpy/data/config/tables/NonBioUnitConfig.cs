namespace Lorpy.Data;

/// <summary>The table of non-living battle objects.</summary>
public sealed class NonBioUnitConfig : Config<NonBioUnitRow>;
