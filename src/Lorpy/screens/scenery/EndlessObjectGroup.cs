namespace Lorpy.Screens;

/// <summary>A row of sprites that scrolls for ever: whichever leaves the screen joins the back of the row.</summary>
public sealed class EndlessObjectGroup : Node
{
    private SpriteNode[] _row = [];
    private SpriteNode? _last;

    public float speed { get; set; }

    public float offsetX { get; set; }

    public float interval { get; set; }

    /// <summary>Spreads the row over the width of the view.</summary>
    public bool autoInterval { get; set; }

    protected override void OnStart()
    {
        _row = [.. Children.OfType<SpriteNode>()];
        var bound = Camera.Main.HalfWidth;
        if (autoInterval)
        {
            interval = _row.Length > 1 ? 2 * bound / (_row.Length - 1) : 0;
        }

        foreach (var (index, child) in _row.Index())
        {
            child.X = offsetX + bound - interval * index;
        }

        _last = speed < 0 ? _row.FirstOrDefault() : _row.LastOrDefault();
    }

    protected override void OnUpdate()
    {
        var direction = speed < 0 ? -1 : 1;
        foreach (var child in _row)
        {
            child.X += Time.DeltaTime * speed;
        }

        foreach (var child in _row)
        {
            if (child.X * direction - _row[0].Bounds.Width / 2 > Camera.Main.HalfWidth)
            {
                child.X = _last!.X - direction * interval;
                _last = child;
            }
        }
    }
}
