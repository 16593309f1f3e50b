/*
 * Ties each scene name to the factory that builds its tree, so that SceneLoadManager can ask for a
 * scene by name alone. Registering passes the factories without calling them, so no tree is built
 * here.
 */
namespace Lorpy.App;

/// <summary>Every scene of the game, by name.</summary>
internal static class SceneCatalog
{
    public static void Register()
    {
        Scenes.Register(Constants.SplashScene, SplashLayout.Create);
        Scenes.Register(Constants.LoadingScene, LoadingLayout.Meadow);
        Scenes.Register(Constants.BusLoadingScene, LoadingLayout.Bus);
        Scenes.Register(Constants.TitleScreenScene, TitleLayout.Create);
        Scenes.Register(Constants.PrologueScene, PrologueLayout.Create);
        Scenes.Register(Constants.MainScene, VillageLayout.Create);
        Scenes.Register(Constants.StageScene, StageSceneLayout.Create);
        // The battle scene has no layout of its own and starts as a bare node with a camera.
        Scenes.Register(Constants.BattleScene, () => new Node().With(new BattleCamera()));
        Scenes.Register(Constants.BusAdventureScene, BusAdventureLayout.Create);
        Scenes.Register(Constants.HalloweenAdventureScene, HolidayAdventureLayout.Create);
        Scenes.Register(TestGame.SceneName, TestGame.CreateScene);
    }
}
