namespace Lorpy.Data;

/// <summary>The table of items.</summary>
public sealed class ItemConfig : Config<ItemRow>;
