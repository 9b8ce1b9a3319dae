/*
 * Handles the baker's answers to a click or an offered item, and the two arm-wrestling bouts.
 * HelgaWrestling decides between talk and a bout; here it is only read and cleared, so something
 * else has to raise it. WrestleBad and WrestleGood both open with LockHands and close through
 * EndBout with a different outcome clip, and both queue the clearing of the flag and the release
 * of touch last.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The baker, who parts with a pastry only when she has been beaten at arm-wrestling.</summary>
public sealed class GVillageHelgaScript : ObjectInteractive
{
    public override void Examine()
    {
        TurnAndSay(2963);
        QueueAddCommentary("Vovezidaz - Hilda");
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-8.28f, -5.01f), clearPath: true);
        QAnimForProtagonist("RightUpward");
        SetFlag(Flags.SpokenToHelga);
        // Read at the click, not when the queued walk ends. With the flag set, bare hands lose.
        if (GetFlag(VillageFlags.HelgaWrestling))
        {
            WrestleBad();
        }
        else
        {
            QDoDialogue("dHelga_root");
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        // The order of tests matters: once she has the pastry, the grip gets 4218 even with
        // HelgaWrestling set, so the pastry cannot be won twice.
        if (activeInventory != ItemNames.Grip)
        {
            Say(2982);
        }
        else if (GetFlag(Flags.GotPastry))
        {
            Say(4218);
        }
        else if (!GetFlag(Flags.HeardHelgaChallenge))
        {
            Say(2968);
        }
        else if (!GetFlag(VillageFlags.HelgaWrestling))
        {
            Say(2969, 2970);
        }
        else
        {
            ResetActiveItemInInventory();
            WrestleGood();
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4703, 4704, 4705);

    public void WrestleBad()
    {
        LockHands();
        QWait(2.5f);
        Say(2964);
        EndBout("Alt1", 0.2f);
        Say(2965, 2966, 2967);
        // Cleared after a loss too, so the next click leads back to the dialogue instead of
        // straight into another bout.
        QSetFlag(VillageFlags.HelgaWrestling, false);
        QUnblockTouch();
    }

    public void WrestleGood()
    {
        LockHands();

        // The grip is on a layer of her own, so that the bout's clips serve for both outcomes.
        QAnimForProtagonist("SMAlt2");
        Strain(2971, 2972);
        Strain(2973, 2974);
        Strain(2975, 2976);
        QWait(0.5f);
        Say(2977);
        QWait(0.5f);
        EndBout("Alt2", 0.35f);
        Say(2978, 2979, 2980);
        TakePastry();
        QSetFlag(VillageFlags.HelgaWrestling, false);
        QUnblockTouch();
    }

    /// <summary>
    /// Queues a block on touch and leaves it in place: the caller must end with QUnblockTouch.
    /// </summary>
    private void LockHands()
    {
        QBlockTouch();
        MoveTansyToPosition(OnFloor(-8.06f, -4.32f));
        QAnimForProtagonist("RightUpward");
        QueueDoSynchronizedAnims(Name, FunctionCalls.ProtagonistName, "ModifiedInteract", "SMAlt1", 0.25f);
    }

    private void Strain(int taunt, int answer)
    {
        QWait(1.5f);
        Say(taunt);
        QWait(0.5f);
        Say(answer);
    }

    private void EndBout(string outcome, float lead)
    {
        QueueDoSynchronizedAnims(Name, FunctionCalls.ProtagonistName, outcome, outcome, lead);
        QWait(2);
    }

    private void TakePastry()
    {
        QWait(0.5f);
        MoveTansyToPosition(OnFloor(-6.6f, -4.602881f));
        QAnimForProtagonist("RightUpward");
        QWait(0.1f);
        QHalfInteractAnim();
        QMakeInvisibleByName(VillageObjects.Pastry);
        // Item and flag go together, so that neither is held without the other. RestorePrizes
        // hides the pastry by this flag on a later visit.
        theCalls.QueueCollectAndSetFlag(ItemNames.Pastry, Flags.GotPastry);
        QWait(0.8f);
        QAnimForProtagonist("Upward");
        QWait(0.1f);
        Say(2981);
    }
}
