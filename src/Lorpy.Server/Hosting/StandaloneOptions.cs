using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Lorpy.Server;

/// <summary>
/// What the standalone server is asked to do, checked whole before anything starts: an option that it does not know, one without
/// its value or one given twice is refused, and so is a setting that holds what it cannot use, naming where that came from.
/// </summary>
internal sealed partial record StandaloneOptions(string? Urls, string Folder, string RequestKey, bool AcceptPracticeReceipts)
{
    public const string Usage = """
        Usage: Lorpy.Server [options]
          --urls URL                        where to listen, such as http://127.0.0.1:5080; several are split by ;
                                            (default: http://localhost:5000)
          --data-dir DIR                    the folder of the server's database (default: the current folder)
          --AcceptPracticeReceipts BOOL     true to honour the receipts of the game's practice till (default: false)
          --RequestKey KEY                  the key the game is built with (default: the one in appsettings.json)
          --Logging:LogLevel:Default LEVEL  how much to log: Trace, Debug, Information, Warning, Error, Critical or None
          --help                            show this text
        An option can also be written --key=value or /key value, and set by an environment variable LORPY_<key>.
        """;

    private const string UrlsKey = "urls";
    private const string FolderKey = "data-dir";
    private const string ReceiptsKey = "AcceptPracticeReceipts";
    private const string RequestKeyKey = "RequestKey";
    private const string LevelsSection = "LogLevel";
    private const string LevelsPrefix = "Logging:" + LevelsSection + ":";
    private const string SettingsFile = "appsettings.json";
    private const int HighestPort = 65535;

    private static readonly string[] Keys = [UrlsKey, FolderKey, ReceiptsKey, RequestKeyKey];

    // The environment's names for a setting, in the order in which the server's configuration lets one override the next.
    private static readonly string[] EnvironmentPrefixes = ["LORPY_", "", "ASPNETCORE_", "DOTNET_"];

    public static bool AsksForHelp(IEnumerable<string> arguments) => arguments.Any(argument => argument is "--help" or "-h" or "/help");

    /// <summary>
    /// The settings that the command line gives, by the names the server reads them under. It takes the forms that the host's
    /// configuration takes (<c>--key value</c>, <c>--key=value</c>, <c>/key value</c>, <c>key=value</c>), and nothing else.
    /// </summary>
    /// <exception cref="StartRefusedException">An argument will not do; the message says which, in one line.</exception>
    public static Dictionary<string, string> Parse(ReadOnlySpan<string> arguments)
    {
        var given = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = arguments[i];
            var written = argument switch
            {
                ['-', '-', .. var rest] => rest,
                ['/', .. var rest] => rest,
                [not '-', ..] when argument.Contains('=', StringComparison.Ordinal) => argument,
                _ => throw Unknown(argument),
            };
            var equals = written.IndexOf('=', StringComparison.Ordinal);
            var name = equals < 0 ? written : written[..equals];
            var key = KeyOf(name) ?? throw Unknown(argument);
            var option = equals < 0 ? argument : argument[..^(written.Length - equals)];
            var value = equals >= 0 ? written[(equals + 1)..]
                : i + 1 < arguments.Length && !arguments[i + 1].StartsWith('-') ? arguments[++i]
                : "";
            if (value.Length == 0)
            {
                throw new StartRefusedException($"{option} needs a value. Try --help.");
            }

            if (!given.TryAdd(key, value))
            {
                throw new StartRefusedException($"{option} is given more than once. Try --help.");
            }
        }

