/*
 * On start the animation learns its language, the menu is pruned and the glass effect is dropped
 * where it does not suit the screen. After that the methods wait to be called. The CrashedApp flag
 * spans the session: it is raised when the title starts and lowered in QuitApp, so finding it
 * raised later means that the game did not end by that way.
 */
namespace Farrowby.Game.Frontend;

/// <summary>What the title's animation and its menu buttons can ask for.</summary>
public sealed partial class SequenceFunctions : Component
{
    /// <summary>The button that cuts the prologue of a new game short.</summary>
    public const string SkipButton = "SkipStory";

    private const int GlassQualityLevel = 4;

    public SoundClip? highlight { get; set; }
    public SoundClip? click { get; set; }

    /// <summary>The question whether a new game may replace the running one.</summary>
    public SceneObject? NgWarning { get; set; }

    private static bool GameIsRunning => TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible);

    /// <summary>
    /// The cast cuts the ratio to a whole number, so it accepts screens from square to just under
    /// twice as wide as high: 1920 by 1080 gives 1.78 and passes, 2560 by 1080 gives 2.37 and
    /// fails, and an upright screen gives 0.
    /// </summary>
    private bool ShowsGlass =>
        World.Screen.QualityLevel >= GlassQualityLevel
        && !PersistentScript.TouchPlatform
        && (int)(PersistentScript.ScreenW / PersistentScript.ScreenH) == 1;

    public static void QuitApp()
    {
        // The flag is lowered before the quit, as nothing after it can be relied on to run.
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.CrashedApp, false);
        TFGUI.ApplicationQuit();
    }

    public void ShowNewGameWarning()
    {
        if (!GameIsRunning || NgWarning is null)
        {
            return;
        }

        NgWarning.Active = true;
        if (PersistentScript.HasMousePlatform)
        {
            World.Input.Cursor.Visible = true;
        }

        // Time and animation stop, so the title cannot run on behind the question.
        Clock.Scale = 0;
        Get<Animator>()?.Enabled = false;
        World.Find("title_en")?.Active = false;
    }

    /// <summary>
    /// A touch screen has no hovering; Play ignores the null.
    /// </summary>
    public void PlayHoverSound() => Play(PersistentScript.TouchPlatform ? null : highlight);

    public void PlayClickSound() => Play(click);

    /// <summary>
    /// The music belongs to the start scene's script, which is looked up by object name on each
    /// call; without that object nothing happens.
    /// </summary>
    public void StopMusic() => World.Find("Background")?.Get<LoadingSceneScript>()?.StopMusic();

    public void DisableCursor() => World.Input.Cursor.Visible = false;

    public void DeactivateGlass()
    {
        World.Find("intro_glass")?.Active = false;
        World.Find("IntroSpotlight")?.Active = false;
    }

    public void DoSeaRumble() => TFConsoleInputModule.DoRumbleFile("TansySFX1_ShipIntExt_Wild_Assertion");

    public void StopSeaRumble() => TFConsoleInputModule.StopRumble();

    protected override void OnStart()
    {
        Get<Animator>()?.SetInt("Lang", PersistentScript.GetStaticSystemLanguage() == Languages.German ? 1 : 0);
        PrepareMenu();
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.CrashedApp, true);
        if (!ShowsGlass)
        {
            DeactivateGlass();
        }
    }

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
        {
            Get<SoundSource>()?.PlayOnce(clip);
        }
    }
}
