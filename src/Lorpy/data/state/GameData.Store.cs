namespace Lorpy.Data;

// The key-value store, for the counters and flags that are too small for a model of their own.
// Numbers are masked with a hash of their key, so that a save does not show them in the clear.
public sealed partial class GameData
{
    private const int MaxTrueValue = 99;

    private static Dictionary<string, int> intDict = [];
    private static Dictionary<string, string> strDict = [];

    public static void Set(string key, int value) => intDict[key] = value ^ Mask(key);

    public static void Set(string key, bool value) => Set(key, value ? Platform.Random.Range(1, MaxTrueValue + 1) : 0);

    public static void Set(string key, string value) => strDict[key] = value;

    public static int GetInt(string key) => GetInt(key, out var value) ? value : 0;

    public static bool GetInt(string key, out int value)
    {
        var found = intDict.TryGetValue(key, out var stored);
        value = found ? stored ^ Mask(key) : 0;
        return found;
    }

    public static bool GetBool(string key) => GetInt(key) > 0;

    public static string? GetStr(string key) => strDict.GetValueOrDefault(key);

    public static bool IsSet(string key) => intDict.ContainsKey(key);

    public static void Delete(string key) => intDict.Remove(key);

    public static bool IsSetStr(string key) => strDict.ContainsKey(key);

    public static void DeleteStr(string key) => strDict.Remove(key);

    /// <summary>The same on every device and in every run, which the runtime's own string hash is not.</summary>
    internal static int Mask(string key)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < key.Length; i++)
        {
            halves[i % 2] = (halves[i % 2] * 33) ^ key[i];
        }

        return halves[0] + halves[1] * 1566083941;
    }
}
