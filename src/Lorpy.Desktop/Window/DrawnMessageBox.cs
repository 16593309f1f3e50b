using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lorpy.Desktop;

/// <summary>
/// A message box that the game draws itself, in the fonts that it draws its own text in. The system's box on X11 draws in the
/// display's old bitmap fonts, which often hold no Chinese at all, so that a line in Chinese would show as its Latin letters alone.
/// </summary>
internal static unsafe class DrawnMessageBox
{
    // Room for the box on an 800 × 600 screen, with the desktop's frame around it.
    private const int Width = 520;
    private const float TextSize = 15;
    private const int Margin = 18;
    private const int ButtonWidth = 84;
    private const int ButtonHeight = 28;
    private const string ButtonText = "OK";

    // Chinese takes no break before its closing marks, nor after its opening ones.
    private const string NoBreakBefore = "，。：；！？、）」』》,.:;!?)";
    private const string NoBreakAfter = "（「『《(";

    private static readonly SKColor Paper = new(0xEE, 0xEC, 0xE8);
    private static readonly SKColor Ink = new(0x20, 0x20, 0x20);
    private static readonly SKColor Edge = new(0x90, 0x8C, 0x88);

    /// <summary>Whether the system's box may lack a font for some of the text: anything beyond the Latin letters may be lacking.</summary>
    public static bool IsNeededFor(string text) => text.Any(character => character > 0xFF);

    /// <summary>Shows the text until the box is closed. False when no window can be opened here, and nothing was shown.</summary>
    public static bool Show(string title, string text)
    {
        // A dialog to the desktop, as the system's box is, so that it is framed, kept above and closed alike.
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            return false;
        }

        try
        {
            using var page = Page(text, out var button);
            var window = SDL_CreateWindow(title, page.Width, page.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window is null)
            {
                return false;
            }

            SDL_ShowWindow(window);
            SDL_RaiseWindow(window);
            Present(window, page);
            WaitForClose(window, page, button);
            SDL_DestroyWindow(window);
            return true;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>The box as it is shown for the text, rows, button and all, and where on it the button is.</summary>
    internal static SKBitmap Page(string text, out SKRectI button)
    {
        using var font = new SKFont(TypefaceFor(text), TextSize) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var rows = Rows(text, font, Width - (2 * Margin));
        var rowHeight = (int)MathF.Ceiling(font.Spacing);
        var height = Margin + (rows.Count * rowHeight) + Margin + ButtonHeight + Margin;
        button = SKRectI.Create((Width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        return Draw(rows, font, rowHeight, height, button);
    }

    /// <summary>A face that holds the text's first character beyond Latin, and the Latin ones around it.</summary>
    private static SKTypeface TypefaceFor(string text) =>
        text.FirstOrDefault(character => character > 0xFF) is var wide and not '\0'
        && SKFontManager.Default.MatchCharacter(wide) is { } face
            ? face
            : SKTypeface.Default;

    /// <summary>Breaks the text into rows that fit the width: between words, after a folder of a path, or between Chinese characters.</summary>
    private static List<string> Rows(string text, SKFont font, float width)
    {
        List<string> rows = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var start = 0;
            do
            {
                var (end, lastBreak) = (start, -1);
                while (end < paragraph.Length && font.MeasureText(paragraph.AsSpan(start, end - start + 1)) <= width)
                {
                    end++;
                    if (end < paragraph.Length && BreaksAfter(paragraph, end - 1))
                    {
                        lastBreak = end;
                    }
                }

                end = end < paragraph.Length && lastBreak > start ? lastBreak : Math.Max(end, start + 1);
                rows.Add(paragraph[start..Math.Min(end, paragraph.Length)].TrimEnd());
                start = end;
                while (start < paragraph.Length && paragraph[start] == ' ')
                {
                    start++;
                }
            }
            while (start < paragraph.Length);
        }

        return rows;
    }

    private static bool BreaksAfter(string text, int at) =>
        !NoBreakBefore.Contains(text[at + 1]) && !NoBreakAfter.Contains(text[at])
        && (text[at] is ' ' or '/' || text[at] > 0xFF || text[at + 1] > 0xFF);

    private static SKBitmap Draw(List<string> rows, SKFont font, int rowHeight, int height, SKRectI button)
    {
        var page = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(page);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var edge = new SKPaint { Color = Edge, IsStroke = true, StrokeWidth = 1, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, row) in rows.Index())
        {
            canvas.DrawText(row, Margin, Margin + (index * rowHeight) - font.Metrics.Ascent, SKTextAlign.Left, font, ink);
        }

        canvas.DrawRoundRect(new SKRect(button.Left + 0.5f, button.Top + 0.5f, button.Right - 0.5f, button.Bottom - 0.5f), 4, 4, edge);
        canvas.DrawText(ButtonText, button.MidX, button.MidY - ((font.Metrics.Ascent + font.Metrics.Descent) / 2), SKTextAlign.Center, font, ink);
        return page;
    }

    private static void Present(SDL_Window* window, SKBitmap page)
    {
        var drawn = SDL_CreateSurfaceFrom(page.Width, page.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, page.GetPixels(), page.RowBytes);
        SDL_BlitSurface(drawn, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(drawn);
    }

    /// <summary>Until the box is closed, its button is pressed, or Enter or Escape is: as the system's box is answered.</summary>
    private static void WaitForClose(SDL_Window* window, SKBitmap page, SKRectI button)
    {
        SDL_Event next;
        while (SDL_WaitEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when button.Contains((int)next.button.x, (int)next.button.y):
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Present(window, page);
                    break;
            }
        }
    }
}
