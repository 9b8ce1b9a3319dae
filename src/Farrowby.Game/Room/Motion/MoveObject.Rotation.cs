/*
 * Turns the object towards an absolute rotation or further by an offset, with one tween that both
 * kinds of request share, so the latest one replaces the one before. AdvanceRotation shows the
 * eased turn during a run.
 */
namespace Farrowby.Game.Room;

public sealed partial class MoveObject
{
    private readonly Tween<Quaternion> turn = new();

    public Quaternion GetRotation() => Owner.Rotation;

    public void SetTargetRotation(Quaternion newTargetRotation, bool immediately) =>
        SetTargetRotation(newTargetRotation, immediately ? 0 : DefaultTime);

    public void SetTargetRotation(Quaternion newTargetRotation, float time = DefaultTime)
    {
        if (Easing.IsInstant(time))
        {
            Owner.Rotation = newTargetRotation;
            turn.Stop();
        }
        else if (turn.IsRunning || !AreAlike(Owner.Rotation, newTargetRotation))
        {
            turn.Begin(Owner.Rotation, newTargetRotation, time);
        }
    }

    public void SetRelativeTargetRotation(Vector3 relativeTargetRotation, bool immediately) =>
        SetRelativeTargetRotation(relativeTargetRotation, immediately ? 0 : DefaultTime);

    /// <summary>Turns further by angles in degrees.</summary>
    public void SetRelativeTargetRotation(Vector3 relativeTargetRotation, float time = DefaultTime)
    {
        if (Easing.IsInstant(time))
        {
            Owner.Angles += relativeTargetRotation;
            turn.Stop();
        }
        else if (!relativeTargetRotation.IsZero())
        {
            // Offsets add up: 90 degrees more during a turn towards 90 aims at 180, however little
            // has been shown, unless the running target is the identity.
            var origin = turn.IsRunning && !AreAlike(turn.Target, Quaternion.Identity) ? turn.Target : Owner.Rotation;
            turn.Begin(Owner.Rotation, Rotations.FromAngles(origin.ToAngles() + relativeTargetRotation), time);
        }
    }

    /// <summary>
    /// The dot product is the cosine of half the angle between the two, so rotations less than
    /// about 0.16 degrees apart count as alike.
    /// </summary>
    private static bool AreAlike(Quaternion first, Quaternion second) => Quaternion.Dot(first, second) > 0.999999f;

    private void AdvanceRotation(float seconds)
    {
        if (turn.IsRunning)
        {
            Owner.Rotation = Quaternion.Slerp(turn.Start, turn.Target, Easing.Smooth(turn.Advance(seconds)));
        }
    }
}
