/*
 * Handles using the plank on the cabin's top and crossing it to fall inside. LayBridge queues the
 * laying and sets PlankOnRoof; CrossOrSay reads that flag and either speaks the given line or
 * walks Tansy to the knoll and queues FallInCabin, which ends by loading the cabin. The roof and
 * the skylight share all this and differ in their lines and in what they check first.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The roof or the skylight: either takes the plank, and either ends in the same fall.</summary>
public abstract class CabinTop(params int[] description) : QuayHotspot(description)
{
    protected bool HasBeenInside => GetFlag(Flags.BeenInCabin);

    private bool IsBridged => GetFlag(QuayFlags.PlankOnRoof);

    public sealed override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Plank)
        {
            Say(3199);
        }
        else if (HasBeenInside)
        {
            // This refusal comes before the bridge test, so after a visit inside the plank cannot
            // be laid here again.
            Say(3198);
        }
        else if (!IsBridged)
        {
            LayBridge();
        }
    }

    /// <summary>
    /// Public and without parameters because LayBridge queues it by name.
    /// </summary>
    public void OpenWayAcross() => ActivateWalkwayGroup(QuayObjects.WayToRoof);

    public void FallInCabin()
    {
        MoveTansyToExactPosition(OnFloor(-2.33f, 3.088f));
        QBlockTouch();
        FaceAndSay("Downward", 3230, 3231);
        QMakeVisibleByName("rq_wb_roof");
        QAnimForProtagonist("SMAlt2");
        Say(3232);
        QWait(0.1f);
        QSoundEffect("fall_cabin");
        QWait(0.5f);
        QLevelLoad(Level.Cabin);
    }

    protected void CrossOrSay(int noBridgeLine)
    {
        if (!IsBridged)
        {
            Say(noBridgeLine);
            return;
        }

        // Any walk or animation still pending is dropped first, so that the crossing starts from a
        // clean queue.
        theCalls.ClearPathAndAnimations();
        QBlockTouch();
        Say(3195);
        MoveTansyToPosition(QuayPlaces.OnKnoll);
        QAnimForProtagonist("Right");
        // Queued by name, so the fall adds its own steps only after she has reached the knoll.
        QInvokeInOI(nameof(FallInCabin));
    }

    private void LayBridge()
    {
        BeginSceneAt(QuayPlaces.OnKnoll, "Right");
        QWait(0.2f);
        Say(3196);
        QueueHalflongCrouchAnimation();
        QMakeVisibleByName(QuayObjects.PlankBridge);
        QAnimForObjectName("Interact", QuayObjects.PlankBridge);
        // IsBridged reads this flag, and RestorePlank uses it to show the bridge when the room
        // starts again.
        QSetFlag(QuayFlags.PlankOnRoof);
        ResetActiveItemInInventory();
        theCalls.QueueRemoveFromInventory(ItemNames.Plank);
        QInvokeInOI(nameof(OpenWayAcross));
        QWait(1);
        QUnblockTouch();
    }
}

/// <summary>The cabin's roof.</summary>
public sealed class RQRoofScript() : CabinTop(3190)
{
    public override void Examine()
    {
        base.Examine();
        if (!HasBeenInside)
        {
            Say(3191);
        }
    }

    public override void Interact()
    {
        if (HasBeenInside)
        {
            Say(3192);
        }
        else
        {
            CrossOrSay(3194);
        }
    }
}

/// <summary>The cabin's skylight.</summary>
public sealed class RQWindowScript() : CabinTop(3184, 3185)
{
    /// <summary>
    /// With no test for an earlier visit, the skylight depends on the bridge alone: 3186 without
    /// it, the fall with it.
    /// </summary>
    public override void Interact() => CrossOrSay(3186);
}
