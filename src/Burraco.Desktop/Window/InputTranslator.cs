/*
 * Maps SDL events to the engine's input events, with null for those it does not take, which
 * WindowHost drops without noting activity. WindowHost deals with closing, resizing and the first
 * press of F11 itself and sends the rest here. The public Translate chooses by event type and
 * passes key presses to the private overload, which reads the modifiers and looks the key up in
 * KeyOf. Nothing is kept between calls, so each event is translated on its own.
 */
using System.Numerics;
using Burraco.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Burraco.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
internal static class InputTranslator
{
    /// <summary>
    /// The Command key on macOS, Control elsewhere. The mask holds both the left and the right key,
    /// so one shared bit is enough to match.
    /// </summary>
    private static readonly SDL_Keymod CommandKeys = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Null for an event that means nothing to a game.</summary>
    public static InputEvent? Translate(in SDL_Event received, float pixelDensity) => received.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(new Vector2(received.motion.x, received.motion.y) * pixelDensity),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when received.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerButton(new Vector2(received.button.x, received.button.y) * pixelDensity, received.button.down),
        SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.Wheel(new Vector2(received.wheel.mouse_x, received.wheel.mouse_y) * pixelDensity, received.wheel.y),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
        SDL_EVENT_KEY_DOWN => Translate(received.key),
        SDL_EVENT_TEXT_INPUT when received.text.GetText() is { } text => new InputEvent.Text(text),
        _ => null,
    };

    private static InputEvent.KeyDown? Translate(in SDL_KeyboardEvent press)
    {
        // Windows reports AltGr, which types letters, as Control with Alt.
        var command = (press.mod & CommandKeys) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var shift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // A key that KeyOf does not list gives null here, though what it types can still arrive as
        // a text event.
        return KeyOf(press.key) is not Key.None and var key ? new InputEvent.KeyDown(key, shift, command, press.repeat) : null;
    }

    /// <summary>
    /// Keypad Enter counts as Enter. A key must be listed here to reach the game as a KeyDown.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB or SDLK_LEFT_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        SDLK_F1 => Key.F1,
        SDLK_F2 => Key.F2,
        SDLK_F3 => Key.F3,
        SDLK_F4 => Key.F4,
        SDLK_F5 => Key.F5,
        SDLK_F6 => Key.F6,
        SDLK_F7 => Key.F7,
        SDLK_F8 => Key.F8,
        SDLK_F9 => Key.F9,
        SDLK_F10 => Key.F10,
        SDLK_F11 => Key.F11,
        SDLK_F12 => Key.F12,
        _ => Key.None,
    };
}
