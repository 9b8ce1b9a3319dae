/*
 * Builds the steps that play clips on a given object or on the protagonist. Objects go through
 * QueueAnimationWithNameForObject; the protagonist's gestures go through the private QueueGesture
 * overloads, which set useProtagonist rather than look her up here. Interact and crouch gestures
 * are put together from idle steps and one held pose, whose length comes from the duration of the
 * clip. The order of the calls is the order in the queue, so moving a line changes the sequence.
 */
namespace Farrowby.Game.Interaction;

// Queued animations, and Tansy's standard gestures timed by their clips.
public sealed partial class FunctionCalls
{
    /// <summary>
    /// Matched with case by Contains, so "WalkLeft" counts as a turn but "walkleft" does not.
    /// </summary>
    private static readonly string[] DirectionWords = ["Right", "Left", "Downward", "Upward"];

    private float InteractLength => GetDurationOfAnimation(InteractString);

    private float CrouchLength => GetDurationOfAnimation("Crouch");

    /// <summary>The idle steps around the animation always go to the main queue.</summary>
    public void QueueAnimationWithNameForObject(
        string theName,
        SceneObject? ob,
        bool setToIdleFirst = false,
        bool setToIdleAfter = false,
        float duration = 0,
        GeneralGameQueue? theQueue = null)
    {
        if (setToIdleFirst)
        {
            QueueAnimationWithNameForObject(IdleString, ob);
        }

        // A duration within 0.001 of zero becomes a hold of exactly 0.
        var hold = MathF.Abs(duration) > 0.001f ? duration : 0;
        var animation = AnimationStep.SanityCheckAnim(theName);
        Enqueue(new AnimationStep { objectToAnimate = ob, animationToPerform = animation, timeAfterStart = hold }, theQueue);
        if (setToIdleAfter)
        {
            QueueAnimationWithNameForObject(IdleString, ob);
        }
    }

    /// <summary>Queues a clip for the named figure and then a hold of so many seconds.</summary>
    public void QueuePose(string objectName, string animation, float hold)
    {
        QueueAnimationWithNameForObjectName(animation, objectName);
        // The wait is queued even if the figure was not found, so the timing of the sequence stays
        // the same.
        QueueWait(hold);
    }

    public void QueueAnimationWithNameForObjectName(string anim, string ob, GeneralGameQueue? theQueue = null)
    {
        // An unknown name is logged by the lookup, and then nothing is queued.
        if (GameObjectFind(ob) is { } target)
        {
            QueueAnimationWithNameForObject(anim, target, theQueue: theQueue);
        }
    }

    /// <summary>
    /// Names with a direction word are held for TurnTime, half a second, and others for 0.1
    /// seconds.
    /// </summary>
    public void QueueAnimationForProtagonist(string theName) =>
        QueueGesture(theName, after: DirectionWords.Any(theName.Contains) ? TurnTime : 0.1f);

    public void QueueIdleAnimation() => QueueGesture(IdleString, after: 0.05f);

    public void DoInteractAnimation()
    {
        // The delays here stand before the clips, so the time between reaching and idling is a
        // fixed half second and does not depend on the clip's length.
        QueueGesture(InteractString, before: 0.1f);
        QueueGesture(IdleString, before: 0.5f);
    }

    public void QueueInteractAnimation()
    {
        QueueIdleAnimation();
        // The hold ends 0.05 seconds before the clip does, so a clip of 1.2 seconds is held for
        // 1.15 before the idle step follows.
        QueueGesture(AnimState.Interact, InteractLength - 0.05f);
        QueueIdleAnimation();
    }

    /// <summary>
    /// No idle step closes the gesture, so the caller must queue what comes after the half-finished
    /// reach.
    /// </summary>
    public void QueueHalflongInteractAnimation()
    {
        QueueIdleAnimation();
        QueueGesture(AnimState.Interact, InteractLength / 2);
    }

    public void QueueCrouchAnimation()
    {
        QueueIdleAnimation();
        // Cut half a second short: a clip of 2 seconds is held for 1.5 before standing up.
        QueueGesture(AnimState.ModifiedInteract, CrouchLength - 0.5f);
        QueueIdleAnimation();
    }

    public void QueueHalflongCrouchAnimation()
    {
        QueueIdleAnimation();
        QueueGesture(AnimState.ModifiedInteract, CrouchLength / 2);
    }

    public void QueueInteractionWithObjectAndDoAnimation(SceneObject? go, string theAnimation)
    {
        // The object's own animation is queued behind half of the reach, so that it starts when
        // the hand is about there.
        QueueGesture(AnimState.Interact, InteractLength / 2);
        QueueAnimationWithNameForObject(theAnimation, go);
    }

    private void QueueGesture(AnimState state, float after) =>
        Enqueue(new AnimationStep { useProtagonist = true, theState = state, timeAfterStart = after });

    private void QueueGesture(string animation, float before = 0, float after = 0) => Enqueue(new AnimationStep
    {
        useProtagonist = true,
        animationToPerform = AnimationStep.SanityCheckAnim(animation),
        timeBeforeStart = before,
        timeAfterStart = after,
    });
}
