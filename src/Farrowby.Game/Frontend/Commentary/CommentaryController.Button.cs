/*
 * Shows, hides and places the button that opens the commentary, and passes static calls to the
 * current controller; without one they do nothing. The button appears once there is a comment to
 * offer, unless the stored flag switches the commentary off. ButtonShown holds the outcome
 * statically, so the gamepad help can read it without a controller. Placement is a separate
 * matter: it shows or hides the three parts that push the button along its row.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class CommentaryController
{
    private static readonly RunLocal<bool> ButtonShown = new();

    public static bool ButtonEnabled => ButtonShown.Value;

    public SceneObject? CommentaryButton { get; set; }
    public SceneObject? ChatButton1 { get; set; }
    public SceneObject? ChatButton2 { get; set; }
    public SceneObject? ChatButton3 { get; set; }

    /// <summary>The part of the button that flashes.</summary>
    public SceneObject? ChatButton4 { get; set; }

    public ButtonPlacement currentPlacement { get; private set; } = ButtonPlacement.Right;

    public static void ActivateCommentariesStatic() => me?.ActivateCommentaries();

    public static void DeactivateCommentariesStatic() => me?.DeactivateCommentaries();

    public static void DeactivateCommentariesStaticFromSettings() => me?.DeactivateCommentariesFromSettings();

    public static void NoMapNowStatic() => me?.NoMapNow();

    public static void HaveMapNowStatic() => me?.HaveMapNow();

    public static void GamePadCall() => me?.ChatButtonClicked();

    public void ActivateCommentaries()
    {
        // Cleared first, as ShowCommentaryButton refuses while the flag is set.
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.DeactivateCommentaries, false);
        ShowCommentaryButton();
    }

    public void DeactivateCommentaries() => Deactivate(fromSettings: false);

    public void DeactivateCommentariesFromSettings() => Deactivate(fromSettings: true);

    public void ShowCommentaryButton()
    {
        if (CommentaryButton is not null && Comments.Any && !TFPlayerPrefs.GeneralGetFlag(SettingKeys.DeactivateCommentaries))
        {
            CommentaryButton.Active = ButtonShown.Value = true;
        }
    }

    public void HideCommentaryButton()
    {
        CommentaryButton?.Active = false;
        ButtonShown.Value = false;
    }

    public void FlashCommentaryButton() => ChatButton4?.Get<MenuButtonDisabler>()?.FlashButton();

    /// <summary>
    /// Middle hides the third part and keeps the first two; Right, for a player with the map, shows
    /// all three.
    /// </summary>
    public void NoMapNow() => PlaceButtonUnlessOnTV(ButtonPlacement.Middle);

    public void HaveMapNow() => PlaceButtonUnlessOnTV(ButtonPlacement.Right);

    public void ChatButtonClicked()
    {
        // GamePadCall gets here without a click on the button, so whether it is shown has to be
        // checked here.
        if (!ButtonEnabled || BackgroundEventsClass.AnythingIsBlocked())
        {
            return;
        }

        Presenter.Interrupt();
        PersistentObject.Find<FunctionCalls>()?.ResetActiveItemInInventory();
        // The old overlay goes before the view opens, because opening it restricts input to the
        // overlay and stops the clock.
        TFGUI.ClearOverlay(flush: false);
        PlayCommentOrShowListing();
    }

    /// <summary>
    /// The flag also keeps later unlocks from bringing the button back, since AddToPlayableComments
    /// shows it through ShowCommentaryButton.
    /// </summary>
    private void Deactivate(bool fromSettings)
    {
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.DeactivateCommentaries, true);
        CloseCommentaryView(fromSettings);
        HideCommentaryButton();
    }

    /// <summary>
    /// On a TV the button keeps the Left place from OnStart, with or without the map.
    /// </summary>
    private void PlaceButtonUnlessOnTV(ButtonPlacement placement)
    {
        if (!PersistentScript.OnTVPlatform)
        {
            PlaceButton(placement);
        }
    }

    private void PlaceButton(ButtonPlacement placement)
    {
        currentPlacement = placement;
        placement.Arrange(ChatButton1, ChatButton2, ChatButton3);
    }
}
