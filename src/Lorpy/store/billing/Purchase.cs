namespace Lorpy.Store;

/// <summary>A paid purchase that is pending until the game confirms it.</summary>
/// <param name="Definition">What was bought.</param>
/// <param name="Receipt">A JSON object with "Store", "TransactionID" and "Payload". It is never logged.</param>
public sealed record Purchase(ProductDefinition Definition, string Receipt);
