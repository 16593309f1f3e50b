using System.Text;

namespace Lorpy.Engine;

/// <summary>The end of a request. <paramref name="Status"/> is 0 when no reply came.</summary>
public sealed record HttpResult(HttpResultKind Kind, int Status, byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpResult Failed(HttpResultKind kind, string error) => new(kind, 0, [], error);
}
