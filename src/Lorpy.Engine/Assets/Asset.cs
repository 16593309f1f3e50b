using System.Text;

namespace Lorpy.Engine;

/// <summary>One asset as it is packed. The header is kept in the pack's index, so it can be had without reading the bytes.</summary>
public sealed record Asset(AssetKey Key, byte[] Bytes, string Header = "")
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static Asset FromText(AssetKey key, string text) => new(key, Encoding.UTF8.GetBytes(text));
}
