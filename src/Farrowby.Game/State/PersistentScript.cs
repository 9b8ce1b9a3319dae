/*
 * Keeps its owner alive across level changes and publishes itself through two references: Newest,
 * set on creation and again at start, and LastStarted, set at start only. Starting measures the
 * screen and reads the settings before it declares the script initialized. Losing focus, being
 * suspended and quitting each save the preferences.
 */
namespace Farrowby.Game.State;

/// <summary>Holds the state of the running game, the player's settings and the platform's switches across all scenes.</summary>
public sealed partial class PersistentScript : Component
{
    public const string ObjectName = "PersistentSettings";

    private static readonly RunLocal<PersistentScript?> Newest = new();
    private static readonly RunLocal<PersistentScript?> LastStarted = new();

    public static PersistentScript? me => Newest.Value.IfAlive();
    public static PersistentScript? lastPersistentScript => LastStarted.Value.IfAlive();

    /// <summary>The heroine's walking speed.</summary>
    public float UnitsPerSecond { get; set; }

    /// <summary>The quartermaster's stores have an upstairs.</summary>
    public bool twoStoreysInQM { get; set; } = true;

    /// <summary>
    /// Turns true only with OnStart: between OnCreated and OnStart the script can already be had
    /// through me, while this still answers false.
    /// </summary>
    public static bool AlreadyExists() => lastPersistentScript is not null;

    public static void SaveCurrentSettingsStatic() => TFPlayerPrefs.GeneralSave();

    public void SaveCurrentSettings() => SaveCurrentSettingsStatic();

    protected override void OnCreated()
    {
        Owner.KeepAcrossLevels();
        Newest.Value = this;
        World.Find("SteamControllerObject")?.Active = false;
    }

    protected override void OnStart()
    {
        LastStarted.Value = this;
        Tablet = MeasureScreen().IsTablet;
        DetermineScreenSize();
        ReadSettings();
        // Raised only after the screen size and the settings are known, so whoever waits for it
        // finds both.
        PersistentScriptInitialized = true;
        // An instance created between this one's creation and its start would have taken its place
        // in Newest; starting takes it back.
        Newest.Value = this;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            SaveCurrentSettings();
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            SaveCurrentSettings();
        }
    }

    protected override void OnQuit() => SaveCurrentSettings();
}
