/*
 * Turns the pad's button presses into clicks, drags, menus and exits on the focused hotspot.
 * PressButtons takes one action per call, the first match in its chain, and most actions set
 * buttonBlocker so that a single press is not acted on again too soon. Select and QuickExit first
 * offer the hotspot to GrabOrDrop, because a press during a drag means letting go. Select also
 * leaves behind lastUsedExit, lastUseTime and bSelect, from which LeaveOnSecondSelect recognises a
 * double press on an exit.
 */
namespace Farrowby.Game.Input;

// The buttons that press hotspots and call up menus. After each action all buttons rest for a moment.
public sealed partial class TFConsoleInputModule
{
    private const float SticksRestAfterSelect = 1.5f;
    private const float CursorRestAfterSelect = 20f;

    /// <summary>
    /// Clock time for which the buttons still rest. DrawerIsShowing raises it to at least one
    /// frame's Clock.Delta.
    /// </summary>
    private float buttonBlocker;

    /// <summary>The last button acted on was select, and the buttons have rested ever since.</summary>
    private bool bSelect;

    /// <summary>The map button opened what is showing, so it closes it too.</summary>
    private bool bMap;

    /// <summary>
    /// Set when Select clicks an exit and null after a click on another hotspot, so two quick
    /// presses on different things do not leave the room.
    /// </summary>
    private SceneObject? lastUsedExit;
    private float lastUseTime;

    /// <summary>
    /// Past the Mailroom level hints count as known whatever the flag says; up to and including it
    /// the flag decides.
    /// </summary>
    private bool HintsAreKnown => World.Level > Level.Mailroom || !PersistentScript.doesNotKnowHints;

    /// <summary>
    /// Keeps the hotspot's x and y but takes the camera's depth for z.
    /// </summary>
    private static Vector3 PressPointOf(SceneObject hotspot) => hotspot.Position.WithZ(Depth.Camera);

    private void PressButtons()
    {
        // Overwrites the select press that LeaveOnSecondSelect relies on, so that check has to
        // come before this method in a frame.
        bSelect = GetSelectButton();
        bMap = false;
        if (InRoom && (GetInventoryQuickNextButton() || GetInventoryQuickPreviousButton()))
        {
            // With next and previous down together, next wins.
            CycleActiveItem(forwards: GetInventoryQuickNextButton());
        }
        else if (bSelect)
        {
            Select();
        }
        else if (InRoom && GetQuickExitButton())
        {
            QuickExit();
        }
        else if (GetInspectButton())
        {
            Inspect();
        }
        else if (CallUpMenu())
        {
            buttonBlocker = BUTTONBLOCKTIME;
        }
    }

    /// <summary>
    /// Returns true when a button was acted on, which makes PressButtons start the rest. The map
    /// button does nothing here until the GotMap flag is set.
    /// </summary>
    private bool CallUpMenu()
    {
        if (InRoom && GetMenuButton())
        {
            TFGUI.me?.MenuPauseGame();
        }
        else if (InRoom && GetMapButton() && theCalls.GetFlag(Flags.GotMap))
        {
            bMap = true;
            TFGUI.me?.MapClicked();
        }
        else if (!IsRestricted && GetCommentaryButton())
        {
            CommentaryController.GamePadCall();
        }
        else if (InRoom && HintsAreKnown && (GetHintButton() || GetAllUnassignedButtons()))
        {
            TFGUI.me?.HintClicked();
            TFGUI.me?.ShowGamePadHelp();
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Select()
    {
        if (FocusedHotspot is not { } hotspot)
        {
            return;
        }

        // A hotspot that counts every press gets no rest, so rapid tapping registers in full.
        buttonBlocker = hotspot.Get<ObjectInteractive>() is { CountsEveryPress: true } ? 0 : BUTTONBLOCKTIME;
        if (GrabOrDrop(hotspot))
        {
            return;
        }

        if (cursor.IsShowing)
        {
            lastUsedExit = BackgroundEventsClass.IsExit(hotspot) ? hotspot : null;
            lastUseTime = Clock.Time;
            TheBgEvents.DoLeftClick(PressPointOf(hotspot), hotspot);
            turningBlockerTime = SticksRestAfterSelect;
        }

        // A tappable keeps its cursor for the next tap. Elsewhere the cursor goes dark, and its
        // return waits up to 20 seconds unless MoveFocus or another action shortens the timer.
        if (hotspot.Tag != Tags.Tappable)
        {
            DisableSelectionImages(focusToTansy: false);
            reenableSelectionImage = true;
            reenableTimer = CursorRestAfterSelect;
        }
    }

    private bool LeaveOnSecondSelect()
    {
        var inTime = Clock.Time - lastUseTime < BackgroundEventsClass.ExitDoublePressSeconds;
        if (!bSelect || !inTime || !GetSelectButton() || lastUsedExit.IfAlive() is not { } exit)
        {
            return false;
        }

        // Forgotten before leaving, so a third press cannot use the same exit again.
        lastUsedExit = null;
        TheBgEvents.LeaveThrough(exit);
        return true;
    }

    private void QuickExit()
    {
        buttonBlocker = BUTTONBLOCKTIME;
        if (FocusedHotspot is not { } hotspot || GrabOrDrop(hotspot))
        {
            return;
        }

        // LeaveThrough may answer false; the press then becomes an ordinary click, provided the
        // cursor is showing.
        var left = BackgroundEventsClass.IsExit(hotspot) && TheBgEvents.LeaveThrough(hotspot);
        if (!left && cursor.IsShowing)
        {
            TheBgEvents.DoLeftClick(PressPointOf(hotspot), hotspot);
        }

        FocusToTansy();
    }

    private bool GrabOrDrop(SceneObject hotspot)
    {
        // Something is already being dragged: this press drops it, whatever hotspot has the focus,
        // and counts as used up.
        if (SimulateMouse)
        {
            TheBgEvents.StopDraggingGamePad();
            ActivateRelevantCursor(RelevantCursor.World);
            return true;
        }

        if (hotspot.Tag == Tags.Draggable)
        {
            SimulateMouse = true;
            ShowHand = true;
            TheBgEvents.DoLeftClickDragging(PressPointOf(hotspot), hotspot);
            ActivateRelevantCursor(RelevantCursor.Hand);
        }

        // True when a drag has just begun, so the caller does not click the hotspot as well.
        return SimulateMouse;
    }

    private void Inspect()
    {
        if (FocusedHotspot is { } hotspot)
        {
            buttonBlocker = BUTTONBLOCKTIME;
            TheBgEvents.DoRightClick(PressPointOf(hotspot), hotspot);
            ReenableSelection();
            reenableTimer = reenableTime;
        }
        else if (PersistentScript.IsInventoryItemActiveStatic())
        {
            PutItemAway();
        }
    }
}
