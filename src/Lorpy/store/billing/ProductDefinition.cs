namespace Lorpy.Store;

/// <summary>A consumable product: its id in the game, and its id in the stores.</summary>
public sealed record ProductDefinition(string Id, string StoreId);
