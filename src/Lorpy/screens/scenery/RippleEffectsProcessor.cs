/*
 * Sends the first finger's position and a fading strength to a shader pass, which the base class
 * keeps among the main camera's passes while the node is enabled.
 */
namespace Lorpy.Screens;

/// <summary>Ripples the world around the pointer while it is held, dying away afterwards.</summary>
public sealed class RippleEffectsProcessor() : ScreenEffect(Shader)
{
    private const float FaintestRipple = 1;

    private const string Shader = """
        uniform shader source;
        uniform float _CenterX;
        uniform float _CenterY;
        uniform float _Amount;

        half4 main(float2 pixel) {
            float2 away = pixel - float2(_CenterX, _CenterY);
            float reach = max(length(away), 1);
            float wave = sin(reach / 12 + _Amount) * exp(-reach / 120) * _Amount / 5;
            return source.eval(pixel + away / reach * wave);
        }
        """;

    public float MaxAmount { get; set; } = 50;

    public float Friction { get; set; } = 0.9f;

    public float Amount { get; private set; }

    protected override void OnUpdate()
    {
        if (Input.Fingers is [var finger, ..])
        {
            Amount = MaxAmount;
            Pass.SetFloat("_CenterX", finger.ScreenPosition.X);
            // The vertical axis is flipped for the shader: a finger at Y 0 becomes Screen.Height.
            Pass.SetFloat("_CenterY", Screen.Height - finger.ScreenPosition.Y);
        }

        Pass.SetFloat("_Amount", Amount);
        Pass.Enabled = Amount >= FaintestRipple;
        // Fades per frame, not per second: from 50 at 0.9, the 37th frame after release still
        // draws at about 1.01, and the 38th falls below 1.
        Amount *= Friction;
    }
}
