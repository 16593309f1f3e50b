/*
 * Builds, in one nested expression, the node tree that Game.Launch attaches to the runtime root.
 * The names are lookup keys: Game finds nodes by paths such as "MainCamera/Drag" and
 * "ColorMode/Overlay", so renaming or moving a node here means changing those paths too.
 */
namespace Lorpy.App;

/// <summary>Everything that hangs on the application object and so outlives the scenes.</summary>
internal static class GameLayout
{
    /// <summary>
    /// Returns the same game it was given. The recycle pool is inactive so that what waits in it
    /// stays hidden.
    /// </summary>
    public static Game Fill(Game game) => game.With(
        new Camera { Name = "MainCamera" }.With(
            new CameraDrag { Name = "Drag" }.Inactive(),
            new CameraZoom { Name = "Zoom" }.Inactive()),
        new UIRootController { Name = "UIRoot" }.With(
            new Node { Name = "WindowRoot" }.With(
                MainWindowLayout.Create(),
                StoreWindowLayout.Create(),
                InboxWindowLayout.Create(),
                BattleWindowLayout.Create(),
                NotificationWindowLayout.Create(),
                AlertWindowLayout.Create())),
        new Node { Name = "RecyclePool" }.Inactive(),
        new Node { Name = "Scene" },
        GuideLayout.Create(),
        new Canvas { Name = "SceneSwitch", SortingOrder = UiLayer.SceneSwitch }.With(
            new SceneSwitchBlocker { Name = "Blocker" }.Stretch()),
        Tooltip.Create(),
        new UITextLogController { Name = "TextLog", SortingOrder = UiLayer.Toasts }.Inactive(),
        new Canvas { Name = "ColorMode", SortingOrder = UiLayer.ColorOverlay }.With(
            new ColorBox { Name = "Overlay" }.Stretch()));
}
