namespace Lorpy.App;

/// <summary>The sorting orders of the canvases. A scene's own canvas stays at 0, under them all.</summary>
public static class UiLayer
{
    public const int MainWindow = 10;
    public const int OtherWindows = 20;
    public const int Tutorial = 30;
    public const int SceneSwitch = 35;
    public const int Banner = 40;
    public const int Alerts = 50;
    public const int PlatformSheets = 55;
    public const int Toasts = 60;
    public const int ColorOverlay = 70;
}
