using Lorpy.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lorpy.Desktop;

/// <summary>The native window: it shows the runtime's frames and passes on what the player does.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Lorpy";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const float MostOfDesktop = 0.9f;
    private const float OpeningAspect = 16 / 9f;
    private const float NarrowestAspect = 4 / 3f;
    private const float WidestAspect = 64 / 27f;

    // The system's box, which answers whether it came up. The program's tests put one in its place that never does, from outside.
    private static Func<string, bool> _systemBox =
        text => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);

    private readonly SDL_Window* _window;
    private readonly GlSurface _surface;
    private readonly SDL_Cursor* _handCursor;
    private bool _shown;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, null as string, "lorpy");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // Without a display SDL falls back to drivers that draw nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on.");
        }

        GlSurface.RequestFormat();
        var place = OpeningPlace(SDL_GetPrimaryDisplay());

        // Hidden until it is filled, so that it never opens on whatever the desktop left there.
        _window = SDL_CreateWindow(
            Title,
            place.w,
            place.h,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY |
            SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _surface = _window is null ? throw GlSurface.NoOpenGl() : new GlSurface(_window);
        _handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowPosition(_window, place.x, place.y);
        SDL_SetWindowMinimumSize(_window, Math.Min(SmallestWidth, place.w), Math.Min(SmallestHeight, place.h));
        SDL_SetWindowAspectRatio(_window, NarrowestAspect, WidestAspect);
        MeasureScreen();
    }

    public bool CloseRequested { get; private set; }

    private bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Tells a player who has no terminal, in rows that fit a small screen, since the box puts each row on one line. Does nothing
    /// where there is no display.
    /// </summary>
    public static void ShowError(string message)
    {
        var drawn = DrawnMessageBox.IsNeededFor(message);
        if (drawn && DrawnMessageBox.Show(Title, message))
        {
            return;
        }

        // The system's box can fail to come up, as on a display slow to answer; the game's own then stands in for it.
        if (!_systemBox(MessageRows.Wrap(message)) && !drawn)
        {
            DrawnMessageBox.Show(Title, message);
        }
    }

    public void SetIcon(byte[] png)
    {
        var format = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(png, format);
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Present()
    {
        FollowFocusedField();
        var cursor = Input.Hovered is Button { Interactable: true, CountsAsInterface: true } ? _handCursor : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }

        if (!_shown)
        {
            Show();
        }

        // Until the first scene comes in there is only the camera's bare background to draw, and the splash's colour stays.
        if (Scenes.Active.Name.Length > 0 && !IsMinimised)
        {
            _surface.Present((int)Screen.Width, (int)Screen.Height);
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Puts the window on the desktop in the splash's colour, which it keeps until the first scene is drawn.</summary>
    private void Show()
    {
        SDL_ShowWindow(_window);
        _surface.Fill(Theme.Night);
        _shown = true;
    }

    /// <summary>
    /// The largest 16:9 box that leaves a margin of the desktop's usable area free, in the middle of that area. The box is in the
    /// desktop's own units, and the picture is drawn at the window's pixel size, which keeps it sharp at any scaling.
    /// </summary>
    private static SDL_Rect OpeningPlace(SDL_DisplayID display)
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(display, &desktop);
        var width = (int)Math.Min(MostOfDesktop * desktop.w, MostOfDesktop * desktop.h * OpeningAspect);
        var height = (int)(width / OpeningAspect);
        return new SDL_Rect { x = desktop.x + ((desktop.w - width) / 2), y = desktop.y + ((desktop.h - height) / 2), w = width, h = height };
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Size = new Vector2(width, height);
    }
}
