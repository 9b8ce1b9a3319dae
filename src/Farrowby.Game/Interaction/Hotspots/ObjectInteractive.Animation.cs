namespace Farrowby.Game.Interaction;

// Scripting helpers that animate Tansy and the rest of the cast. A clip is named freely: a state, a direction or both, as
// "LeftInteract". Where a queued helper has a short Q form and a long Queue twin, rooms write the short one.
public partial class ObjectInteractive
{
    /// <summary>Changes this object's clip now to a state, a direction or both ("LeftInteract").</summary>
    public void Animate(string theAnimation, bool withDelay = false) => ChangeAnimationOfThisObject(theAnimation, withDelay);

    /// <summary>Changes the named figure's clip now. The figure comes first here and in QPose; elsewhere the clip does.</summary>
    public void Animate(string objectName, string theAnimation, bool withDelay = false) =>
        ChangeAnimationOfObject(theAnimation, objectName, withDelay);

    /// <summary>Changes this object's clip now to a state, a direction or both.</summary>
    public void ChangeAnimationOfThisObject(string theAnimation, bool withDelay = false) =>
        theCalls.ChangeAnimationOfObject(theAnimation, Owner, withDelay);

    /// <summary>Changes the named figure's clip now; here the clip comes first. Rooms write <c>Animate(figure, clip)</c>.</summary>
    public void ChangeAnimationOfObject(string theAnimation, string objectName, bool withDelay = false) =>
        theCalls.ChangeAnimationOfObject(theAnimation, objectName, withDelay);

    /// <summary>Sets a trigger of the named figure's clips now.</summary>
    public void TriggerAnimation(string objectName, string triggerName) => theCalls.TriggerAnimation(objectName, triggerName);

    /// <summary>Changes the named figure's clip now, clip first; an empty clip does nothing.</summary>
    public void DoAnimationForObject(string ani, string objectName) => theCalls.DoAnimationForObject(ani, objectName);

    /// <summary>Queues Tansy's reach and her return to standing, in spite of its name.</summary>
    public void DoInteractAnimation() => theCalls.DoInteractAnimation();

    /// <summary>The long name of <c>QAnimForProtagonist</c>, which rooms write.</summary>
    public void QueueAnimationForProtagonist(string theName) => theCalls.QueueAnimationForProtagonist(theName);

    /// <summary>Queues a clip, a direction or both for Tansy.</summary>
    public void QAnimForProtagonist(string theName) => QueueAnimationForProtagonist(theName);

    /// <summary>The long name of <c>QAnimForObjectName</c>, which rooms write.</summary>
    public void QueueAnimationWithNameForObjectName(string anim, string ob) =>
        theCalls.QueueAnimationWithNameForObjectName(anim, ob);

    /// <summary>Queues a clip for the named figure, clip first.</summary>
    public void QAnimForObjectName(string anim, string ob) => QueueAnimationWithNameForObjectName(anim, ob);

    /// <summary>Queues an animation and the pause in which it is seen.</summary>
    public void QPose(string actor, string animation, float pause = 0.1f) => theCalls.QueuePose(actor, animation, pause);

    /// <summary>The long name of <c>QAnimForObjectNameInQ</c>, which rooms write.</summary>
    public void QueueAnimationWithNameForObjectNameInQueue(string anim, string ob, GeneralGameQueue theQueue) =>
        theCalls.QueueAnimationWithNameForObjectName(anim, ob, theQueue);

    /// <summary>Adds a clip for the named figure to the given queue rather than the room's.</summary>
    public void QAnimForObjectNameInQ(string anim, string ob, GeneralGameQueue theQueue) =>
        QueueAnimationWithNameForObjectNameInQueue(anim, ob, theQueue);

    /// <summary>The long name of <c>QAnimForObject</c>, which rooms write.</summary>
    public void QueueAnimationWithNameForObject(string theName, SceneObject ob, bool setToIdleFirst = false) =>
        theCalls.QueueAnimationWithNameForObject(theName, ob, setToIdleFirst);

    /// <summary>Queues a clip for the figure, optionally standing it idle first.</summary>
    public void QAnimForObject(string theName, SceneObject ob, bool setToIdleFirst = false) =>
        QueueAnimationWithNameForObject(theName, ob, setToIdleFirst);

    /// <summary>The long name of <c>QInteractAnim</c>, which rooms write.</summary>
    public void QueueInteractAnimation() => theCalls.QueueInteractAnimation();

    /// <summary>Queues Tansy's reach: idle, the whole reach, idle again.</summary>
    public void QInteractAnim() => QueueInteractAnimation();

    /// <summary>The long name of <c>QHalfInteractAnim</c>, which rooms write.</summary>
    public void QueueHalflongInteractAnimation() => theCalls.QueueHalflongInteractAnimation();

    /// <summary>Queues the first half of Tansy's reach, for a handover that meets her there.</summary>
    public void QHalfInteractAnim() => QueueHalflongInteractAnimation();

    /// <summary>The long name of <c>QIdleAnim</c>, which rooms write.</summary>
    public void QueueIdleAnimation() => theCalls.QueueIdleAnimation();

    /// <summary>Queues Tansy standing idle.</summary>
    public void QIdleAnim() => QueueIdleAnimation();

    /// <summary>The long name of <c>QCrouchAnim</c>, which rooms write.</summary>
    public void QueueCrouchAnimation() => theCalls.QueueCrouchAnimation();

    /// <summary>Queues Tansy's crouch to the floor and her rising.</summary>
    public void QCrouchAnim() => QueueCrouchAnimation();

    /// <summary>Queues the first half of Tansy's crouch, for something picked up from the floor.</summary>
    public void QueueHalflongCrouchAnimation() => theCalls.QueueHalflongCrouchAnimation();

    /// <summary>The long name of <c>QInteractionAndDoAnim</c>, which rooms write.</summary>
    public void QueueInteractionWithObjectAndDoAnimation(SceneObject go, string theAnimation) =>
        theCalls.QueueInteractionWithObjectAndDoAnimation(go, theAnimation);

    /// <summary>Queues half of Tansy's reach and then the figure's clip, as she touches it.</summary>
    public void QInteractionAndDoAnim(SceneObject go, string theAnimation) =>
        QueueInteractionWithObjectAndDoAnimation(go, theAnimation);

    /// <summary>Queues two figures' clips a moment apart, figures first and then their clips.</summary>
    public void QueueDoSynchronizedAnims(
        string firstObj,
        string secondObj,
        string firstAnimName,
        string secondAnimName,
        float additionalDelay) =>
        theCalls.QueueDoSynchronizedAnims(firstObj, secondObj, firstAnimName, secondAnimName, additionalDelay);

    /// <summary>Queues a handover: the giver's and taker's clips, Tansy's step in and out, and her facing during and after.</summary>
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
        string directionAfterwards) =>
        theCalls.QueueGeneralGive(
            firstActor, secondActor, firstActorsAnimation, secondActorsAnimation, delayBetweenAnimations,
            startPosTansy, endPosTansy, endSizeTansy, directionDuringTransaction, directionAfterwards);
}
