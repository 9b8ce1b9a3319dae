using Farrowby.Game.Rooms.Act1.Cabin;

namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The master of the harbour, who wants to see a King's shilling.</summary>
public sealed class RQCommodore() : QuayHotspot(2635)
{
    private static Vector3 BeforeHim => OnFloor(3.56f, -3.616f);

    private bool HasSeenShilling => GetFlag(QuayFlags.ShownKingsShilling);

    // What he said of his cabin is asked once, so a look at him recalls it until she has read it for herself.
    public override void Examine()
    {
        base.Examine();
        if (GetFlag(QuayFlags.HeardOfLogBook) && !GetFlag(Flags.KnowsBaronDest))
        {
            Say(GetFlag(CabinFlags.DoorOpen) ? 5120 : 4909);
        }

        if (GetFlag(QuayFlags.HeardOfDeparturesBoard) && !GetFlag(Flags.KnowsRightShip))
        {
            Say(4910);
        }
    }

    public override void Interact()
    {
        MoveTansyToPosition(BeforeHim, clearPath: true);
        FaceHim();
        if (!GetFlag(QuayFlags.TalkedCommodore))
        {
            QSetFlag(QuayFlags.TalkedCommodore);
            QDoDialogue("dCommodore_greet");
            return;
        }

        QueueAddCommentary("Dovazuve - After Meet Commodore");
        if (HasSeenShilling)
        {
            Say(2636);
        }
        else
        {
            QDoDialogue("dCommodore_root");
        }
    }

    // She goes to him to show him anything, so that he answers where both of them can be seen.
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Shilling && !HasSeenShilling)
        {
            Enlist();
            return;
        }

        MoveTansyToPosition(BeforeHim, clearPath: true);
        FaceHim();
        Say(activeInventory == ItemNames.Shilling ? 2645 : 2646);
    }

    public void EnableControllerPoints() => Quay?.EnableControllerPointsRight();

    private void FaceHim()
    {
        QMoveCamera(new Vector3(1.48f, -0.1f, 2));
        QAnimForProtagonist("LeftDownward");
        QWait(0.5f);
    }

    private void Enlist()
    {
        MoveTansyToPosition(BeforeHim, clearPath: true);
        QBlockTouch();
        FaceHim();
        FaceAndSay("LeftDownward", 2637, 2638);
        QAnimForProtagonist("LongInteract");
        QWait(0.8f);
        QAnimForProtagonist("LongInteractEnd");
        QWait(0.5f);
        Say(2639, 2640, 2641, 2642, 2643);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(2644);
        QSetFlag(QuayFlags.ShownKingsShilling);
        QInvokeInOI(nameof(EnableControllerPoints));
        ResetActiveItemInInventory();
        QUnblockTouch();
    }
}
