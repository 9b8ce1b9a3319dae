/*
 * Connects the screen's toggles to the stored settings in both directions. OnStart shows the
 * stored values through Show, and each handler reads its toggle with IsOn, usually saves through
 * Store, and passes the value to the live game. Controls are looked up by name in the scene, and
 * one that is missing is passed over. The helpers Show, Hide, IsOn and Store also serve the
 * language, display and volume parts of the class.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The settings screen: every control stores its value and applies it at once.</summary>
public sealed partial class SettingsScript : Component
{
    private const string ClickToggle = "ToggleClick";
    private const string ShakeToggle = "ToggleShake";
    private const string DyslexicToggle = "ToggleDyslexic";
    private const string TouchToggle = "ToggleTouch";
    private const string GamepadToggle = "ToggleGamePad";

    /// <summary>Lines stay this many times as long as usual, so that in practice they wait for a click.</summary>
    private const float ClickToContinueSpeed = 10;

    public SceneObject? LargeToggle { get; set; }
    public SceneObject? CommentaryToggle { get; set; }

    /// <summary>
    /// Picks the toggle that fits the stored factor: 10 gives ToggleClick, 0.8 ToggleBrisk, and 1,
    /// also the default when nothing is stored, ToggleSteady.
    /// </summary>
    private string ReadingToggle =>
        GetClickToContinue() ? ClickToggle
        : TFPlayerPrefs.GeneralGetFloat(SettingKeys.TalkingSpeed, 1) < 1 ? "ToggleBrisk"
        : "ToggleSteady";

    public bool GetClickToContinue() => TFPlayerPrefs.GeneralGetFloat(SettingKeys.TalkingSpeed, 1) > 1.1f;

    /// <summary>
    /// Switching the toggle off goes back to 1, not to a brisk factor that was set before.
    /// </summary>
    public void ClickToContinue() => SetDurationOfDisplayOfTexts(IsOn(ClickToggle) ? ClickToContinueSpeed : 1);

    /// <summary>
    /// The factor goes to storage, to the persistent object and to the Gui, so that lines change
    /// their duration without a restart.
    /// </summary>
    public void SetDurationOfDisplayOfTexts(float factor)
    {
        TFPlayerPrefs.GeneralSetFloat(SettingKeys.TalkingSpeed, factor);
        PersistentScript.me?.talkingSpeed = factor;
        PersistentObject.Find<Gui>()?.timeScaler = factor;
    }

    public void ToggleAntiShake() => PersistentScript.AntiShake = Store(SettingKeys.AntiShake, ShakeToggle);

    public void ToggleDyslexic()
    {
        // The font setting is a number, and OnStart takes only 1 as on.
        PersistentScript.UseReplacementFont = Store(SettingKeys.UseReplacementFont, DyslexicToggle) ? 1 : 0;
        TFGUI.ChangeFontStyleDyslexic();
    }

    public void ToggleCommentary()
    {
        var on = IsOn("ToggleCommentary");
        // The stored flag means the opposite of the toggle, so it is negated here and again in
        // OnStart.
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.DeactivateCommentaries, !on);
        if (on)
        {
            CommentaryController.ActivateCommentariesStatic();
        }
        else
        {
            CommentaryController.DeactivateCommentariesStaticFromSettings();
        }
    }

    public void TouchScreen() =>
        TFGUI.bUsePickerFrame = PersistentScript.EnablePickerOverride = Store(SettingKeys.PickerOverride, TouchToggle);

    public void ToggleLargeButtons() => PersistentScript.LargeButtons = IsOn("ToggleLarge");

    public void ToggleAlternativeGamepadInput() => PersistentScript.AlternativeGamepadInput = IsOn(GamepadToggle);

    /// <summary>Controls are set silently: their handlers would store a rounded-off version of what they show.</summary>
    protected override void OnStart()
    {
        ShowLanguage();
        ShowQuality();
        ShowPowerSaver();
        ShowVolumes();
        Show(World.Find(ReadingToggle), on: true);
        Show(World.Find(DyslexicToggle), PersistentScript.UseReplacementFont == 1);
        Show(World.Find(GamepadToggle), PersistentScript.AlternativeGamepadInput);
        Show(CommentaryToggle, !TFPlayerPrefs.GeneralGetFlag(SettingKeys.DeactivateCommentaries));
        Show(LargeToggle, PersistentScript.LargeButtons);
        // These two stay hidden whatever is stored, so their values are not shown above.
        Hide(ShakeToggle, TouchToggle);
    }

    private static void Show(SceneObject? toggle, bool on)
    {
        // Showing also activates the object, so a control that should stay hidden must be hidden
        // after this call.
        toggle?.Active = true;
        toggle?.Get<Toggle>()?.SetSilently(on);
    }

    private void Hide(params string[] controls)
    {
        foreach (var control in controls)
        {
            World.Find(control)?.Active = false;
        }
    }

    /// <summary>
    /// A missing object, or one without a Toggle, counts as off, and Store would then save false.
    /// </summary>
    private bool IsOn(string toggle) => World.Find(toggle)?.Get<Toggle>() is { IsOn: true };

    private bool Store(string key, string toggle)
    {
        var on = IsOn(toggle);
        TFPlayerPrefs.GeneralSetFlag(key, on);
        return on;
    }
}
