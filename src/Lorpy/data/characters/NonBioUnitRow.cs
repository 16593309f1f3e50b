namespace Lorpy.Data;

/// <summary>A non-living object that an ability or a battle mode puts on the field.</summary>
public sealed class NonBioUnitRow : CharacterRow;
