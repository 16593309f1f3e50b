/*
 * Turns the command line into an immutable record. Parse looks for a help request first, then
 * reads the options from left to right, replacing the record with a changed copy for each value it
 * accepts. The first argument that will not do ends the parse with a StartupException, whose
 * message the program prints before it exits with code 2.
 */
namespace Lorpy.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    private const string DataFolderOption = "--data-dir";
    private const string ServerOption = "--server";
    private const string SceneOption = "--scene";

    public const string Usage = """
        Usage: play [options]
          --data-dir DIR   where the save, the settings and the log are kept (default: your data folder)
          --server URL     play against this game server instead of the built-in one
          --scene NAME     for developers: log in and go to this scene in place of the title
          --help           show this text
        An option can also be written --key=value, and each is given once at most.
        Any key of appsettings.json can be overridden by an environment variable LORPY_<key>.
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the system's folder does not exist yet; without it the
    /// result would be empty and the data folder relative to the working directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lorpy");

    public string? Server { get; init; }

    public string? Scene { get; init; }

    public bool Help { get; init; }

    /// <summary>
    /// Reads <c>--key value</c> and <c>--key=value</c>, as the standalone server does. An option that it does not know, one without
    /// a value (empty or only white space) and one given twice are refused.
    /// </summary>
    /// <exception cref="StartupException">An argument will not do; the message says which, in one line.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments)
    {
        // Help wins wherever it stands, even beside arguments that would be refused or where a
        // value is due, as in "--scene -h".
        foreach (var argument in arguments)
        {
            if (argument is "--help" or "-h")
            {
                return new Options { Help = true };
            }
        }

        var options = new Options();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = arguments[i];
            // Only the first equals sign splits, so "--server=a?b=c" keeps "a?b=c" as its value.
            var equals = argument.IndexOf('=', StringComparison.Ordinal);
            var option = equals < 0 ? argument : argument[..equals];
            if (option is not (DataFolderOption or ServerOption or SceneOption))
            {
                throw new StartupException($"Unknown option \"{argument}\". Try --help.");
            }

            // The next argument is taken, and skipped by the loop, unless it starts with a dash:
            // "--scene --server x" leaves the scene without a value. A value that does start with
            // a dash needs the form with the equals sign.
            var value = equals >= 0 ? argument[(equals + 1)..]
                : i + 1 < arguments.Length && !arguments[i + 1].StartsWith('-') ? arguments[++i]
                : "";
            if (string.IsNullOrWhiteSpace(value))
            {
                throw new StartupException($"{option} needs a value. Try --help.");
            }

            if (!given.Add(option))
            {
                throw new StartupException($"{option} is given more than once. Try --help.");
            }

            options = option switch
            {
                DataFolderOption => options with { DataFolder = value },
                ServerOption => options with { Server = value },
                _ => options with { Scene = value },
            };
        }

        return options;
    }
}
