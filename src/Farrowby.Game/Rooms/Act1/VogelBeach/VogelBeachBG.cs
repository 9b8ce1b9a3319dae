/*
 * Rebuilds the beach from saved flags each time it is entered. RoomStart restores the path, the
 * bird and the snores, and places Tansy if she came down from the peak. On a first visit
 * WashAshore also blocks touch and sets doDialogue, which tells RoomLoad to speak the opening
 * lines and unblock it.
 */
namespace Farrowby.Game.Rooms.Act1.VogelBeach;

/// <summary>The beach on which Tansy is washed up, and where she finds the bird.</summary>
public sealed class VogelBeachBG : BackgroundClassInteractive
{
    private const string BeenBefore = "VogelBeachBeenBefore";
    private const string ConchTaken = ItemNames.Conch + "Invisible";
    private const int NameOfDeadTree = 529;

    /// <summary>
    /// Carries the first visit over to RoomLoad, because BeenBefore is already set by then and can
    /// no longer show it.
    /// </summary>
    private bool doDialogue;

    protected override void RoomStart()
    {
        SetFlag(Flags.InSecondAct);
        RestorePath();
        PoseBird();
        // Depends on the numeric order of Level: any previous room from VogelPeak upwards counts,
        // with DozeVaruruduv the one exception.
        if (GetValueForSetting(Flags.PreviousRoom) is >= Level.VogelPeak and not Level.DozeVaruruduv)
        {
            ComeDownFromPeak();
        }

        RestoreSnoring();
        if (!GetFlag(BeenBefore))
        {
            WashAshore();
        }
    }

    protected override void RoomLoad()
    {
        if (doDialogue)
        {
            QWait(1);
            Say(3370, 3371);
            QUnblockTouch();
        }
    }

    private void RestorePath()
    {
        // Only the flag records the opened path, so its look, walkway, tag and exit are all put
        // back here.
        if (GetFlag(Flags.VBPathEnabled))
        {
            Animate(Beach.Path, "ModifiedIdle");
            ActivateWalkwayGroup(Beach.RemoteWalkway);
            ChangeTagOfObject(Beach.Path, Tags.WalkbehindAndExit);
            ActivateExitToLevel(Beach.Path, Level.VogelPeak);
        }
        else
        {
            World.Expect(Beach.Path)?.Get<ObjectInteractive>()?.RenameObject(NameOfDeadTree);
        }

        // Tested apart from the path, because the stump is gone before the tree is pushed over.
        if (GetFlag(Beach.StumpIsGone))
        {
            MakeInvisible(Beach.Stump);
        }
    }

    private void PoseBird()
    {
        if (!GetFlag(Flags.ZorFree))
        {
            DoAnimationForObject("SMAlt3", TheZeziruruvScript.BirdName);
        }
        else if (GetFlag(Flags.ZorFollowing))
        {
            theCalls.FlyBirdIn();
        }
        else
        {
            // Reached when the bird is free but not following Tansy.
            DoAnimationForObject("RightDownward", TheZeziruruvScript.BirdName);
        }
    }

    private void ComeDownFromPeak()
    {
        BeamAndResetTansyToPositionWithSize(OnFloor(-0.62f, 0.69f), 0.41f);
        DoAnimationForObject("Downward", ProtagonistName);
        QWait(2);
    }

    private void RestoreSnoring()
    {
        if (GetFlag(ConchTaken))
        {
            Animate(Beach.Snores, "Interact");
            MakeInvisible(Beach.Snores);
        }
        else
        {
            Animate(Beach.Snores, "ModifiedInteract");
        }
    }

    private void WashAshore()
    {
        doDialogue = true;
        SetFlag(Flags.LearCrazy);
        // Released by the QUnblockTouch in RoomLoad, which runs only if doDialogue is true.
        theCalls.BlockTouchEvents();
        SetFlag(BeenBefore);
        DoAnimationForObject("Upward", ProtagonistName);
        QAnimForProtagonist("SMAlt3");
        QWait(1);
        QAnimForProtagonist("Downward");
        QWait(1);
    }
}
