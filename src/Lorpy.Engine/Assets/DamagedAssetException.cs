namespace Lorpy.Engine;

/// <summary>An asset of the pack cannot be had as it was written: its bytes are changed, cut off or unreadable.</summary>
public sealed class DamagedAssetException(string pack, AssetKey key, Exception? inner = null)
    : IOException($"{pack} is damaged in {key}", inner)
{
    public AssetKey Key { get; } = key;

    /// <summary>The damage that lies behind a fault, however deep it was wrapped on its way, or null when none does.</summary>
    public static DamagedAssetException? Behind(Exception? fault) => fault switch
    {
        null => null,
        DamagedAssetException damage => damage,
        AggregateException { InnerExceptions: var inner } => inner.Select(Behind).FirstOrDefault(damage => damage is not null),
        _ => Behind(fault.InnerException),
    };
}
