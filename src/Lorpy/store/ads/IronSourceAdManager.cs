namespace Lorpy.Store;

/// <summary>The adapter of a fourth network, which serves this game no ads.</summary>
public sealed class IronSourceAdManager : ADManagerExtension;
