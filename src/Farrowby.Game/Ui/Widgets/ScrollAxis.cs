namespace Farrowby.Game.Ui;

/// <summary>
/// One direction of a list's scrolling: it eases towards where it was sent, and otherwise follows the player's drag.
/// </summary>
internal sealed class ScrollAxis
{
    private const float CloseEnough = 0.0005f;

    private float current;
    private float? target;

    public void MoveBy(float step)
    {
        if (step != 0f)
        {
            Aim((target ?? current) + step);
        }
    }

    public void Aim(float position) => target = Maths.Clamp01(position);

    public void JumpTo(float position) => target = current = position;

    /// <summary>Stays where it is, even if the content is replaced in the meantime.</summary>
    public void Hold() => target = current;

    /// <summary>The position to give the view, or none while the view is left to the player.</summary>
    public float? Advance(float viewPosition, float smoothing)
    {
        if (target is not { } goal)
        {
            current = viewPosition;
            return null;
        }

        current += smoothing * (goal - current);
        if (MathF.Abs(goal - current) < CloseEnough)
        {
            current = goal;
            target = null;
        }

        return current;
    }
}
