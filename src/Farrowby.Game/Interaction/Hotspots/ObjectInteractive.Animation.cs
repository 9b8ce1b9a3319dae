namespace Farrowby.Game.Interaction;

// Scripting helpers that animate Tansy and the rest of the cast.
public partial class ObjectInteractive
{
    public void Animate(string theAnimation, bool withDelay = false) => ChangeAnimationOfThisObject(theAnimation, withDelay);

    public void Animate(string objectName, string theAnimation, bool withDelay = false) =>
        ChangeAnimationOfObject(theAnimation, objectName, withDelay);

    public void ChangeAnimationOfThisObject(string theAnimation, bool withDelay = false) =>
        theCalls.ChangeAnimationOfObject(theAnimation, Owner, withDelay);

    public void ChangeAnimationOfObject(string theAnimation, string objectName, bool withDelay = false) =>
        theCalls.ChangeAnimationOfObject(theAnimation, objectName, withDelay);

    public void TriggerAnimation(string objectName, string triggerName) => theCalls.TriggerAnimation(objectName, triggerName);

    public void DoAnimationForObject(string ani, string objectName) => theCalls.DoAnimationForObject(ani, objectName);

    public void DoInteractAnimation() => theCalls.DoInteractAnimation();

    public void QueueAnimationForProtagonist(string theName) => theCalls.QueueAnimationForProtagonist(theName);

    public void QAnimForProtagonist(string theName) => QueueAnimationForProtagonist(theName);

    public void QueueAnimationWithNameForObjectName(string anim, string ob) =>
        theCalls.QueueAnimationWithNameForObjectName(anim, ob);

    public void QAnimForObjectName(string anim, string ob) => QueueAnimationWithNameForObjectName(anim, ob);

    /// <summary>Queues an animation and the pause in which it is seen.</summary>
    public void QPose(string actor, string animation, float pause = 0.1f) => theCalls.QueuePose(actor, animation, pause);

    public void QueueAnimationWithNameForObjectNameInQueue(string anim, string ob, GeneralGameQueue theQueue) =>
        theCalls.QueueAnimationWithNameForObjectName(anim, ob, theQueue);

    public void QAnimForObjectNameInQ(string anim, string ob, GeneralGameQueue theQueue) =>
        QueueAnimationWithNameForObjectNameInQueue(anim, ob, theQueue);

    public void QueueAnimationWithNameForObject(string theName, SceneObject ob, bool setToIdleFirst = false) =>
        theCalls.QueueAnimationWithNameForObject(theName, ob, setToIdleFirst);

    public void QAnimForObject(string theName, SceneObject ob, bool setToIdleFirst = false) =>
        QueueAnimationWithNameForObject(theName, ob, setToIdleFirst);

    public void QueueInteractAnimation() => theCalls.QueueInteractAnimation();

    public void QInteractAnim() => QueueInteractAnimation();

    public void QueueHalflongInteractAnimation() => theCalls.QueueHalflongInteractAnimation();

    public void QHalfInteractAnim() => QueueHalflongInteractAnimation();

    public void QueueIdleAnimation() => theCalls.QueueIdleAnimation();

    public void QIdleAnim() => QueueIdleAnimation();

    public void QueueCrouchAnimation() => theCalls.QueueCrouchAnimation();

    public void QCrouchAnim() => QueueCrouchAnimation();

    public void QueueHalflongCrouchAnimation() => theCalls.QueueHalflongCrouchAnimation();

    public void QueueInteractionWithObjectAndDoAnimation(SceneObject go, string theAnimation) =>
        theCalls.QueueInteractionWithObjectAndDoAnimation(go, theAnimation);

    public void QInteractionAndDoAnim(SceneObject go, string theAnimation) =>
        QueueInteractionWithObjectAndDoAnimation(go, theAnimation);

    public void QueueDoSynchronizedAnims(
        string firstObj,
        string secondObj,
        string firstAnimName,
        string secondAnimName,
        float additionalDelay) =>
        theCalls.QueueDoSynchronizedAnims(firstObj, secondObj, firstAnimName, secondAnimName, additionalDelay);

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
