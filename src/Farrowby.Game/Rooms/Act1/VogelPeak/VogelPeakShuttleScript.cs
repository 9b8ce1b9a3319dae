/*
 * Runs the cable car both ways between the peak and the harbour. Interact queues the departure:
 * she steps in, the door shuts, and SendShuttle rolls the car away and schedules the harbour.
 * CallShuttle does the reverse with timers, from the roll in through the brake to the door, and
 * TansyExit ends a ride with her aboard. ShuttleIsHere records whether the car is at the platform.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The cable car to Groat harbour, at its upper station.</summary>
public sealed class VogelPeakShuttleScript : CableShuttle
{
    private static readonly Vector3 AtPlatform = new(3.729113f, 0.583159f, 20);
    private static readonly Vector3 DownTheCable = new(11.31f, -1.66f, 20);
    private static readonly Vector3 SeatFromCar = new(-0.15f, -1.914f, 0);

    /// <summary>
    /// The other times are reckoned from this one, so 2.6 gives 1.9 seconds of travel and a brake
    /// after 1.8.
    /// </summary>
    public float timeForLeaving { get; set; } = 2.6f;

    protected override float TravelSeconds => timeForLeaving - 0.7f;

    public override void Examine() => TurnAndSay(3384);

    public override void Interact()
    {
        StepInside(OnFloor(3.58f, -1.33f));
        // Queued before the door shuts, so that its open leaf is drawn behind her once she is
        // inside.
        QInvokeInOI(nameof(DoorStuff));
        ShutDoor();
        QInvokeInOI(nameof(SendShuttle));
    }

    public void DoorStuff() => theCalls.SetSortingLayerNameByName(SortingLayers.BehindTansy, DoorOpen);

    public void SendShuttle()
    {
        // Outlasts the 1.9 seconds of travel by 0.39, so input is still blocked when GotoHarbour
        // is called.
        BlockInputForSeconds(2.29f);
        if (CarMover is { } car)
        {
            Depart(car, DownTheCable);
            SetFlag(Peak.ShuttleIsHere, false);
        }

        // Stands outside the test, so she reaches the harbour even if no car is found.
        CallAfter(nameof(GotoHarbour), TravelSeconds);
    }

    public void GotoHarbour() => QLevelLoad(Level.GroatHarbour);

    public void KeepOutOfSight()
    {
        foreach (var part in (string[])[Name, Wheel, Front, DoorClosed, DoorOpen])
        {
            MakeInvisible(part);
        }
    }

    public void CallShuttle(bool withTansy)
    {
        SetFlag(Peak.ShuttleIsInService);
        if (CarMover is not { } car)
        {
            return;
        }

        RollIn(car, DownTheCable, AtPlatform);
        // The choice made here decides whether the chain ends at the open door or goes on to let
        // Tansy out.
        CallAfter(withTansy ? nameof(StopWheelWithTansy) : nameof(StopWheel), timeForLeaving - 0.8f);
        if (withTansy)
        {
            CarryTansy(DownTheCable + SeatFromCar, AtPlatform + SeatFromCar);
        }

        DoorStuff();
        SetFlag(Peak.ShuttleIsHere);
    }

    public void StopWheel() => Brake(then: nameof(OpenDoor));

    public void StopWheelWithTansy() => Brake(then: nameof(OpenDoorWithTansy));

    public void OpenDoor()
    {
        SwingDoorOpen();
        // Reverses DoorStuff, which kept the open door behind her during the ride.
        theCalls.SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, DoorOpen);
    }

    public void OpenDoorWithTansy()
    {
        OpenDoor();
        RevealTansy();
        CallAfter(nameof(TansyExit), DoorDelay);
    }

    public void TansyExit()
    {
        LetTansyOut();
        ShowShadow(true);
        MoveTansyToPosition(OnFloor(3.58f, -1.5f));
        QUnblockTouch();
    }
}
