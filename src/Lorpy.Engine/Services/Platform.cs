namespace Lorpy.Engine;

/// <summary>Everything the game takes from the outside world. The host builds one and installs it; game code uses the statics.</summary>
public sealed class Platform : IDisposable
{
    private static readonly RandomGenerator DefaultRandom = new(System.Random.Shared.Next());
    private static Platform? _installed;

    private readonly DataFolder _files;
    private readonly Preferences _preferences;
    private readonly BuildSettings _settings;
    private readonly Device _device;
    private readonly WallClock _clock;
    private readonly HttpService _http;
    private readonly RandomGenerator _random;
    private readonly AudioMixer _audio = new();

    /// <summary>Services left out are the ones that need no window: no device, the system's clock, no network, a fresh seed.</summary>
    public Platform(
        string dataFolder,
        BuildSettings? settings = null,
        Device? device = null,
        WallClock? clock = null,
        HttpService? http = null,
        RandomGenerator? random = null)
    {
        _files = new DataFolder(dataFolder);
        _preferences = new Preferences(_files);
        _settings = settings ?? BuildSettings.Load();
        _device = device ?? new Device();
        _clock = clock ?? new WallClock();
        _http = http ?? new HttpService(null);
        _random = random ?? DefaultRandom;
    }

    public static DataFolder Files => Installed._files;

    public static Preferences Preferences => Installed._preferences;

    public static BuildSettings Settings => Installed._settings;

    public static Device Device => Installed._device;

    public static WallClock Clock => Installed._clock;

    public static HttpService Http => Installed._http;

    /// <summary>The generator for everything outside a fight. Tools that only use the models need no platform for it.</summary>
    public static RandomGenerator Random => _installed?._random ?? DefaultRandom;

    public static AudioMixer Audio => Installed._audio;

    private static Platform Installed => _installed ?? throw new InvalidOperationException("No platform is installed.");

    public static void Install(Platform platform) => _installed = platform;

    /// <summary>Delivers what has arrived from outside since the last frame. Called once a frame, before any game code.</summary>
    public static void Pump() => _installed?._http.DeliverReplies();

    public void Dispose()
    {
        _http.Dispose();
        if (_installed == this)
        {
            _installed = null;
        }
    }
}
