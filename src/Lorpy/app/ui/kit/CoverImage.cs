namespace Lorpy.App;

/// <summary>A centred picture that grows, keeping its shape, when its parent is larger than it.</summary>
public sealed class CoverImage : Image
{
    protected override void OnLayout()
    {
        var needed = ((Widget)Parent!).Rect.Size / Size;
        this.Scaled(MathF.Max(1, MathF.Max(needed.X, needed.Y)));
    }
}
