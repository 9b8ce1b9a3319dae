/*
 * Puts Tansy at a place and size, at once or as a queued step, and keeps the room's own record of
 * both in line. ForgetWalk drops her current walkway and stores the new position; without it,
 * later walks would start from the old place.
 */
namespace Farrowby.Game.Interaction;

// Placing Tansy without walking. The room remembers where she is and how large, and must be told.
public sealed partial class FunctionCalls
{
    private const float SnapDistance = 1.5f;

    /// <summary>
    /// The adjusted position, with depth and snapping applied, is also what the room is told.
    /// Without a mover nothing is placed, but the room still gets the position as passed in.
    /// </summary>
    public void BeamTansyToPositionWithSize(Vector3 pos, float size)
    {
        if (GetTansyMover() is { } mover)
        {
            pos = SnappedToGround(Depth.ForHeroine(pos));
            Place(mover, pos, size);
        }

        ForgetWalk(pos);
        DoResetTansysSize(size);
    }

    public void BeamAndResetTansyToPositionWithSize(Vector3 pos, float size)
    {
        BeamTansyToPositionWithSize(pos, size);
        ForgetWalk(pos);
    }

    /// <summary>The room is told at once, so that walks queued after this start from the new place.</summary>
    public void QueueBeamAndResetTansyToPositionWithSize(Vector3 pos, float size)
    {
        QueueMove(GetTansyMover(), pos, size: size);
        ForgetWalk(pos);
        DoResetTansysSize(size);
    }

    public void SetBackgroundPositionValues(Vector3 value) => FindBackgroundClassInteractive()?.ContinueWalksFrom(value);

    public void SetBackgroundSizeValue(float value) => FindBackgroundClassInteractive()?.SetTansySize(value);

    public void DoResetTansysSize(float size) => FindBackgroundClassInteractive()?.ResetTansySize(size);

    public void QueueSetBackgroundPositionValues(Vector3 value) => Enqueue(new AnimationStep { bgPosition = value });

    public void QueueSetBackgroundSizeValue(float value) => Enqueue(new AnimationStep { bgSize = value });

    private Vector3 SnappedToGround(Vector3 position)
    {
        // A zero vector counts as no point found. A point 1.4 away is used, one 1.5 away is not.
        var closest = GetClosestPointOnPWW(position);
        return !closest.IsZero() && Vector3.Distance(closest, position) < SnapDistance ? closest : position;
    }

    private void ForgetWalk(Vector3 position)
    {
        if (FindBackgroundClassInteractive() is { } room)
        {
            room.ResetTansysWalkway();
            room.PositionCache = position;
        }
    }
}
