/*
 * Opens the desk, yielding its parcel the first time and only a roll of the top after that.
 * Interact queues the approach and the first roll, then picks the branch by DeskPlundered as it
 * stands at the click. Each branch has to release touch itself.
 */
namespace Farrowby.Game.Rooms.Act2.Rezavivar;

/// <summary>Lear's roll-top desk. Its picture is the open desk, laid over the shut one in the scenery.</summary>
public sealed class SantianiaDeskScript() : DescribedHotspot(3493)
{
    private const string Parcel = "PictureFrameImage";

    public override void Interact()
    {
        BeginSceneAt(OnFloor(-1.536f, -2.522608f), "RightUpward");
        QAnimForProtagonist("Interact");
        QWait(0.2f);
        RollTheTop();
        if (GetFlag(RezavivarFlags.DeskPlundered))
        {
            ShutAndOpenAgain();
        }
        else
        {
            FindTheFrame();
        }
    }

    /// <summary>
    /// Covers the sound alone; the caller must change the picture to match.
    /// </summary>
    private void RollTheTop()
    {
        QSoundEffect("roll_top_desk", source: Name);
        QWait(0.1f);
    }

    private void ShutAndOpenAgain()
    {
        // Hiding the picture bares the shut desk, so this is the closing; the second roll goes
        // with the reopening.
        QMakeOnlyInvisibleByName(Name);
        QWait(1.5f);
        QHalfInteractAnim();
        RollTheTop();
        QMakeOnlyVisibleByName(Name);
        QWait(0.2f);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3272);
        QUnblockTouch();
    }

    private void FindTheFrame()
    {
        QMakeOnlyVisibleByName(Name);
        QMakeVisibleByName(Parcel);
        QWait(1);
        Say(3494);
        QWait(1);
        Say(3495);
        QHalfInteractAnim();
        // DeskOpen makes RoomStart show the open desk on later visits, while DeskPlundered keeps
        // the parcel from being found twice.
        QSetFlag(RezavivarFlags.DeskOpen);
        QMakeInvisibleByName(Parcel);
        theCalls.QueueCollectToInventoryDontNotify(ItemNames.FrameWrapped);
        QSetFlag(RezavivarFlags.DeskPlundered);
        QWait(1);
        QUnblockTouch();
        QOverlay("FlickerbyFrameWrappedOverlay");
    }
}
