/*
 * Answers what the current device can do. Most answers are passed on from the PlatformProfile in
 * Profile, so replacing the profile changes them at once. Others are worked out here: game pad use
 * from the shared DeactivateGamePad and the input module, low memory from the device's reported
 * figures, and power saving from the player's stored choice with the profile as fallback.
 */
namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    /// <summary>
    /// A report below this is taken as no usable figure, not as a tiny memory.
    /// </summary>
    private const int LeastReportedMegabytes = 6;
    private const int EnoughMegabytes = 512;

    /// <summary>
    /// Starts as the desktop profile, so questions asked before another profile is set get desktop
    /// answers.
    /// </summary>
    private static readonly RunLocal<PlatformProfile> RunProfile = new(() => PlatformProfile.Desktop);
    /// <summary>
    /// Null means not looked up yet; true and false are both final answers.
    /// </summary>
    private static readonly RunLocal<bool?> GameCircleFound = new();

    public static PlatformProfile Profile
    {
        get => RunProfile.Value;
        internal set => RunProfile.Value = value;
    }

    public static bool TouchPlatform => Profile.TouchPlatform;
    public static bool MobilePlatform => Profile.MobilePlatform;

    /// <summary>
    /// Depends on VerySmallScreen, which DetermineScreenSize works out; before that call it shows
    /// only the shared value's initial false.
    /// </summary>
    public static bool VerySmallMobile => MobilePlatform && VerySmallScreen;
    public static bool GamePadPlatform => Profile.GamePadPlatform;
    public static bool KeyboardPlatform => Profile.KeyboardPlatform;
    public static bool BannerPlatform => Profile.BannerPlatform;
    public static bool LoadSmallerLevelsPlatform => Profile.LoadSmallerLevelsPlatform;
    public static bool LoadIntermediateLevelPlatform => Profile.LoadIntermediateLevelPlatform;
    public static bool BlockingVideoPlatform => Profile.BlockingVideoPlatform;
    public static bool NonLinearGammaPlatform => Profile.NonLinearGammaPlatform;
    public static bool QualityChoicePlatform => Profile.QualityChoicePlatform;
    public static bool NoExitPlatform => Profile.NoExitPlatform;
    public static bool MobileMoviePlatform => Profile.MobileMoviePlatform;
    public static bool LowerQualityPlatform => Profile.LowerQualityPlatform;
    public static bool Allows30FpsPlatform => Profile.Allows30FpsPlatform;
    public static bool GetMobileDevice => Profile.GetMobileDevice;
    public static bool GetAndroid => Profile.GetAndroid;
    public static bool HasMousePlatform => Profile.HasMousePlatform;
    public static bool ConsolePlatform => Profile.ConsolePlatform;
    public static bool SplashPlatform => Profile.SplashPlatform;
    public static bool NewsPlatform => Profile.NewsPlatform;
    public static bool CanBannersBeLoaded => Profile.CanBannersBeLoaded;
    public static bool RequiresAsyncLoading => Profile.RequiresAsyncLoading;
    public static bool GamePadPrimaryInputPlatform => Profile.GamePadPrimaryInputPlatform;
    public static bool WindowsPlatformWithTouch => Profile.WindowsPlatformWithTouch;
    public static bool IsWindows10UserInteractionModeTouch => Profile.IsWindows10UserInteractionModeTouch;
    public static bool ScreenshotBugPlatform => Profile.ScreenshotBugPlatform;
    public static bool NoExamineButton => Profile.NoExamineButton;
    public static bool SteamDeck => Profile.SteamDeck;
    public static bool MovieTexturePlatform => Profile.MovieTexturePlatform;
    public static bool SwitchMoviePlatform => Profile.SwitchMoviePlatform;
    public static bool NewVideoPlayerPlatform => Profile.NewVideoPlayerPlatform;
    public static bool InvTextDisabledPlatform => Profile.InvTextDisabledPlatform;
    public static bool SwitchDockedOperationMode => Profile.SwitchDockedOperationMode;
    public static bool QuickLevelLoadPlatform => Profile.QuickLevelLoadPlatform;
    public static bool HasAccelerometer => Profile.HasAccelerometer;
    public static bool UsesSRGBCursor => Profile.UsesSRGBCursor;
    public static bool GetiOS => Profile.GetiOS;
    public static bool IsWindowsMobile => Profile.IsWindowsMobile;
    public static float IntermediateLevelLoadTime => Profile.IntermediateLevelLoadTime;

    /// <summary>The platform decides whether power is saved, until the player does.</summary>
    public static bool PowerSaverMode
    {
        // The profile's value is only the default of the read and is not stored, so it stops
        // counting once a choice has been written, even if the profile changes later.
        get => TFPlayerPrefs.GeneralGetFlag(SettingKeys.PowerSaver, Profile.PowerSaverMode);
        set => TFPlayerPrefs.GeneralSetFlag(SettingKeys.PowerSaver, value);
    }

    public static bool GamePadActivated => !DeactivateGamePad;
    public static bool GamePadConnectable => !DeactivateGamePad;
    /// <summary>
    /// The input module is asked only while the pad is not deactivated. Setting DeactivateGamePad
    /// therefore also turns off OnTVPlatform and GamePadCurrentlyActive, which build on this.
    /// </summary>
    public static bool GamePadConnected => GamePadActivated && TFConsoleInputModule.GamePadFound();
    public static bool OnTVPlatform => GamePadConnected;
    /// <summary>
    /// Narrower than GamePadConnected: a pad that is plugged in but was not used recently gives
    /// false.
    /// </summary>
    public static bool GamePadCurrentlyActive => GamePadConnected && TFConsoleInputModule.recentlyUsedPad;

    /// <summary>
    /// Searches the world on the first question and keeps the answer, also when nothing was found.
    /// An object of that name that appears later is not noticed, so the first question must come
    /// after it could exist.
    /// </summary>
    public static bool AmazonKindle => GameCircleFound.Value ??= World.Current.Find("GameCircleManager") is not null;

    public static bool LowQualityDevice => LowMemoryDevice;

    /// <summary>
    /// One small figure is enough: 256 megabytes of graphics memory makes the device low even with
    /// 8192 of system memory. A graphics figure of 0 counts as unknown and leaves the decision to
    /// the system memory.
    /// </summary>
    public static bool LowMemoryDevice => IsLittle(Device.GraphicsMemoryMegabytes) || IsLittle(Device.SystemMemoryMegabytes);

    private static DeviceFacts Device => World.Current.Services.Device;

    /// <summary>
    /// True from 6 to 511; 512 is already enough.
    /// </summary>
    private static bool IsLittle(int megabytes) => megabytes is >= LeastReportedMegabytes and < EnoughMegabytes;
}
