/*
 * Lists the roles that ControllerAdapter's getters pass to Pressed, where adapters map them to
 * buttons.
 */
namespace Farrowby.Game.Input;

/// <summary>What a button is for.</summary>
public enum PadRole
{
    Select,
    Inspect,
    Inventory,
    Menu,
    Map,
    Hint,
    Commentary,
    Unassigned,
    CycleHotspots,
    QuickNext,
    QuickPrevious,
    QuickHide,
    QuickExit,
}
