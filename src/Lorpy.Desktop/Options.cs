namespace Lorpy.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: play [options]
          --data-dir DIR   where the save, the settings and the log are kept (default: your data folder)
          --server URL     play against this game server instead of the built-in one
          --scene NAME     for developers: log in and go to this scene in place of the title
          --help           show this text
        Any key of appsettings.json can be overridden by an environment variable LORPY_<key>.
        """;

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lorpy");

    public string? Server { get; init; }

    public string? Scene { get; init; }

    public bool Help { get; init; }

    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options { Help = true },
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--server", [not '-', ..] url, .. var rest] => Parse(rest) with { Server = url },
        ["--scene", [not '-', ..] scene, .. var rest] => Parse(rest) with { Scene = scene },
        ["--data-dir" or "--server" or "--scene", ..] => throw new StartupException($"{arguments[0]} needs a value. Try --help."),
        [var unknown, ..] => throw new StartupException($"Unknown option \"{unknown}\". Try --help."),
    };
}
