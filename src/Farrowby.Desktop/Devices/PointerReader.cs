namespace Farrowby.Desktop;

/// <summary>Passes on the mouse or the fingers, whichever the game is played with; each can stand in for the other.</summary>
internal sealed class PointerReader
{
    private readonly InputState input;
    private readonly GameWindow window;
    private readonly bool asFingers;

    /// <summary>
    /// Reads the mouse, or the fingers when <paramref name="asFingers"/> is set; SDL is told to make the other stand in for it.
    /// </summary>
    public PointerReader(InputState input, GameWindow window, bool asFingers)
    {
        this.input = input;
        this.window = window;
        this.asFingers = asFingers;
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, asFingers ? "1" : "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, asFingers ? "0" : "1");
    }

    /// <summary>
    /// Posts what an event says of the mouse or a finger, in the game's screen points; a press on a bar of the letterbox is not
    /// passed on.
    /// </summary>
    public void Read(in SDL_Event happening, Letterbox box)
    {
        if (!asFingers)
        {
            ReadMouse(happening, box);
        }
        else if (PhaseOf(happening.Type) is { } phase)
        {
            var pixel = new Vector2(happening.tfinger.x, happening.tfinger.y) * box.Output;
            if (phase != TouchPhase.Began || !box.IsOnBar(pixel))
            {
                input.Post(new InputEvent.TouchChange((int)happening.tfinger.fingerID, box.ToScreen(pixel), phase));
            }
        }
    }

    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void ReadMouse(in SDL_Event happening, Letterbox box)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Post(new InputEvent.MouseMove(box.ToScreen(PixelAt(happening.motion.x, happening.motion.y))));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReadButton(happening.button, box);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Post(new InputEvent.WheelTurn(new Vector2(happening.wheel.x, happening.wheel.y)));
                break;
        }
    }

    private void ReadButton(in SDL_MouseButtonEvent click, Letterbox box)
    {
        var pixel = PixelAt(click.x, click.y);
        if (ButtonOf(click.Button) is { } button && !(click.down && box.IsOnBar(pixel)))
        {
            input.Post(new InputEvent.MouseMove(box.ToScreen(pixel)));
            input.Post(new InputEvent.MouseButtonChange(button, click.down));
        }
    }

    private Vector2 PixelAt(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
