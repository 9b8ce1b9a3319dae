namespace Farrowby.Game.State;

/// <summary>
/// What a platform can do, fixed for a whole run and read through the switches of <see cref="PersistentScript"/>.
/// </summary>
public sealed record PlatformProfile
{
    /// <summary>A phone or tablet: touch first, with gamepad and keyboard as extras.</summary>
    public static PlatformProfile Handheld { get; } = new();

    /// <summary>A window with a mouse: hover labels, cursors, movies inside the scene and a Quit button.</summary>
    public static PlatformProfile Desktop { get; } = Handheld with
    {
        TouchPlatform = false,
        NoExitPlatform = false,
        MobileMoviePlatform = false,
        BlockingVideoPlatform = false,
        HasMousePlatform = true,
        NewVideoPlayerPlatform = true,
        FirstQualityLevel = Quality.Best,
    };

    /// <summary>Keeps the game in JSON files in place of the preference store.</summary>
    public bool FileBackedSaves { get; init; }

    /// <summary>The quality level of a first run; without one the graphics memory decides.</summary>
    public int? FirstQualityLevel { get; init; }

    public OnlineSettings Online { get; init; } = new();

    public bool TouchPlatform { get; init; } = true;
    public bool MobilePlatform { get; init; } = true;
    public bool GamePadPlatform { get; init; } = true;
    public bool KeyboardPlatform { get; init; } = true;
    public bool BannerPlatform { get; init; } = true;
    public bool LoadSmallerLevelsPlatform { get; init; } = true;
    public bool LoadIntermediateLevelPlatform { get; init; } = true;
    public bool BlockingVideoPlatform { get; init; } = true;
    public bool NonLinearGammaPlatform { get; init; } = true;
    public bool QualityChoicePlatform { get; init; } = true;
    public bool NoExitPlatform { get; init; } = true;
    public bool MobileMoviePlatform { get; init; } = true;
    public bool LowerQualityPlatform { get; init; } = true;
    public bool Allows30FpsPlatform { get; init; } = true;
    public bool GetMobileDevice { get; init; } = true;
    public bool GetAndroid { get; init; } = true;
    public float IntermediateLevelLoadTime { get; init; } = 2f;

    public bool HasMousePlatform { get; init; }
    public bool ConsolePlatform { get; init; }
    public bool SplashPlatform { get; init; }
    public bool NewsPlatform { get; init; }
    public bool CanBannersBeLoaded { get; init; }
    public bool RequiresAsyncLoading { get; init; }
    public bool GamePadPrimaryInputPlatform { get; init; }
    public bool WindowsPlatformWithTouch { get; init; }
    public bool IsWindows10UserInteractionModeTouch { get; init; }
    public bool ScreenshotBugPlatform { get; init; }
    public bool NoExamineButton { get; init; }
    public bool SteamDeck { get; init; }
    public bool MovieTexturePlatform { get; init; }
    public bool SwitchMoviePlatform { get; init; }
    public bool NewVideoPlayerPlatform { get; init; }
    public bool InvTextDisabledPlatform { get; init; }
    public bool SwitchDockedOperationMode { get; init; }
    public bool QuickLevelLoadPlatform { get; init; }
    public bool HasAccelerometer { get; init; }
    public bool UsesSRGBCursor { get; init; }
    public bool GetiOS { get; init; }
    public bool IsWindowsMobile { get; init; }
    public bool PowerSaverMode { get; init; }
}
