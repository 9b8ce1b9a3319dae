/*
 * Turns SDL's gamepad events into events posted to the game's InputState. The host calls Start
 * once its first picture is showing and hands Read each event it polls; events of other kinds fall
 * through unheeded. Read answers plugging and buttons itself and sends axis motion to ReadAxis,
 * which treats a stick as a pair of fractions and a trigger as a button. The set of pulled
 * triggers is all that is remembered here between events; open pads are looked up in SDL by id.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Farrowby.Desktop;

/// <summary>Opens gamepads as they come, passes on what is done with them, and closes them as they go.</summary>
internal sealed unsafe class GamepadReader(InputState input)
{
    // A trigger goes down further in than it comes up, so that one held half way does not chatter.
    private const float TriggerDown = 0.5f;
    private const float TriggerUp = 0.3f;

    /// <summary>
    /// The triggers now counted as down, by pad and side, so that two pads, or the two triggers of
    /// one, do not disturb each other.
    /// </summary>
    private readonly HashSet<(SDL_JoystickID Pad, PadButton Trigger)> pulled = [];

    /// <summary>Starts looking for pads, and answers whether this system has a way to.</summary>
    public static bool Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>Posts what an event says of a gamepad: one plugged in or out, a button, a stick or a trigger.</summary>
    public void Read(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Open(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                input.Post(new InputEvent.PadDetach((int)happening.gdevice.which));
                break;
            // The guard covers both the press and the release; a button that ButtonOf has no match
            // for posts nothing.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ButtonOf(happening.gbutton.Button) is { } button:
                input.Post(new InputEvent.PadButtonChange((int)happening.gbutton.which, button, happening.gbutton.down));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReadAxis(happening.gaxis);
                break;
        }
    }

    /// <summary>
    /// A short reaches from -32768 to 32767, so without the limit the lowest value would come out
    /// slightly below -1.
    /// </summary>
    private static float Fraction(short value) => MathF.Max((float)value / short.MaxValue, -1);

    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        _ => null,
    };

    private void Open(SDL_JoystickID id)
    {
        // SDL sends a pad's buttons and axes only once it is opened. If opening fails, no
        // attachment is posted.
        var pad = SDL_OpenGamepad(id);
        if (pad is not null)
        {
            input.Post(new InputEvent.PadAttach((int)id, SDL_GetGamepadName(pad) is { Length: > 0 } name ? name : "Gamepad"));
        }
    }

    private void ReadAxis(in SDL_GamepadAxisEvent motion)
    {
        switch (motion.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                ReadStick(motion.which, PadStick.Left, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY);
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                ReadStick(motion.which, PadStick.Right, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                ReadTrigger(motion.which, PadButton.LeftTrigger, Fraction(motion.value));
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                ReadTrigger(motion.which, PadButton.RightTrigger, Fraction(motion.value));
                break;
        }
    }

    private void ReadStick(SDL_JoystickID id, PadStick stick, SDL_GamepadAxis across, SDL_GamepadAxis down)
    {
        var pad = SDL_GetGamepadFromID(id);
        // The event tells of one axis, so both are asked for afresh. SDL counts downward as
        // positive; the minus makes a stick pushed fully up, -32768, give +1.
        var lean = new Vector2(Fraction(SDL_GetGamepadAxis(pad, across)), -Fraction(SDL_GetGamepadAxis(pad, down)));
        input.Post(new InputEvent.PadStickMove((int)id, stick, lean));
    }

    private void ReadTrigger(SDL_JoystickID id, PadButton trigger, float pull)
    {
        // Add and Remove answer true only when the set changes, so each crossing posts once: pulls
        // of 0.4, 0.6, 0.4 and 0.2 post nothing, a press, nothing and a release.
        if ((pull > TriggerDown && pulled.Add((id, trigger))) || (pull < TriggerUp && pulled.Remove((id, trigger))))
        {
            input.Post(new InputEvent.PadButtonChange((int)id, trigger, pull > TriggerDown));
        }
    }
}
