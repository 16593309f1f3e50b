namespace Lorpy.Screens;

/// <summary>The views of the main window, lowest first: a dialog comes after every view that opens it.</summary>
internal static class MainWindowLayout
{
    public static MainWindowController Create() => Ui.Window<MainWindowController>(UiLayer.MainWindow, [
        // The village

        // Settings and account

        // Tasks, daily rewards and challenges

        // Gold pass
        PassLayout.GoldPass(),

        // Units, bag, castle and workers
        .. CollectionLayout.Views(),
    ]).Configure(window => window.Active = true);
}
