namespace Farrowby.Game.Input;

/// <summary>
/// A set-top pad with the five main buttons and no menu button. Neither profile constructs it: every pad is read through <see
/// cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public class AmazonController : NamedInputController
{
    protected override string? ButtonName(PadRole role) => role switch
    {
        PadRole.Select => "PadSelect",
        PadRole.Inspect => "PadInspect",
        PadRole.Inventory => "PadInventory",
        PadRole.Map => "PadMap",
        PadRole.Hint => "PadHint",
        _ => null,
    };
}

/// <summary>
/// The same five buttons, and a menu button that counts for as long as it is held. Neither profile constructs it: every pad is
/// read through <see cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class AndroidController : AmazonController
{
    protected override bool Pressed(PadRole role) => role == PadRole.Menu ? Named.Held("PadMenuShield") : base.Pressed(role);
}

/// <summary>
/// A tablet's pad, which gives up "previous item" for the commentary. Neither profile constructs it: every pad is read through
/// <see cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public class iOSController : NamedInputController
{
    protected override Vector2 LookStick => Stick("LookStickHorizontaliOS", "LookStickVerticaliOS");

    protected override string? ButtonName(PadRole role) => role switch
    {
        PadRole.Select => "PadSelectiOS",
        PadRole.Inspect => "PadInspectiOS",
        PadRole.Inventory => "PadInventoryiOS",
        PadRole.Menu => "PadMenuiOS",
        PadRole.Map => "PadMapiOS",
        PadRole.Hint => "PadHintiOS",
        PadRole.Commentary => "PadQuickPreviousInventoryiOS",
        PadRole.QuickNext => "PadQuickNextInventoryiOS",
        PadRole.QuickHide => "PadQuickHideInventoryiOS",
        PadRole.QuickExit => "PadQuickExitiOS",
        _ => null,
    };
}

/// <summary>
/// A handheld console's built-in pad, which is always there. Neither profile constructs it: every pad is read through <see
/// cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class SwitchControllerInputManager : NamedInputController
{
    protected override Vector2 LookStick => Stick("WalkStickHorizontalSwitch", "WalkStickVerticalSwitch");

    public override bool GamePadFound() => true;

    protected override bool Pressed(PadRole role) =>
        role == PadRole.Unassigned ? NamedPadInputs.SpareButtonNames.Any(static name => Named.Pressed(name)) : base.Pressed(role);

    protected override string? ButtonName(PadRole role) => role switch
    {
        PadRole.Select => "PadSelectSwitch",
        PadRole.Inspect => "PadInspectSwitch",
        PadRole.Inventory => "PadInventorySwitch",
        PadRole.Menu => "PadMenuSwitch",
        PadRole.Map => "PadMapSwitch",
        PadRole.Hint => "PadHintSwitch",
        _ => null,
    };
}
