/*
 * Walks Tansy to the workshop's door, opens it if its flag is not yet set, and then queues the
 * workshop's loading.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The workshop's door, which stays open once she has opened it.</summary>
public sealed class VogelPeakEntranceScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3388);

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-2.37f, -4.14f), clearPath: true);
        QAnimForProtagonist("Upward");
        if (!GetFlag(Peak.DoorIsOpen))
        {
            OpenDoor();
        }

        QLevelLoad(Level.Workshop);
    }

    private void OpenDoor()
    {
        QBlockTouch();
        QHalfInteractAnim();
        QueueDoDoorSound();
        QMakeVisibleByName(Peak.EntranceOpen);
        QMakeInvisibleByName(Peak.EntranceClosed);
        QWait(1);
        // Queued behind the swap of the two door objects; the background reads this flag to show
        // the door open on later visits.
        QSetFlag(Peak.DoorIsOpen);
    }
}
