/*
 * Holds values that parts of the game pass to each other through static properties. They all lie
 * in one SharedState object behind RunShared, so they do not depend on an instance of the
 * component being alive. Nothing here writes to the store: a changed value lasts only as long as
 * that object. Some values are copies of stored settings, which ReadSettings fills in, so a change
 * meant to last must be stored separately.
 */
namespace Farrowby.Game.State;

// What the rest of the game leaves here for one another. It outlives the component, which a new game or a load replaces.
public sealed partial class PersistentScript
{
    /// <summary>
    /// The factory supplies the object with the initial values below. Everything shared sits in
    /// this one object, so a new one would reset all the values together.
    /// </summary>
    private static readonly RunLocal<SharedState> RunShared = new(() => new SharedState());

    public static bool PersistentScriptInitialized
    {
        get => Shared.PersistentScriptInitialized;
        set => Shared.PersistentScriptInitialized = value;
    }
    /// <summary>
    /// The marks from here to JustFinishedGame start as false. Replacing the component does not
    /// reset them, so whoever sets one for a passing state must also clear it.
    /// </summary>
    public static bool SeenLogos { get => Shared.SeenLogos; set => Shared.SeenLogos = value; }
    public static bool IsDisplayingMovie { get => Shared.IsDisplayingMovie; set => Shared.IsDisplayingMovie = value; }
    public static bool InLoadingScene { get => Shared.InLoadingScene; set => Shared.InLoadingScene = value; }
    public static bool InStartScene { get => Shared.InStartScene; set => Shared.InStartScene = value; }
    public static bool StartMenuSeen { get => Shared.StartMenuSeen; set => Shared.StartMenuSeen = value; }
    public static bool DoingRestart { get => Shared.DoingRestart; set => Shared.DoingRestart = value; }
    public static bool JustLoading { get => Shared.JustLoading; set => Shared.JustLoading = value; }
    public static bool GoToStartMenu { get => Shared.GoToStartMenu; set => Shared.GoToStartMenu = value; }
    public static bool JustFinishedGame { get => Shared.JustFinishedGame; set => Shared.JustFinishedGame = value; }

    public static int CurrentSelectabilityLevel
    {
        get => Shared.CurrentSelectabilityLevel;
        set => Shared.CurrentSelectabilityLevel = value;
    }
    public static int SelectabilityGreaterEqual
    {
        get => Shared.SelectabilityGreaterEqual;
        set => Shared.SelectabilityGreaterEqual = value;
    }
    public static bool doesNotKnowHints { get => Shared.doesNotKnowHints; set => Shared.doesNotKnowHints = value; }
    /// <summary>
    /// Overrides the hardware: while this is true, GamePadConnected is false even with a pad
    /// plugged in.
    /// </summary>
    public static bool DeactivateGamePad { get => Shared.DeactivateGamePad; set => Shared.DeactivateGamePad = value; }

    public static bool UseVignette { get => Shared.UseVignette; set => Shared.UseVignette = value; }
    public static bool UseBloom { get => Shared.UseBloom; set => Shared.UseBloom = value; }
    public static bool IsHighQualityPlatform { get => Shared.IsHighQualityPlatform; set => Shared.IsHighQualityPlatform = value; }
    public static bool IsVeryHighQualityPlatform
    {
        get => Shared.IsVeryHighQualityPlatform;
        set => Shared.IsVeryHighQualityPlatform = value;
    }
    public static bool Tablet { get => Shared.Tablet; set => Shared.Tablet = value; }
    /// <summary>
    /// The result of the last DetermineScreenSize, which combines the measured screen with the
    /// LargeButtons option. A value set by hand lasts only until the next call.
    /// </summary>
    public static bool VerySmallScreen { get => Shared.VerySmallScreen; set => Shared.VerySmallScreen = value; }
    /// <summary>
    /// A request left for another part of the game: the LargeButtons setter raises it, and it stays
    /// raised until someone sets it to false.
    /// </summary>
    public static bool RecheckFrameScaler { get => Shared.RecheckFrameScaler; set => Shared.RecheckFrameScaler = value; }

