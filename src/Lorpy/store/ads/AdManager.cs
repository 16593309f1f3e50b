namespace Lorpy.Store;

/// <summary>The ad facade.</summary>
public sealed partial class AdManager : Singleton<AdManager>;
