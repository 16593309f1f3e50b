using System.Text.Json;

namespace Lorpy.Engine;

/// <summary>A key-value store of numbers for the user's settings, written through at every change.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder _folder;
    private readonly Dictionary<string, double> _values;

    /// <summary>The file is there but the game is not allowed to read it, so it is not the game's to replace either.</summary>
    private readonly bool _forbidden;

    internal Preferences(DataFolder folder)
    {
        _folder = folder;
        _values = Read(folder, out _forbidden) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)_values.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)_values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// The stored values, or null for the defaults. A file that cannot be read is kept aside, so that the next write neither fails on
    /// it nor overwrites what the player may want back. One that the game is not allowed to read stays where it is, unwritten.
    /// </summary>
    private static Dictionary<string, double>? Read(DataFolder folder, out bool forbidden)
    {
        forbidden = false;
        if (!folder.Holds(FileName))
        {
            return null;
        }

        try
        {
            if (folder.KindOf(FileName) is FileKind.Folder or FileKind.Other)
            {
                throw new IOException("it is a folder, a pipe or a device, not a file");
            }

            return JsonSerializer.Deserialize<Dictionary<string, double>>(folder.ReadText(FileName))
                ?? throw new JsonException("It holds no settings.");
        }
        catch (UnauthorizedAccessException error)
        {
            forbidden = true;
            Log.Warning($"{FileName} cannot be read ({error.Message}); it is left as it is, and the settings of this run are not kept.");
            return null;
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
        if (_forbidden)
        {
            return;
        }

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
