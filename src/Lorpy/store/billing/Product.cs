namespace Lorpy.Store;

/// <summary>A real-money product as the billing service describes it.</summary>
public sealed record Product(ProductDefinition Definition, string LocalizedTitle, string LocalizedPrice, bool AvailableToPurchase = true);
