namespace Lorpy.App;

/// <summary>Well-known template and scene names of the named windows.</summary>
public static class UIName
{
    public const string LoadingPanel = "LoadingPanel.template";
    public const string StartPanel = "StartPanel.template";
    public const string EmptyScene = Constants.LoadingScene;
    public const string MenuScene = "MenuScene";
    public const string BusAdvLoadingScene = Constants.BusLoadingScene;
}
