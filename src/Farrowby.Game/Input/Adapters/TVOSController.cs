/*
 * Switches between pad and remote through remoteActive, which button presses, the look stick and
 * the search for devices all change. CheckCall times the tilt and feeds the shake detector;
 * WalkStick and Pressed then use the results. Reading a stick or a button can therefore change the
 * mode for later reads.
 */
namespace Farrowby.Game.Input;

/// <summary>
/// A television's pad or its small remote, which walks by being tilted and asks for a hint by being shaken. Neither profile
/// constructs it: every pad is read through <see cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class TVOSController : iOSController
{
    private const float walkingAngle = 0.8f;
    private const float walkDelayTime = 0.3f;
    private const float PadStickInUse = 0.1f;

    private readonly RemoteShake shakes = new(Devices.Acceleration);
    private int previousControllerCount;
    private bool remoteActive;
    private bool shake;
    private float walkDelay;

    protected override Vector2 LookStick
    {
        get
        {
            var onPad = base.LookStick;
            // Either look axis beyond 0.1 shows that a pad is in use and ends remote mode. In
            // remote mode the walk axes serve for looking, as walking comes from the tilt.
            remoteActive &= MathF.Abs(onPad.X) <= PadStickInUse && MathF.Abs(onPad.Y) <= PadStickInUse;
            return remoteActive ? base.WalkStick : onPad;
        }
    }

    protected override Vector2 WalkStick =>
        !remoteActive ? base.WalkStick : IsTilted && walkDelay < 0 ? new Vector2(Devices.Acceleration.X, 0) : Vector2.Zero;

    private bool IsTilted => !shake && MathF.Abs(Devices.Acceleration.X) > walkingAngle;

    public override void CheckCall()
    {
        base.CheckCall();
        var seconds = World.Current.Clock.RealDelta;
        // Runs down only while tilted and starts again at 0.3 otherwise. With steps of 0.2 seconds
        // it goes 0.3, 0.1, -0.1, and walking begins once it is below zero.
        walkDelay = IsTilted ? walkDelay - seconds : walkDelayTime;
        PersistentScript.AppleTVRemoteActive = remoteActive;
        // GamePadFound stops searching once a pad is found, so a change in the number of devices
        // is noticed here.
        if (joystickFound && lastCheckTime <= 0 && Devices.Gamepads.Count != previousControllerCount)
        {
            LookForRemotes();
        }

        if (remoteActive)
        {
            // Detect comes first because it also counts down the rest. A shake stays pending until
            // the hint is asked for or the rest ends.
            shake = shakes.Detect(Devices.Acceleration, seconds) || (shake && shakes.IsResting);
        }
        else
        {
            shake = false;
            shakes.Calm();
        }
    }

    protected override void CheckDevice()
    {
        base.CheckDevice();
        LookForRemotes();
    }

    protected override bool Pressed(PadRole role)
    {
        var pressed = base.Pressed(role);
        switch (role)
        {
            case PadRole.Select or PadRole.Inventory or PadRole.Menu:
                // A press makes the active device decide the mode; without a press or an active
                // device the mode stays.
                remoteActive = pressed && Devices.Gamepads.Active is { } pad ? IsRemote(pad) : remoteActive;
                return pressed;
            case PadRole.Inspect:
                remoteActive &= !pressed;
                return pressed;
            case PadRole.Hint:
                remoteActive &= !pressed;
                // A real press has just ended remote mode, so a shake counts only without one. It
                // is then cleared, to give one hint and let tilting walk again.
                pressed |= remoteActive && shake;
                shake = false;
                return pressed;
            default:
                // The remaining roles are ignored in remote mode.
                return pressed && !remoteActive;
        }
    }

    private static bool IsRemote(Gamepad pad) => pad.Name.Contains("remote", StringComparison.OrdinalIgnoreCase);

    private void LookForRemotes()
    {
        previousControllerCount = Devices.Gamepads.Count;
        if (Devices.Gamepads.Any(IsRemote))
        {
            PersistentScript.OnlyAppleTVRemote = previousControllerCount == 1;
            // A remote that is the only device turns the mode on; beside other devices it leaves
            // the mode as it was.
            remoteActive |= PersistentScript.OnlyAppleTVRemote;
        }

        lastCheckTime = timeBetweenChecks;
        PersistentScript.AppleTVRemoteActive = remoteActive;
    }
}
