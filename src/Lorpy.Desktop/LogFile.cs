using Lorpy.App;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Lorpy.Engine.Log;

namespace Lorpy.Desktop;

/// <summary>Writes the engine's log to the data folder. The first line of each error goes to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    private const long SizeLimit = 2 << 20;

    private readonly Logger _logger;

    public LogFile(string folder, BuildSettings settings)
    {
        // The log is made at its first line, and one that cannot be made then is passed over in silence, with every line after.
        var logs = FolderIn(folder);
        var path = Path.Combine(logs, "lorpy.log");
        if (File.Exists(logs) || Directory.Exists(path))
        {
            throw DataFolderLock.InTheWay(File.Exists(logs) ? logs : path);
        }

        Log.MinimumLevel = RequiredSettings.LogLevelOf(settings);
        _logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                path,
                fileSizeLimitBytes: SizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3)
            .CreateLogger();
        Log.Written += Write;
    }

    public static string FolderIn(string dataFolder) => Path.GetFullPath(Path.Combine(dataFolder, "logs"));

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            _logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines cannot reach a full disk, and nothing else would be gained by a crash on the way out.
        }
    }

    private void Write(LogLevel level, string line)
    {
        var severity = level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        _logger.Write(severity, "{Line:l}", line);
        if (level == LogLevel.Error)
        {
            // A trace is for the log: the terminal gets the first line, which holds the fault's message.
            Console.Error.WriteLine(line.Split('\n', 2)[0].TrimEnd('\r'));
        }
    }
}
