/*
 * Follows the active gamepad without being told of changes: the sticks, buttons and GamePadFound
 * go through Device, which runs CheckDevice before it hands out theDevice. With no usable pad the
 * sticks read zero and no role is pressed.
 */
namespace Farrowby.Game.Input;

/// <summary>The adapter that the game uses: it reads whichever gamepad was touched or plugged in last.</summary>
public sealed class InputPackageController : ControllerAdapter
{
    /// <summary>
    /// The active pad as last seen, even if it was rejected; theDevice is null in that case.
    /// Comparing against this one keeps a rejected pad from being examined again on each read.
    /// </summary>
    private Gamepad? lastActive;
    private Gamepad? theDevice;

    protected override Vector2 LookStick => Device?.RightStick ?? Vector2.Zero;

    protected override Vector2 WalkStick => Device?.LeftStick ?? Vector2.Zero;

    private Gamepad? Device
    {
        get
        {
            CheckDevice();
            return theDevice;
        }
    }

    public override bool GamePadFound() => Device is not null;

    public override void ClearInputState()
    {
        foreach (var button in Enum.GetValues<PadButton>())
        {
            Device?.Consume(button);
        }
    }

    protected override void CheckDevice()
    {
        var active = Devices.Gamepads.Active;
        if (active == lastActive)
        {
            return;
        }

        lastActive = active;
        // A pad whose name contains "none" in any casing is treated as no pad at all.
        theDevice = active is null || active.Name.Contains("none", StringComparison.OrdinalIgnoreCase) ? null : active;
        if (theDevice is not null)
        {
            World.Current.Log.Info($"Using the gamepad {theDevice.Name}");
        }
    }

    /// <summary>
    /// The null test guards the whole switch, so a missing pad answers false for all roles, as do
    /// the roles that have no case below.
    /// </summary>
    protected override bool Pressed(PadRole role) => Device is { } pad && role switch
    {
        PadRole.Select =>
            pad.Pressed(PadButton.South) || pad.Pressed(PadButton.RightBumper) || pad.Pressed(PadButton.RightTrigger),
        PadRole.Inspect =>
            pad.Pressed(PadButton.East) || pad.Pressed(PadButton.LeftBumper) || pad.Pressed(PadButton.LeftTrigger),
        PadRole.Inventory => pad.Pressed(PadButton.West),
        PadRole.Hint => pad.Pressed(PadButton.North),
        PadRole.Menu => pad.Pressed(PadButton.Start),
        PadRole.Map => pad.Pressed(PadButton.Up) || pad.Pressed(PadButton.RightStick),
        PadRole.Commentary => pad.Pressed(PadButton.LeftStick) || pad.Pressed(PadButton.Left),
        PadRole.QuickNext => pad.Pressed(PadButton.Right),
        PadRole.QuickHide => pad.Pressed(PadButton.Down),
        _ => false,
    };
}
