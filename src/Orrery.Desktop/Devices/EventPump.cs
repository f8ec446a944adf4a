using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orrery.Desktop.Devices;

/// <summary>Passes what happens in the window on to the run.</summary>
sealed unsafe class EventPump(Runtime runtime, GameWindow window)
{
    bool isMinimised;

    /// <summary>The player closed the window, and the game let them.</summary>
    public bool WasClosed { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // An input method shows its own windows while text input is on, so it is on only while a field wants it.
        bool isTyping = SDL_TextInputActive(window.Handle);
        if (runtime.Events.WantsText && !isTyping)
            SDL_StartTextInput(window.Handle);
        else if (!runtime.Events.WantsText && isTyping)
            SDL_StopTextInput(window.Handle);
    }

    static Key KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_V when IsShortcut(press) => Key.Paste,
        SDL_Keycode.SDLK_INSERT when Holds(press, SDL_Keymod.SDL_KMOD_SHIFT) => Key.Paste,
        SDL_Keycode.SDLK_KP_0 => Key.Digit0,
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Digit1 + (int)(press.key - SDL_Keycode.SDLK_KP_1),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(press.key - SDL_Keycode.SDLK_0),
        _ => Key.Other,
    };

    // Windows reports AltGr, with which letters are typed, as Ctrl and Alt.
    static bool IsShortcut(SDL_KeyboardEvent press) =>
        Holds(press, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Holds(press, SDL_Keymod.SDL_KMOD_ALT);

    static bool Holds(SDL_KeyboardEvent press, SDL_Keymod anyOf) => (press.mod & anyOf) != 0;

    void Handle(SDL_Event next)
    {
        var input = runtime.Events;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            // A held key repeats in a text field only: a held Escape must not close one popup after another.
            case SDL_EVENT_KEY_DOWN when !next.key.repeat || input.WantsText:
                input.PressKey(KeyOf(next.key));
                break;
            case SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyOf(next.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !isMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                isMinimised = !isMinimised;
                runtime.SetPaused(isMinimised);
                break;
            // The game may ask first, and then end itself.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_QUIT:
                WasClosed |= runtime.Close();
                break;
        }
    }
}
