/*
 * PrepareMenu runs once when the title starts and takes away the buttons that have nothing to act
 * on. CheckController then gives a gamepad its first selected button, or remembers to do so later
 * if an overlay is in the way. The remembered request is shared with the transitions, which set it
 * whenever they open an overlay.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class SequenceFunctions
{
    private const string ContinueButton = "Continue";
    private const string ShadowPrefix = "S";

    /// <summary>A gamepad still has to be given a button to start from.</summary>
    private bool checkControllers;

    public void DisableButton(string name) => World.Find(name)?.Active = false;

    /// <summary>Removes hover highlights that a lifted finger or a hidden pointer left behind.</summary>
    public void ClearPointerMess() => World.Widgets.ClearHover();

    public void CheckController()
    {
        if (!PersistentScript.GamePadPlatform && PersistentScript.TouchPlatform)
        {
            return;
        }

        if (TFGUI.isAnyOverlayActive())
        {
            // A selection made now would go to a button beneath the overlay, so only the wish is
            // kept for a later call.
            checkControllers = true;
        }
        else if ((checkControllers || World.Widgets.Selected is not { ActiveInScene: true })
            && PersistentScript.GamePadCurrentlyActive)
        {
            // Hover goes first, so that no second button looks chosen beside the selected one.
            ClearPointerMess();
            World.Widgets.Selected = World.Find(GameIsRunning ? ContinueButton : "StartGame");
            checkControllers = false;
        }
    }

    private void PrepareMenu()
    {
        if (!TFPlayerPrefs.SaveGamesExist())
        {
            DisableWithShadow("Load");
        }

        // Continue stays if either the general flag or the value read by GetInt under the same key
        // allows it.
        if (!GameIsRunning && TFPlayerPrefs.GetInt(SettingKeys.ContinueGamePossible) == 0)
        {
            DisableWithShadow(ContinueButton);
        }

        if (PersistentScript.NoExitPlatform)
        {
            DisableWithShadow("Quit");
            SpreadButtons();
            ClearPointerMess();
        }

        // With the picker override only the hover is cleared, and no button is selected here.
        if (PersistentScript.GamePadPlatform && PersistentScript.EnablePickerOverride)
        {
            ClearPointerMess();
        }
        else if (PersistentScript.GamePadPlatform)
        {
            checkControllers = true;
            CheckController();
        }
    }

    private void DisableWithShadow(string button)
    {
        DisableButton(button);
        // Buttons and shadows are separate objects paired by name: Load goes together with SLoad.
        DisableButton(ShadowPrefix + button);
    }

    private void SpreadButtons()
    {
        if (World.Find("MenuButtonList")?.Get<StackLayout>() is { } buttons
            && World.Find("MenuShadowList")?.Get<StackLayout>() is { } shadows)
        {
            var onPhone = PersistentScript.MobilePlatform && !PersistentScript.Tablet;
            // Both lists need the same spacing, or the shadows would drift away from their
            // buttons.
            buttons.Spacing = shadows.Spacing = onPhone || PersistentScript.VerySmallScreen ? 23 : 20;
        }
    }
}
