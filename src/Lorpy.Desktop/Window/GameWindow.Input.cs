/*
 * Carries the window's SDL events over to the engine's input and runtime. PumpEvents empties the
 * queue and Handle sorts each event, turning mouse and touch positions, which SDL counts from the
 * top, into screen pixels counted from the bottom. FollowFocusedField works the other way, from
 * the engine to SDL: it switches text input on and off as the focused field changes.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lorpy.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// The field that text input was last set up for, null when none had the focus;
    /// FollowFocusedField compares against it to act only on a change.
    /// </summary>
    private InputField? _typingInto;

    /// <summary>
    /// Takes events in their order until the queue is empty, and does not wait for new ones.
    /// </summary>
    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private static void ReportKey(SDL_KeyboardEvent press)
    {
        // The letters count as editing keys only with Ctrl or the GUI key held. Without it they
        // give null here, and what is typed arrives as text input events instead.
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        EditKey? key = press.key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            SDL_Keycode.SDLK_A when command => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when command => EditKey.Copy,
            SDL_Keycode.SDLK_X when command => EditKey.Cut,
            SDL_Keycode.SDLK_V when command => EditKey.Paste,
            _ => null,
        };
        if (key is not null)
        {
            Input.ReportKey(key.Value, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
    }

    /// <summary>
    /// SDL gives a touch as fractions of the window, from 0 to 1 with y down, so no pixel density
    /// is needed: (0.25, 0.25) on a screen of 800 by 600 becomes (200, 450).
    /// </summary>
    private static Vector2 PointOf(SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Screen.Size;

    private void Handle(in SDL_Event e)
    {
        // An event without a case here, such as a press of another mouse button, is dropped.
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                Runtime.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportDown(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportUp(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The finger's id goes along with each report, so that several touches at once can
                // be told apart.
                Input.ReportDown(PointOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.ReportMove(PointOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                Input.ReportUp(PointOf(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Input.ReportCancel();
                break;
            case SDL_EVENT_KEY_DOWN:
                ReportKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.ReportComposition(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>From window points, y down, to pixels, y up.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        // Density is pixels per window point. At density 2 and a screen 1200 pixels high, the
        // point (100, 50) becomes (200, 1100).
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - (y * density));
    }

    /// <summary>Text input is on only while a field has the focus, and the input method's candidates appear beside that field.</summary>
    private void FollowFocusedField()
    {
        if (Input.FocusedField == _typingInto)
        {
            return;
        }

        _typingInto = Input.FocusedField;
        // Input for the former field ends first, and stays off when no field has the focus now.
        SDL_StopTextInput(_window);
        if (_typingInto?.ScreenRect is { } box)
        {
            var density = SDL_GetWindowPixelDensity(_window);
            // The reverse of ToScreen, back to window points with y down, starting from the box's
            // upper edge: at density 2 and a height of 1200, a Top of 300 gives y = 450. Fractions
            // are cut off.
            var area = new SDL_Rect
            {
                x = (int)(box.Left / density),
                y = (int)((Screen.Height - box.Top) / density),
                w = (int)(box.Width / density),
                h = (int)(box.Height / density),
            };
            SDL_SetTextInputArea(_window, &area, 0);
            SDL_StartTextInput(_window);
        }
    }
}
