/*
 * Drives a game running in the test's own process: clicks, typing and closing go through the X
 * server, then wait until the game's state shows their effect.
 */
namespace Lorpy.WindowTests;

/// <summary>Looks into the game to see where things are, but touches it only with real pointer and key events.</summary>
internal sealed class XDriver : WindowDriver
{
    private int _releases;

    public XWindow Window { get; private set; } = null!;

    public override GameDriver Launch(string? scene = null)
    {
        base.Launch(scene);
        Input.FingerUp += _ => _releases++;
        Window = new XWindow(Environment.ProcessId);
        Window.Focus();
        return this;
    }

    public override void ClickAt(Vector2 screenPoint)
    {
        // Counted before the click, so an earlier release cannot end the wait.
        var before = _releases;
        // Screen points count y from the bottom, the window from the top: 700 of 720 becomes 20.
        Window.Click((int)screenPoint.X, (int)(Screen.Height - screenPoint.Y));
        WaitUntil(() => _releases > before, what: $"a click at {screenPoint} to arrive");
    }

    public override void Type(InputField field, string text)
    {
        Click(field);
        // Selects the old text, so typing replaces it.
        Window.Press("ctrl+a");
        Window.Type(text);
        WaitUntil(() => field.Text == text);
    }

    public void CloseWindow()
    {
        Window.Close();
        WaitUntil(() => Host.CloseRequested);
        Host.RunToClose();
        Kill();
    }
}
