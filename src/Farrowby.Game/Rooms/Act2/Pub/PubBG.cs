/*
 * Restores the pub from its flags on entry, then plays at most one opening scene, and afterwards
 * runs Rehab's sips and the talk about Lowman's picture. RoomStart seats the characters and leaves
 * notes in move, tellTansyGreat and camPos, which RoomLoad turns into a walk, Friday's praise or a
 * camera move. The picture scene runs from LowmanAboutPicture through ShowFrame to AfterLocket; if
 * a close-up opens, RoomFrame makes the last step once it is closed.
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>Friday's pub in Shanty town.</summary>
public sealed class PubBG : BackgroundClassInteractive
{
    private const float SecondsBetweenSips = 20;
    private const float PanSeconds = 3;

    private bool move;
    private bool tellTansyGreat;
    /// <summary>
    /// Set by the close-up's callback and cleared by RoomFrame, which does the waiting in between.
    /// </summary>
    private bool frameClosed;
    /// <summary>
    /// Starts at half the interval, so the first sip comes after 10 s of free play and later ones
    /// after 20 s.
    /// </summary>
    private float rehabTimer = SecondsBetweenSips / 2;

    /// <summary>Where the camera goes back to, on the visit that opens with a look at Lowman.</summary>
    private Vector3? camPos;

    public void RenameLowman() => World.Expect(PubObjects.Lowman)?.Get<ObjectInteractive>()?.RenameObject(747);

    public void LowmanAboutPicture()
    {
        QBlockTouch();
        QSetFlag(Flags.LearFlickerby);
        Say(1476);
        theCalls.QueueShowToLowman();
        Say(1477, 1478, 1479, 1480, 1481);
        // With neither form of the frame in hand there is nothing to show, so the scene goes
        // straight to its ending.
        if (FrameOverlay() is null)
        {
            AfterLocket();
            return;
        }

        Say(1482);
        QInvokeInOI(nameof(ShowFrame));
    }

    public void ShowFrame()
    {
        // The frame is looked up again because this runs later, from the queue. If it is gone or
        // the overlay fails to load, no callback will come, so AfterLocket must be called here or
        // touch would stay blocked.
        if (FrameOverlay() is not { } overlay || !TFGUI.LoadAndShowOverlayFromResources(overlay, () => frameClosed = true))
        {
            AfterLocket();
        }
    }

    protected override void RoomStart()
    {
        move = GetValueForSetting(Flags.PreviousRoom) == Level.ShantyTown;
        // From Shanty town she starts small at the door and RoomLoad walks her in; from anywhere
        // else she is already at the bar at nearly full size.
        BeamAndResetTansyToPositionWithSize(move ? PubPlaces.AtDoor : PubPlaces.AtBar, move ? 0.45f : 0.97f);
        SeatLowman();
        RestoreTrapdoor();
        HideIf(PubFlags.OswinGone, PubObjects.Oswin);
        HideIf(PubFlags.FloorCoasterCollected, PubObjects.FloorCoaster);
        HideIf(PubFlags.MainCoasterCollected, PubObjects.MainCoaster);
        if (GetFlag(Flags.LabelSolved))
        {
            Animate(PubObjects.Rehab, "Alt1");
        }
    }

    protected override void RoomLoad()
    {
        // The welcome goes by its own flag, so that it plays again if the game was closed during it.
        if (!GetFlag(PubFlags.BeenHere))
        {
            Welcome();
            // Welcome has its own walk to the bar, so the one below must not be queued as well.
            return;
        }

        if (move)
        {
            QBlockTouch();
            MoveTansyToPosition(PubPlaces.AtBar);
            QUnblockTouch();
        }

        if (tellTansyGreat)
        {
            Praise();
        }
        else if (camPos is { } back)
        {
            QBlockTouch();
            // Slightly longer than the three-second camera move queued in SeatLowman, so the view
            // rests on Lowman before going back.
            QWait(3.2f);
            QMoveCamera(back, PanSeconds);
            QUnblockTouch();
        }
    }

    protected override void RoomFrame()
    {
        // Unwrapping the frame and opening it each lead to another close-up, and Lowman waits for the last.
        if (frameClosed && TFGUI.CurrentOverlay is null && !TFGUI.isAnyOverlayActive())
        {
            // Cleared first, so that the dialogue is queued once and not on each frame that
            // follows.
            frameClosed = false;
            AfterLocket();
        }

        TimeRehabsSip();
    }

    private void TimeRehabsSip()
    {
        // The countdown stops while any GUI mode is active, so Rehab does not drink through a
        // dialogue.
        if (theGui.GetActiveMode() != Gui.activeMode.Nothing)
        {
            return;
        }

        rehabTimer -= World.Clock.Delta;
        if (rehabTimer <= 0)
        {
            // The timer is reset, not added to: a long frame that takes it from 0.1 to -5 still
            // gives one sip and a full 20 s wait.
            rehabTimer = SecondsBetweenSips;
            Animate(PubObjects.Rehab, "SecondModifiedInteract");
        }
    }

    /// <summary>
    /// The unwrapped frame is preferred if both are held. Null means she has neither.
    /// </summary>
    private string? FrameOverlay() =>
        ObjectIsInInventory(ItemNames.Frame) ? "FlickerbyFrameOverlay"
        : ObjectIsInInventory(ItemNames.FrameWrapped) ? "FlickerbyFrameWrappedOverlay"
        : null;

    /// <summary>
    /// Common end of the picture scene: it undoes the touch block and goes back to Lowman's
    /// dialogue.
    /// </summary>
    private void AfterLocket()
    {
        QUnblockTouch();
        QDoDialogue(PubLowmanScript.Dialogue);
    }

    private void HideIf(string flag, string objectName)
    {
        if (GetFlag(flag))
        {
            MakeInvisible(objectName);
        }
    }

    private void SeatLowman()
    {
        if (!GetFlag(Flags.KnowsLowman))
        {
            MakeInvisible(PubObjects.Lowman);
            return;
        }

        RenameLowman();
        // A missing LowmanDrunk flag is not enough, since it is also unset before Welcome has run;
        // LowmanSoberedUp tells that the coffee has worked.
        if (GetFlag(Flags.LowmanSoberedUp) && !GetFlag(Flags.LowmanDrunk))
        {
            Animate(PubObjects.Lowman, "ModifiedIdle");
        }

        // The welcome needs the camera at the bar, so the look at Lowman waits for a later visit.
        if (GetFlag(PubFlags.BeenHere) && !GetFlag(Flags.LowmanSeen))
        {
            SetFlag(Flags.LowmanSeen);
            // Must be read before BeamCamera, which would otherwise replace the position that
            // RoomLoad returns to.
            camPos = Camera.Main?.Owner.Position;
            theCalls.BeamCamera(PubPlaces.CameraOnLowman);
            QMoveCamera(PubPlaces.CameraOnLowman, PanSeconds);
            theCalls.BlockTouchEvents();
        }
    }

    private void RestoreTrapdoor()
    {
        if (!GetFlag(Flags.PubCellarOpen))
        {
            return;
        }

        // On the first entry after the labels are solved, the cellar is shut for good and the clue
        // is taken away. Praised is set at once, so this happens a single time, and RoomLoad plays
        // the scene.
        if (GetFlag(Flags.LabelSolved) && !GetFlag(PubFlags.Praised))
        {
            QAnimForProtagonist("RightUpward");
            SetFlag(Flags.PubCellarOpen, false);
            SetFlag(PubFlags.Praised);
            RemoveFromInventory(ItemNames.BarrelClue);
            tellTansyGreat = true;
        }
        else if (GetFlag(PubFlags.TrapdoorOpened))
        {
            MakeInvisible(PubObjects.TrapdoorClosed);
            MakeVisible(PubObjects.TrapdoorOpen);
            ActivateWalkwayGroup(PubObjects.TrapdoorWalkway);
        }
    }

    private void Welcome()
    {
        SetFlag(Flags.LowmanDrunk);
        QBlockTouch();
        MoveTansyToPosition(PubPlaces.AtBar);
        FaceAndSay("RightUpward", 3713);
        QWait(0.5f);
        Say(3714);
        QPose(PubObjects.Rehab, "ModifiedInteract", 1);
        Say(3715);
        QAnimForProtagonist("RightUpward");
        FridayLooksUp();
        Say(3716, 3717);
        QWait(0.5f);
        FridayPoints();
        QAnimForObjectName("Alt2", PubObjects.Friday);
        // Queued near the end, so the flag is still unset if the scene is broken off before this
        // point.
        QSetFlag(PubFlags.BeenHere);
        QueueAddCommentary("Pub - Enter");
        QUnblockTouch();
    }

    private void Praise()
    {
        QBlockTouch();
        FridayLooksUp();
        QWait(1);
        Say(3710);
        QWait(0.2f);
        FridayPoints();
        Say(3711, 3712, 2775);
        QWait(0.3f);
        QAnimForObjectName("Alt2", PubObjects.Friday);
        QUnblockTouch();
    }

    /// <summary>
    /// Two steps: a short Alt1, then the state that Friday keeps while talking, until FridayPoints
    /// or Alt2 replaces it.
    /// </summary>
    private void FridayLooksUp()
    {
        QPose(PubObjects.Friday, "Alt1", 0.1f);
        QAnimForObjectName("SecondModifiedIdle", PubObjects.Friday);
    }

    private void FridayPoints() => QPose(PubObjects.Friday, "ModifiedIdle", 0.3f);
}
