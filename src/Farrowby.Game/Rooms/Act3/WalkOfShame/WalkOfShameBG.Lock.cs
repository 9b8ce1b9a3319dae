/*
 * Runs the dial lock from its first showing to the scene that follows its opening. ShowLock slides
 * the dial into view with an empty record of turns, AddLeftRight judges the record after each new
 * turn, and EndLock puts the dial away. The right turns set ChangedTune at once and queue the
 * rest, which reaches OpenLock, MoveLock and OpenDoor by name. Meanwhile UpdateLockCursor, called
 * in each frame, keeps the pointer in step with lockVisible.
 */
using static Farrowby.Game.Rooms.Act3.WalkOfShame.WalkOfShameObjects;

namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

// The dial lock on the organ's door.
public sealed partial class WalkOfShameBG
{
    internal const int Left = 0;
    internal const int Right = 1;

    private const string DoorOpen = "DoorOpen";
    private const string DoorClosed = "DoorClosed";

    /// <summary>
    /// Only the latest six turns are compared. After a stray Left and then these six, the list
    /// holds seven, TakeLast drops the stray one and the lock opens. With fewer than six the
    /// lengths differ, so SequenceEqual is false.
    /// </summary>
    private static readonly int[] correctLeftRight = [Right, Left, Left, Right, Left, Left];

    private readonly List<int> leftRight = [];
    private bool switchedToRotation;

    public Picture? rotationCursor { get; set; }

    public bool lockVisible { get; private set; }

    public void ShowLock()
    {
        theCalls.MoveObjectToPosition(LockView, new Vector3(-1.85f, 0.14f, 21.4f), SlideSeconds);
        TFConsoleInputModule.StaticFocusToTansy();
        TFConsoleInputModule.RestrictToTappable();
        lockVisible = true;
        ClearLeftRight();
    }

    /// <summary>Answers whether this turn opened the lock. Wrong turns before the right six do no harm.</summary>
    public bool AddLeftRight(int LR)
    {
        leftRight.Add(LR);
        if (!leftRight.TakeLast(correctLeftRight.Length).SequenceEqual(correctLeftRight))
        {
            return false;
        }

        SetFlag(WalkOfShameFlags.ChangedTune);
        QBlockTouch();
        QWait(1);
        QInvokeInOI(nameof(OpenLock));
        QWait(1);
        QInvokeInOI(nameof(MoveLock));
        // This is 1.5 seconds, out of the 2.5 that MoveLock's slide takes.
        QWait(SlideSeconds * 0.6f); // by then the dial has left the screen, and her bubble will not sit on it
        ChangeTheTune();
        WakeMono();
        QUnblockTouch();
        return true;
    }

    public void ClearLeftRight() => leftRight.Clear();

    public void OpenLock()
    {
        TFConsoleInputModule.Unresticted();
        TFConsoleInputModule.StaticFocusToTansy();
        DoSound("plasticClick");
        const string body = "LockBodyContainer";
        // The goal is reckoned from where the body is now, so each call lowers it by a further
        // 0.4.
        theCalls.MoveObjectToPosition(body, theCalls.PositionOfObject(body) - new Vector3(0, 0.4f, 0), 0.2f);
    }

    public void MoveLock()
    {
        theCalls.MoveObjectToPosition(LockView, new Vector3(-1.85f, 15, 22), SlideSeconds);
        MakeArrowInvisible();
    }

    public void EndLock()
    {
        TFConsoleInputModule.Unresticted();
        lockVisible = false;
        QUnblockTouch();
        ClearLeftRight();
        MoveLock();
    }

    public void MakeArrowInvisible() => MakeInvisible(BackArrow);

    public void OpenDoor()
    {
        MakeVisible(DoorOpen);
        MakeInvisible(DoorClosed);
        DoSound("door_metal_big_open");
    }

    /// <summary>
    /// OpenDoor is queued by name so that it falls between the spoken lines, and the door is shut
    /// again before the queue goes on to WakeMono.
    /// </summary>
    private void ChangeTheTune()
    {
        Say(4067);
        QWait(0.5f);
        QInvokeInOI(nameof(OpenDoor));
        QWait(2);
        Say(4631, 4632);
        QCrouchAnim();
        Say(4633, 4634);
        QWait(0.5f);
        QMakeInvisibleByName(DoorOpen);
        QMakeVisibleByName(DoorClosed);
        QSoundEffect("door_metal_big_close");
        QWait(1);
    }

    private void WakeMono()
    {
        QAnimForProtagonist("Downward");
        QWait(1);
        Say(4069);
        QWait(1);
        QPose(Mono, "Interact", 0.2f);
        QAnimForObjectName("Appear", Mono);
        // Queued last, so it is set only after Mono has appeared. RoomStart reads it to give him
        // his later pose.
        QSetFlag(WalkOfShameFlags.MonoAwake);
    }

    private void UpdateLockCursor()
    {
        var overDial = false;
        if (lockVisible && !TFGUI.isAnyOverlayActive())
        {
            if (PressRay.At(World, World.Input.Mouse.Position) is not { } pointedAt)
            {
                // With nothing under the pointer, both the cursor and switchedToRotation stay as
                // they were.
                return;
            }

            overDial = pointedAt.Object.Get<WOSLockButton>() is not null;
        }

        // Set in every frame, since the glow of a hovered hotspot would replace it.
        if (overDial && BackgroundEventsClass.MousePointerCurrentlyActive)
        {
            theGui.ChangeCursorTexture(rotationCursor);
        }
        else if (!overDial && switchedToRotation)
        {
            // Reached only in the frame after the pointer was on the dial, so cursors set
            // elsewhere are not overwritten in every frame.
            theGui.ChangeToRegularCursor();
        }

        switchedToRotation = overDial;
    }
}
