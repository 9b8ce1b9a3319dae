/*
 * Handles talk with Whiskey Jack and the trade of whisky for working propellers. Until PropsWork
 * is set, Interact opens his dialogue; afterwards he has two lines. InteractInventory builds the
 * whole trade from Hail, ThrowBottle and OilEngines between a queued block and unblock. These
 * helpers only add steps to the queue, so the order of the calls is the order of the scene, and
 * Creak and StartPropellers are called back from it.
 */
namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>Whiskey Jack, the Rezavivar's mechanic, in his bosun's chair.</summary>
public sealed class GroatHarbourWhiskeyScript : ObjectInteractive
{
    private const string LookUp = "SMAlt1";
    private const string LookDown = "SMAlt3";

    public override void Examine() => TurnAndSay(2752);

    public override void Interact()
    {
        MoveTansyToPosition(Harbour.BelowSeat, clearPath: true);
        Hail();
        if (GetFlag(Flags.PropsWork))
        {
            Say(2753, 2754);
            QAnimForProtagonist(LookDown);
            return;
        }

        QueueAddCommentary("Harbour - After Whiskey Jack");
        QDoDialogue("dWhiskey_root");
    }

    public override void InteractInventory(string activeInventory)
    {
        // Any item whose name contains the whisky's name is accepted, whatever its case.
        if (!activeInventory.Contains(ItemNames.Whisky, StringComparison.OrdinalIgnoreCase))
        {
            Say(2761);
            return;
        }

        MoveTansyToPosition(Harbour.BelowSeat, clearPath: true);
        QBlockTouch();
        Hail();
        ThrowBottle();
        OilEngines();
        QAnimForProtagonist(LookDown);
        // Queued, not set at once, so a game closed before this point still has the bottle and can
        // play the scene again.
        QSetFlag(Flags.PropsWork);
        theCalls.QueueRemoveFromInventory(ItemNames.Whisky);
        QUnblockTouch();
    }

    public override void InteractZeziruruv(string activeInventory)
    {
        Say(4657, 4658, 4659, 4660);
        ResetActiveItemInInventory();
    }

    public void Creak() => DoSound("metalCreakSound_1", Harbour.Seat);

    public void StartPropellers() => DoAnimationForObject("ModifiedIdle", Harbour.Propeller);

    private void Hail()
    {
        QAnimForObjectName("Alt1", Name);
        QAnimForProtagonist("RightDownward");
        QWait(0.2f);
        QAnimForProtagonist(LookUp);
    }

    private void ThrowBottle()
    {
        Say(2755);
        QWait(1);
        QAnimForProtagonist("SecondModifiedAppear");
        // The wait is the length of "TansyThrow", while the clip is started by another name just
        // above. If one is changed, the other must follow.
        QWait(theCalls.GetDurationOfAnimation("TansyThrow"));
        QIdleAnim();
        QWait(2.5f);
        Say(2756);
        QWait(0.5f);
        Say(2757, 2758);
    }

    private void OilEngines()
    {
        MoveSeat("SecondModifiedInteract");
        QWait(1);
        QClockWipeOut(1);
        QWait(1.5f);
        // Falls between the wipe out and the wipe in, so the propellers are already turning when
        // the picture returns.
        QInvokeInOI(nameof(StartPropellers));
        QClockWipeIn(1);
        QWait(1);
        MoveSeat("Interact");
        QWait(2);
        Say(2759, 2760);
    }

    private void MoveSeat(string clip)
    {
        QAnimForObjectName(clip, Harbour.Seat);
        QInvokeInOI(nameof(Creak));
    }
}
