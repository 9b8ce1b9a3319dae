/*
 * Finds objects by name or tag and hands each to the private ChangeVisibility, which changes
 * tweener, collider, Selectable and Animator together. MakeOnlyVisible and MakeOnlyInvisible go
 * through Tween instead and touch just the MoveObject. The queueing methods wrap a MoveObject in a
 * step with one flag set, and EnqueueTween decides whether that step is added. A name or tag that
 * matches nothing leads to no change.
 */
namespace Farrowby.Game.Interaction;

// Showing and hiding objects together with their clickability.
public sealed partial class FunctionCalls
{
    public void ChangeVisibility(string objectName, bool immediately, bool visible)
    {
        if (GameObjectFind(objectName) is { } target)
        {
            ChangeVisibility(target, immediately, visible);
        }
    }

    public void MakeVisible(string objectName) => ChangeVisibility(objectName, immediately: true, visible: true);

    public void MakeInvisible(string objectName, bool immediately = true) =>
        ChangeVisibility(objectName, immediately, visible: false);

    public void ChangeVisibilityByTag(string tagName, bool immediately, bool visible)
    {
        foreach (var target in World.FindAllTagged(tagName))
        {
            ChangeVisibility(target, immediately, visible);
        }
    }

    public void MakeVisibleByTag(string tagName) => ChangeVisibilityByTag(tagName, immediately: true, visible: true);

    public void MakeInvisibleByTag(string tagName, bool immediately = true) =>
        ChangeVisibilityByTag(tagName, immediately, visible: false);

    /// <summary>Shows the object's own picture and leaves its colliders and children alone.</summary>
    public void MakeOnlyVisible(string on) => Tween(on, mover => mover.MakeOnlyVisible());

    /// <summary>
    /// The collider keeps its state, so use MakeInvisible where the object should stop taking
    /// clicks as well.
    /// </summary>
    public void MakeOnlyInvisible(string on) => Tween(on, mover => mover.MakeOnlyInvisible(immediately: true));

    /// <summary>
    /// Changes clickability without changing what is seen.
    /// </summary>
    public void EnableCollider(string objectName) => SetClickable(objectName, true);

    public void DisableCollider(string objectName) => SetClickable(objectName, false);

    public void ChangeTagOfObject(string objectName, string tagName)
    {
        // An empty tag means no change; it does not clear the present one.
        if (tagName.Length > 0)
        {
            GameObjectFind(objectName)?.Tag = tagName;
        }
    }

    /// <summary>
    /// Null is allowed and queues nothing, so the result of a failed lookup can be passed straight
    /// in.
    /// </summary>
    public void QueueMakeVisible(MoveObject? go) => EnqueueTween(new AnimationStep { theMoveObject = go, makeVisible = true });

    public void QueueMakeInvisible(MoveObject? go) =>
        EnqueueTween(new AnimationStep { theMoveObject = go, makeInvisible = true });

    public void QueueMakeOnlyVisible(MoveObject? go) =>
        EnqueueTween(new AnimationStep { theMoveObject = go, makeOnlyVisible = true });

    public void QueueMakeOnlyInvisible(MoveObject? go) =>
        EnqueueTween(new AnimationStep { theMoveObject = go, makeOnlyInvisible = true });

    public void QueueMakeVisibleByName(string theName) => QueueMakeVisible(Find<MoveObject>(theName));

    public void QueueMakeInvisibleByName(string theName) => QueueMakeInvisible(Find<MoveObject>(theName));

    public void QueueMakeOnlyVisibleByName(string theName) => QueueMakeOnlyVisible(Find<MoveObject>(theName));

    public void QueueMakeOnlyInvisibleByName(string theName) => QueueMakeOnlyInvisible(Find<MoveObject>(theName));

    /// <summary>
    /// Works on whatever parts the object has and skips the missing ones. A BoxCollider is
    /// preferred, and a ShapeCollider is switched just when there is no box.
    /// </summary>
    private static void ChangeVisibility(SceneObject target, bool immediately, bool visible)
    {
        if (target.Get<MoveObject>() is { } mover)
        {
            // The immediately argument counts when hiding; showing ignores it.
            if (visible)
            {
                mover.MakeVisible();
            }
            else
            {
                mover.MakeInvisible(immediately);
            }

            // Comes after the request, so the tweener is set going with the new goal already in
            // place.
            mover.Unsuspend();
        }

        (target.Get<BoxCollider>() ?? (Collider?)target.Get<ShapeCollider>())?.Enabled = visible;
        // The Selectable may sit on a child, so the search goes below the object itself.
        target.GetInChildren<Selectable>()?.Interactable = visible;
        // Switched on in both directions: hiding an object does not disable its Animator.
        target.Get<Animator>()?.Enabled = true;
    }

    /// <summary>
    /// Looks for a BoxCollider alone, where ChangeVisibility also accepts a ShapeCollider. A
    /// missing object or part is skipped.
    /// </summary>
    private void SetClickable(string objectName, bool clickable)
    {
        var target = GameObjectFind(objectName);
        target?.Get<BoxCollider>()?.Enabled = clickable;
        target?.GetInChildren<Selectable>()?.Interactable = clickable;
    }

    /// <summary>Makes requests of an object's tweener and sets it going.</summary>
    private void Tween(string objectName, Action<MoveObject> request)
    {
        // Without a MoveObject the request is never called.
        if (Find<MoveObject>(objectName) is { } mover)
        {
            request(mover);
            mover.Unsuspend();
        }
    }

    private void EnqueueTween(AnimationStep step)
    {
        // A step without a mover is dropped whole, including any pause it carries, so steps queued
        // around it follow each other directly.
        if (step.theMoveObject is not null)
        {
            Enqueue(step);
        }
    }
}
