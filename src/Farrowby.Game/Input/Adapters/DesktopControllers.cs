namespace Farrowby.Game.Input;

/// <summary>
/// A desktop pad read through named inputs. Neither profile constructs it: every pad is read through <see
/// cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class StandardController : NamedInputController
{
    protected override string? ButtonName(PadRole role) => role switch
    {
        PadRole.Select => "PadSelect",
        PadRole.Inspect => "PadInspect",
        PadRole.Inventory => "PadInventory",
        PadRole.Menu => "PadMenu",
        PadRole.Map => "PadMap",
        PadRole.Hint => "PadHint",
        PadRole.Unassigned => "PadHint2",
        PadRole.QuickNext => "PadQuickNextInventory",
        PadRole.QuickPrevious => "PadQuickPreviousInventory",
        PadRole.QuickHide => "PadQuickHideInventory",
        PadRole.QuickExit => "PadQuickExit",
        _ => null,
    };
}

/// <summary>
/// A desktop pad with names of its own, looked for anew every time it is missed. Neither profile constructs it: every pad is read
/// through <see cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class StandardControllerMac : NamedInputController
{
    protected override Vector2 LookStick => Stick("LookStickHorizontalMac", "LookStickVerticalMac");

    protected override Vector2 WalkStick => Stick("HorizontalMac", "VerticalMac");

    protected override float timeBetweenChecks => 0;

    protected override string? ButtonName(PadRole role) => role switch
    {
        PadRole.Select => "PadSelectMac",
        PadRole.Inspect => "PadInspectMac",
        PadRole.Inventory => "PadInventoryMac",
        PadRole.Menu => "PadMenuMac",
        PadRole.Map => "PadMapMac",
        PadRole.Hint => "PadHintMac",
        PadRole.Unassigned => "PadHint2Mac",
        PadRole.QuickNext => "PadQuickNextInventoryMac",
        PadRole.QuickPrevious => "PadQuickPreviousInventoryMac",
        PadRole.QuickHide => "PadQuickHideInventoryMac",
        PadRole.QuickExit => "PadQuickExitMac",
        _ => null,
    };
}
