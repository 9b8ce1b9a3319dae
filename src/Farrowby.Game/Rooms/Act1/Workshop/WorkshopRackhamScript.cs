/*
 * Handles talk with Rackham and the handing over of the gong and the rapier. Either part may come
 * first: Accept queues the exchange and sets that part's flag, and the second one to arrive leads
 * on to RackhamMakeDetector. Flags and inventory change at once while the speech waits in the
 * queue. The workshop's background relies on this to finish a scene that was cut short.
 */
namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>The inventor, who builds a detector for hidden islands out of a gong and a rapier.</summary>
public sealed class WorkshopRackhamScript : ObjectInteractive
{
    private const float SecondsToLookUp = 1.5f;

    /// <summary>
    /// The numbers are the line for the offer, the thanks, and the remark made while the other part
    /// is still missing.
    /// </summary>
    private static readonly DetectorPart Gong = new(Flags.GivenGong, WorkshopObjects.FittedGong, 2745, 2746, 2747);
    private static readonly DetectorPart Rapier = new(Flags.GivenSword, WorkshopObjects.FittedRapier, 2748, 2749, 2750);

    private static Vector3 TalkingPlace => OnFloor(-2.5f, -5.420703f);

    /// <summary>Tansy steps up to him, something changes hands, and she steps back.</summary>
    public static void QueueExchange(AnimState hisGesture, float secondsApart) =>
        theCalls.QueueGeneralGive(
            WorkshopObjects.Rackham,
            Speakers.Tansy,
            hisGesture.ToString(),
            nameof(AnimState.Interact),
            secondsApart,
            startPosTansy: OnFloor(-1.92f, -5.33f),
            endPosTansy: TalkingPlace,
            endSizeTansy: 0.758f,
            directionDuringTransaction: "Right",
            directionAfterwards: "RightDownward");

    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        SetFlag(Flags.MetRackham);
        Say(GetFlag(WorkshopFlags.LookingForParts) ? 2732 : 2731);

        // He tells of the lever once, so a look at him recalls it until the shuttle is called.
        if (GetFlag(Flags.LookingForLever))
        {
            // LookingForLever is cleared when the lever is seated at the peak, and these reminders
            // end with it.
            Say(GetFlag(WorkshopFlags.CollectedLever) ? 4912 : 4911);
        }
    }

    public override void Interact()
    {
        // RackhamMakeDetector sets this flag, after which he gives a single line instead of his
        // dialogue.
        if (GetFlag(WorkshopFlags.RackhamBusy))
        {
            Say(2733);
            return;
        }

        MoveTansyToPosition(TalkingPlace, clearPath: true);
        // Stops his work, and the wait below gives him time to look up before the dialogue opens.
        QAnimForObjectName("Static", Name);
        QAnimForProtagonist("RightDownward");
        QWait(SecondsToLookUp);
        SetFlag(Flags.MetRackham);
        QDoDialogue("dRackham_root");
    }

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.Gong:
                Accept(activeInventory, Gong, other: Rapier);
                break;
            case ItemNames.Rapier:
                Accept(activeInventory, Rapier, other: Gong);
                break;
            default:
                // Anything else is turned down and stays in the inventory.
                Say(2751);
                break;
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4647, 4648);

    public void RackhamGive() => QueueExchange(AnimState.Alt1, 0.3f);

    public void RackhamMakeDetector()
    {
        QBlockTouch();
        SetFlag(WorkshopFlags.LookingForParts, false);
        SetFlag(WorkshopFlags.RackhamBusy);
        // Set before a word is spoken. If the game ends during the speech, the background finds
        // this flag on the next visit and queues only ActTwoCheck, not the whole scene again.
        SetFlag(Flags.GotDetector);
        SetFlag(Flags.JustMadeDetector);
        Say(2734, 2735, 2736, 2737);
        // LearCrazy outranks PropsWork: with both set he says 2738, with PropsWork alone 2740, and
        // with neither 2739.
        Say(GetFlag(Flags.LearCrazy) ? 2738 : GetFlag(Flags.PropsWork) ? 2740 : 2739);
        Say(GetFlag(Flags.IsPrivateer) ? [2742, 2743] : [2741]);
        QAnimForObjectName("Interact", Name);
        // Queued behind the speech, so the check for the second act waits until he has finished.
        QInvokeFunctionCalls(nameof(FunctionCalls.ActTwoCheck));
        QUnblockTouch();
    }

    private void Accept(string item, DetectorPart part, DetectorPart other)
    {
        QBlockTouch();
        QPose(Name, "Static", SecondsToLookUp);
        Say(part.OfferLine);
        RackhamGive();
        QMakeVisibleByName(part.FittedObject);
        Say(part.ThanksLine);
        // Not queued, unlike the lines above: the item is gone and the flag set while the exchange
        // has yet to play. The two belong together, since the flag is then the only record of the
        // part.
        RemoveFromInventory(item);
        SetFlag(part.GivenFlag);
        // If the gong comes first, GivenSword is unset and he says 2747. When the rapier follows,
        // GivenGong is set, so 2750 is skipped and the detector is made.
        if (GetFlag(other.GivenFlag))
        {
            QInvokeInOI(nameof(RackhamMakeDetector));
        }
        else
        {
            Say(part.OneToGoLine);
            QWait(0.2f);
            QAnimForObjectName("Interact", Name);
        }

        QUnblockTouch();
    }

    /// <summary>One of the two things that the detector lacks, and what is said when it arrives.</summary>
    private sealed record DetectorPart(string GivenFlag, string FittedObject, int OfferLine, int ThanksLine, int OneToGoLine);
}
