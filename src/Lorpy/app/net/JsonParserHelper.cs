using System.Globalization;

namespace Lorpy.App;

/// <summary>Lenient readers for JSON fields; a field that is missing or of another kind reads as 0 or empty.</summary>
public static class JsonParserHelper
{
    /// <summary>Reads a number, whether it was sent as one or as text.</summary>
    public static int GetInt(this JsonNode? json, string key) =>
        double.TryParse(json.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    public static string GetString(this JsonNode? json, string key) => (json as JsonObject)?[key] is JsonValue value ? value.ToString() : "";
}
