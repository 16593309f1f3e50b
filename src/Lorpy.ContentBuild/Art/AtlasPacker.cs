/*
 * Takes the pictures from tallest to lowest, fills a shelf from left to right, and starts the next
 * one below the lowest edge so far. The places come back in the order of the pictures given, not
 * of packing, so that callers can zip the two. The caller disposes the atlas.
 */
using SkiaSharp;

namespace Lorpy.ContentBuild;

/// <summary>Lays pictures out on shelves, tallest first, in a roughly square atlas.</summary>
internal static class AtlasPacker
{
    /// <summary>Wide enough that neighbours do not bleed into each other in the smaller mipmaps.</summary>
    private const int Gap = 6;

    public static (SKBitmap Atlas, SKRectI[] Places) Pack(IReadOnlyList<SKBitmap> pictures)
    {
        var area = pictures.Sum(picture => (picture.Width + Gap) * (picture.Height + Gap));
        // Four pictures of 94 x 94 count as 40000 with their gaps, so the limit is 240 and two fit
        // on a shelf. The widest picture is the least limit, so that any picture fits on a shelf
        // of its own.
        var widthLimit = Math.Max(pictures.Max(picture => picture.Width), (int)(Math.Sqrt(area) * 1.2));
        var places = new SKRectI[pictures.Count];
        var (x, y, bottom) = (0, 0, 0);
        foreach (var (index, picture) in pictures.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (x + picture.Width > widthLimit)
            {
                (x, y) = (0, bottom + Gap);
            }

            places[index] = SKRectI.Create(x, y, picture.Width, picture.Height);
            x += picture.Width + Gap;
            bottom = Math.Max(bottom, y + picture.Height);
        }

        var atlas = new SKBitmap(pictures[0].Info.WithSize(places.Max(place => place.Right), bottom));
        using var canvas = new SKCanvas(atlas);
        canvas.Clear();
        foreach (var (picture, place) in pictures.Zip(places))
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
        }

        return (atlas, places);
    }
}
