/*
 * Takes Tansy between street and dining room in two legs that meet at InDoorway. WalkToDoorway
 * blocks touch and queues the first leg, and WalkOnTo queues the second and the release, so they
 * must be called as a pair. Between them each subclass queues the change of wall layer and of the
 * inside flag. ChinaTownBG changes the view by itself when her x crosses its threshold.
 */
namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The way between street and dining room: along the deck behind the back wall, and through its door.</summary>
public abstract class RestaurantDoorway : ChinatownHotspot
{
    protected static Vector3 InDoorway => OnFloor(9.24f, -2.25f);

    /// <summary>
    /// Pass true while Tansy is on the deck, so that the wall and the curtain cover her, and false
    /// once she is in the dining room.
    /// </summary>
    public static void LayerWall(FunctionCalls calls, bool inFront)
    {
        var layer = inFront ? SortingLayers.InFrontOfTansy : SortingLayers.BehindTansy;
        calls.SetSortingLayerNameByName(layer, ChinatownObjects.BackWall);
        calls.ChangeVisibility(ChinatownObjects.DoorCurtain, immediately: true, visible: inFront);
    }

    public void LayerJunkBack() => LayerWall(theCalls, inFront: false);

    public void LayerJunkForward() => LayerWall(theCalls, inFront: true);

    protected void WalkToDoorway(string facing)
    {
        theCalls.BlockTouchEvents();
        // Clears first and queues afterwards; the other way round, the steps of this crossing
        // would be thrown away with the old ones.
        theCalls.ClearPathAndAnimations();
        QBlockTouch();
        QueueFocusOnTansy();
        QWait(0.1f);
        MoveTansyToPosition(InDoorway);
        QAnimForProtagonist(facing);
    }

    protected void WalkOnTo(Vector3 goal)
    {
        QWait(0.02f);
        // The start is given because this leg is queued while she may still be far from the
        // doorway.
        MoveTansyToPositionFromStart(goal, InDoorway);
        QUnblockTouch();
    }
}

/// <summary>The restaurant seen from the street, and its gangway.</summary>
public sealed class ChinaTownRestaurantScript : RestaurantDoorway
{
    public override void Examine()
    {
        // With a mouse, objects other than the overlay answer with a short line and do not count
        // towards the junk joke.
        if (PersistentScript.HasMousePlatform && Name != ChinatownObjects.RestaurantFront)
        {
            Say(3865);
        }
        else
        {
            DescribeRestaurant("DownwardRight");
        }
    }

    public override void Interact()
    {
        WalkToDoorway("Downward");
        if (!GetFlag(ChinatownFlags.DoorOpened))
        {
            OpenDoor();
        }

        // Happens at once, ahead of the queued walk, whereas the way out queues the front's
        // return.
        MakeInvisible(ChinatownObjects.RestaurantFront);
        if (!GetFlag(ChinatownFlags.NotFirstTimeInside))
        {
            BeGreeted();
        }

        // Waits in the queue until she has reached the doorway, so the wall does not drop behind
        // her while she is still on the deck.
        QInvokeInOI(nameof(LayerJunkBack));
        QSetFlag(Flags.TansyInsideRestaurant);
        WalkOnTo(OnFloor(8.57f, -2.55f));
    }

    private void OpenDoor()
    {
        QMakeInvisibleByName(ChinatownObjects.Door);
        QMakeVisibleByName(ChinatownObjects.DoorOpen);
        QMakeVisibleByName(ChinatownObjects.DoorCurtain);
        QueueDoDoorSound();
        QSetFlag(ChinatownFlags.DoorOpened);
    }

    private void BeGreeted()
    {
        QPose(ChinatownObjects.Fat, "Alt1", 0.1f);
        Say(3866);
        QWait(1);
        Say(3867);
        SetFlag(ChinatownFlags.NotFirstTimeInside);
    }
}

/// <summary>The street seen from the restaurant.</summary>
public sealed class ChinaTownOutsideScript : RestaurantDoorway
{
    public override void Examine() => TurnAndSay(3868);

    public override void Interact()
    {
        WalkToDoorway("Upward");
        QInvokeInOI(nameof(LayerJunkForward));
        QSetFlag(Flags.TansyInsideRestaurant, false);
        QMakeVisibleByName(ChinatownObjects.RestaurantFront);
        WalkOnTo(OnFloor(-1.955f, -4.03f));
    }
}
