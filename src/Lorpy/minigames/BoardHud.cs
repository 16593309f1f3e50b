/*
 * Builds the back button, toss button and die tray at fixed corners of the screen, leaving the
 * click actions to the caller.
 */
namespace Lorpy.Minigames;

/// <summary>The controls that both board games show.</summary>
internal static class BoardHud
{
    public const string Music = "BusAdv";

    public static GameButton BackButton(Action onClick) =>
        Ui.RoundButton<GameButton>("BackButton", "icon_home", Tone.Cream).Sized(140).At(Anchor.TopLeft, 36, -32).OnClick(onClick);

    public static GameButton TossButton(Action onClick) =>
        Ui.Button("TossButton", "TossDie", Tone.Green, "item_die", 56).Sized(340, 170).At(Anchor.BottomRight, -30, 36).OnClick(onClick);

    /// <summary>Where the big die lands, above the toss button.</summary>
    public static Widget DiceTray() => Ui.Box("DiceTray", 0, 0).At(Anchor.BottomRight, -170, 240).With(BoardDie.Create());

    /// <summary>
    /// Adds the action to any handlers already there and returns the button in its own type, so the
    /// call can end a building chain.
    /// </summary>
    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
