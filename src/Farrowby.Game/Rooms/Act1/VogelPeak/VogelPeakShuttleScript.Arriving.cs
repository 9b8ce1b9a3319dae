/*
 * Brings the car up by a chain of timed calls. CallShuttle starts the roll and schedules one of
 * the two StopWheel methods; Brake then opens the door after DoorDelay. With Tansy aboard the
 * chain goes on to TansyExit, which walks her out and queues the release of touch. StandReady and
 * KeepOutOfSight set the parts without any travel.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

// Waiting at the platform, and coming up the cable with or without Tansy.
public sealed partial class VogelPeakShuttleScript
{
    private const float DoorDelay = 0.5f;

    /// <summary>
    /// Added to AtPlatform, this gives about (3.58, -1.33), the spot where Interact has her step
    /// inside.
    /// </summary>
    private static readonly Vector3 SeatFromCar = new(-0.15f, -1.914f, 0);

    public void StandReady()
    {
        MakeVisible(Wheel);
        MakeVisible(Name);
        MakeInvisible(DoorClosed);
        MakeVisible(DoorOpen);
        CarMover?.Get<FunAnimator>()?.RepeatRepeatMove();
    }

    public void KeepOutOfSight()
    {
        foreach (var part in (string[])[Name, Wheel, Front, DoorClosed, DoorOpen])
        {
            MakeInvisible(part);
        }
    }

    public void CallShuttle(bool withTansy)
    {
        // Set before the car is looked up, so later visits treat the shuttle as running even if no
        // car is found.
        SetFlag(Peak.ShuttleIsInService);
        if (CarMover is not { } car)
        {
            return;
        }

        foreach (var part in (string[])[Name, Wheel, Front, DoorClosed])
        {
            MakeVisible(part);
        }

        // The jump makes the roll start at the lower end, wherever the car stood before.
        car.SetTargetPosition(DownTheCable, immediately: true);
        RollTo(car, AtPlatform);
        // At the default 2.6 the brake comes after 1.8 seconds, 0.1 before Tansy's ride of 1.9
        // ends, and the door opens at 2.3.
        CallAfter(withTansy ? nameof(StopWheelWithTansy) : nameof(StopWheel), timeForLeaving - 0.8f);
        if (withTansy)
        {
            CarryTansy();
        }

        DoorStuff();
        SetFlag(Peak.ShuttleIsHere);
    }

    public void StopWheel() => Brake(then: nameof(OpenDoor));

    public void StopWheelWithTansy() => Brake(then: nameof(OpenDoorWithTansy));

    public void OpenDoor()
    {
        DoSound("door_open_shuttle", Car);
        MakeInvisible(DoorClosed);
        MakeVisible(DoorOpen);
        theCalls.SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, DoorOpen);
    }

    public void OpenDoorWithTansy()
    {
        OpenDoor();
        MakeVisible(Tansy);
        ShowShadow(false);
        CallAfter(nameof(TansyExit), DoorDelay);
    }

    public void TansyExit()
    {
        // Undoes the layer behind the car's front that CarryTansy gave her, before she walks out.
        theCalls.SetLayerForObject(Tansy, SortingLayers.TansyLayer, 10);
        MakeInvisible(Front);
        ShowShadow(true);
        MoveTansyToPosition(OnFloor(3.58f, -1.5f));
        QUnblockTouch();
    }

    private void Brake(string then)
    {
        Animate(Wheel, "Idle");
        theCalls.StopSound(Car);
        CallAfter(then, DoorDelay);
    }

    private void CarryTansy()
    {
        if (GetTansyMover() is not { } tansy)
        {
            return;
        }

        theCalls.GetTansyPicker()?.ChangeAnimation(AnimDirection.Downward, AnimState.Idle);
        tansy.SetTargetSize(new Vector3(SizeInside, SizeInside, 0.04f), immediately: true);
        // She moves beside the car, not as part of it; the same offset at both ends keeps her in
        // her seat.
        tansy.SetTargetPosition(DownTheCable + SeatFromCar, immediately: true);
        tansy.SetTargetPosition(AtPlatform + SeatFromCar, TravelSeconds);
        tansy.Unsuspend();
        DoResetTansysSize(SizeInside);
        theCalls.SetLayerForObject(Tansy, SortingLayers.BehindTansy, 5);
    }
}
