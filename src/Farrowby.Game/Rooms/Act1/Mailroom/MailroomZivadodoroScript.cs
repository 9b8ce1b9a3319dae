namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The ghost in the bucket, who tells Tansy what is at stake and how to get there.</summary>
public sealed class MailroomZivadodoroScript : MailroomHotspot
{
    /// <summary>What she calls him until he has said who he is.</summary>
    private const int GhostName = 8059 - FirstNameLine;

    private int ownName;

    /// <inheritdoc cref="BackgroundMailroom.SortedMail"/>
    public SceneObject? SortedMail { get; set; }

    public override void Interact()
    {
        // Reverses what DoMailroomStart set for the opening.
        PersistentScript.doesNotKnowHints = false;
        if (IsStuckInCrate)
        {
            Say(3126);
        }
        else if (!KnowsThePlan)
        {
            HearHimOut();
        }
    }

    public void AddBucketSelectable()
    {
        // In a resumed game the bucket may still have its Selectable, so one is added only where
        // none is found.
        if (World.Expect(MailroomObjects.Bucket) is { } bucket && bucket.GetInChildren<Selectable>() is null)
        {
            bucket.Add<Selectable>();
        }
    }

    protected override void Look() => TurnAndSay(2634);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be read before the renaming below, or HearHimOut would have no proper name to give
        // back.
        ownName = LocalizedNameNo;
        if (!GetFlag(MailroomFlags.HisFirstTalk))
        {
            RenameObject(GhostName);
        }
    }

    private void HearHimOut()
    {
        ResetSelectabilityToZero();
        RenameObject(ownName);
        SortedMail?.Active = true;
        MoveTansyToPosition(MailroomPlaces.BeforeZivadodoro, clearPath: true);
        theCalls.HideTutorial(Tutorials.ClickZivadodoro);
        QBlockTouch();
        QAnimForProtagonist("RightUpward");
        QMoveCamera(new Vector3(5.6f, -0.68f, 2), 2);
        QWait(0.8f);
        // Set before the dialogue, while HisFirstTalk comes only at its end. RoomStart compares
        // the two to recognise a talk that was cut short.
        QSetFlag(MailroomFlags.TalkedToZivadodoro);
        QInvokeInOI(nameof(AddBucketSelectable));
        QueueFocusOnTansy();
        QUnblockTouch();
        QDoDialogue(MailroomFlags.HisFirstTalk);
    }
}
