using System.Runtime.CompilerServices;

namespace Farrowby.Engine.Input;

/// <summary>Which buttons of one device are down, and which of them changed in this frame.</summary>
public abstract class ButtonSet<TButton>
    where TButton : struct, Enum
{
    private int held;
    private int pressed;
    private int released;
    private int repeated;

    /// <summary>Whether any button went down in this frame.</summary>
    public bool AnyPressed => pressed != 0;

    internal bool AnyChanged => (pressed | released) != 0;

    /// <summary>Whether the button went down in this frame.</summary>
    public bool Pressed(TButton button) => (pressed & Bit(button)) != 0;

    /// <summary>Whether the button went down in this frame, or repeats because it is kept down.</summary>
    public bool PressedOrRepeated(TButton button) => ((pressed | repeated) & Bit(button)) != 0;

    /// <summary>Whether the button is down, whether or not it went down in this frame.</summary>
    public bool Held(TButton button) => (held & Bit(button)) != 0;

    /// <summary>Whether the button came up in this frame.</summary>
    public bool Released(TButton button) => (released & Bit(button)) != 0;

    /// <summary>Answers whether the button went down in this frame, and hides that press from everyone who asks later.</summary>
    public bool Consume(TButton button)
    {
        var wasPressed = Pressed(button);
        pressed &= ~Bit(button);
        return wasPressed;
    }

    internal bool Changed(TButton button) => ((pressed | released) & Bit(button)) != 0;

    internal virtual void BeginFrame() => pressed = released = repeated = 0;

    internal void Set(TButton button, bool down)
    {
        var bit = Bit(button);
        if (down && Held(button))
        {
            repeated |= bit;
        }
        else if (down)
        {
            held |= bit;
            pressed |= bit;
        }
        else if (Held(button))
        {
            held &= ~bit;
            released |= bit;
        }
    }

    internal virtual void Clear() => held = pressed = released = repeated = 0;

    private static int Bit(TButton button) => 1 << Unsafe.BitCast<TButton, int>(button);
}
