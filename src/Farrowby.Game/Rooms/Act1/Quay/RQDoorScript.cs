/*
 * Chooses between finding the door bolted and walking in, depending on whether Tansy has been in
 * the cabin. Before that, Examine and Interact both end in FindItBolted, except that a look by
 * gamepad gives the plain description.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The cabin's door, which is bolted until Tansy has opened it from the inside.</summary>
public sealed class RQDoorScript() : QuayHotspot(4937)
{
    public override void Examine()
    {
        if (LastClick.ByGamePad || GetFlag(Flags.BeenInCabin))
        {
            base.Examine();
            return;
        }

        TansyLookingDirectionTowardsThisObject();
        FindItBolted();
    }

    public override void Interact()
    {
        if (!GetFlag(Flags.BeenInCabin))
        {
            FindItBolted();
            return;
        }

        MoveTansyToPosition(QuayPlaces.AtCabinDoor, clearPath: true);
        QAnimForProtagonist("Upward");
        QLevelLoad(Level.Cabin);
    }

    private void FindItBolted()
    {
        // The full scene plays until its queued flag is set; after that only the line is spoken.
        if (GetFlag(QuayFlags.CheckedDoor))
        {
            Say(3188);
            return;
        }

        BeginSceneAt(OnFloor(-2.5f, -0.03f), "Upward");
        QWait(0.1f);
        QInteractAnim();
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QSetFlag(QuayFlags.CheckedDoor);
        Say(3188);
        QUnblockTouch();
    }
}
