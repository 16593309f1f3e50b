using System.Diagnostics;
using System.Runtime.InteropServices;
using Lorpy.App;
using Lorpy.Server;

namespace Lorpy.Desktop;

/// <summary>One run of the game in a window: sets up the platform, turns the frame loop and shuts down in order.</summary>
public sealed class GameHost(Options options)
{
    private const string IconAddress = "curtain_emblem";
    private const string BuiltInServerUrl = "http://localhost/api";

    private volatile bool _signalled;
    private string? _scene;

    /// <summary>Raised after each frame with the time it took, not counting the wait for the next.</summary>
    public event Action<TimeSpan>? FrameEnded;

    /// <summary>Plays until the window is closed. Answers false after a crash, of which the player has been told.</summary>
    public bool Run()
    {
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        var settings = BuildSettings.Load();
        settings["ServerURL"] = options.Server ?? settings["ServerURL"];
        using var log = new LogFile(options.DataFolder, settings);
        try
        {
            Play(settings);
            return true;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            // Nothing is saved here: the state may be half changed, and the last save is sound.
            var notice = $"Lorpy ran into a problem and had to close. The details are in {LogFile.FolderIn(options.DataFolder)}";
            Log.Error(crash.ToString());
            Console.Error.WriteLine(notice);
            GameWindow.ShowError(notice);
            return false;
        }
    }

    private void Play(BuildSettings settings)
    {
        NativeHeap.Tune();
        using var server = ConnectServer(settings);
        using var window = new GameWindow();
        using var platform = new Platform(
            options.DataFolder, settings, new DesktopDevice(new DataFolder(options.DataFolder)), http: new HttpService(server));
        Platform.Install(platform);
        using var audio = new AudioOutput(Platform.Audio);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);

        window.SetIcon(Assets.Png(IconAddress)!);
        Launch();
        Log.Info($"Started version {Platform.Device.AppVersion} on {Platform.Device.OperatingSystem}");
        RunFrames(window);
        Runtime.Shutdown();
        Log.Info("Closed");
    }

    private void Launch()
    {
        try
        {
            Game.Launch(options.Scene);
        }
        catch (ArgumentException unknownScene) when (options.Scene is not null && !Scenes.Exists(options.Scene))
        {
            throw new StartupException(unknownScene.Message);
        }
    }

    private HttpMessageHandler ConnectServer(BuildSettings settings)
    {
        var url = settings.Require("ServerURL");
        if (options.Server is null && url == BuiltInServerUrl)
        {
            return new InProcessHandler(new ServerOptions(options.DataFolder, settings.Require("RequestKey"))
            {
                OnError = error => Log.Error($"{error}"),
            });
        }

        return HttpService.Accepts(url)
            ? new SocketsHttpHandler { AllowAutoRedirect = false }
            : throw new StartupException($"\"{url}\" will not do for a server: use https, or http to this machine.");
    }

    private void RunFrames(GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan lastStart = default, due = default;
        while (!window.CloseRequested && !Platform.Device.QuitRequested && !_signalled)
        {
            var start = clock.Elapsed;
            window.PumpEvents();
            Runtime.Step((float)(start - lastStart).TotalSeconds);
            window.Present();
            CollectAfterSceneSwitch();
            lastStart = start;
            FrameEnded?.Invoke(clock.Elapsed - start);

            // Counting from the last deadline keeps the rate exact; a late frame is not made up for.
            due += TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate);
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
            {
                SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
            }
            else
            {
                due = clock.Elapsed;
            }
        }
    }

    /// <summary>The game makes so little garbage that a dead scene would linger for minutes, and a switch hides the pause.</summary>
    private void CollectAfterSceneSwitch()
    {
        if (_scene != Scenes.Active.Name)
        {
            _scene = Scenes.Active.Name;
            GC.Collect();
        }
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal ends the process outright, in case the loop is stuck.
        signal.Cancel = !_signalled;
        _signalled = true;
    }
}
