using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lorpy.WindowTests;

/// <summary>A game's window from the outside: what a mouse, a keyboard and a window manager do to it through the X server.</summary>
internal sealed class XWindow
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongsPerEvent = 24;
    private const nint AnyPropertyType = 0;

    private static readonly ErrorHandler IgnoreError = (_, _) => 0;

    private readonly string _id;

    public XWindow(int processId)
        : this(Xdotool("search", "--sync", "--onlyvisible", "--all", "--pid", $"{processId}", "--name", "^Lorpy$"))
    {
    }

    private XWindow(string id)
    {
        _id = id;
    }

    /// <summary>
    /// A message box on the screen, or null. Such a box names no process, and xdotool cannot find it by its name, so it is
    /// told by its window type among the top-level windows.
    /// </summary>
    public static XWindow? FindMessageBox()
    {
        var display = XOpenDisplay(null);

        // A window may go between the listing and the look at it, and Xlib's own handler would end this process over that.
        var before = XSetErrorHandler(IgnoreError);
        try
        {
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            {
                return null;
            }

            var windows = new nint[count];
            if (count > 0)
            {
                Marshal.Copy(children, windows, 0, count);
                XFree(children);
            }

            var dialog = XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", onlyIfExists: false);
            var type = XInternAtom(display, "_NET_WM_WINDOW_TYPE", onlyIfExists: false);
            var found = Array.Find(windows, window => FirstAtom(display, window, type) == dialog);
            return found == 0 ? null : new XWindow($"{found}");
        }
        finally
        {
            XSync(display, discard: false);
            XSetErrorHandler(before);
            XCloseDisplay(display);
        }
    }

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

    /// <summary>What the window shows, each pixel as 0xRRGGBB, row by row; null while it is not on the screen, or gone.</summary>
    public (int Width, int Height, uint[] Pixels)? Shown()
    {
        const int zPixmap = 2;
        const int viewable = 2;
        var display = XOpenDisplay(null);
        var before = XSetErrorHandler(IgnoreError);
        var window = nint.Parse(_id, CultureInfo.InvariantCulture);

        // Of an XWindowAttributes, far longer than the record: its width and height, and whether it is mapped.
        var attributes = new int[64];
        try
        {
            if (XGetWindowAttributes(display, window, attributes) == 0 || attributes[23] != viewable)
            {
                return null;
            }

            var (width, height) = (attributes[2], attributes[3]);
            var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, ~0UL, zPixmap);
            if (image == 0)
            {
                return null;
            }

            var pixels = new uint[width * height];
            for (var at = 0; at < pixels.Length; at++)
            {
                pixels[at] = (uint)XGetPixel(image, at % width, at / width) & 0xFFFFFF;
            }

            _ = XDestroyImage(image);
            return (width, height, pixels);
        }
        finally
        {
            XSync(display, discard: false);
            XSetErrorHandler(before);
            XCloseDisplay(display);
        }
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
        var before = XSetErrorHandler(IgnoreError);
        var window = nint.Parse(_id);
        var message = new nint[LongsPerEvent];

        // The type, serial, sender flag, display, window, message type, format and first datum of an XClientMessageEvent.
        nint[] fields = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")];
        fields.CopyTo(message, 0);
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        XSync(display, discard: false);
        XSetErrorHandler(before);
        XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);
    }

    private static nint FirstAtom(nint display, nint window, nint property)
    {
        const int success = 0;
        var answer = XGetWindowProperty(display, window, property, 0, 1, false, AnyPropertyType, out _, out _, out var items, out _, out var data);
        if (answer != success || data == 0)
        {
            return 0;
        }

        var atom = items > 0 ? Marshal.ReadIntPtr(data) : 0;
        XFree(data);
        return atom;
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

    private delegate int ErrorHandler(nint display, nint error);

    [DllImport(Xlib)]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Xlib)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Xlib)]
    private static extern void XSync(nint display, bool discard);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(Xlib)]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        bool delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nint items,
        out nint bytesAfter,
        out nint data);

    [DllImport(Xlib)]
    private static extern void XFree(nint data);

    [DllImport(Xlib)]
    private static extern int XGetWindowAttributes(nint display, nint window, [Out] int[] attributes);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Xlib)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
