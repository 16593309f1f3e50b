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
    /// <summary>Where the host listens when it is given no address.</summary>
    public const string DefaultUrls = "http://localhost:5000";

    public const string Usage = $"""
        Usage: Lorpy.Server [options]
          --urls URL                        where to listen, such as http://127.0.0.1:5080; several are split by ;
                                            (default: {DefaultUrls})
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
            if (string.IsNullOrWhiteSpace(value))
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
        string? Value(string key, string advice = "give it a value, or leave it out") => settings[key] is { } value
            && string.IsNullOrWhiteSpace(value)
            ? throw new StartRefusedException(
                $"{OriginOf(key, commandLine)} {(value.Length == 0 ? "is empty" : "holds only white space")}: {advice}. Try --help.")
            : settings[key];

        foreach (var (key, _) in settings.GetSection("Logging").AsEnumerable())
        {
            var section = ConfigurationPath.GetSectionKey(ConfigurationPath.GetParentPath(key) ?? "");
            if (section.Equals(LevelsSection, StringComparison.OrdinalIgnoreCase) && Value(key) is { } level && !IsLevel(level))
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
        var requestKey = Value(RequestKeyKey, "give it the key the game is built with");
        return new StandaloneOptions(urls, folder, CheckedKey(requestKey, commandLine), accept);
    }

    // By name alone: the log would take a number as the level of that rank, and one past the last as a level that keeps nothing.
    private static bool IsLevel(string name) =>
        Enum.GetNames<LogLevel>().Any(level => level.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Refuses an address that the host would not serve as it is written: it would stop at one with white space or https with a
    /// trace, pass over an empty one, and listen on all of them at port 80 for one without a scheme.
    /// </summary>
    private static void CheckUrls(string? urls, IReadOnlyDictionary<string, string> commandLine)
    {
        if (urls is null)
        {
            return;
        }

        foreach (var url in urls.Split(';'))
        {
            var match = Address().Match(url);
            var port = match.Groups["port"];
            var problem = url switch
            {
                "" => $"holds \"{urls}\", in which an address is empty: write the addresses split by a single ;, with none before the "
                    + "first or after the last",
                _ when url.Any(char.IsWhiteSpace) => $"holds \"{urls}\", in which an address has white space in or around it: write "
                    + "the addresses split by ; alone, such as http://127.0.0.1:5080;http://[::1]:5080",
                _ when url.StartsWith("https:", StringComparison.OrdinalIgnoreCase) => $"holds \"{url}\", but this server speaks "
                    + "plain http, not https: give it an http:// address, and let a proxy in front of it hold the certificate",
                _ when !match.Success || (port.Success && int.Parse(port.Value, CultureInfo.InvariantCulture) > HighestPort) =>
                    $"holds \"{url}\", which is no address to listen on: write it as http://127.0.0.1:5080, with a port up to {HighestPort}",
                _ => null,
            };
            if (problem is not null)
            {
                throw new StartRefusedException($"{OriginOf(UrlsKey, commandLine)} {problem}.");
            }
        }
    }

    private static string CheckedKey(string? key, IReadOnlyDictionary<string, string> commandLine) =>
        Aes256CbcEncrypter.CheckKey(RequestKeyKey, key) is not { } problem ? key!
        : key is null ? throw new StartRefusedException(
            $"{problem} Give the key the game is built with by --{RequestKeyKey}, or put it back in "
            + $"{Path.Combine(AppContext.BaseDirectory, SettingsFile)}.")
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

    [GeneratedRegex(@"^http://(\[[0-9A-Fa-f:.]+\]|[^:/\[\]]+)(:(?<port>[0-9]{1,5}))?/?$", RegexOptions.IgnoreCase)]
    private static partial Regex Address();
}
