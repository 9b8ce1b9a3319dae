/*
 * Reworks a finished list of walking steps in place and hands the same list back. One pass in
 * order sets the end marks, then smooths facings, then times the camera in escort mode; the later
 * stages read the marks, and each step looks back at neighbours already treated.
 */
namespace Farrowby.Game.Room;

// Evening out a planned walk as a whole.
public partial class BackgroundClassInteractive
{
    private const float ShortLegSeconds = 0.5f;

    /// <summary>Marks the first and the last step, irons out brief changes of facing, and times the escorting camera.</summary>
    public List<AnimationStep> PostprocessMovementQueue(List<AnimationStep> input)
    {
        for (var i = 0; i < input.Count; i++)
        {
            var step = input[i];
            step.isStartFragment = i == 0;
            step.isEndFragment = i == input.Count - 1;
            if (!step.isStartFragment && !step.isEndFragment && IsBriefSwerve(input[i - 1], step, input[i + 1]))
            {
                // With facings A, B, A, a 0.4 second middle leg takes A, provided B is a single
                // turn away.
                step.theDirection = input[i - 1].theDirection;
            }

            if (CameraControllerInUse == CameraMode.Escort)
            {
                TimeCamera(input, i);
            }
        }

        return input;
    }

    /// <summary>
    /// Adds back the overlap taken off when the leg was made: a 2 second leg stored as 1.95 counts
    /// as 2 again.
    /// </summary>
    private static float LengthOf(AnimationStep step) => step.timeAfterStart + LegOverlap;

    private static float Between(AnimationStep first, AnimationStep second) =>
        Vector3.Distance(first.target ?? Vector3.Zero, second.target ?? Vector3.Zero);

    /// <summary>The camera takes longer than the leg, so that it glides on through corners and comes to rest after her.</summary>
    private static void TimeCamera(List<AnimationStep> steps, int i)
    {
        var step = steps[i];
        var leisurely = LengthOf(step) + 0.7f;
        // The way walked in a leg is measured between two targets, so the first two steps have no
        // earlier way to go by.
        if (i < 2)
        {
            step.timeForCameraMovement = step.isEndFragment || LengthOf(step) < 1 ? LengthOf(step) + 1 : leisurely;
            return;
        }

        var previousWay = Between(steps[i - 2], steps[i - 1]);
        // A plausible earlier speed is handed to the camera as it is, and timeForCameraMovement
        // keeps its former value.
        if (previousWay / LengthOf(steps[i - 1]) is > 0.5f and < 2 and var previousSpeed)
        {
            step.desiredCameraSpeed = previousSpeed;
            return;
        }

        var atFormerPace = LengthOf(steps[i - 2]) / previousWay * Between(steps[i - 1], step);
        // If the two earlier targets coincide, the division gives infinity or NaN for positive
        // lengths, and the last case catches both.
        step.timeForCameraMovement = atFormerPace switch
        {
            < 0 => 1,
            >= 0.8f and <= 3 => atFormerPace,
            _ => leisurely,
        };
    }

    private bool IsBriefSwerve(AnimationStep before, AnimationStep step, AnimationStep after) =>
        LengthOf(step) < ShortLegSeconds && loadedLevel != Level.Promenade
        && before.theDirection != AnimDirection.None && step.theDirection != AnimDirection.None
        && before.theDirection == after.theDirection && before.theDirection.TurnsTo(step.theDirection) == 1;
}
