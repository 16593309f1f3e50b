/*
 * Checks how long decoded pictures are kept across scene switches. Picture makes a texture whose
 * source counts each request for its bytes, so a rise in _decodes means the texture had been
 * released and was loaded again.
 */
using SkiaSharp;

namespace Lorpy.Tests;

public sealed class TextureTests : IDisposable
{
    private readonly Driver _driver = new Driver().StartEngine();
    private int _decodes;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void WhatALoadAsksForAheadOutlastsTheNextSwitchEvenIfTheSceneOnScreenDrawsItToo()
    {
        var askedAhead = Picture();
        var drawnOnly = Picture();
        askedAhead.Use(null);
        drawnOnly.Use(null);
        Texture.AskAhead(askedAhead.Prefetch);
        _driver.Step(3);
        askedAhead.Use(null);
        drawnOnly.Use(null);

        _driver.Step(3);
        LeaveScene();
        askedAhead.Use(null);
        drawnOnly.Use(null);
        // Two first uses and one reload of drawnOnly make three; askedAhead was kept through the
        // switch.
        Assert.Equal(3, _decodes);

        // Drawn in the scene it was asked for, it goes at the switch after, like any other.
        _driver.Step(3);
        LeaveScene();
        askedAhead.Use(null);
        Assert.Equal(4, _decodes);
    }

    /// <summary>
    /// Stands in for a scene switch: unused textures are released first, and only then is the new
    /// scene reported as shown.
    /// </summary>
    private static void LeaveScene()
    {
        Texture.ReleaseUnused(1, spareAwaited: true);
        Texture.SceneShown();
    }

    private Texture Picture()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Orange);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return new Texture(() =>
        {
            _decodes++;
            return png;
        });
    }
}