    /// <summary>
    /// A copy that ReadSettings makes of the stored option. Setting it here takes effect for
    /// readers of this property but is overwritten by the next ReadSettings unless the option was
    /// stored too.
    /// </summary>
    public static bool AntiShake { get => Shared.AntiShake; set => Shared.AntiShake = value; }
    public static bool EnableEnglishVoiceOver
    {
        get => Shared.EnableEnglishVoiceOver;
        set => Shared.EnableEnglishVoiceOver = value;
    }
    /// <summary>
    /// The player's side of the picker override. It takes effect in ReadSettings only together with
    /// PickerOverridePlatformIsActive, the platform's side.
    /// </summary>
    public static bool EnablePickerOverride { get => Shared.EnablePickerOverride; set => Shared.EnablePickerOverride = value; }
    public static bool PickerOverridePlatformIsActive
    {
        get => Shared.PickerOverridePlatformIsActive;
        set => Shared.PickerOverridePlatformIsActive = value;
    }
    /// <summary>
    /// Counted in steps up to FullVolume, not as a share. SetMusicVolTo expects a share from 0 to
    /// 1, so divide by FullVolume first: step 5 becomes 0.5. Passed on undivided, every step above
    /// 1 would be ignored.
    /// </summary>
    public static int VolumeMusic { get => Shared.VolumeMusic; set => Shared.VolumeMusic = value; }
    public static int VolumeSound { get => Shared.VolumeSound; set => Shared.VolumeSound = value; }
    /// <summary>
    /// ReadSettings copies the stored number unchanged, so this keeps its full value where the
    /// neighbouring options are reduced to true or false.
    /// </summary>
    public static int UseReplacementFont { get => Shared.UseReplacementFont; set => Shared.UseReplacementFont = value; }
    public static bool CommentsEnabled { get => Shared.CommentsEnabled; set => Shared.CommentsEnabled = value; }
    public static bool CommentsShouldBlink { get => Shared.CommentsShouldBlink; set => Shared.CommentsShouldBlink = value; }

    public static bool SlowInternet { get => Shared.SlowInternet; set => Shared.SlowInternet = value; }
    public static bool NoInternet { get => Shared.NoInternet; set => Shared.NoInternet = value; }
    public static int AllowedPingTime { get => Shared.AllowedPingTime; set => Shared.AllowedPingTime = value; }
    public static string otherBanner { get => Shared.otherBanner; set => Shared.otherBanner = value; }

    /// <summary>
    /// Every property above goes through this, so none of them holds state of its own.
    /// </summary>
    private static SharedState Shared => RunShared.Value;

    /// <summary>
    /// The fields carry the values that count before anyone writes. A new shared value needs a
    /// field here and a static property above; without an initializer it starts as false or 0, so
    /// give it one where that would be the wrong start.
    /// </summary>
    private sealed class SharedState
    {
        public bool PersistentScriptInitialized;
        public bool SeenLogos;
        public bool IsDisplayingMovie;
        public bool InLoadingScene;
        public bool InStartScene;
        public bool StartMenuSeen;
        public bool DoingRestart;
        public bool JustLoading;
        public bool GoToStartMenu;
        public bool JustFinishedGame;
        public int CurrentSelectabilityLevel;
        public int SelectabilityGreaterEqual;
        public bool doesNotKnowHints;
        public bool DeactivateGamePad;
        public bool UseVignette;
        public bool UseBloom;
        public bool IsHighQualityPlatform;
        public bool IsVeryHighQualityPlatform;
        public bool Tablet;
        public bool VerySmallScreen;
        public bool RecheckFrameScaler;
        public bool AntiShake;
        public bool EnableEnglishVoiceOver;
        public bool EnablePickerOverride;
        public bool PickerOverridePlatformIsActive;
        /// <summary>
        /// Full until the settings are read, the same default that ReadSettings uses, so a device
        /// without a stored volume sees no change at that moment.
        /// </summary>
        public int VolumeMusic = FullVolume;
        public int VolumeSound = FullVolume;
        public int UseReplacementFont;
        /// <summary>
        /// Both comment marks start as true, so comments are on and may blink until someone turns
        /// them off.
        /// </summary>
        public bool CommentsEnabled = true;
        public bool CommentsShouldBlink = true;
        public bool SlowInternet;
        public bool NoInternet;
        public int AllowedPingTime = 2000;
        /// <summary>
        /// Starts as empty text rather than null, so readers can use it without a null check before
        /// a banner is named.
        /// </summary>
        public string otherBanner = "";
    }
}
