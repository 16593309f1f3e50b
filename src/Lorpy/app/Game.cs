using System.Collections;

namespace Lorpy.App;

/// <summary>The application object. It outlives the scenes, owns the game systems and is the door to alerts and sound.</summary>
public sealed partial class Game : Node
{
    private const int FrameRate = 30;
    private const float SplashSeconds = 2;

    private readonly string? _firstScene;
    private LoginManager _loginManager = null!;
    private float _timeScale = 1;

    private Game(string? firstScene) => _firstScene = firstScene;

    public static Game Instance { get; private set; } = null!;

    public GameMode mode { get; private set; }

    public AudioManager audioManager { get; } = new();

    /// <summary>Starts a run on the installed platform and assets. The host steps the engine from then on.</summary>
    /// <param name="scene">A developer's shortcut: log in and go to this scene in place of the title.</param>
    /// <exception cref="ArgumentException">There is no such scene.</exception>
    public static Game Launch(string? scene = null)
    {
        RunScope.Reset();
        GameData.Clear();
        SceneCatalog.Register();
        TemplateCatalog.Register();
        if (scene != null && !Scenes.Exists(scene))
        {
            throw new ArgumentException($"There is no scene \"{scene}\".");
        }

        Instance = new Game(scene) { Name = nameof(Game) };
        return Runtime.Root.Add(GameLayout.Fill(Instance));
    }

    /// <summary>Whether the game has a scene of this name; it needs nothing else of the run.</summary>
    public static bool HasScene(string name)
    {
        SceneCatalog.Register();
        return Scenes.Exists(name);
    }

    public void EnterGame() => _loginManager.EnterGame();

    public void FinishTutorial()
    {
        mode = GameMode.Play;
        GameData.tutorialFinished = true;
        userSys.SaveData();
        Engine.Log.Debug("FINISHED");
    }

    public void PauseGame()
    {
        _timeScale = Time.TimeScale;
        Time.TimeScale = 0;
    }

    public void ResumeGame() => Time.TimeScale = _timeScale;

    public void PlayMusic(string music, bool loop = true) => audioManager.PlayMusic(music, loop);

    public void PlaySound(string sound, int index) => audioManager.PlaySound(sound, index);

    public void PlaySound(string sound, AudioChannel? source = null) => audioManager.PlaySound(sound, source);

    protected override void OnCreate()
    {
        Time.TargetFrameRate = FrameRate;
        Camera.Main = Find<Camera>("MainCamera");
        GameSettings.LoadDefaultSettings();
        LxLocalizable.Init(GameSettings.language, _ => ConfigManager.Instance.LoadAllConfigs());
        SetColorMode(GameSettings.colorMode);
        audioManager.Init();
        InitSystems();
        _sceneManager.Init(this);
        _sceneManager.loadSceneFinishCallback += DidLoadScene;
        _loginManager = new LoginManager(this);
        Runtime.FocusChanged += OnApplicationFocus;
        Runtime.PauseChanged += OnApplicationPause;
        Scenes.Load(Constants.SplashScene);
        StartRoutine(StartUp());
    }

    private IEnumerator StartUp()
    {
        var startedAt = Time.RealElapsed;
        yield return null;

        var sheetsLeft = 2;
        ResourceService.Instance.LoadItemSpriteSheet(() => sheetsLeft--);
        ResourceService.Instance.LoadBadgeSpriteSheet(() => sheetsLeft--);
        yield return Wait.Until(() => ConfigManager.Instance.prepared && sheetsLeft == 0 && Time.RealElapsed - startedAt >= SplashSeconds);

        if (_firstScene is null or Constants.TitleScreenScene or Constants.PrologueScene)
        {
            LoadScene(_firstScene ?? Constants.TitleScreenScene);
        }
        else
        {
            _loginManager.EnterGameAt(_firstScene);
        }
    }
}
