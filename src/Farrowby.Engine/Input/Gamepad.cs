namespace Farrowby.Engine.Input;

/// <summary>One gamepad as it stands in this frame. Its sticks are raw: no dead zone is taken off.</summary>
public sealed class Gamepad(int id, string name) : ButtonSet<PadButton>
{
    /// <summary>The host's number for the pad, which no other pad plugged in at the same time has.</summary>
    public int Id { get; } = id;

    /// <summary>The name that the pad gives for itself, or "Gamepad".</summary>
    public string Name { get; } = name;

    /// <summary>False once the pad has been unplugged; it then reads as untouched.</summary>
    public bool IsAttached { get; internal set; } = true;

    /// <summary>The left stick's lean, each axis from -1 to 1, with x to the right and y up.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>The right stick's lean, as <see cref="LeftStick"/>.</summary>
    public Vector2 RightStick { get; private set; }

    internal void Lean(PadStick stick, Vector2 lean)
    {
        if (stick == PadStick.Left)
        {
            LeftStick = lean;
        }
        else
        {
            RightStick = lean;
        }
    }

    internal override void Clear()
    {
        base.Clear();
        LeftStick = RightStick = Vector2.Zero;
    }
}
