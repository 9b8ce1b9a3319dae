/*
 * Handles the switch on Van Zandt's board and the device behind it. The switch brings the device
 * into view only while he is distracted; then the lever flips GameWinnable, or the closer leaves
 * it alone, and both load his office. JustChangedAmpSwitch or JustExaminedGame records which it
 * was, and SetUpBoard reads GameWinnable when the board is next set up.
 */
namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>The catch that only Van Zandt's board has. It lets out the device with which he rigs the game.</summary>
public sealed class AmpSwitchScript : ObjectInteractive
{
    private const int RealName = 522;

    private static readonly Vector3 DeviceInView = new(0, -2.79f, 14);

    public SceneObject? theDevice { get; set; }

    public override void Examine() => Say(GetFlag(AmpFlags.SeenSwitchInDepth) ? 4991 : 4990);

    public override void Interact()
    {
        if (!GetFlag(AmpFlags.SeenSwitchBefore))
        {
            SetFlag(AmpFlags.SeenSwitchBefore);
            Say(4818);
        }

        if (GetFlag(Flags.VanZandtDistracted))
        {
            LookInside();
        }
        else
        {
            KeepHandsOff();
        }
    }

    /// <summary>
    /// Public and without parameters because LookInside queues it by name.
    /// </summary>
    public void RenameSwitch() => RenameObject(RealName);

    public void SetSwitcher() => TFConsoleInputModule.SetSelectedGameObject(World.Find("Switcher"));

    protected override void OnStart()
    {
        // Gives the switch its real name again on a later visit, once she has looked inside.
        if (GetFlag(AmpFlags.SeenSwitchInDepth))
        {
            RenameSwitch();
        }
    }

    private void LookInside()
    {
        SetFlag(AmpFlags.SeenSwitchInDepth);
        QInvokeInOI(nameof(RenameSwitch));
        // On a board that can already be won the device stays hidden, so the lever is not offered
        // again from here.
        if (GetFlag(Flags.GameWinnable))
        {
            Say(4826);
            return;
        }

        theCalls.BlockTouchEvents();
        if (theDevice is not null)
        {
            // SetUpBoard has switched the device off, so it must be made active before it moves
            // into view.
            theDevice.Active = true;
            TFConsoleInputModule.RestrictToTappable();
            theCalls.MoveObjectToPosition(theDevice.Name, DeviceInView, 2);
        }

        // Slightly longer than the 2 given to the move, so that she speaks once the device has
        // arrived.
        QWait(2.1f);
        Say(4825, 4826);
        QInvokeInOI(nameof(SetSwitcher));
        QUnblockTouch();
    }

    private void KeepHandsOff()
    {
        QDisplayRandom(4819, 4820);
        Say(4821);
        // Only an examined board sends her back to the office; during a game she stays at the
        // table.
        if (GetFlag(Flags.ExaminingAmputation))
        {
            SetFlag(Flags.JustExaminedGame);
            QWait(1);
            QLevelLoad(Level.VanZandtOffice);
        }
    }
}

/// <summary>The device's lever, which decides who wins.</summary>
public sealed class AmpSwitcherScript : ObjectInteractive
{
    public override void Examine() => Say(4826);

    public override void Interact()
    {
        theCalls.BlockTouchEvents();
        // Must come before ShowArrow, which reads this flag to choose the arrow.
        SetFlag(Flags.GameWinnable, !GetFlag(Flags.GameWinnable));
        SetFlag(Flags.JustChangedAmpSwitch);
        FindBackgroundObject()?.Get<AmpBG>()?.ShowArrow();
        DoSound("lever_click");
        QWait(1);
        QLevelLoad(Level.VanZandtOffice);
    }
}

/// <summary>Shuts the device and leaves it as it was.</summary>
public sealed class AmpCloserScript : ObjectInteractive
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        SetFlag(Flags.JustExaminedGame);
        TheBgEvents.LoadLevelForApp(Level.VanZandtOffice, whiteWipe: false, time: 1);
    }

    /// <summary>
    /// Empty because Touched already does the leaving.
    /// </summary>
    public override void Interact()
    {
    }
}
