using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Lorpy.App;
using Lorpy.Server;

namespace Lorpy.Desktop;

/// <summary>One run of the game in a window: sets up the platform, turns the frame loop and takes everything down in order.</summary>
public sealed class GameHost(Options options) : IDisposable
{
    private const string IconAddress = "curtain_emblem";
    private const string BuiltInServerUrl = "http://localhost/api";

    private readonly Stack<IDisposable> _parts = [];
    private readonly Stopwatch _clock = new();
    private readonly ManualResetEventSlim _faultTaken = new();
    private Exception? _faultElsewhere;
    private GameWindow _window = null!;
    private TimeSpan _lastFrameStart;
    private TimeSpan _nextFrameDue;
    private string? _scene;
    private volatile bool _signalled;

    /// <summary>A fault that another thread met and that the game's thread has not taken up yet.</summary>
    public Exception? FaultElsewhere => _faultTaken.IsSet ? null : _faultElsewhere;

    /// <summary>A part failed as it was taken down. The fault is in the log, and the parts after it were taken down all the same.</summary>
    public bool TeardownFailed { get; private set; }

    /// <summary>The player, the game or the system has asked for the run to end.</summary>
    public bool CloseRequested => _window.CloseRequested || Platform.Device.QuitRequested || _signalled;

    /// <summary>Opens the window and shows the first frame.</summary>
    /// <exception cref="StartupException">The game cannot run here, or not with these options.</exception>
    public void Start()
    {
        NativeHeap.Tune();

        // What is beside the program is checked before the data folder is touched, so that a refusal leaves it as it was.
        OpenContent();
        var settings = LoadSettings();
        if (options.Scene is { } scene && !Game.HasScene(scene))
        {
            throw new StartupException($"There is no scene \"{scene}\" for --scene.");
        }

        KeptFiles.Check(options.DataFolder);
        var folderLock = Own(DataFolderLock.Take(options.DataFolder));
        try
        {
            StartWith(settings);
        }
        catch (StartupException)
        {
            folderLock.Abandon();
            throw;
        }
    }

    private void StartWith(BuildSettings settings)
    {
        Own(new LogFile(options.DataFolder, settings));
        var server = Own(ConnectServer(settings));
        _window = Own(new GameWindow());
        var device = new DesktopDevice(new DataFolder(options.DataFolder));
        Platform.Install(Own(new Platform(options.DataFolder, settings, device, http: new HttpService(server))));
        Own(new AudioOutput(Platform.Audio, fault => Fail(fault, TimeSpan.Zero)));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal));

        _window.SetIcon(Assets.Png(IconAddress)!);
        Game.Launch(options.Scene);
        _clock.Start();
        RunFrame();
        Log.Info($"Started version {device.AppVersion} on {device.OperatingSystem}");
    }

    /// <summary>Waits until the next frame is due and runs it. Answers the time it took without the wait.</summary>
    public TimeSpan RunFrame()
    {
        TakeFaultElsewhere();
        // Counting from the last deadline keeps the rate exact; a late frame is not made up for.
        if (_nextFrameDue - _clock.Elapsed is { Ticks: > 0 } spare)
        {
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            _nextFrameDue = _clock.Elapsed;
        }

        var start = _clock.Elapsed;
        _window.PumpEvents();
        Runtime.Step((float)(start - _lastFrameStart).TotalSeconds);
        _window.Present();
        CollectBehindLoadingScreen();
        _lastFrameStart = start;
        _nextFrameDue += TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate);
        return _clock.Elapsed - start;
    }

    /// <summary>Plays until the run is asked to end, and then tells the game, which saves.</summary>
    public void RunToClose()
    {
        while (!CloseRequested)
        {
            RunFrame();
        }

        TakeFaultElsewhere();
        Runtime.Shutdown();
        Log.Info("Closed");
    }

    /// <summary>
    /// Hands a fault that another thread met to the game's thread, which ends the run with it at its next frame, as with a fault of
    /// its own. Answers whether the game's thread took it up within <paramref name="patience"/>. A second such fault is only logged.
    /// </summary>
    public bool Fail(Exception fault, TimeSpan patience)
    {
        if (Interlocked.CompareExchange(ref _faultElsewhere, fault, null) is not null)
        {
            Log.Error($"{fault}");
            return true;
        }

        return _faultTaken.Wait(patience);
    }

    /// <summary>
    /// Takes everything down in the reverse of the order it came up. A part that fails is logged and the rest go all the same, so
    /// that a crash is still told, the log closed and the data folder let go.
    /// </summary>
    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            try
            {
                part.Dispose();
            }
            catch (Exception fault)
            {
                TeardownFailed = true;
                var line = $"Taking down the {part.GetType().Name} failed: {fault}";
                if (DamagedAssetException.Behind(fault) is null)
                {
                    Log.Error(line);
                }
                else
                {
                    Log.Warning(line);
                }
            }
        }
    }

    /// <summary>The line that tells the player of a pack that cannot be used, or of an asset in it that cannot.</summary>
    public static string ContentFault(Exception fault) =>
        $"The game's files are missing or damaged ({fault.Message.TrimEnd('.')}): install the game again.";

    private BuildSettings LoadSettings()
    {
        try
        {
            var settings = BuildSettings.Load();
            if (options.Server is { } server)
            {
                settings["ServerURL"] = HttpService.Accepts(server)
                    ? server
                    : throw new StartupException($"\"{server}\" will not do for --server: use https, or http to this machine.");
            }

            RequiredSettings.Check(settings);
            return settings;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new StartupException(error.Message);
        }
        catch (UnauthorizedAccessException error)
        {
            throw NotAllowed(error);
        }
    }

    private static void OpenContent()
    {
        try
        {
            Assets.Open();
        }
        catch (UnauthorizedAccessException error)
        {
            throw NotAllowed(error);
        }
        catch (IOException error)
        {
            throw new StartupException(ContentFault(error));
        }
    }

    /// <summary>A file of the installation that is not damaged, but belongs to another user or had its rights taken away.</summary>
    private static StartupException NotAllowed(UnauthorizedAccessException error) =>
        new($"{error.Message.TrimEnd('.')}: make it readable to the user who plays, or install the game again.");

    private T Own<T>(T part) where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }

    private HttpMessageHandler ConnectServer(BuildSettings settings)
    {
        var url = settings.Require("ServerURL");
        if (options.Server is null && url == BuiltInServerUrl)
        {
            return new InProcessHandler(new ServerOptions(options.DataFolder, settings.Require("RequestKey"))
            {
                OnError = error => Log.Error($"{error}"),

                // The player is told of these in the game's words; the system's are for the log alone.
                OnRecordsFault = error => Log.Warning($"The server's records: {error}"),
                OnNotice = notice => Log.Warning(notice),
            });
        }

        // Checked with the settings: only https, or http to this machine.
        return new SocketsHttpHandler { AllowAutoRedirect = false };
    }

    /// <summary>
    /// The game makes so little garbage that a dead scene would linger for minutes. The collection runs beside the loading screen,
    /// which would otherwise stop for it.
    /// </summary>
    private void CollectBehindLoadingScreen()
    {
        if (_scene != Scenes.Active.Name && Game.Instance.IsLoadingScene)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        _scene = Scenes.Active.Name;
    }

    private void TakeFaultElsewhere()
    {
        if (_faultElsewhere is { } fault)
        {
            _faultTaken.Set();
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal ends the process outright, in case the loop is stuck.
        signal.Cancel = !_signalled;
        _signalled = true;
    }
}
