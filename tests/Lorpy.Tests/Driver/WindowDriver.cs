using Lorpy.Desktop;
using SkiaSharp;

namespace Lorpy.Tests;

/// <summary>Plays the game as the desktop program runs it: in a real window, on the real clock, at the game's own frame rate.</summary>
public class WindowDriver : GameDriver
{
    private GameHost? _host;

    /// <summary>The time the last frame took, not counting the wait for it.</summary>
    public TimeSpan LastFrame { get; private set; }

    protected GameHost Host => _host ?? throw new InvalidOperationException("The game is not running.");

    public override GameDriver Launch(string? scene = null)
    {
        _host = new GameHost(new Options { DataFolder = DataFolder, Scene = scene });
        _host.Start();
        return this;
    }

    /// <summary>Goes by the game's clock, since a busy machine fits fewer frames into a second.</summary>
    public override void Run(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.UnscaledDeltaTime)
        {
            Step();
        }
    }

    public override SKBitmap Render()
    {
        // A bitmap cannot be drawn from the window's textures.
        Runtime.LeaveScreen();
        return base.Render();
    }

    public override void Kill()
    {
        base.Kill();
        _host?.Dispose();
        _host = null;
    }

    protected override void RunFrame() => LastFrame = Host.RunFrame();
}
