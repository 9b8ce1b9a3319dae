/*
 * Turns SDL's key and text events into KeyChange and Typing events for the game, remembering
 * nothing between calls. Read tests for Alt+Enter first and gives that to the window; other keys
 * pass only if KeyOf knows them, while typed characters come separately as text.
 */
namespace Farrowby.Desktop;

/// <summary>Passes on keys and typed text, and keeps Alt+Enter for the window.</summary>
internal sealed class KeyboardReader(InputState input, GameWindow window)
{
    /// <summary>Posts the keys and text of an event to the game; Alt+Enter switches the full screen instead.</summary>
    public void Read(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN when IsAltEnter(happening.key):
                // A held key repeats, which would flip the screen to and fro; the repeats end here
                // too and do not reach the game.
                if (!happening.key.repeat)
                {
                    window.ToggleFullScreen();
                }

                break;
            // A key held down posts another press at each repeat. The release of Enter after
            // Alt+Enter also comes through here.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                input.Post(new InputEvent.KeyChange(key, happening.key.down));
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Post(new InputEvent.Typing(text));
                break;
        }
    }

    /// <summary>
    /// Either Alt key will do, and so will the keypad's Enter, since KeyOf turns it into
    /// Key.Return.
    /// </summary>
    private static bool IsAltEnter(in SDL_KeyboardEvent press) =>
        KeyOf(press.key) == Key.Return && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => Key.Menu,
        SDL_Keycode.SDLK_M => Key.M,
        _ => null,
    };
}
