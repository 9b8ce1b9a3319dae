/*
 * Runs the lock on the organ door, from the press that brings it down to the ways of putting it
 * away. The door gives access only after a lost card game and while the tune is unchanged; the
 * room then lowers the lock. The two buttons twist the dial and report their direction to the
 * room. The surroundings and the close button both end in the room's EndLock.
 */
using static Farrowby.Game.Rooms.Act3.WalkOfShame.WalkOfShameObjects;

namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

public sealed class WOSOrganDoorScript : WalkOfShameHotspot
{
    public override void Examine()
    {
        TurnAndSay(4063);
        if (TuneIsChanged)
        {
            Say(4065);
        }
        else if (GetFlag(WalkOfShameFlags.Lost3Card))
        {
            Say(4064);
        }
    }

    public override void Interact()
    {
        if (!GetFlag(WalkOfShameFlags.Lost3Card))
        {
            Say(4066);
        }
        else if (TuneIsChanged)
        {
            Say(4070);
        }
        else
        {
            MoveTansyToPosition(OnFloor(-2.98f, -4.59f));
            TansyLookingDirection("LeftUpward");
            QHalfInteractAnim();
            QInvokeInOI(nameof(OpenDoorPuzzle));

            // Until the lock is down it does not shield the room, and a card game could be started under it.
            QWait(WalkOfShameBG.SlideSeconds);
        }
    }

    public void OpenDoorPuzzle()
    {
        Room?.ShowLock();
        // The arrow waits until the lock has finished sliding.
        CallAfter(nameof(MakeArrowVisible), WalkOfShameBG.SlideSeconds);
    }

    public void MakeArrowVisible() => MakeVisible(BackArrow);
}

/// <summary>Twists the lock's dial one way, from where it springs back.</summary>
public abstract class WOSLockButton(int turn, float degrees) : WalkOfShameHotspot
{
    public override bool CountsEveryPress => true;

    /// <summary>
    /// Looked up at each use; if there is no dial the twist is skipped, but the press is still
    /// reported to the room.
    /// </summary>
    private static MoveObject? Dial => theCalls.GameObjectFind("LockDialArea")?.Get<MoveObject>();

    public override void Examine() => Say(5031);

    public override void Interact()
    {
        Dial?.SetRelativeTargetRotation(new Vector3(0, 0, degrees), 0.2f);
        Dial?.Unsuspend();
        // The twist takes 0.2 seconds, so the spring back starts 0.1 after it ends.
        CallAfter(nameof(Return), 0.3f);
        Room?.AddLeftRight(turn);
        DoSound("lever_click");
    }

    public void Return()
    {
        // Goes to a fixed rotation instead of undoing the twist by its degrees, so presses in
        // quick succession leave no remainder.
        Dial?.SetTargetRotation(Quaternion.Identity, 0.5f);
        Dial?.Unsuspend();
    }
}

/// <summary>
/// The sign of the degrees must stay paired with the direction, or the dial would turn against what
/// the room is told.
/// </summary>
public sealed class WOSLeftButtonScript() : WOSLockButton(WalkOfShameBG.Left, 45);

public sealed class WOSRightButtonScript() : WOSLockButton(WalkOfShameBG.Right, -45);

/// <summary>All that lies around the lock: a press there puts it away.</summary>
public sealed class WOSLockCloserScript : WalkOfShameHotspot
{
    public override void Examine() => Room?.EndLock();

    public override void Interact() => Room?.EndLock();
}

public sealed class WOSCloseButtonScript : WalkOfShameHotspot
{
    private const string Raised = "Button";
    private const string Pressed = "ButtonPressed";

    /// <summary>
    /// Acts on the touch itself and shows the pressed picture for 0.3 seconds before the lock goes.
    /// Interact is left empty, so it adds nothing to that.
    /// </summary>
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        theCalls.BlockTouchEvents();
        MakeVisible(Pressed);
        MakeInvisible(Raised);
        CallAfter(nameof(End), 0.3f);
    }

    public override void Interact()
    {
    }

    public void End()
    {
        MakeVisible(Raised);
        MakeInvisible(Pressed);
        Room?.EndLock();
    }
}
