using System.Diagnostics;
using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>Pixels that are decoded when first drawn and let go again when they have not been drawn for a while.</summary>
/// <param name="readEncoded">Gives the image file; it may be called on another thread.</param>
/// <param name="colorMatrix">Recolours the pixels as they are decoded: four rows of red, green, blue, alpha and offset.</param>
public sealed class Texture(Func<byte[]> readEncoded, float[]? colorMatrix = null)
{
    private static readonly List<Texture> Resident = [];

    private Task<MipChain>? _decoding;
    private MipChain? _image;
    private long _lastUsedFrame;

    // While loads are asked for, what they will draw is wanted by a later scene, even if the one on screen draws it too.
    private static bool _askingAhead;
    private static int _scenesShown;

    // Asked for ahead and not drawn since: what a battle or a scene loads before the switch that brings it in.
    private bool _awaitsFirstDraw;

    // The scene that asked for this ahead, counted in scenes shown; draws in that scene do not count as the first.
    private int _askedAheadIn = -1;

    /// <summary>Starts decoding in the background, so that the first draw does not stall.</summary>
    public void Prefetch()
    {
        _lastUsedFrame = Time.FrameCount;
        if (_image is null && _decoding is null && Runtime.IsOnScreen)
        {
            _decoding = Task.Run(() => new MipChain(Decode()));
            _awaitsFirstDraw = true;
            Resident.Add(this);
        }

        if (_askingAhead && (_image is not null || _decoding is not null))
        {
            (_awaitsFirstDraw, _askedAheadIn) = (true, _scenesShown);
        }
    }

    /// <summary>Tells the textures that another scene is on screen.</summary>
    internal static void SceneShown() => _scenesShown++;

    /// <summary>Runs <paramref name="ask"/>, whose prefetches are kept through the next scene switch until they are drawn.</summary>
    internal static void AskAhead(Action ask)
    {
        _askingAhead = true;
        try
        {
            ask();
        }
        finally
        {
            _askingAhead = false;
        }
    }

    /// <summary>
    /// Frees every texture that was last wanted more than <paramref name="frames"/> frames ago, sparing with
    /// <paramref name="spareAwaited"/> those asked for ahead that have not been drawn yet.
    /// </summary>
    internal static void ReleaseUnused(long frames, bool spareAwaited = false)
    {
        for (var i = Resident.Count - 1; i >= 0; i--)
        {
            var texture = Resident[i];
            if (Time.FrameCount - texture._lastUsedFrame > frames && !(spareAwaited && texture._awaitsFirstDraw))
            {
                texture._image?.Dispose();
                texture.LetGoOfDecoding();
                texture._image = null;
                texture._decoding = null;
                Resident.RemoveAt(i);
            }
        }
    }

    /// <summary>Hands textures that were decoded ahead of time to the graphics card, for as long as the budget lasts.</summary>
    internal static void UploadPrefetched(GRContext gpu, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Resident.Count; i++)
        {
            if (Resident[i]._decoding is { IsCompleted: true } && Stopwatch.GetElapsedTime(start) < budget)
            {
                Resident[i].Ready(gpu);
            }
        }
    }

    internal MipChain Use(GRContext? gpu)
    {
        _awaitsFirstDraw &= _askedAheadIn == _scenesShown;
        return Ready(gpu);
    }

    private MipChain Ready(GRContext? gpu)
    {
        _lastUsedFrame = Time.FrameCount;
        if (_image is not null)
        {
            return _image;
        }

        if (_decoding is null)
        {
            Resident.Add(this);
        }

        _image = _decoding?.Result ?? new MipChain(Decode());
        _decoding = null;
        if (gpu is not null)
        {
            _image.Upload(gpu);
        }

        return _image;
    }

    /// <summary>
    /// Frees what a decoding in the background makes, once it is done. One that failed has nothing to free, and its fault is
    /// the draw's to tell: a release, which also runs while the game is taken down after a crash, never throws it again.
    /// </summary>
    private void LetGoOfDecoding()
    {
        if (_decoding is { IsCompletedSuccessfully: true })
        {
            _decoding.Result.Dispose();
        }
        else
        {
            _decoding?.ContinueWith(
                static decoding => decoding.Result.Dispose(),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }

    private SKImage Decode()
    {
        using var bitmap = SKBitmap.Decode(readEncoded()) ?? throw new InvalidDataException("A texture could not be decoded.");
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        if (colorMatrix is null)
        {
            return image;
        }

        using (image)
        {
            using var filter = SKColorFilter.CreateColorMatrix(colorMatrix);
            using var paint = new SKPaint { ColorFilter = filter };
            using var surface = SKSurface.Create(bitmap.Info);
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            return surface.Snapshot();
        }
    }
}
