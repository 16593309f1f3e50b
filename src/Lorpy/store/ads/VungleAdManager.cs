namespace Lorpy.Store;

/// <summary>The adapter of a third network, which serves this game no ads.</summary>
public sealed class VungleAdManager : ADManagerExtension;
