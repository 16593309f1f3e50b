using System.Text.Json;

namespace Lorpy.Engine;

/// <summary>A key-value store of numbers for the user's settings, written through at every change.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    private readonly DataFolder _folder;
    private readonly Dictionary<string, double> _values;

    internal Preferences(DataFolder folder)
    {
        _folder = folder;
        _values = Read(folder) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)_values.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)_values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// The stored values, or null for the defaults. A file that cannot be read is kept aside, so that the next write neither fails on
    /// it nor overwrites what the player may want back.
    /// </summary>
    private static Dictionary<string, double>? Read(DataFolder folder)
    {
        if (!folder.Holds(FileName))
        {
            return null;
        }

        try
        {
            if (Directory.Exists(folder.PathOf(FileName)))
            {
                throw new IOException("it is a folder, not a file");
            }

            return JsonSerializer.Deserialize<Dictionary<string, double>>(folder.ReadText(FileName))
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read ({error.Message}); {SetAside(folder)}, and the settings start from their defaults.");
            return null;
        }
    }

    private static string SetAside(DataFolder folder)
    {
        try
        {
            return $"it has been kept as {folder.SetAside(FileName)}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"it could not be set aside either ({error.Message})";
        }
    }

    private void Set(string key, double value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value)
        {
            return;
        }

        _values[key] = value;
        try
        {
            // A dragged slider writes on every frame, so this does not wait for the disk.
            _folder.WriteText(FileName, JsonSerializer.Serialize(_values), flush: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }
}
