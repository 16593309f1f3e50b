/*
 * Runs a scene switch as a routine on the host given to Init, which must therefore come before
 * LoadScene. Load shows a loading scene, readies the target without activating it, counts the
 * progress up and then lets the target in. The counter is static, so LoadingScreen can read it
 * without a reference to the manager.
 */
using System.Collections;

namespace Lorpy.App;

/// <summary>Carries out a scene switch: shows a loading scene, builds the target behind it and paces the progress counter.</summary>
public sealed class SceneLoadManager
{
    public const int Complete = 100;
    private const int Ready = 98;

    private Game _host = null!;

    public event Action? loadSceneEnterCallback;

    public event Action? loadSceneFinishCallback;

    /// <summary>From 0 to 100, for the loading screen.</summary>
    public static int loadingProgress { get; private set; }

    public string? currentSceneName { get; private set; }

    public bool loadingFinished { get; private set; }

    /// <summary>While set, a load that is otherwise done keeps its loading screen up.</summary>
    public bool HoldActivation { get; set; }

    public void Init(Game host) => _host = host;

    public void LoadScene(string name)
    {
        loadingProgress = 0;
        _host.StartRoutine(Load(name));
    }

    public static void ClearCache() => EffectsManager.Instance.ClearCache();

    private static bool IsBusScene(string? name) => name?.Contains("Bus") == true;

    /// <summary>
    /// Adds one a frame, so reaching 98 takes 98 frames however fast the target loaded.
    /// </summary>
    private static IEnumerator CountUpTo(int target)
    {
        while (loadingProgress < target)
        {
            loadingProgress++;
            yield return null;
        }
    }

    private IEnumerator Load(string name)
    {
        ClearCache();
        loadingFinished = false;
        loadSceneEnterCallback?.Invoke();
        // currentSceneName still names the scene being left, so the bus appears on the way in and
        // on the way out. It is null on the first load, which counts as no bus.
        var goesByBus = IsBusScene(name) || IsBusScene(currentSceneName);
        var intermediate = Scenes.Load(goesByBus ? Constants.BusLoadingScene : Constants.LoadingScene);
        yield return Wait.Until(() => intermediate.IsDone);

        _host.ResetCamera();
        var load = Scenes.Load(name, allowActivation: false);
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);

        currentSceneName = name;
        // Counting begins only once the target is ready; until then the bar stays at 0.
        yield return CountUpTo(Ready);
        // A held load waits here at 98.
        yield return Wait.Until(() => !HoldActivation);

        loadingProgress = Complete;
        load.AllowActivation = true;
        loadingFinished = true;
        loadSceneFinishCallback?.Invoke();
    }
}