        return given;
    }

    /// <summary>Reads the server's settings from its configuration, in which the command line is the last word.</summary>
    /// <exception cref="StartRefusedException">
    /// A setting will not do; the message says which, where it came from and what to do.
    /// </exception>
    public static StandaloneOptions Read(IConfiguration settings, IReadOnlyDictionary<string, string> commandLine)
    {
        string? Value(string key) => settings[key] is ""
            ? throw new StartRefusedException($"{OriginOf(key, commandLine)} is empty: give it a value, or leave it out. Try --help.")
            : settings[key];

        foreach (var (key, level) in settings.GetSection("Logging").AsEnumerable())
        {
            var section = ConfigurationPath.GetSectionKey(ConfigurationPath.GetParentPath(key) ?? "");
            if (level is not null && section.Equals(LevelsSection, StringComparison.OrdinalIgnoreCase)
                && !(Enum.TryParse<LogLevel>(level, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed)))
            {
                throw new StartRefusedException($"{OriginOf(key, commandLine)} holds \"{level}\", which is no level of the log: write "
                    + $"{string.Join(", ", Enum.GetNames<LogLevel>()[..^1])} or {nameof(LogLevel.None)}.");
            }
        }

        var receipts = Value(ReceiptsKey);
        var accept = false;
        if (receipts is not null && !bool.TryParse(receipts, out accept))
        {
            throw new StartRefusedException(
                $"{OriginOf(ReceiptsKey, commandLine)} holds \"{receipts}\", which is neither true nor false: write true or false.");
        }

        var urls = Value(UrlsKey);
        CheckUrls(urls, commandLine);
        var folder = Path.GetFullPath(Value(FolderKey) ?? ".");
        return new StandaloneOptions(urls, folder, CheckedKey(settings[RequestKeyKey], commandLine), accept);
    }

    /// <summary>Refuses an address that the host would not take as it is written; it would listen on all of them at port 80.</summary>
    private static void CheckUrls(string? urls, IReadOnlyDictionary<string, string> commandLine)
    {
        foreach (var url in (urls ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var match = Address().Match(url);
            var port = match.Groups["port"];
            if (!match.Success || (port.Success && int.Parse(port.Value, CultureInfo.InvariantCulture) > HighestPort))
            {
                throw new StartRefusedException($"{OriginOf(UrlsKey, commandLine)} holds \"{url}\", which is no address to listen on: "
                    + $"write it as http://127.0.0.1:5080, with a port up to {HighestPort}.");
            }
        }
    }

    private static string CheckedKey(string? key, IReadOnlyDictionary<string, string> commandLine) =>
        Aes256CbcEncrypter.CheckKey(RequestKeyKey, key) is not { } problem ? key!
        : key is null ? throw new StartRefusedException(
            $"{problem} Give the key the game is built with by --{RequestKeyKey}, or put it back in "
            + $"{Path.Combine(AppContext.BaseDirectory, SettingsFile)}.")
        : key.Length == 0 ? throw new StartRefusedException(
            $"{OriginOf(RequestKeyKey, commandLine)} is empty: give it the key the game is built with.")
        : throw new StartRefusedException($"{problem} {OriginOf(RequestKeyKey, commandLine)} holds {Encoding.UTF8.GetByteCount(key)} "
            + "characters: give it the key the game is built with.");

    /// <summary>Where a setting's value came from, as its owner would look for it: an option, a variable or the settings file.</summary>
    private static string OriginOf(string key, IReadOnlyDictionary<string, string> commandLine)
    {
        if (commandLine.ContainsKey(key))
        {
            return $"--{key}";
        }

        var variables = Environment.GetEnvironmentVariables().Keys.Cast<string>().ToList();
        foreach (var prefix in EnvironmentPrefixes)
        {
            if (variables.FirstOrDefault(name => name.Replace("__", ":", StringComparison.Ordinal)
                .Equals(prefix + key, StringComparison.OrdinalIgnoreCase)) is { } variable)
            {
                return variable;
            }
        }

        return $"\"{key}\" in {Path.Combine(AppContext.BaseDirectory, SettingsFile)}";
    }

    private static string? KeyOf(string name) =>
        Keys.FirstOrDefault(key => key.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? (name.Length > LevelsPrefix.Length && name.StartsWith(LevelsPrefix, StringComparison.OrdinalIgnoreCase) ? name : null);

    private static StartRefusedException Unknown(string argument) => new($"Unknown option \"{argument}\". Try --help.");

    [GeneratedRegex(@"^https?://(\[[0-9A-Fa-f:.]+\]|[^:/\[\]]+)(:(?<port>[0-9]{1,5}))?/?$", RegexOptions.IgnoreCase)]
    private static partial Regex Address();
}
