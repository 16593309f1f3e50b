using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>
/// A full-screen shader in SkSL. It samples the picture so far from "uniform shader source", at pixels counted from the top left.
/// </summary>
public sealed class ScreenPass
{
    private readonly SKRuntimeEffect _effect;
    private readonly SKRuntimeEffectUniforms _uniforms;

    public ScreenPass(string shaderSource)
    {
        _effect = SKRuntimeEffect.CreateShader(shaderSource, out var errors) ?? throw new ArgumentException(errors, nameof(shaderSource));
        _uniforms = new SKRuntimeEffectUniforms(_effect);
    }

    /// <summary>A pass costs a copy of the screen, so switch it off while it would change nothing.</summary>
    public bool Enabled { get; set; } = true;

    public void SetFloat(string uniform, float value) => _uniforms[uniform] = value;

    internal void Apply(SKCanvas canvas)
    {
        using var picture = canvas.Surface?.Snapshot();
        if (picture is null)
        {
            return;
        }

        using var source = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var children = new SKRuntimeEffectChildren(_effect) { ["source"] = source };
        using var shader = _effect.ToShader(_uniforms, children);
        using var paint = new SKPaint { Shader = shader };
        canvas.ResetMatrix();
        canvas.DrawPaint(paint);
    }
}
