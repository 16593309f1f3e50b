using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lorpy.App;

/// <summary>Lenient readers for JSON fields; a field that is missing or of another kind reads as 0 or empty.</summary>
public static class JsonParserHelper
{
    /// <summary>Reads a number, whether it was sent as one or as text.</summary>
    public static int ToInt(JsonNode? value) =>
        value is JsonValue && double.TryParse(value.ToString(), CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    public static int GetInt(this JsonNode? json, string key) => ToInt(Field(json, key));

    public static string GetString(this JsonNode? json, string key) => Field(json, key) is JsonValue value ? value.ToString() : "";

    /// <summary>Reads a text whose backslash escapes are still to be resolved.</summary>
    public static string GetText(this JsonNode? json, string key)
    {
        var text = json.GetString(key);
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }

    public static IEnumerable<JsonObject> GetObjects(this JsonNode? json, string key) =>
        (Field(json, key) as JsonArray ?? []).OfType<JsonObject>();

    /// <summary>Reads a text that holds a JSON object of its own.</summary>
    public static JsonObject? GetEmbeddedObject(this JsonNode? json, string key) =>
        ParseObject(json.GetString(key)) ?? ParseObject(json.GetText(key));

    private static JsonNode? Field(JsonNode? json, string key) => (json as JsonObject)?[key];

    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return text.Length == 0 ? null : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
