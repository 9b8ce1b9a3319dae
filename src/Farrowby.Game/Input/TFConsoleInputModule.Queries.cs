/*
 * Gives the rest of the game static access to the active navigator's controller. Each button,
 * stick and rumble call goes through Pad, which is null when there is no active navigator or it
 * has no controller. Buttons then answer false, sticks 0, and rumbles are dropped, so callers need
 * no check of their own. The last few methods tidy the widgets' selection and hover, and AnyButton
 * sums up the buttons of a given pad.
 */
namespace Farrowby.Game.Input;

// What the rest of the game may ask of the pad. A button answers true only in the frame in which it goes down.
public sealed partial class TFConsoleInputModule
{
    /// <summary>
    /// Looked up again on each use, so a change of navigator or controller takes effect with the
    /// next call.
    /// </summary>
    private static IGameControllerInterface? Pad => Active?.theControllerInterface;

    /// <summary>Also true on a television, and before the navigator exists, when nobody can tell.</summary>
    public static bool GamePadFound() =>
        me is null || (Pad is { } pad && (pad.GamePadFound() || World.Current.Services.Device.IsTelevision));

    public static bool RecentlyUsedPad() => recentlyUsedPad;

    /// <summary>
    /// The flag is static, so it can be read and set with no navigator present.
    /// </summary>
    public static void SetRecentlyUsedPad(bool value) => recentlyUsedPad = value;

    /// <summary>
    /// Reading does not use the press up: several callers in one frame can see the same press,
    /// which is why actions set buttonBlocker.
    /// </summary>
    public static bool GetSelectButton() => Pad?.GetSelectButton() ?? false;

    public static bool GetInspectButton() => Pad?.GetInspectButton() ?? false;

    public static bool GetInventoryButton() => Pad?.GetInventoryButton() ?? false;

    public static bool GetMenuButton() => Pad?.GetMenuButton() ?? false;

    public static bool GetMapButton() => Pad?.GetMapButton() ?? false;

    public static bool GetHintButton() => Pad?.GetHintButton() ?? false;

    public static bool GetCommentaryButton() => Pad?.GetCommentaryButton() ?? false;

    public static bool GetCycleHotspotsButton() => Pad?.GetCycleHotspotsButton() ?? false;

    /// <summary>
    /// CallUpMenu treats these buttons like the hint button.
    /// </summary>
    public static bool GetAllUnassignedButtons() => Pad?.GetAllUnassignedButtons() ?? false;

    public static bool GetQuickExitButton() => Pad?.GetQuickExit() ?? false;

    public static bool GetInventoryQuickHideButton() => Pad?.GetInventoryQuickHide() ?? false;

    public static bool GetInventoryQuickNextButton() => Pad?.GetInventoryQuickNext() ?? false;

    public static bool GetInventoryQuickPreviousButton() => Pad?.GetInventoryQuickPrevious() ?? false;

    /// <summary>
    /// A missing pad looks the same as a centred stick, so code that compares against a threshold
    /// simply sees no push.
    /// </summary>
    public static float GetLookStickVertical() => Pad?.GetLookStickVertical() ?? 0;

    public static float GetLookStickHorizontal() => Pad?.GetLookStickHorizontal() ?? 0;

    public static float GetWalkStickHorizontal() => Pad?.GetWalkStickHorizontal() ?? 0;

    public static float GetWalkStickVertical() => Pad?.GetWalkStickVertical() ?? 0;

    /// <summary>
    /// Returns nothing to tell whether a rumble was played; without a pad the call has no effect.
    /// </summary>
    public static void DoRumble(float lowAmp, float highAmp) => Pad?.RumbleLowHigh(lowAmp, highAmp);

    public static void DoRumbleFile(string rumbleName) => Pad?.RumbleFile(rumbleName);

    public static void DoRumbleWithRandom(float approxLowAmp, float approxHighAmp) =>
        Pad?.RumbleLowHighWithRandomFluctuations(approxLowAmp, approxHighAmp);

    public static void DoRumbleWithRandomForSide(float approxLowAmp, float approxHighAmp, bool rightSide) =>
        Pad?.RumbleLowHighWithRandomFluctuationsForSide(approxLowAmp, approxHighAmp, rightSide);

    public static void StopRumble() => Pad?.StopRumble();

    /// <summary>
    /// Clears the widget selection only. The hotspot focus is kept separately in currentFocus and
    /// is not changed here.
    /// </summary>
    public static void DeselectEvents() => World.Current.Widgets.Selected = null;

    /// <summary>Takes away the highlight that the resting mouse has left on a button.</summary>
    public static void ClearPointerMess()
    {
        // Hover is left alone for a player on the mouse, who needs it to see which button is under
        // the pointer.
        if (GamepadsOn && Shared.UsedPad)
        {
            World.Current.Widgets.ClearHover();
        }
    }

    /// <summary>
    /// Takes the pad as an argument and so does not depend on an active navigator. Sticks do not
    /// count. A button added to the interface has to be added here too, or pressing it will go
    /// unnoticed by this test.
    /// </summary>
    private static bool AnyButton(IGameControllerInterface pad) =>
        pad.GetSelectButton() || pad.GetInspectButton() || pad.GetInventoryButton() || pad.GetMenuButton()
        || pad.GetMapButton() || pad.GetCommentaryButton() || pad.GetQuickExit() || pad.GetInventoryQuickHide()
        || pad.GetInventoryQuickNext() || pad.GetInventoryQuickPrevious() || pad.GetCycleHotspotsButton()
        || pad.GetHintButton() || pad.GetAllUnassignedButtons();
}
