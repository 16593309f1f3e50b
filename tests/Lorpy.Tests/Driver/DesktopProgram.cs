using System.Diagnostics;

namespace Lorpy.Tests;

/// <summary>The game as it ships, in a process of its own.</summary>
public sealed class DesktopProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly string? _logPath;

    public DesktopProgram(string dataFolder, IEnumerable<string>? options = null, params (string Name, string? Value)[] environment)
        : this([], AppContext.BaseDirectory, dataFolder, options, environment)
    {
    }

    /// <param name="launcher">A command that runs the one after it, such as one that puts it in a world of its own.</param>
    /// <param name="installation">The folder that the program is run from.</param>
    /// <param name="dataFolder">Given by --data-dir before the options; null gives none, and leaves the options to say it.</param>
    public DesktopProgram(string[] launcher, string installation, string? dataFolder, IEnumerable<string>? options = null,
        params (string Name, string? Value)[] environment)
    {
        string[] command = [.. launcher, "dotnet", Path.Combine(installation, "Lorpy.Desktop.dll"),
            .. dataFolder is null ? [] : (string[])["--data-dir", dataFolder], .. options ?? []];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _logPath = dataFolder is null ? null : Path.Combine(dataFolder, "logs", "lorpy.log");
        _process = Process.Start(start)!;
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string Log => _logPath is not null && File.Exists(_logPath) ? File.ReadAllText(_logPath) : "";

    /// <summary>Goes by the line that the game logs then, so the data folder must be a new one.</summary>
    public void WaitForFirstFrame()
    {
        for (var clock = Stopwatch.StartNew(); !Log.Contains("Started"); Thread.Sleep(5))
        {
            if (_process.HasExited || clock.Elapsed > Patience)
            {
                throw new DriverException($"The game did not start: {WaitForExit().Complaint}");
            }
        }
    }

    /// <summary>Answers the exit code and what the program wrote to the error stream.</summary>
    public (int Code, string Complaint) WaitForExit() => _process.WaitForExit(Patience)
        ? (_process.ExitCode, _process.StandardError.ReadToEnd().Trim())
        : throw new DriverException("The game would not end.");

    /// <summary>Ends the game at once, and answers what it wrote to the error stream until then.</summary>
    public string Kill()
    {
        // The whole tree, for a launcher that outlives its kill would keep the error stream open.
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        return _process.StandardError.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
