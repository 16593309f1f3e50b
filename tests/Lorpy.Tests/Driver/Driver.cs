using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lorpy.Tests;

/// <summary>
/// Runs the engine without a window, on a stepped clock and a data folder of its own. Any error in the log fails the
/// frame that wrote it.
/// </summary>
public partial class Driver : IDisposable
{
    public static readonly DateTimeOffset DefaultStartTime = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private const long PictureCacheBytes = 512 << 20;

    private readonly List<string> _errors = [];
    private Platform? _platform;
    private int _runs;

    public Driver()
    {
        Runtime.Reset();
        Screen.Size = new Vector2(1280, 720);
        SKGraphics.SetResourceCacheTotalByteLimit(PictureCacheBytes);
        Log.Written += OnLog;
    }

    /// <summary>The folder that holds the solution.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lorpy-").FullName;

    /// <summary>The wall clock. It moves with the frames, and a test may move it further.</summary>
    public ManualClock Clock { get; } = new(DefaultStartTime);

    public BuildSettings Settings { get; } = BuildSettings.Load();

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;

    /// <summary>Seeds the generator behind drops and draws.</summary>
    public int Seed { get; set; } = 1;

    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Lets logged errors gather in <see cref="Errors"/> instead of failing, for a test that provokes one.</summary>
    public bool ExpectErrors { get; set; }

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Starts the engine with nothing in it.</summary>
    public Driver StartEngine(HttpMessageHandler? network = null)
    {
        var device = new Device { Language = SystemLanguage };
        var http = new HttpService(network) { Lockstep = true };
        _platform = new Platform(DataFolder, Settings, device, Clock, http, new RandomGenerator(Seed + _runs++));
        Platform.Install(_platform);
        return this;
    }

    /// <summary>Closes the window, as a player does.</summary>
    public void Quit()
    {
        Runtime.Shutdown();
        Kill();
    }

    /// <summary>Ends the run without a word to the game, as a power cut does.</summary>
    public virtual void Kill()
    {
        Runtime.Reset();
        _platform?.Dispose();
        _platform = null;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            if (_errors.Count > 0 && !ExpectErrors)
            {
                throw new DriverException($"The log holds errors:\n{string.Join('\n', _errors)}");
            }
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public virtual void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; on a timeout the failure names it and points to a picture of the screen.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // In a real window both the seconds and their worth of frames must have passed, however fast or slow it runs.
        for (var left = seconds; !condition(); left -= MathF.Min(FrameSeconds, Time.UnscaledDeltaTime))
        {
            if (left <= 0)
            {
                throw Failure($"Waited {seconds} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Draws the screen to artifacts/screens/<paramref name="name"/>.png and answers the file's path.</summary>
    public string Screenshot(string name)
    {
        var path = Path.Combine(RepositoryRoot, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Render();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    public virtual SKBitmap Render()
    {
        var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Widget.LayOut(Runtime.Root);
        Runtime.Render(surface.Canvas);
        return bitmap;
    }

    public virtual void Dispose()
    {
        Kill();
        Log.Written -= OnLog;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Runtime.Step(FrameSeconds);
    }

    protected DriverException Failure(string message) => new($"{message} See {Screenshot("failures/last")}");

    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lorpy.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        return folder.FullName;
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }
}
