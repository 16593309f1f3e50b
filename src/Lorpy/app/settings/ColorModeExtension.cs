/*
 * Turns a colour mode into localized text. A number that matches no member, which a cast from the
 * stored value can yield, gives the plain text "Default".
 */
namespace Lorpy.App;

/// <summary>The display names of the colour modes.</summary>
public static class ColorModeExtension
{
    public static string String(this GameSettings.ColorMode mode) => mode switch
    {
        GameSettings.ColorMode.Default => "DefaultColor".Localization(),
        GameSettings.ColorMode.Warm => "YellowColor".Localization(),
        GameSettings.ColorMode.Dark => "DarkColor".Localization(),
        _ => "Default",
    };
}
