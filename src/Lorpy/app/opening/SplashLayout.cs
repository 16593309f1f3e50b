/*
 * Builds the splash tree around a SplashLogo, which finds the label named "Problem" among its
 * children to report a failed asset, so that label must keep its name and place.
 */
namespace Lorpy.App;

/// <summary>The entry scene.</summary>
internal static class SplashLayout
{
    public static Node Create() => new Canvas().With(
        new ColorBox { Color = Theme.Night }.Stretch(),
        new SplashLogo { Name = "Logo" }.Stretch().With(
            Ui.Glow(Theme.Gold.WithAlpha(0.45f), 1100).At(0, 60),
            Ui.Icon("Lantern", "dawn_lantern", 480).At(0, 90),
            Ui.Caption("SplashMotto", TextStyle.Light).FontSized(56).Sized(1600, 90).At(0, -250),
            Ui.Text("Problem", TextStyle.Light).Sized(1800, 160).At(0, -420)));
}
