namespace Lorpy.App;

/// <summary>Greys its parent when that first appears in the dark colour mode.</summary>
public sealed class ColorModeUISetter : Node
{
    protected override void OnStart() =>
        Parent!.Color = GameSettings.colorMode == GameSettings.ColorMode.Dark ? Theme.DarkModeGrey : Color.White;
}
