namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The cable car to Groat harbour: boarding it and riding away.</summary>
public sealed partial class VogelPeakShuttleScript : ObjectInteractive
{
    private const string Car = "ShuttleObject";
    private const string DoorClosed = "ShuttleDoorClosed";
    private const string DoorOpen = "ShuttleDoorOpen";
    private const string Front = "ShuttleFront";
    private const string Wheel = "ShuttleWheel";
    private const string Tansy = FunctionCalls.ProtagonistName;
    private const string Slam = "door_slam";
    private const float SizeInside = 0.45f;

    private static readonly Vector3 AtPlatform = new(3.729113f, 0.583159f, 20);
    private static readonly Vector3 DownTheCable = new(11.31f, -1.66f, 20);

    public float timeForLeaving { get; set; } = 2.6f;

    private float TravelSeconds => timeForLeaving - 0.7f;

    private MoveObject? CarMover => World.Expect(Car)?.Get<MoveObject>();

    public override void Examine() => TurnAndSay(3384);

    public override void Interact()
    {
        QBlockTouch();
        theCalls.ClearPathAndAnimations();
        QBlockTouch();
        MoveTansyToExactPositionAndSize(OnFloor(3.58f, -1.33f), SizeInside);
        QBlockTouch();
        QueueFocusOnTansy();
        QInvokeInOI(nameof(ParentStuff));
        QAnimForProtagonist("Downward");
        QWait(0.7f);
        ShutDoor();
        QWait(0.5f);
        QInvokeInOI(nameof(SendShuttle));
    }

    /// <summary>Puts Tansy inside, so that she rides along.</summary>
    public void ParentStuff()
    {
        MakeVisible(Front);
        ShowShadow(false);
        theCalls.SetLayerForObject(Tansy, SortingLayers.BehindTansy, 3);
        theCalls.FindProtagonist()?.SetParent(Owner, keepPlace: true);
    }

    public void DoorStuff() => theCalls.SetSortingLayerNameByName(SortingLayers.BehindTansy, DoorOpen);

    public void SendShuttle()
    {
        BlockInputForSeconds(2.29f);
        if (CarMover is { } car)
        {
            // A sway that began on the way would take over the move.
            car.Get<FunAnimator>()?.Enabled = false;
            RollTo(car, DownTheCable);
            SetFlag(Peak.ShuttleIsHere, false);
        }

        CallAfter(nameof(GotoHarbour), TravelSeconds);
    }

    public void GotoHarbour() => QLevelLoad(Level.GroatHarbour);

    /// <summary>On the platform the shadow is switched off altogether, so it cannot be looked up by name.</summary>
    private void ShowShadow(bool shown) =>
        theCalls.FindProtagonist()?.Descendant(TheTansyScript.TansysShadow)?.Get<Visual>()?.Enabled = shown;

    private void ShutDoor()
    {
        QInvokeInOI(nameof(DoorStuff));
        QMakeInvisibleByName(DoorOpen);
        QMakeVisibleByName(DoorClosed);
        QMakeInvisibleByName(Tansy);
        QueueRumbleFile(Slam);
        QSoundEffect(Slam);
    }

    private void RollTo(MoveObject car, Vector3 goal)
    {
        DoSound("shuttle_wheel", Car);
        Animate(Wheel, "Interact");
        car.SetTargetPosition(goal, TravelSeconds);
        car.Unsuspend();
    }
}
