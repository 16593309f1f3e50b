namespace Lorpy.Store;

/// <summary>The window of the store and the promotions.</summary>
public sealed class StoreWindowController : BaseWindowController;
