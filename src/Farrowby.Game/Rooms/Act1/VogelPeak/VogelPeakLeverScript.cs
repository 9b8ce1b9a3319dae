/*
 * Serves as an empty socket until FixedShuttle is set, and as a working lever from then on. Using
 * the lever item on it runs FitLever, whose queued SeatLever moves the item and sets the flag.
 * After that, Interact pulls the lever, and the car is called by way of InvokeShuttle and a timed
 * CallShuttle.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The socket for the lever that calls the shuttle, and then the lever itself.</summary>
public sealed class VogelPeakLeverScript : ObjectInteractive
{
    private const string Pull = "lever_pull";
    private const float SecondsUntilShuttleComes = 2;

    private static Vector3 BesideLever => OnFloor(0.6f, -4.52f);

    private bool IsFitted => GetFlag(Flags.FixedShuttle);

    public override void Examine() => TurnAndSay(IsFitted ? [3432] : [3392, 3393]);

    public override void Interact()
    {
        if (IsFitted)
        {
            PullLever();
            return;
        }

        TurnAndSay(3391);
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Lever)
        {
            FitLever();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }

    public void InvokeShuttle()
    {
        // With the car already at the platform the lever still moves, but nothing is scheduled.
        if (!GetFlag(Peak.ShuttleIsHere))
        {
            CallAfter(nameof(CallShuttle), SecondsUntilShuttleComes);
        }
    }

    public void CallShuttle()
    {
        // The flag is tested again because two seconds have passed. If two pulls have each
        // scheduled a call, the first sets the flag and the second does nothing.
        if (!GetFlag(Peak.ShuttleIsHere) && World.Expect(Peak.Shuttle)?.Get<VogelPeakShuttleScript>() is { } shuttle)
        {
            // Clears away the parts, the open door among them, before the car starts from the
            // bottom of its run.
            shuttle.KeepOutOfSight();
            shuttle.CallShuttle(withTansy: false);
        }
    }

    /// <summary>One step, so that a game left at any moment has the lever either in the satchel or in its socket.</summary>
    public void SeatLever()
    {
        RemoveFromInventory(ItemNames.Lever);
        MakeVisible(Peak.LeverUp);
        DoSound("lever_click");
        SetFlag(Flags.LookingForLever, false);
        // Switches Examine and Interact over to the fitted lever, and makes the background show it
        // on later visits.
        SetFlag(Flags.FixedShuttle);
    }

    private void FitLever()
    {
        BeginSceneAt(OnFloor(1.21f, -4.49f), "Upward");
        QueueHalflongCrouchAnimation();
        QInvokeInOI(nameof(SeatLever));
        QWait(1);
        MoveTansyToPosition(BesideLever);
        QAnimForProtagonist("RightDownward");
        QUnblockTouch();
    }

    private void PullLever()
    {
        BeginSceneAt(BesideLever, "RightUpward");
        QHalfInteractAnim();
        QMakeInvisibleByName(Peak.LeverUp);
        QueueRumbleFile(Pull);
        QSoundEffect(Pull);
        QMakeVisibleByName(Peak.LeverLeft);
        QWait(0.5f);
        QAnimForProtagonist("RightDownward");
        // This only starts the timer, so the lever is upright again without waiting for the car.
        QInvokeInOI(nameof(InvokeShuttle));
        QMakeInvisibleByName(Peak.LeverLeft);
        QMakeVisibleByName(Peak.LeverUp);
        QUnblockTouch();
    }
}
