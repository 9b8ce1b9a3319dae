namespace Farrowby.Game.State;

/// <summary>
/// What a platform can do, fixed for a whole run and read through the switches of <see cref="PersistentScript"/>.
/// </summary>
public sealed record PlatformProfile
{
    /// <summary>A phone or tablet: touch first, with gamepad and keyboard as extras.</summary>
    public static PlatformProfile Handheld { get; } = new();

    /// <summary>
    /// A window with a mouse: hover labels, cursors, movies inside the scene and a Quit button. Every switch is written out, with
    /// why the desktop has it so; several stay as the handheld has them because the desktop game was made from it.
    /// </summary>
    public static PlatformProfile Desktop { get; } = new()
    {
        // A mouse points before it clicks: hover labels and cursors, and a right click to look.
        TouchPlatform = false,
        HasMousePlatform = true,

        // The desktop keeps the handheld's way of storing games and settings, its screen-size effects, its quality scale and
        // its short walk back to the title after the credits: that is what the places that ask this choose, nothing of
        // phones as such.
        MobilePlatform = true,

        // The same online hosts as the handheld: none, until a build names them.
        Online = Handheld.Online,

        // Pads and keys are both at hand on a desktop.
        GamePadPlatform = true,
        KeyboardPlatform = true,

        // The extras keep their page of the other games, as on the handheld; no banner loads without CanBannersBeLoaded.
        BannerPlatform = true,
        CanBannersBeLoaded = false,

        // The volcano is played in two halves, which the credits and the extras' replays follow as well.
        LoadSmallerLevelsPlatform = true,

        // A window can be closed, so the title has a Quit button.
        NoExitPlatform = false,

        // Movies play inside the scene, under the game's own controls, and the races' film does not stop the room.
        MobileMoviePlatform = false,
        BlockingVideoPlatform = false,
        NewVideoPlayerPlatform = true,
        MovieTexturePlatform = false,
        SwitchMoviePlatform = false,

        // The lights and text are tuned for the gamma of the handheld's screens, which the desktop's art was drawn for.
        NonLinearGammaPlatform = true,

        // The settings offer the three qualities, and a first run starts at the best.
        QualityChoicePlatform = true,
        FirstQualityLevel = Quality.Best,

        // No console: the system pointer shows, the loading screen has no console's notice and focus follows the mouse.
        ConsolePlatform = false,
        GamePadPrimaryInputPlatform = false,
        SteamDeck = false,

        // No splash, news or online wait at start; a test turns these on to prove them.
        SplashPlatform = false,
        NewsPlatform = false,
        RequiresAsyncLoading = false,

        // Games are kept in the preference store, as on the handheld; tests turn the JSON files on.
        FileBackedSaves = false,

        // The examine button is there, and screenshots of a save are taken as they are.
        NoExamineButton = false,
        ScreenshotBugPlatform = false,

        // Full frame rate until the player asks to save power.
        PowerSaverMode = false,

        // Read by nothing in the game: kept at the handheld's values so that the two profiles differ only where it matters. Where
        // loading goes by no intermediate level, the sound player's clearing would also let go of every resource that nothing
        // holds; here clips are decoded only while heard and the draw list lets go of unused pictures at every change of scene,
        // so that clearing would have nothing left to free. A finger hides the mouse pointer on every platform that reads
        // touches, so the desktop's touch mode needs no read of its own either.
        LoadIntermediateLevelPlatform = true,
        IntermediateLevelLoadTime = 2f,
        LowerQualityPlatform = true,
        Allows30FpsPlatform = true,
        GetMobileDevice = true,
        GetAndroid = true,
        WindowsPlatformWithTouch = false,
        IsWindows10UserInteractionModeTouch = false,
        InvTextDisabledPlatform = false,
        SwitchDockedOperationMode = false,
        QuickLevelLoadPlatform = false,
        HasAccelerometer = false,
        UsesSRGBCursor = false,
        GetiOS = false,
        IsWindowsMobile = false,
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
    public bool BlockingVideoPlatform { get; init; } = true;
    public bool NonLinearGammaPlatform { get; init; } = true;
    public bool QualityChoicePlatform { get; init; } = true;
    public bool NoExitPlatform { get; init; } = true;
    public bool MobileMoviePlatform { get; init; } = true;

    public bool HasMousePlatform { get; init; }
    public bool ConsolePlatform { get; init; }
    public bool SplashPlatform { get; init; }
    public bool NewsPlatform { get; init; }
    public bool CanBannersBeLoaded { get; init; }
    public bool RequiresAsyncLoading { get; init; }
    public bool GamePadPrimaryInputPlatform { get; init; }
    public bool ScreenshotBugPlatform { get; init; }
    public bool NoExamineButton { get; init; }
    public bool SteamDeck { get; init; }
    public bool MovieTexturePlatform { get; init; }
    public bool SwitchMoviePlatform { get; init; }
    public bool NewVideoPlayerPlatform { get; init; }
    public bool PowerSaverMode { get; init; }

    // Nothing in the game reads these, on the desktop or the handheld: no platform that the game runs on asks them, and the two
    // that would steer the engine (freeing resources on leaving a room, hiding the pointer in touch mode) are answered by it
    // already. They are the remaining names of the platform switches, which PersistentScript still answers.
    [NotOnTheDesktop]
    public bool LoadIntermediateLevelPlatform { get; init; } = true;

    [NotOnTheDesktop]
    public bool LowerQualityPlatform { get; init; } = true;

    [NotOnTheDesktop]
    public bool Allows30FpsPlatform { get; init; } = true;

    [NotOnTheDesktop]
    public bool GetMobileDevice { get; init; } = true;

    [NotOnTheDesktop]
    public bool GetAndroid { get; init; } = true;

    [NotOnTheDesktop]
    public float IntermediateLevelLoadTime { get; init; } = 2f;

    [NotOnTheDesktop]
    public bool WindowsPlatformWithTouch { get; init; }

    [NotOnTheDesktop]
    public bool IsWindows10UserInteractionModeTouch { get; init; }

    [NotOnTheDesktop]
    public bool InvTextDisabledPlatform { get; init; }

    [NotOnTheDesktop]
    public bool SwitchDockedOperationMode { get; init; }

    [NotOnTheDesktop]
    public bool QuickLevelLoadPlatform { get; init; }

    [NotOnTheDesktop]
    public bool HasAccelerometer { get; init; }

    [NotOnTheDesktop]
    public bool UsesSRGBCursor { get; init; }

    [NotOnTheDesktop]
    public bool GetiOS { get; init; }

    [NotOnTheDesktop]
    public bool IsWindowsMobile { get; init; }
}
