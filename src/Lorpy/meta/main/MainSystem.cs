/*
 * Runs the village's main window: Init binds the screen controllers to their subviews, Update
 * drives the main screen, and ResetDailyData resets its model along with those of the dailies.
 * Requests to open something either show a view on the shared window controller or go to a feature
 * controller. The stage and adventure scenes are entered through LeaveVillage, which closes the
 * main screen before loading.
 */
namespace Lorpy.Meta;

/// <summary>The one door to everything that opens from the village. Each feature adds its operations in a file of its own.</summary>
public sealed partial class MainSystem : SystemRoot<MainWindowController>
{
    private readonly MainScreenController _mainScreenController = new();
    private readonly SettingsController _settingsController = new();

    public static MainSystem DefaultSystem() => Game.Instance.mainSys;

    public override void Init()
    {
        _mainScreenController.Init(controller.GetSubView<MainScreenView>());
        _settingsController.Init(controller.GetSubView<SettingsView>());
        InitDailies();
    }

    public override void Update() => _mainScreenController.Update();

    public override void ResetDailyData()
    {
        _mainScreenController.ResetModel();
        ResetDailies();
    }

    public override void Present()
    {
        game.PresentController(controller);
        controller.ShowView<MainScreenView>();
    }

    public void ShowSettingsView() => controller.ShowView<SettingsView>(isModal: true);

    public void ShowLanguagesView() =>
        controller.ShowView<LanguagesView>(isModal: true).UpdateView(LxLocalizable.supportLanguages, LxLocalizable.language);

    public void ShowProfileView() => controller.ShowView<ProfileView>(isModal: true).UpdateView(GameData.player);

    public void ShowLuckyCarrotsView() => _mainScreenController.ShowLuckyCarrotsView();

    public void ChangeLanguage(GameLanguage language)
    {
        // Choosing the current language again does nothing. Otherwise the setting is stored, then
        // the localizer is switched, and the list is redrawn last so that it marks the new choice.
        if (language != LxLocalizable.language)
        {
            GameSettings.SetLanguage(language);
            LxLocalizable.SetLanguage(language);
            controller.GetSubView<LanguagesView>().UpdateView(LxLocalizable.supportLanguages, language);
        }
    }

    public void EnterStageScene() => LeaveVillage(Constants.StageScene);

    public void EnterBusAdventure() => LeaveVillage(Constants.BusAdventureScene);

    public void EnterHalloweenAdventure() => LeaveVillage(Constants.HalloweenAdventureScene);

    /// <summary>
    /// Goes by way of the loading scene, and without the check and the closing of the main screen
    /// that LeaveVillage does.
    /// </summary>
    public void EnterMainScene() => game.LoadScene(Constants.LoadingScene);

    private void LeaveVillage(string scene)
    {
        // A load that is still running would drop the request, and leave the village without its HUD.
        if (!game.IsLoadingScene)
        {
            controller.CloseView<MainScreenView>();
            game.LoadScene(scene);
        }
    }
}
