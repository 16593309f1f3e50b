namespace Lorpy.Screens;

/// <summary>Turns the world's colours to dusk while the colour mode is the dark one.</summary>
public sealed class DarkModeEffects() : ScreenEffect(Shader)
{
    private const string Shader = """
        uniform shader source;

        half4 main(float2 pixel) {
            half4 color = source.eval(pixel);
            half grey = dot(color.rgb, half3(0.3, 0.59, 0.11));
            return half4(mix(color.rgb, half3(grey), 0.25) * half3(0.84, 0.84, 1.04), color.a);
        }
        """;

    protected override void OnUpdate() => Pass.Enabled = GameSettings.colorMode == GameSettings.ColorMode.Dark;
}
