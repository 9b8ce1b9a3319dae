/*
 * Fills a NamedControls with the names that the NamedInputController adapters ask for. Define
 * gives each platform ending the same full layout, then adds the names that fit no common pattern.
 * A name used by an adapter but not defined here has no control behind it, so the two must change
 * together.
 */
namespace Farrowby.Game.Input;

/// <summary>Binds the input names that the platform adapters read to the controls of an ordinary pad.</summary>
internal static class NamedPadInputs
{
    /// <summary>
    /// Each ending is appended to each base name: "PadMenu" with "Mac" gives "PadMenuMac", bound to
    /// Start.
    /// </summary>
    private static readonly string[] PlatformEndings = ["", "iOS", "Mac", "Shield", "Switch", "XBox"];

    private static readonly (string Name, PadButton Button)[] Buttons =
    [
        ("PadSelect", PadButton.South),
        ("PadInspect", PadButton.East),
        ("PadInventory", PadButton.West),
        ("PadHint", PadButton.North),
        ("PadHint2", PadButton.Back),
        ("PadMenu", PadButton.Start),
        ("PadMap", PadButton.Up),
        ("PadQuickNextInventory", PadButton.Right),
        ("PadQuickPreviousInventory", PadButton.Left),
        ("PadQuickHideInventory", PadButton.Down),
        ("PadQuickExit", PadButton.RightBumper),
    ];

    /// <summary>
    /// Paired by position with SpareButtonNames, so "PadHintSwitch2" is Back and "PadHintSwitch6"
    /// is RightTrigger. Zip stops at the shorter list, so an entry must be added to both.
    /// </summary>
    private static readonly PadButton[] SpareButtons =
        [PadButton.Back, PadButton.LeftBumper, PadButton.RightBumper, PadButton.LeftTrigger, PadButton.RightTrigger];

    public static string[] SpareButtonNames { get; } =
        ["PadHintSwitch2", "PadHintSwitch3", "PadHintSwitch4", "PadHintSwitch5", "PadHintSwitch6"];

    /// <summary>
    /// Runs in the constructor of each NamedInputController, so a second adapter defines the same
    /// names again.
    /// </summary>
    public static void Define(NamedControls named)
    {
        foreach (var ending in PlatformEndings)
        {
            DefineLayout(named, ending);
        }

        foreach (var (name, button) in SpareButtonNames.Zip(SpareButtons))
        {
            named.DefineButton(name, button);
        }

        // Despite the names these read the right stick, because SwitchControllerInputManager uses
        // them for looking.
        named.DefineAxis("WalkStickHorizontalSwitch", pad => pad.RightStick.X);
        named.DefineAxis("WalkStickVerticalSwitch", pad => pad.RightStick.Y);
        // XBoxController reads these as axes and compares them with its dead zone. Left and Down
        // give -1 when held, since it tests those two for a negative value.
        named.DefineAxis("PadCommentXBox", pad => pad.Held(PadButton.LeftTrigger) ? 1 : 0);
        named.DefineAxis("PadQuickNextInventoryXBox", pad => pad.Held(PadButton.Right) ? 1 : 0);
        named.DefineAxis("PadQuickPreviousInventoryXBox", pad => pad.Held(PadButton.Left) ? -1 : 0);
        named.DefineAxis("PadQuickHideInventoryXBox", pad => pad.Held(PadButton.Down) ? -1 : 0);
    }

    private static void DefineLayout(NamedControls named, string ending)
    {
        named.DefineAxis("Horizontal" + ending, pad => pad.LeftStick.X);
        named.DefineAxis("Vertical" + ending, pad => pad.LeftStick.Y);
        named.DefineAxis("LookStickHorizontal" + ending, pad => pad.RightStick.X);
        named.DefineAxis("LookStickVertical" + ending, pad => pad.RightStick.Y);
        foreach (var (name, button) in Buttons)
        {
            named.DefineButton(name + ending, button);
        }
    }
}
