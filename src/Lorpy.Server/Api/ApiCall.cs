namespace Lorpy.Server;

/// <summary>The fields of one request, and the server's time in Unix seconds when it came.</summary>
internal sealed record ApiCall(JsonObject Fields, int Now)
{
    public string? OptionalText(string name) => Fields[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public string Text(string name) => OptionalText(name) is { Length: > 0 } text ? text : throw Missing(name);

    public int Int(string name) => Fields[name] is JsonValue value && value.TryGetValue(out int number) ? number : throw Missing(name);

    private static ApiException Missing(string name) => new(APIError.ERR_PARAMS, $"\"{name}\" is missing or malformed.");
}
