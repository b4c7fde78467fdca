/*
 * Drains SDL's event queue and passes on what it finds: pointer, keys and text to the launch's
 * input, focus and minimising to its presence, and a quit request to the given callback. Pump
 * takes the events one by one into Handle, which sorts them by type and leaves touches to
 * HandleFinger. Positions go through the window's conversion to the game's screen first.
 * WaitForEvent only blocks, so a Pump must follow it.
 */
using System.Numerics;
using Velmo.Engine;
using static SDL.SDL_EventType;

namespace Nestwick.Desktop;

/// <summary>Hands what happens to the window on to the launch.</summary>
internal sealed unsafe class EventPump(GameWindow window, Launch launch, Action quit)
{
    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Returns early when an event arrives. The null leaves that event in the queue for the next
    /// Pump.
    /// </summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    /// <summary>
    /// Arms are tried from the top, so moving one across the repeat test changes whether it fires
    /// while held. V without Ctrl or the GUI key gives null, as does a key that isn't listed, and
    /// Handle then drops the stroke.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,

        // Only the keys above repeat while they are held.
        _ when stroke.repeat => null,
        SDL_Keycode.SDLK_V when (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        var input = launch.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = happened.Type == SDL_EVENT_WINDOW_MINIMIZED;
                launch.Presence.SetMinimised(IsMinimised);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                launch.Presence.SetWindowFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // While the button is down the pointer keeps its last place, so a drag that strays
            // over the edge isn't thrown outside.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.Mouse.IsDown:
                input.Move(Pointer.Outside);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            // Text comes separately, as SDL_EVENT_TEXT_INPUT, so while typing is on, X can arrive
            // both as Key.X and as a letter.
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent finger)
    {
        // A track pad reports fingers too, but they drive the mouse and don't point at the window.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // SDL gives a finger's place as fractions of the window, so 0.5, 0.5 is its middle;
        // ToScreen would take them for window coordinates.
        var point = window.FractionToScreen(finger.x, finger.y);
        // SDL's finger ids are unsigned 64-bit numbers. Clearing the top bit keeps the id from
        // turning negative: 0x8000000000000005 becomes 5.
        var id = (long)finger.fingerID & long.MaxValue;
        switch (finger.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                launch.Input.Press(point, id);
                break;
            case SDL_EVENT_FINGER_MOTION:
                launch.Input.Move(point, id);
                break;
            case SDL_EVENT_FINGER_UP:
                launch.Input.Release(point, id);
                break;
            // Only a cancelled finger gets here, as Handle passes on no other type.
            default:
                launch.Input.Cancel(id);
                break;
        }
    }
}
