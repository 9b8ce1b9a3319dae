/*
 * Lets the player look up at the helm and have the bird knock it down. An item used on the
 * monument is stored under ActiveMonumentItem before the camera rises, and a plain click on the
 * helm then applies that stored item. The monument switches the camera between up and down through
 * VovezidazVillageBG.IsLookingUp, which it checks against the camera's real height. With the right
 * item and the omen read, the helm queues its whole scene in three stages under one block on
 * touch.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The column with the helm on top. Looking at it, or pointing an item at it, raises the camera.</summary>
public sealed class GVillageMonumentScript : ObjectInteractive
{
    private static readonly Vector3 Below = OnFloor(-1.440898f, -6.045746f);

    /// <summary>
    /// False as well when there is no main camera, since a comparison with null does not hold.
    /// </summary>
    public static bool CameraIsUp => Camera.Main?.Owner.Position.Y > 0.5f;

    /// <summary>Walking brings the camera down without the monument's being told.</summary>
    private static bool IsStillLookingUp => VovezidazVillageBG.IsLookingUp && CameraIsUp;

    public override void Examine()
    {
        // Brings the flag into line with the camera first. If it is still true but the camera
        // stands at a height of 0.3, it turns false, and this look raises the camera instead of
        // lowering it.
        VovezidazVillageBG.IsLookingUp = IsStillLookingUp;
        if (!GetFlag(VillageFlags.SeenHelm) || GetFlag(Flags.GotHelm))
        {
            Say(4228);
            return;
        }

        BeginSceneAt(Below, "RightUpward");
        if (VovezidazVillageBG.IsLookingUp)
        {
            QInvokeInOI(nameof(SetNotLookingUp));
            QMoveCameraToTansy(2);
        }
        else
        {
            // The branch is chosen now, but the flag changes only when the queue gets here, after
            // the steps already waiting in it.
            QInvokeInOI(nameof(SetLookingUp));
            Say(4227);
            theCalls.MoveCameraToHelmet(3);
        }

        QUnblockTouch();
    }

    public override void Interact()
    {
        // A click without an item replaces the remembered one, so that the helm does not go on
        // using it.
        SetSettingsString(VillageFlags.ActiveMonumentItem, "");
        if (PersistentScript.NoExamineButton)
        {
            Examine();
            return;
        }

        // Must be read before SetNotLookingUp, which clears the flag that this test depends on.
        var looksDownAgain = IsStillLookingUp;
        SetNotLookingUp();
        if (looksDownAgain)
        {
            QMoveCameraToTansy(2);
            QWait(2);
            return;
        }

        MoveTansyToPosition(Below, clearPath: true);
        FaceAndSay("RightUpward", 4229, 4230, 4231, 4232);
        FaceAndSay("Downward", 4233);
    }

    public override void InteractInventory(string activeInventory)
    {
        // Stored before Examine, and kept even when Examine only speaks and leaves the camera
        // down.
        SetSettingsString(VillageFlags.ActiveMonumentItem, activeInventory);
        Examine();
    }

    public void SetLookingUp() => VovezidazVillageBG.IsLookingUp = true;

    public void SetNotLookingUp() => VovezidazVillageBG.IsLookingUp = false;
}

/// <summary>The helm, which the bird fetches down once Tansy knows that the omen calls for just that.</summary>
public sealed class GVillageHelmScript : ObjectInteractive
{
    private const string Bird = VillageObjects.Bird;

    public override void Examine() => Say(4264, 4265);

    public override void Interact()
    {
        // A missing or empty text fails the pattern and gets the plain answer.
        if (GetSettingsString(VillageFlags.ActiveMonumentItem) is { Length: > 0 } item)
        {
            InteractInventory(item);
        }
        else
        {
            Say(4266, 4267);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Zeziruruv)
        {
            base.InteractInventory(activeInventory);
        }
        else if (!GetFlag(Flags.ReadOmen))
        {
            Say(4268, 4269);
        }
        else
        {
            // The three stages only add to the queue, so their order here is the order of play,
            // and touch is released after the last of them.
            QBlockTouch();
            ResetActiveItemInInventory();
            Rehearse();
            StageTheOmen();
            ConvinceAnders();
            QUnblockTouch();
        }
    }

    public void SortZorFront() => theCalls.SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, Bird);

    public void SortZorBack() => theCalls.SetSortingLayerNameByName(SortingLayers.BehindTansy, Bird);

    private void Rehearse()
    {
        QAnimForObjectName("RightDownward", Bird);
        Say(4270, 4271, 4272, 4273, 4274, 4275);
        QMoveCameraToTansy(2);
        QWait(0.5f);
        // Two units to the left of the monument's own spot: -1.440898 - 2 = -3.440898, at the same
        // depth.
        MoveTansyToPosition(OnFloor(-3.440898f, -6.045746f));
        QWait(0.1f);
        QPose(FunctionCalls.ProtagonistName, "Downward");
    }

    /// <summary>
    /// The bird is drawn in front of Tansy only for the drop. SortZorBack has to follow, or the
    /// bird would stay in front of her.
    /// </summary>
    private void StageTheOmen()
    {
        QPose(Bird, "SMAlt1", 0.5f);
        QPose(Bird, "Idle", 1);
        QInvokeInOI(nameof(SortZorFront));
        QWait(3);
        QPose("Dropper", "Interact", 0.3f);
        theCalls.QueueHelmetLands(0.2f);
        QWait(2);
        QInvokeInOI(nameof(SortZorBack));
    }

    private void ConvinceAnders()
    {
        Say(4908);
        QWait(0.5f);
        Say(4276);
        QPose(VillageObjects.Anders, "ModifiedIdle");
        QPose(VillageObjects.Anders, "ModifiedAppear");
        Say(4277);
        QWait(3.5f);
        Say(4278, 4279);
        QPose(VillageObjects.Anders, "ModifiedIdle", 1);
        Say(4280, 4281);
        QWait(1.5f);
        Say(4282);
        QAnimForProtagonist("ModifiedAppear");

        // Flag and item in one step at the end: a game closed before has the helm on the column again, to be fetched anew.
        theCalls.QueueCollectAndSetFlag(ItemNames.Helm, Flags.GotHelm);
        QWait(0.5f);
    }
}
