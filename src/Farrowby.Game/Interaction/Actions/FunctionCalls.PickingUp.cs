/*
 * Queues the steps of picking up a room object: gesture, plop, inventory entry, vanishing and a
 * flag. The order of the calls is the order of play, so moving a line moves the moment at which
 * the object disappears or enters the inventory.
 */
namespace Farrowby.Game.Interaction;

// Tansy taking an object from the room.
public sealed partial class FunctionCalls
{
    public void CollectToInventory(SceneObject go)
    {
        // Half goes to the gesture and half to the pause after vanishing, which together make one
        // InteractLength.
        var halfReach = InteractLength / 2;
        QueueGesture(AnimState.Interact, halfReach);
        QueuePlop();
        QueueCollectUnlessHeld(go.Name);
        QueueVanish(go, halfReach);
        QueueIdleAnimation();
        QueueSetFlag(GoneFlag(go.Name));
    }

    public void CollectToInventoryCrouch(SceneObject go)
    {
        QueueGesture(AnimState.ModifiedInteract, CrouchLength / 2);
        QueuePlop();
        QueueVanish(go, 0.05f);
        QueueIdleAnimation();
        QueueCollectUnlessHeld(go.Name);
        QueueSetFlag(GoneFlag(go.Name));
    }

    public void CollectToInventoryWithoutAnimating(SceneObject go)
    {
        // No GoneFlag is queued on this path, unlike the two animated ones.
        QueueCollectUnlessHeld(go.Name);
        QueueMakeInvisibleByName(go.Name);
    }

    /// <summary>The flag by which a room hides a taken object on later visits.</summary>
    internal static string GoneFlag(string objectName) => objectName + "Invisible";

    private void QueueCollectUnlessHeld(string item)
    {
        // The inventory is asked at the time of the call, not when the step runs.
        if (!ObjectIsInInventory(item))
        {
            QueueCollectToInventory(item);
        }
    }

    /// <summary>
    /// An object without a MoveObject gets no step, since EnqueueTween drops it, and the pause is
    /// lost with it.
    /// </summary>
    private void QueueVanish(SceneObject taken, float pause) => EnqueueTween(new AnimationStep
    {
        theMoveObject = taken.Get<MoveObject>(),
        makeInvisible = true,
        ourImmediately = true,
        timeAfterStart = pause,
    });
}
