/*
 * Queues the steps that the crate and its label share when a tag is tried on them. Callers place
 * Tansy and block touch, then call SwapLabels before AdmireNewAddress and release touch at the
 * end.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The steps of giving the crate its new address, which can be begun at the crate or at its label.</summary>
internal static class Readdressing
{
    public static void FindThatTagNeedsTape(this ObjectInteractive script)
    {
        script.MoveTansyToPosition(MailroomPlaces.ByCrateLabel);
        script.QAnimForProtagonist("LeftUpward");
        script.Say(4803);
    }

    public static void SwapLabels(this ObjectInteractive script)
    {
        script.QAnimForProtagonist("LeftUpward");
        // If the old label is still on, one extra gesture and a second's wait take it off first;
        // otherwise she makes only the gesture that sticks the new one on.
        if (!script.GetFlag(MailroomFlags.TakenDullwichTag))
        {
            script.QHalfInteractAnim();
            script.QMakeInvisibleByName(MailroomObjects.CrateLabel);
            script.QWait(1);
        }

        script.QHalfInteractAnim();
        // RestoreProps shows the same two objects when the room is entered again, so the two
        // places must agree.
        script.QMakeOnlyVisibleByName(MailroomObjects.CrateLabel);
        script.QMakeOnlyVisibleByName(MailroomObjects.NewAddress);
        script.QSoundEffect("tape_use", source: MailroomObjects.Crate);
    }

    public static void AdmireNewAddress(this ObjectInteractive script)
    {
        script.QWait(0.5f);
        script.Say(3110);
        script.ResetActiveItemInInventory();
        ObjectInteractive.theCalls.QueueRemoveFromInventory(ItemNames.PortDovazuveTagWithTape);
        // Queued last, so the crate counts as addressed only after the taped tag has been used up.
        script.QSetFlag(MailroomFlags.CrateAddressed);
    }
}
