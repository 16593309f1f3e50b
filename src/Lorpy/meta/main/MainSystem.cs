namespace Lorpy.Meta;

/// <summary>The system of the village's main window.</summary>
public sealed partial class MainSystem : SystemRoot<MainWindowController>
{
    public static MainSystem DefaultSystem() => Game.Instance.mainSys;

    public void EnterBusAdventure() => game.LoadScene(Constants.BusAdventureScene);

    public void ShowSettingsView()
    {
    }
}
