namespace Farrowby.Game.Input;

/// <summary>An adapter that reads named inputs. One platform's names differ from another's mostly by an ending.</summary>
public abstract class NamedInputController : ControllerAdapter
{
    protected NamedInputController() => NamedPadInputs.Define(Named);

    protected static NamedControls Named => Devices.Named;

    protected override Vector2 LookStick => Stick("LookStickHorizontal", "LookStickVertical");

    protected override Vector2 WalkStick => Stick("Horizontal", "Vertical");

    /// <summary>How long a search that found no pad is believed.</summary>
    protected virtual float timeBetweenChecks => 2f;

    protected bool joystickFound { get; set; }

    protected float lastCheckTime { get; set; }

    /// <summary>A pad that has been found once stays found.</summary>
    public override bool GamePadFound()
    {
        if (!joystickFound && lastCheckTime <= 0)
        {
            CheckDevice();
        }

        return joystickFound;
    }

    public override void CheckCall() => lastCheckTime = MathF.Max(0, lastCheckTime - World.Current.Clock.RealDelta);

    protected static Vector2 Stick(string horizontal, string vertical) => new(Named.Axis(horizontal), Named.Axis(vertical));

    protected override void CheckDevice()
    {
        joystickFound = Devices.Gamepads.Any(static pad => pad.Name.Length > 0);
        lastCheckTime = timeBetweenChecks;
    }

    protected override bool Pressed(PadRole role) => ButtonName(role) is { } name && Named.Pressed(name);

    /// <summary>Null for a role that the platform's pads have no button for.</summary>
    protected abstract string? ButtonName(PadRole role);
}
