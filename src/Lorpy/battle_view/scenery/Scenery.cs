namespace Lorpy.BattleView;

/// <summary>The painted layers of one place: a sky that stretches, and four bands that repeat sideways.</summary>
public sealed class Scenery
{
    public const float GroundBottom = -12;

    private const float Horizon = -1.5f;

    /// <summary>Neighbouring tiles overlap by this much, or a hairline of the layer behind would show between them.</summary>
    private const float Overlap = 0.01f;

    /// <summary>The name of each band, the height of its lower edge, and how much of the camera's travel it takes part in.</summary>
    private static readonly (string Name, float Bottom, float Parallax)[] Bands =
    [
        ("high", 3, 0.9f),
        ("far", Horizon, 0.7f),
        ("middle", -1.6f, 0.3f),
        ("ground", GroundBottom, 0),
    ];

    private readonly Sprite? _sky;
    private readonly Sprite?[] _bands;

    public Scenery(string address)
    {
        _sky = Assets.Sprite($"{address}_sky");
        _bands = Array.ConvertAll(Bands, band => Assets.Sprite($"{address}_{band.Name}"));
    }

    public void Prefetch()
    {
        _sky?.Texture.Prefetch();
        foreach (var band in _bands)
        {
            band?.Texture.Prefetch();
        }
    }

    /// <summary>Covers <paramref name="view"/>, a box of the battlefield, which <paramref name="toLocal"/> puts in its place.</summary>
    public void Draw(DrawContext context, Rect view, in Matrix3x2 toLocal, Color tint)
    {
        if (_sky is not null)
        {
            context.DrawSprite(_sky, new Rect(view.Left, Horizon, view.Width, view.Top - Horizon), toLocal, tint);
        }

        for (var i = 0; i < Bands.Length; i++)
        {
            if (_bands[i] is not { } sprite)
            {
                continue;
            }

            var (width, top) = (sprite.WorldSize.X, Bands[i].Bottom + sprite.WorldSize.Y);
            var bottom = i == Bands.Length - 1 ? MathF.Min(Bands[i].Bottom, view.Bottom) : Bands[i].Bottom;
            var start = view.Center.X * Bands[i].Parallax - width / 2;
            for (var x = start + MathF.Floor((view.Left - start) / width) * width; x < view.Right; x += width)
            {
                context.DrawSprite(sprite, new Rect(x, bottom, width + Overlap, top - bottom), toLocal, tint);
            }
        }
    }
}
