/*
 * Moves the cable car between the platform and a point up the cable, with Tansy or empty. Interact
 * queues her boarding, then SendShuttle and GotoPeak take her away. CallShuttle, for the lever,
 * and RideIn, for the room, both go through ComeDown, which times StopWheel and then
 * AfterStopWheel. Only when withTansy is set does the chain continue through MoveHer,
 * ChangeTansysLayer and MoveTansyToBottom.
 */
namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>The cable car to Vogel peak, at its lower station.</summary>
public sealed class GroatHarbourShuttleScript : CableShuttle
{
    private static readonly Vector3 AtPlatform = new(-11.95f, 0.41f, 21.99f);
    private static readonly Vector3 UpTheCable = new(-16.25f, 2.3f, 21.99f);
    private static readonly Vector3 SeatFromCar = new(0, -1.933f, 0);

    /// <summary>
    /// Carries the choice made in ComeDown across the timers to AfterStopWheel, which runs about
    /// two seconds later.
    /// </summary>
    private bool withTansy;

    /// <summary>
    /// Serves both as the travel time and as the base of the braking timer: at 2 the wheel stops
    /// after 1.99 seconds.
    /// </summary>
    public float timeForLeaving { get; set; } = 2;

    protected override float TravelSeconds => timeForLeaving;

    public override void Examine() => TurnAndSay(3434);

    public override void Interact()
    {
        StepInside(OnFloor(-12.0787f, -1.460884f));
        ShutDoor();
        QInvokeInOI(nameof(SendShuttle));
        QBlockTouch();
    }

    public void SendShuttle()
    {
        if (CarMover is { } car)
        {
            Depart(car, UpTheCable);
        }

        // Outside the check on the car, so she reaches the peak even if there is no car to move.
        // At 1.5 seconds it comes before the default travel time of 2 is up.
        CallAfter(nameof(GotoPeak), 1.5f);
    }

    public void GotoPeak()
    {
        // The car has left the quay; ComeDown or MakeShuttleVisible sets the flag again.
        SetFlag(Harbour.ShuttleIsHere, false);
        QLevelLoad(Level.VogelPeak);
    }

    /// <summary>
    /// Queued so that the car starts only after the lever's walk and turn, which are in the queue
    /// ahead of it.
    /// </summary>
    public void QueueCallShuttle() => QInvokeInOI(nameof(CallShuttle));

    /// <summary>Brings the shuttle down empty.</summary>
    public void CallShuttle()
    {
        // No later step gives the input back on an empty run, so the block has its own time limit.
        BlockInputForSeconds(3.5f);
        ComeDown(withTansyInside: false);
    }

    /// <summary>Brings it down with Tansy. The room holds the input until she has crossed the quay.</summary>
    public void RideIn()
    {
        ShowShadow(false);
        ComeDown(withTansyInside: true);
    }

    public void StopWheel()
    {
        Brake(then: nameof(AfterStopWheel));
        Sway();
    }

    public void AfterStopWheel()
    {
        SwingDoorOpen();
        if (withTansy)
        {
            RevealTansy();
            CallAfter(nameof(MoveHer), DoorDelay);
        }
    }

    public void MoveHer()
    {
        MoveTansyToPosition(OnFloor(-11.95f, -1.7f));
        // Queued behind the walk, so she leaves the car's layer only after reaching the platform;
        // 0.3 seconds later she goes on down to the quay.
        QInvokeInOI(nameof(ChangeTansysLayer));
    }

    public void ChangeTansysLayer()
    {
        LetTansyOut();
        CallAfter(nameof(MoveTansyToBottom), 0.3f);
    }

    public void MoveTansyToBottom()
    {
        ShowShadow(true);
        MoveTansyToPosition(OnFloor(-12.12f, -3.57f));
    }

    private void ComeDown(bool withTansyInside)
    {
        withTansy = withTansyInside;
        // With no car there is no ride: the timer and the ShuttleIsHere flag are skipped too.
        if (CarMover is not { } car)
        {
            return;
        }

        MakeInvisible(DoorOpen);
        RollIn(car, UpTheCable, AtPlatform);
        CallAfter(nameof(StopWheel), timeForLeaving - 0.01f);
        if (withTansy)
        {
            // The same offset at both ends keeps her in the seat all the way: her y runs from 2.3
            // - 1.933 = 0.367 down to 0.41 - 1.933 = -1.523.
            CarryTansy(UpTheCable + SeatFromCar, AtPlatform + SeatFromCar);
        }

        SetFlag(Harbour.ShuttleIsHere);
    }
}

/// <summary>The lever that calls the shuttle down.</summary>
public sealed class GroatHarbourLeverScript() : DescribedHotspot(3432)
{
    public override void Interact()
    {
        if (GetFlag(Harbour.ShuttleIsHere))
        {
            Say(3433);
            return;
        }

        MoveTansyToPosition(OnFloor(-10.96f, -3.8f), clearPath: true);
        QAnimForProtagonist("Upward");
        World.Expect(Harbour.Shuttle)?.Get<GroatHarbourShuttleScript>()?.QueueCallShuttle();
    }
}
