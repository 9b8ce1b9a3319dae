/*
 * Queues an exchange between two figures as a chain of turns, clips, waits and moves.
 * QueueGeneralGive places Tansy first, turns her, plays both clips through
 * QueueDoSynchronizedAnims, and lets her step back if the end point is far enough away. The last
 * turn follows in either case.
 */
namespace Farrowby.Game.Interaction;

// Something changes hands between two characters.
public sealed partial class FunctionCalls
{
    private const string Reach = InteractString;

    public void QueueDoSynchronizedAnims(
        string firstObj, string secondObj, string firstAnimName, string secondAnimName, float additionalDelay = 0)
    {
        QueueAnimationWithNameForObjectName(firstAnimName, firstObj);
        // A delay of zero or less is replaced by 0.05 seconds, so a short gap always separates the
        // two clips.
        QueueWait(additionalDelay > 0 ? additionalDelay : 0.05f);
        QueueAnimationWithNameForObjectName(secondAnimName, secondObj);
    }

    public void QueueGeneralGive(
        string firstActor,
        string secondActor,
        string firstActorsAnimation,
        string secondActorsAnimation,
        float delayBetweenAnimations,
        Vector3 startPosTansy,
        Vector3 endPosTansy,
        float endSizeTansy,
        string directionDuringTransaction,
        string directionAfterwards)
    {
        MoveTansyToPosition(startPosTansy);
        QueueAnimationForProtagonist(directionDuringTransaction);
        QueueDoSynchronizedAnims(firstActor, secondActor, firstActorsAnimation, secondActorsAnimation, delayBetweenAnimations);
        QueueWait(1.5f);

        // Only X and Y decide. A shift from X 1 to X 1.05 is no step, and then endSizeTansy is not
        // applied either.
        var retreat = Vector3.Abs(endPosTansy - startPosTansy);
        if (retreat.X > 0.1f || retreat.Y > 0.1f)
        {
            QueueDoStepBackwardsToPositionWithSize(endPosTansy, endSizeTansy, 0.5f);
        }

        QueueAnimationForProtagonist(directionAfterwards);
    }

    public void QueueDoStepBackwardsToPositionWithSize(Vector3 pos, float size, float duration)
    {
        // Depths strictly between 20.99 and 22 are replaced by the heroine's depth: 21 is
        // replaced, 22 is kept.
        var goal = pos.Z is > 20.99f and < 22 ? pos.WithZ(Depth.Heroine) : pos;
        QueueAnimationForProtagonist(nameof(AnimState.MAlt2));
        QueueMoveObjectToPosition(ProtagonistName, goal, duration, size);
        // Takes goal and not pos, so that the stored position has the same depth as the move.
        QueueSetBackgroundPositionValues(goal);
        QueueSetBackgroundSizeValue(size);
    }
}
