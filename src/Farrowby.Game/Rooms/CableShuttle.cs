/*
 * Supplies the steps from which a station puts together a ride in the hut. StepInside and ShutDoor
 * queue the boarding, Depart or RollIn sets the car rolling, and Brake ends the roll and calls the
 * station's next step by name. While Tansy is inside she is drawn between the hut and its front,
 * without her shadow. The station chooses the order of the steps and supplies TravelSeconds.
 */
namespace Farrowby.Game.Rooms;

/// <summary>The hut that runs on a cable between Vogel peak and Groat harbour, as both of its stations know it.</summary>
public abstract class CableShuttle : ObjectInteractive
{
    protected const string DoorClosed = "ShuttleDoorClosed";
    protected const string Wheel = "ShuttleWheel";
    protected const string Car = "ShuttleObject";
    protected const string DoorOpen = "ShuttleDoorOpen";
    protected const string Front = "ShuttleFront";
    protected const string Tansy = FunctionCalls.ProtagonistName;
    protected const float DoorDelay = 0.5f;

    private const string Slam = "door_slam";
    private const float SizeInside = 0.45f;

    // Between the hut and its front.
    private const int OrderInside = 5;

    protected MoveObject? CarMover => World.Expect(Car)?.Get<MoveObject>();

    /// <summary>
    /// Used for the car and for Tansy alike, so that CarryTansy and a roll begun together also end
    /// together.
    /// </summary>
    protected abstract float TravelSeconds { get; }

    public void StandReady()
    {
        MakeVisible(Wheel);
        MakeVisible(Name);
        MakeInvisible(DoorClosed);
        MakeVisible(DoorOpen);
        Sway();
    }

    /// <summary>Puts Tansy inside, so that she rides along.</summary>
    public void ParentStuff()
    {
        MakeVisible(Front);
        ShowShadow(false);
        theCalls.SetLayerForObject(Tansy, SortingLayers.BehindTansy, OrderInside);
        theCalls.FindProtagonist()?.SetParent(Owner, keepPlace: true);
    }

    protected void Sway() => CarMover?.Get<FunAnimator>()?.RepeatRepeatMove();

    protected void StepInside(Vector3 doorway)
    {
        QBlockTouch();
        theCalls.ClearPathAndAnimations();
        QBlockTouch();
        MoveTansyToExactPositionAndSize(doorway, SizeInside);
        QBlockTouch();
        QueueFocusOnTansy();
        // Queued behind the walk, so that she is attached and put behind the front only once she
        // stands in the doorway.
        QInvokeInOI(nameof(ParentStuff));
        QAnimForProtagonist("Downward");
        QWait(0.7f);
    }

    protected void ShutDoor()
    {
        QMakeInvisibleByName(DoorOpen);
        QMakeVisibleByName(DoorClosed);
        // She is hidden along with the closing of the door; RevealTansy shows her again.
        QMakeInvisibleByName(Tansy);
        QueueRumbleFile(Slam);
        QSoundEffect(Slam);
        QWait(0.5f);
    }

    protected void SwingDoorOpen()
    {
        DoSound("door_open_shuttle", Car);
        MakeInvisible(DoorClosed);
        MakeVisible(DoorOpen);
    }

    protected void Depart(MoveObject car, Vector3 goal)
    {
        // A sway that began on the way would take over the move.
        car.Get<FunAnimator>()?.Enabled = false;
        RollTo(car, goal);
    }

    protected void RollIn(MoveObject car, Vector3 start, Vector3 platform)
    {
        foreach (var part in (string[])[Name, Wheel, Front, DoorClosed])
        {
            MakeVisible(part);
        }

        // The car is put at the start without travelling, since otherwise it would roll in from
        // wherever it last stood.
        car.SetTargetPosition(start, immediately: true);
        RollTo(car, platform);
    }

    /// <summary>
    /// The argument is the name of a method on this script, called half a second after the wheel
    /// and its sound have stopped.
    /// </summary>
    protected void Brake(string then)
    {
        Animate(Wheel, "Idle");
        theCalls.StopSound(Car);
        CallAfter(then, DoorDelay);
    }

    protected void CarryTansy(Vector3 start, Vector3 goal)
    {
        if (GetTansyMover() is not { } tansy)
        {
            return;
        }

        theCalls.GetTansyPicker()?.ChangeAnimation(AnimDirection.Downward, AnimState.Idle);
        tansy.SetTargetSize(new Vector3(SizeInside, SizeInside, 0.04f), immediately: true);
        // The first call places her at the start at once and the second sets her travelling, so
        // their order matters.
        tansy.SetTargetPosition(start, immediately: true);
        tansy.SetTargetPosition(goal, TravelSeconds);
        tansy.Unsuspend();
        DoResetTansysSize(SizeInside);
        theCalls.SetLayerForObject(Tansy, SortingLayers.BehindTansy, OrderInside);
    }

    protected void RevealTansy()
    {
        MakeVisible(Tansy);
        ShowShadow(false);
    }

    /// <summary>
    /// Restores her layer and hides the front, but leaves her shadow, size and parent as they are.
    /// </summary>
    protected void LetTansyOut()
    {
        theCalls.SetLayerForObject(Tansy, SortingLayers.TansyLayer, 10);
        MakeInvisible(Front);
    }

    /// <summary>On a platform the shadow may be switched off altogether, so it cannot be looked up by name.</summary>
    protected void ShowShadow(bool shown) =>
        theCalls.FindProtagonist()?.Descendant(TheTansyScript.TansysShadow)?.Get<Visual>()?.Enabled = shown;

    private void RollTo(MoveObject car, Vector3 goal)
    {
        // Played on the car, because Brake stops the sound by the car's name.
        DoSound("shuttle_wheel", Car);
        Animate(Wheel, "Interact");
        car.SetTargetPosition(goal, TravelSeconds);
        car.Unsuspend();
    }
}
