/*
 * Runs the draught from open door to slam. InvokeCloseDoor starts a delay, InvokeCloseDoor2 queues
 * the shout, the candle and the slam, and DoorTimer marks the whole stretch as busy. Van Zandt
 * reacts only if he notices, which is tested again at each step because a conversation or a
 * departure may begin meanwhile. The rest restores the door on entry and answers the door scripts'
 * questions.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

// The door, and the draught that comes through it.
public sealed partial class VanZandtOfficeBG
{
    /// <summary>Keeps the draught from interrupting a conversation or a departure.</summary>
    public bool stopDoorTimer { get; set; }

    /// <summary>The draught has had its turn in this visit, so the door now simply leads out.</summary>
    public bool justOpened { get; set; }

    public bool DoorClosed => GetFlag(OfficeFlags.DoorVisible);

    /// <summary>
    /// Before either holds, opening a shut door lets in the draught instead of leading out.
    /// </summary>
    public bool DoorLeadsOut => justOpened || GameWon;

    /// <summary>
    /// The left candle's animation stands for the draught itself, so changing its state starts or
    /// stops the draught.
    /// </summary>
    public bool DraughtBlowing => vzWindPuzzleOn && StateOf(OfficeObjects.LeftCandle) == AnimState.Interact;

    private bool DraughtNoticed => !stopDoorTimer && theGui.GetActiveMode() == Gui.activeMode.Nothing && DraughtBlowing;

    /// <summary>
    /// Being far left or far back is enough. A place at (0.14, -2.24) counts, since -2.24 is above
    /// -2.4; one at (0.1, -5.18) does not.
    /// </summary>
    private bool TansyIsAcrossTheRoom => theCalls.PositionOfObject(ProtagonistName) is { X: < -2 } or { Y: > -2.4f };

    public AnimState? StateOf(string candle) => World.Expect(candle)?.Get<AnimationPicker>()?.activeState;

    public void MakeExit() => ChangeTagOfObject(OfficeObjects.Exit, Tags.Exit);

    public void MakeNonExit() => ChangeTagOfObject(OfficeObjects.Exit, Tags.InteractiveObject);

    public void LetInLight(bool on) => World.Expect(OfficeObjects.PointLightDoor)?.Get<Light>()?.Enabled = on;

    public void InvokeCloseDoor()
    {
        // Nothing to start if a closing is pending or no draught blows. Touch must still be
        // released, because callers such as RoomLoad leave that to this method.
        if (GetFlag(OfficeFlags.DoorTimer) || !DraughtBlowing)
        {
            QUnblockTouch();
            return;
        }

        theCalls.BlockTouchEvents();
        SetFlag(OfficeFlags.DoorTimer);
        CallAfter(nameof(InvokeCloseDoor2), 1.5f);
    }

    public void InvokeCloseDoor2()
    {
        theCalls.BlockTouchEvents();
        QBlockTouch();
        // Without a notice or an open door there is no shout, but the steps below are queued all
        // the same.
        if (DraughtNoticed && !DoorClosed)
        {
            Shout(3577, rising: TansyIsAcrossTheRoom);
        }

        QInvokeInOI(nameof(BlowOutCandle));
        QWait(0.5f);
        QInvokeInOI(nameof(CloseTheDoor));
        QUnblockTouch();
    }

    public void BlowOutCandle()
    {
        // Asked anew, because the shout has taken time. Only a draught he notices here teaches
        // Tansy the trick of the door.
        if (DraughtNoticed)
        {
            World.Expect(OfficeObjects.Zandt)?.Get<VanZandtOfficeVanZandtScript>()?.TurnOffCandle();
            SetFlag(OfficeFlags.LearnedDoor);
        }
    }

    public void CloseTheDoor()
    {
        // Cleared even if she has shut the door herself, or the next draught would never start.
        SetFlag(OfficeFlags.DoorTimer, false);
        if (!DoorClosed)
        {
            ShowDoorShut();
            DoSound("door_slam", OfficeObjects.Exit);
            DoRumbleFile("door_slam");
        }
    }

    private void RestoreDoor()
    {
        if (DoorClosed || GameWon)
        {
            ShowDoorShut();
        }
        else if (vzWindPuzzleOn)
        {
            // An open door during the puzzle means a draught, so the candles must show it from the
            // start.
            Animate(OfficeObjects.Candle, "Interact");
            Animate(OfficeObjects.LeftCandle, "Interact");
        }
    }

    private void ShowDoorShut()
    {
        SetFlag(OfficeFlags.DoorVisible);
        MakeVisible(OfficeObjects.ClosedDoor);
        MakeInvisible(OfficeObjects.OpenDoor);
        LetInLight(false);
        // After the win the doorway keeps its tag, since the shut door then leads out.
        if (!GameWon)
        {
            MakeNonExit();
        }
    }

    private void ComplainOfDraught()
    {
        // The complaint is made once in the game; later entries go straight to the closing.
        if (!GetFlag(OfficeFlags.ZandtShouted))
        {
            Shout(3576, rising: true);
            QSetFlag(OfficeFlags.ZandtShouted);
        }

        QInvokeInOI(nameof(InvokeCloseDoor));
    }

    private void Shout(int line, bool rising)
    {
        if (!rising)
        {
            Say(line);
            return;
        }

        // He rises, speaks and settles in queued poses; when she is near he simply speaks.
        QPose(OfficeObjects.Zandt, "ModifiedIdle", 0.2f);
        QPose(OfficeObjects.Zandt, "Talk", 0.5f);
        Say(line);
        QWait(0.2f);
        QAnimForObjectName("SecondModifiedIdle", OfficeObjects.Zandt);
    }
}
