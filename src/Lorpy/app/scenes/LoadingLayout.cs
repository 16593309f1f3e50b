/*
 * Builds the meadow and bus loading scenes from one Create, which varies only the backdrop, the
 * traveller and the bar's tone. LoadingScreen finds "Bar" and "Tip" by name.
 */
namespace Lorpy.App;

/// <summary>The two loading scenes.</summary>
internal static class LoadingLayout
{
    public static Node Meadow() => Create("loading_meadow", Ui.Figure("Unit_100", "Move", 130, flipped: true), Tone.Gold);

    public static Node Bus() => Create("loading_seaside", Ui.Figure("AdventureBus", "MoveForward", 190), Tone.Blue);

    /// <summary>
    /// The traveller is a child of the bar's "Handle", so it is carried along as the bar fills.
    /// </summary>
    private static LoadingScreen Create(string backdrop, Node traveller, Tone tone) => new LoadingScreen().With(
        Ui.Backdrop(backdrop),
        Ui.Caption("Loading", TextStyle.Banner).Sized(900, 130).At(0, 280).With(new TrailingDots()),
        Ui.Bar("Bar", tone).Sized(1300, 64).At(0, -230).With(
            Ui.Box("Handle", 10, 10).At(0, 26).With(traveller)),
        Ui.Text("Tip", TextStyle.Light).FontSized(46).Sized(1800, 130).At(0, -390));
}
