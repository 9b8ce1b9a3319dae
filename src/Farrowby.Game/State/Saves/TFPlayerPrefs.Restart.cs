/*
 * Clears what a restart must not carry over, then has the start scene loaded. A new game drops the
 * state in memory and the stored game, stores fresh level values and goes on through ContinueGame;
 * a reload does the same but stores no level values. ContinueGame by itself leaves the stored game
 * alone.
 */
namespace Farrowby.Game.State;

// Each of these goes back to the start scene, which builds the persistent objects anew and enters the stored level.
public static partial class TFPlayerPrefs
{
    public static void TriggerNewGame()
    {
        Blackout.Cover();
        ForgetRunningGame();
        PurgeActiveData();
        World.Current.Log.Info("purged !");
        // Both zeros must follow the purge, which deletes the running game's stored values.
        SetInt(StateKeys.LevelToLoad, 0);
        SetInt(Flags.CurrentLevel, 0);
        PersistentScript.StartMenuSeen = true;

        // The new game is whole as it stands, before any scene of it.
        ComeToRest();
        // While writes are held, a flush stores the game as of its last rest, so ComeToRest has to
        // come first.
        GeneralSave();
        World.Current.Log.Info("general save !");
        ContinueGame();
    }

    public static void ContinueGame()
    {
        World.Current.Clock.Scale = 1;
        TFGUI.DeleteObjects();
        TFGUIOverlay.ClearPendingSequences();
        PersistentScript.DoingRestart = true;
        PersistentScript.LoadTheLevel(Level.Start);
    }

    public static void ReloadGameIfAsyncDataChanged()
    {
        ForgetRunningGame();
        PurgeActiveData();
        ContinueGame();
    }

    public static void InvokeLoader() => World.Current.FindTagged(Tags.Background)?.Get<LoadingSceneScript>()?.Loader();

    public static void LoadZero()
    {
        DiscardCanvas();
        PersistentScript.LoadTheLevel(Level.Start);
    }

    /// <summary>
    /// Loads no level itself; LoadGame does that afterwards.
    /// </summary>
    internal static void RestartInterface()
    {
        World.Current.Clock.Scale = 1;
        if (PersistentScript.MobilePlatform)
        {
            TFGUI.StopLoadingIndicator();
        }

        DiscardCanvas();
    }

    private static void DiscardCanvas()
    {
        TFGUIOverlay.ClearPendingSequences();
        TFGUI.PurgeOverlayLimbo();
        TFGUI.DeleteObjects();
    }

    /// <summary>
    /// Touches memory only; callers delete or replace the stored game themselves.
    /// </summary>
    private static void ForgetRunningGame()
    {
        PersistentScript.ClearGameSettingsStatic();
        PersistentScript.ForgetActiveInventory();
        PersistentScript.CurrentSelectabilityLevel = 0;
        PersistentScript.SelectabilityGreaterEqual = 0;
        PersistentScript.me?.Owner.Destroy();
    }
}
