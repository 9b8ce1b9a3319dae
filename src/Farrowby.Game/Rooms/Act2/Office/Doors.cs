/*
 * Opens and shuts the office door and decides when it leads to the Promenade. The door and the
 * doorway are two hotspots over one state, held by the room's background: whether the door is
 * shut, whether it has been opened in this visit, and whether the draught is held off. The door
 * passes opening on to the doorway's script, so there is one opening sequence. The small public
 * methods are steps that the queue calls by name.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

/// <summary>What the door and its doorway share.</summary>
public abstract class OfficeDoorHotspot : OfficeHotspot
{
    public override void Examine() => Say(3591);

    public void MakeExit() => Office.MakeExit();

    public void MakeNonExit() => Office.MakeNonExit();

    public void TurnOnLight() => Office.LetInLight(true);

    public void TurnOffLight() => Office.LetInLight(false);

    public void InvokeDoor() => Office.InvokeCloseDoor();

    protected void QAnimateCandles(string state)
    {
        QAnimForObjectName(state, OfficeObjects.Candle);
        QAnimForObjectName(state, OfficeObjects.LeftCandle);
    }
}

/// <summary>The doorway. A shut door is opened for the draught once in each visit, and after that to leave.</summary>
public sealed class VanZandtOfficeExitScript : OfficeDoorHotspot
{
    public override void Interact()
    {
        // She walks only if more than 0.3 from the doorway, measured without depth.
        if (Vector2.Distance(theCalls.PositionOfObject(FunctionCalls.ProtagonistName).XY(), OfficePlaces.Doorway.XY()) > 0.3f)
        {
            MoveTansyToPosition(OfficePlaces.Doorway, clearPath: true);
        }

        if (!Office.DoorClosed)
        {
            // Holds off the draught at once, so that it cannot shout at her while the queued
            // departure plays.
            InvokeStopTimer();
            QAnimForProtagonist("Upward");
            QLevelLoad(Level.Promenade);
        }
        else if (Office.DoorLeadsOut)
        {
            SwingOpen();
            QLevelLoad(Level.Promenade);
        }
        else
        {
            QInvokeInOI(nameof(OpenDoor));
        }
    }

    public void InvokeOpenDoor()
    {
        // Touch is blocked here and now, since OpenDoor runs only when the queue reaches it.
        theCalls.BlockTouchEvents();
        QInvokeInOI(nameof(OpenDoor));
    }

    public void OpenDoor()
    {
        QBlockTouch();
        // Comes first because it clears stopDoorTimer; left set by a conversation, it would keep
        // the draught from being noticed.
        QInvokeInOI(nameof(SetOpenend));
        SwingOpen();
        theCalls.QueueIdleAnimation();
        // InvokeCloseDoor gives up if DoorTimer is set, so it is cleared before InvokeDoor is
        // queued.
        QSetFlag(OfficeFlags.DoorTimer, false);
        QSetFlag(OfficeFlags.DoorVisible, false);
        // DraughtBlowing looks for the left candle in the Interact state, so the candles must
        // change before InvokeDoor asks.
        QAnimateCandles("Interact");
        QInvokeInOI(nameof(InvokeDoor));
        QInvokeInOI(nameof(MakeExit));
        QWait(1);
        QAnimForProtagonist("RightDownward");
        QUnblockTouch();
    }

    /// <summary>However lately she spoke to him, the draught has its turn: there is only the one in a visit.</summary>
    public void SetOpenend()
    {
        Office.justOpened = true;
        Office.stopDoorTimer = false;
    }

    public void InvokeStopTimer() => Office.stopDoorTimer = true;

    private void SwingOpen()
    {
        QAnimForProtagonist("Upward");
        QHalfInteractAnim();
        QMakeVisibleByName(OfficeObjects.OpenDoor);
        QMakeInvisibleByName(OfficeObjects.ClosedDoor);
        QueueDoDoorSound();
        QInvokeInOI(nameof(TurnOnLight));
        QWait(0.05f);
    }
}

/// <summary>The door itself, which can also be shut.</summary>
public sealed class VanZandtOfficeDoorScript : OfficeDoorHotspot
{
    public override void Interact()
    {
        MoveTansyToPosition(OfficePlaces.Doorway, clearPath: true);
        if (!Office.DoorClosed)
        {
            Shut();
        }
        else if (Office.DoorLeadsOut)
        {
            QAnimForProtagonist("Upward");
            QLevelLoad(Level.Promenade);
        }
        else
        {
            // The doorway's script owns the opening sequence, so the door borrows it.
            World.Expect(OfficeObjects.Exit)?.Get<VanZandtOfficeExitScript>()?.InvokeOpenDoor();
        }
    }

    private void Shut()
    {
        QBlockTouch();
        QMakeVisibleByName(OfficeObjects.ClosedDoor);
        QMakeInvisibleByName(OfficeObjects.OpenDoor);
        // Idle candles make DraughtBlowing false, so a closing already under way finds nothing for
        // Van Zandt to notice.
        QAnimateCandles("Idle");
        QInvokeInOI(nameof(TurnOffLight));
        QueueRumbleFile("door_slam");
        QSoundEffect("door_slam", source: OfficeObjects.Exit);
        QWait(0.05f);
        theCalls.QueueIdleAnimation();
        // Takes the exit tag off the doorway, undoing the MakeExit of the opening.
        QInvokeInOI(nameof(MakeNonExit));
        QSetFlag(OfficeFlags.DoorVisible);
        QUnblockTouch();
    }
}
