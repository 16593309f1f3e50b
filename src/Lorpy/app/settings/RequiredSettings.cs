using System.Text.Json;

namespace Lorpy.App;

/// <summary>
/// The settings of the build that the game reads. They are checked once, at start, so that a bad one is named there in one line,
/// with the file or the variable that it comes from, and not found out as a crash in the middle of play.
/// </summary>
public static class RequiredSettings
{
    private const int SaveKeyLength = 31;
    private const string Missing = "is missing";
    private const string MendInFile = "mend it there, or install the game again.";

    private static readonly string[] LevelNames = Enum.GetNames<LogLevel>();

    // In the order in which they are checked, each group before the settings in it.
    private static readonly Setting[] Read =
    [
        new("LogLevel", Kind.Level),
        new("ProductName"),
        new("Links", Kind.Group),
        .. ((string[])["PrivacyPolicy", "StorePage", "AmazonStorePage", "SupportMail", "Chat"]).Select(link => new Setting($"Links:{link}", Kind.Optional)),
        new("RequestKey", Form: Aes256CbcEncrypter.KeyFault),
        new("SaveKeyTable", Form: SaveKeyTableFault),
        new("ServerURL", Form: ServerFault),
        new("TablePassPhrase"),
        new("TextPassPhrase"),
        new("KeyPadding"),
        new("Ads", Kind.Group),
        .. ((string[])["GameId", "RewardedUnit", "RewardedKeyword", "InterstitialUnit", "InterstitialKeyword", "BannerUnit", "BannerKeyword"])
            .Select(ad => new Setting($"Ads:{ad}")),
    ];

    private enum Kind
    {
        /// <summary>Text that the game cannot do without.</summary>
        Text,

        /// <summary>Text that may be left empty, or out.</summary>
        Optional,

        /// <summary>The name of a log level; without it, the game logs from Info up.</summary>
        Level,

        /// <summary>An object that holds settings of its own.</summary>
        Group,
    }

    /// <exception cref="InvalidDataException">A setting is missing, malformed or of the wrong kind; the message names it.</exception>
    public static void Check(BuildSettings settings)
    {
        foreach (var setting in Read)
        {
            if (Problem(settings, setting) is { } problem)
            {
                throw new InvalidDataException(problem);
            }
        }
    }

    /// <summary>The least level that the log keeps.</summary>
    public static LogLevel LogLevelOf(BuildSettings settings) => Level(settings["LogLevel"]) ?? LogLevel.Info;

    private static string? Problem(BuildSettings settings, Setting setting)
    {
        var (key, kind, _) = setting;
        var value = settings[key];
        var fault = Fault(setting, value);
        var requirement = fault == Missing ? "must have a value" : fault;
        if (settings.VariableOf(key) is { } variable)
        {
            var given = value is "" ? "leaves it empty" : IsBlank(value) ? "leaves it blank" : $"sets it to \"{value}\"";
            return fault is null
                ? null
                : $"The setting \"{key}\" {requirement}, but the variable {variable} {given}: mend the variable, or unset it to use the one in {BuildSettings.FileName}.";
        }

        var written = settings.InFile(key);
        if (written is { } kept && !IsOfKind(kept, kind))
        {
            return $"The setting \"{key}\" in {settings.FilePath} is {BuildSettings.Describe(kept)}, but it must be {Expected(kind)}: {MendInFile}";
        }

        if (fault is null)
        {
            return null;
        }

        // The host checks what it sets itself, and gives the line that names where it came from.
        if (settings.IsOverridden(key))
        {
            return $"The setting \"{key}\" {fault}.";
        }

        return written is { } text
            ? $"The setting \"{key}\" in {settings.FilePath} is {(value is "" ? "empty" : IsBlank(value) ? "blank" : BuildSettings.Describe(text))}, but it {requirement}: {MendInFile}"
            : $"The setting \"{key}\" is missing from {settings.FilePath}: add it there, or install the game again.";
    }

    /// <summary>What is wrong with the value in use, wherever it comes from.</summary>
    private static string? Fault(Setting setting, string? value) => (setting.Kind, value) switch
    {
        (Kind.Text, _) when IsBlank(value) => Missing,
        (Kind.Level, not null) when Level(value) is null => $"must be {Expected(Kind.Level)}",
        (Kind.Text, not null) => setting.Form?.Invoke(value),
        _ => null,
    };

    // Only white space is as good as nothing: a key or an address of spaces would fail far from here, if at all.
    private static bool IsBlank(string? value) => string.IsNullOrWhiteSpace(value);

    private static bool IsOfKind(JsonElement written, Kind kind) => (kind, written.ValueKind) switch
    {
        (Kind.Group, JsonValueKind.Object) => true,
        (Kind.Level, JsonValueKind.String) => Level(written.GetString()) is not null,
        (Kind.Text or Kind.Optional, JsonValueKind.String) => true,
        _ => false,
    };

    private static string Expected(Kind kind) => kind switch
    {
        Kind.Group => "a group of settings in braces",
        Kind.Level => $"{string.Join(", ", LevelNames[..^1].Select(name => $"\"{name}\""))} or \"{LevelNames[^1]}\"",
        _ => "text in quotes",
    };

    // By name alone: a number would pass for a level that does not exist, and the log would keep nothing.
    private static LogLevel? Level(string? name) =>
        Array.Find(LevelNames, level => level.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found ? Enum.Parse<LogLevel>(found) : null;

    // The save key is unscrambled from this table one character a byte, and a save opens only under the same key.
    private static string? SaveKeyTableFault(string table) =>
        table.Length != 2 * SaveKeyLength || !table.All(char.IsAsciiHexDigit) ? $"must be {2 * SaveKeyLength} hexadecimal digits" : null;

    private static string? ServerFault(string url) =>
        HttpService.Accepts(url) ? null : "must be an address that starts with https://, or http:// to this machine";

    /// <param name="Form">What a value that is there must be like, or null where it will do.</param>
    private sealed record Setting(string Key, Kind Kind = Kind.Text, Func<string, string?>? Form = null);
}
