/*
 * Empties SDL's queue and turns its events into input for the world, a quit request, a pause, a
 * change of focus or a dropped surface. FrameLoop pumps before it steps the world, so what is
 * posted here comes ahead of that frame's step. Pump's result goes on to FramePacing, where it
 * restarts the calm period.
 */
using System.Numerics;
using Qorvel.Engine.Input;
using Qorvel.Host;
using SDL;
using static SDL.SDL3;

namespace Qorvel.Desktop;

/// <summary>Hands what happens at the window to the game. SDL reports touches as mouse events, too.</summary>
internal sealed class WindowEvents(GameHost host, GameWindow window, FrameNap nap)
{
    /// <returns>Whether there was any, other than the nap's own.</returns>
    public unsafe bool Pump()
    {
        SDL_Event next;
        var any = false;
        while (SDL_PollEvent(&next))
        {
            // The ring only wakes the nap; counted as input, each worker's result would bring back
            // the full frame rate.
            if (nap.IsRing(next))
                continue;

            Handle(next);
            // Set for events that Handle passes over, too.
            any = true;
        }

        return any;
    }

    private void Handle(in SDL_Event e)
    {
        var input = host.World.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Device.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PostMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostPress(window.ToScreen(e.button.x, e.button.y));
                break;
            // The case above has taken the left button. Any other posts a key on its press and
            // nothing on its release.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                input.PostKey(Key.Other);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostRelease(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.PostKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.PostText(text);
                break;
            // FrameLoop goes on pumping while the world is paused, or the event that lifts the
            // pause would not be read.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.World.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.World.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.World.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // The framing that ToScreen uses is renewed when the next Show attaches to the
                // window's new surface.
                window.DropSurface();
                break;
        }
    }

    /// <summary>
    /// Arms are tried from the top, and null posts nothing. A held Escape gives Back once: its
    /// repeats fail the first arm's guard and fall through to null. Enter, the erasing keys, the
    /// arrows and paste have no such guard, so they repeat while held.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !e.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,

        // By the key's place: on a Persian keyboard it types no V.
        _ when e.scancode == SDL_Scancode.SDL_SCANCODE_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
            Key.Paste,
        _ when !e.repeat => Key.Other,
        _ => null,
    };
}
