namespace Farrowby.Engine.Input;

/// <summary>Buttons and axes that the game defines by name and reads from the active pad; an unknown name is at rest.</summary>
public sealed class NamedControls(Keyboard keys, GamepadList pads)
{
    /// <summary>The one button that is defined from the start: Return, or the pad's south button.</summary>
    public const string Submit = "Submit";

    private readonly Dictionary<string, Func<Gamepad, float>> axes = [];
    private readonly Dictionary<string, (PadButton Button, Key? Key)> buttons = new()
    {
        [Submit] = (PadButton.South, Key.Return),
    };

    /// <summary>Names a pad button, and the key that stands for it if any; a name defined again is replaced.</summary>
    public void DefineButton(string name, PadButton button, Key? key = null) => buttons[name] = (button, key);

    /// <summary>Names an axis, which the function reads from the active pad; a name defined again is replaced.</summary>
    public void DefineAxis(string name, Func<Gamepad, float> read) => axes[name] = read;

    /// <summary>
    /// Whether the named button went down in this frame on the active pad or the keyboard; false for an unknown name.
    /// </summary>
    public bool Pressed(string name) =>
        Test(name, static (pad, button) => pad.Pressed(button), static (keyboard, key) => keyboard.Pressed(key));

    /// <summary>Whether the named button is down on the active pad or the keyboard; false for an unknown name.</summary>
    public bool Held(string name) =>
        Test(name, static (pad, button) => pad.Held(button), static (keyboard, key) => keyboard.Held(key));

    /// <summary>
    /// Whether the named button came up in this frame on the active pad or the keyboard; false for an unknown name.
    /// </summary>
    public bool Released(string name) =>
        Test(name, static (pad, button) => pad.Released(button), static (keyboard, key) => keyboard.Released(key));

    /// <summary>The named axis as the active pad gives it; 0 without a pad or for an unknown name.</summary>
    public float Axis(string name) => pads.Active is { } pad && axes.TryGetValue(name, out var read) ? read(pad) : 0;

    private bool Test(string name, Func<Gamepad, PadButton, bool> onPad, Func<Keyboard, Key, bool> onKeyboard) =>
        buttons.TryGetValue(name, out var bound)
        && ((pads.Active is { } pad && onPad(pad, bound.Button)) || (bound.Key is { } key && onKeyboard(keys, key)));
}
