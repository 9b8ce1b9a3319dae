namespace Farrowby.Engine.Input;

/// <summary>One gamepad as it stands in this frame. Its sticks are raw: no dead zone is taken off.</summary>
public sealed class Gamepad(int id, string name) : ButtonSet<PadButton>
{
    public int Id { get; } = id;

    public string Name { get; } = name;

    /// <summary>False once the pad has been unplugged; it then reads as untouched.</summary>
    public bool IsAttached { get; internal set; } = true;

    public Vector2 LeftStick { get; private set; }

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
