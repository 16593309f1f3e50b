using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lorpy.WindowTests;

/// <summary>A game's window from the outside: what a mouse, a keyboard and a window manager do to it through the X server.</summary>
internal sealed class XWindow(int processId)
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongsPerEvent = 24;

    private readonly string _id = Xdotool("search", "--sync", "--onlyvisible", "--all", "--pid", $"{processId}", "--name", "^Lorpy$");

    /// <summary>Clicks a pixel, counted from the top left.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", _id, $"{x}", $"{y}", "click", "--delay", "0", "1");

    public void Focus() => Xdotool("windowfocus", "--sync", _id);

    public void Press(string keys) => Xdotool("key", keys);

    public void Type(string text) => Xdotool("type", text);

    public void Resize(int width, int height) => Xdotool("windowsize", _id, $"{width}", $"{height}");

    /// <summary>Where the window stands on the screen, counted from the top left.</summary>
    public (int X, int Y, int Width, int Height) Box()
    {
        var values = Xdotool("getwindowgeometry", "--shell", _id).Split('\n').Select(line => line.Split('=')).ToDictionary(
            pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public static (int Width, int Height) Screen()
    {
        var size = Xdotool("getdisplaygeometry").Split(' ').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToList();
        return (size[0], size[1]);
    }

    /// <summary>Sends what the close button sends.</summary>
    public void Close()
    {
        var display = XOpenDisplay(null);
        var window = nint.Parse(_id);
        var message = new nint[LongsPerEvent];

        // The type, serial, sender flag, display, window, message type, format and first datum of an XClientMessageEvent.
        nint[] fields = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")];
        fields.CopyTo(message, 0);
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("timeout", ["60", "xdotool", .. arguments]) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new DriverException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);
}
