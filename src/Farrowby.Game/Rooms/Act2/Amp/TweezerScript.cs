namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>Tansy's tweezers, whose pivot is their tip.</summary>
public sealed class TweezerScript : ObjectInteractive
{
    private static readonly Vector2 Reach = new(9, 4.5f);

    /// <summary>Just under the place where the piece in the tweezers was taken.</summary>
    private Vector2? lowestCurrentPoint;

    public bool HoldsPiece => lowestCurrentPoint is not null;

    /// <summary>At its usual pace a stick could not be steered through a channel.</summary>
    public override float StickDragPace => HoldsPiece ? 0.2f : 0.7f;

    public override void Interact()
    {
    }

    public void Grip() => lowestCurrentPoint = Owner.Position.XY() - new Vector2(0, 0.1f);

    public void ResetLowestCurrentPoint() => lowestCurrentPoint = null;

    /// <summary>Keeps the tip on the board, and lets a piece go sideways only as far as it has been lifted.</summary>
    /// <returns>Where the tip is now.</returns>
    public Vector2 KeepWithinLimits()
    {
        var tip = Vector2.Clamp(Owner.Position.XY(), -Reach, Reach);
        if (lowestCurrentPoint is { } lowest)
        {
            var lift = MathF.Max(0, tip.Y - lowest.Y);
            tip = new Vector2(Math.Clamp(tip.X, lowest.X - lift, lowest.X + lift), lowest.Y + lift);
        }

        Owner.Position = tip.WithZ(Owner.Position.Z);
        return tip;
    }

    protected override void OnLateFrame() => KeepWithinLimits();
}
