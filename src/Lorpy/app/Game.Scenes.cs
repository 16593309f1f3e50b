namespace Lorpy.App;

public sealed partial class Game
{
    private readonly SceneLoadManager _sceneManager = new();
    private Action? _sceneLoadCallback;

    public bool IsLoadingScene { get; private set; }

    /// <summary>The main camera's panning. Off until a scene switches it on.</summary>
    public CameraDrag cameraDrag => field ??= Find<CameraDrag>("MainCamera/Drag");

    /// <summary>The main camera's zooming. Off until a scene switches it on.</summary>
    public CameraZoom cameraZoom => field ??= Find<CameraZoom>("MainCamera/Zoom");

    /// <summary>Where pooled objects wait, out of sight.</summary>
    public Node GetRecyclePoolTransfrom() => Find("RecyclePool");

    /// <summary>Where objects that outlive their scene are shown.</summary>
    public Node GetObjectRootTransfrom() => Find("Scene");

    public string? CurrentSceneName() => _sceneManager.currentSceneName;

    /// <summary>Switches scenes through a loading screen. A request made while a load is running is dropped, callback and all.</summary>
    public void LoadScene(string name, Action? callback = null)
    {
        if (IsLoadingScene)
        {
            return;
        }

        IsLoadingScene = true;
        _sceneLoadCallback = callback;
        _sceneManager.LoadScene(name);
        if (name is Constants.MainScene or Constants.BusAdventureScene or Constants.BattleScene)
        {
            userSys.SaveData();
        }
    }

    /// <summary>Undoes what the last scene did to the camera, which all scenes share.</summary>
    internal void ResetCamera()
    {
        Tween.KillAll(Camera.Main);
        cameraDrag.Active = false;
        cameraDrag.Limits = null;
        cameraZoom.Active = false;
        Camera.Main.Position = Camera.Main.Jolt = Vector2.Zero;
    }

    private void DidLoadScene()
    {
        var callback = _sceneLoadCallback;
        _sceneLoadCallback = null;
        IsLoadingScene = false;
        callback?.Invoke();
    }
}
