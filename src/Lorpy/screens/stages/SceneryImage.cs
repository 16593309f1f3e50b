namespace Lorpy.Screens;

/// <summary>A battlefield's scenery as a picture in the interface.</summary>
public sealed class SceneryImage : Widget
{
    private Scenery? _scenery;

    /// <summary>The height of the battlefield that lies at the middle of the picture.</summary>
    public float CenterY { get; set; }

    /// <summary>How many world units of the battlefield fit between the picture's bottom and top.</summary>
    public float WorldHeight { get; set; }

    public void Show(string address) => _scenery = new Scenery(address);

    protected override void Prefetch() => _scenery?.Prefetch();

    protected override void Draw(DrawContext context)
    {
        var box = Rect;
        var scale = box.Height / WorldHeight;
        var view = Rect.Around(new Vector2(0, CenterY), box.Size / scale);
        context.PushClip(box);
        _scenery?.Draw(context, view, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(box.Center - view.Center * scale), Color);
        context.PopClip();
    }
}
