using System.Text.Json;
using Lorpy.App;

namespace Lorpy.Desktop;

/// <summary>A refused start in the game's own words and the player's language, from the string table in the pack.</summary>
internal static class StartupWords
{
    private const string Table = "String";

    /// <summary>The text of a key in the language of the settings in the data folder, or else of the system.</summary>
    public static string Of(string dataFolder, string key, params object?[] values)
    {
        try
        {
            LxLocalizable.Parse(Assets.Text(Table, LxLocalizable.Folder(LanguageIn(dataFolder))) ?? "");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The pack was read at the start; should it fail now, the key at least says what went wrong.
            Log.Warning($"The string table cannot be read: {error.Message}");
        }

        return key.Localization(values);
    }

    /// <summary>The language that the game would start in, found without changing anything in the folder.</summary>
    private static GameLanguage LanguageIn(string dataFolder)
    {
        var settings = Path.Combine(dataFolder, Preferences.FileName);
        try
        {
            if (FileKinds.Of(settings) is FileKind.File
                && JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(settings)) is { } values
                && Enum.IsDefined((GameLanguage)values.GetValueOrDefault(GameSettings.LanguageKey)))
            {
                return (GameLanguage)values[GameSettings.LanguageKey];
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // Settings that cannot be read are the game's defaults, which follow the system.
        }

        return DesktopDevice.PreferredLanguage().ToGameLanguage();
    }
}
