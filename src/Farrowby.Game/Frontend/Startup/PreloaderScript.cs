/*
 * OnStart shows the logos, begins preparing the start scene and sets a timer for LoadGame.
 * LoadGame may be held back by a promotional picture, and it comes round again through the same
 * timer. ReallyLoadGame is the last gate, and it changes the scene only when no stored data
 * remains to be loaded.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The first scene: shows the logos for a while, then goes on to the title.</summary>
public sealed partial class PreloaderScript : Component
{
    private const float RetrySeconds = 1;

    private float startTime;

    public float timeToLoadGame { get; set; } = 5;

    private float Age => Clock.Time - startTime;

    /// <summary>
    /// Timers name their method by text, so a method used with CallAfter must be reachable under
    /// that name.
    /// </summary>
    public void PrefsInitialized() => CallAfter(nameof(LoadGame), timeToLoadGame);

    public void LoadGame()
    {
        // With asynchronous loading the logos stay up until ReallyLoadGame removes them, covering
        // the wait for the data.
        if (!PersistentScript.RequiresAsyncLoading)
        {
            RemoveLogos();
        }

        if (!PersistentScript.SplashPlatform || !WaitForSplash())
        {
            ReallyLoadGame();
        }
    }

    public void ReallyLoadGame()
    {
        // As long as data is outstanding this calls itself again every second, without a limit.
        if (TFPlayerPrefs.HasToLoadData)
        {
            CallAfter(nameof(ReallyLoadGame), RetrySeconds);
        }
        else
        {
            RemoveLogos();
            PersistentScript.LoadTheLevel(Level.Start);
        }
    }

    protected override void OnCreated()
    {
        if (!PersistentScript.RequiresAsyncLoading)
        {
            TFGUI.SetPullTabsActiveState(false);
        }
    }

    protected override void OnStart()
    {
        PersistentScript.SeenLogos = true;
        // Age counts from here, so this must be set before the search for a picture starts
        // measuring its deadlines.
        startTime = Clock.Time;
        TFPlayerPrefs.CheckForInit();
        TFGUI.LoadAndShowOverlayFromResources("Logos");
        PlaySting();
        if (PersistentScript.SplashPlatform)
        {
            CountStartAndLookForSplash();
        }

        World.Prepare(Level.Start);
        PrefsInitialized();
    }

    /// <summary>The mixer gets the stored volumes only in the start scene, and a muted game must start in silence.</summary>
    private void PlaySting()
    {
        if (Get<SoundSource>() is { } sting)
        {
            sting.Volume = PersistentScript.StoredVolume(SettingKeys.VolumeMusic);
            sting.Play();
        }
    }

    private static void RemoveLogos()
    {
        TFGUI.TrashTheOverlay();
        TFGUI.PurgeOverlayLimbo();
    }
}
