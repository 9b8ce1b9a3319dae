/*
 * Signs in when the component starts and tries again after a failure, then loads the service's
 * achievements and hands them to ProcessLoadedAchievements, which reports the earned ones. Two
 * conditions govern a report: the player's stored switch, and SignedIn, which is static so that
 * the static queries can answer without a controller. OnStart defines the achievements at the
 * service before it signs in.
 */
namespace Farrowby.Game.Frontend;

/// <summary>Signs the player in to the achievement service and reports what has been earned.</summary>
public sealed partial class GameCenterController : Component
{
    private const string Stamps = "interface/stamps.svg";
    private const int FirstDescription = 7551;
    private const int QuickRetries = 5;
    private const float QuickRetrySeconds = 3;
    private const float SlowRetrySeconds = 120;

    private static readonly RunLocal<bool> SignedIn = new();

    private int loginCounter;

    public static bool AuthenticationWorked => SignedIn.Value;

    /// <summary>The player's switch for the service.</summary>
    public static bool GameCenterActivated => PersistentScript.IsGameCenterActivatedStatic();

    private static IAchievementService Service => World.Current.Services.Achievements;

    public static bool IsGameCenterActive() => GameCenterActivated && AuthenticationWorked;

    public static bool GetGameCenterActiveStatic() => GameCenterActivated;

    public static bool GameCenterStillActiveStatic() => Service.IsSignedIn;

    public bool GetGameCenterActive() => GameCenterActivated;

    public bool GameCenterStillActive() => GameCenterStillActiveStatic();

    public bool IsKindle() => World.Services.Device.Maker.Contains("amazon", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The switch is stored first because DoLogin reads it; with false, DoLogin returns without
    /// signing in.
    /// </summary>
    public void SetGameCenterActivated(bool active)
    {
        PersistentScript.SetGameCenterActiveStatic(active);
        if (!AuthenticationWorked)
        {
            DoLogin();
        }
    }

    /// <summary>
    /// Forgets the sign-in as well, so that switching on again gets past the check in
    /// SetGameCenterActivated and signs in anew.
    /// </summary>
    public void DeactivateGameCenter()
    {
        PersistentScript.SetGameCenterActiveStatic(false);
        SignedIn.Value = false;
    }

    public void ShowAchievementUI()
    {
        // TryShowList returns false where the service shows no list of its own, and the game's
        // album opens instead.
        if (GameCenterActivated && !Service.TryShowList())
        {
            TFGUI.CurrentOverlay?.TryPushOverlay(Overlays.Achievements);
        }
    }

    public void DoLogin()
    {
        if (GameCenterActivated && !IsKindle())
        {
            Service.SignIn(ProcessAuthentication);
        }
    }

    public void ProcessAuthentication(bool success)
    {
        SignedIn.Value = success && Service.IsReachable;
        if (AuthenticationWorked)
        {
            World.Log.Info("Authenticated, checking achievements");
            Service.Load(ProcessLoadedAchievements);
            return;
        }

        World.Log.Info($"Failed to authenticate {success} {World.Services.Web.Reachability}");
        // The answer comes through a callback, by which time this component may be gone and could
        // not run a retry.
        if (this.IsAlive() && PersistentScript.me is not null)
        {
            // The count is compared before it grows: failures one to five wait 3 seconds, the
            // sixth and later ones 120. DoLogin looks at the switch again, so a retry that falls
            // due after switching off ends the chain.
            CallAfter(nameof(DoLogin), loginCounter++ < QuickRetries ? QuickRetrySeconds : SlowRetrySeconds);
        }
    }

    protected override void OnCreated() => Owner.KeepAcrossLevels();

    protected override void OnStart()
    {
        World.Find("SteamControllerObject")?.Active = false;
        Service.Define(Achievements.All.Select(Describe));
        DoLogin();
    }

    /// <summary>
    /// The index is the place in Achievements.All and picks the description's line; a missing line
    /// gives an empty text, a missing sheet no emblem.
    /// </summary>
    private Achievement Describe(string name, int index) => new(ReplaceAchievementiOSToAndroid(name), name)
    {
        Description = InterfaceText.Lookup(FirstDescription + index) ?? "",
        Emblem = World.Content.FindFile(Stamps) is { } sheet ? World.Content.Load<Picture>(sheet, StampOf(name)) : null,
    };

    private static string StampOf(string name) => string.Join('-', name.Split(' ').Select(Slug.Of));
}
