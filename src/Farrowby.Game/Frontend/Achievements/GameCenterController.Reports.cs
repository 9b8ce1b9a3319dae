namespace Farrowby.Game.Frontend;

public sealed partial class GameCenterController
{
    private const double Complete = 100;

    private IReadOnlyList<Achievement> theAchievements = [];

    public bool AchievementsLoaded { get; private set; }

    /// <summary>The service's identifier of an achievement; empty for a name that is none.</summary>
    public static string ReplaceAchievementiOSToAndroid(string achievementName) => Achievements.All.Contains(achievementName)
        ? PersistentScript.Profile.Online.AchievementIdentifiers.GetValueOrDefault(achievementName, achievementName)
            .Replace(' ', '_')
        : "";

    /// <summary>The name behind an identifier, or the identifier itself when it is unknown.</summary>
    public static string SearchAchievementAndroid(string identifier) =>
        Achievements.All.FirstOrDefault(name => ReplaceAchievementiOSToAndroid(name) == identifier, identifier);

    /// <summary>A report made while signed out is dropped; its mark sends it after the next sign-in.</summary>
    public void ReportAchievement(string achievementName, string localizedName = "")
    {
        World.Log.Info($"reporting {achievementName} {AuthenticationWorked} {GameCenterActivated}");
        var id = ReplaceAchievementiOSToAndroid(achievementName);
        if (IsGameCenterActive() && id.Length > 0 && !theAchievements.Any(known => known.Id == id && known.Completed))
        {
            Service.Report(id, Complete, LogRefusal);
        }
    }

    public void ProcessAchievementDescriptions(IReadOnlyList<Achievement> achievements)
    {
        AchievementsLoaded |= achievements.Count > 0;
        if (achievements.Count == 0)
        {
            World.Log.Info("Error: no achievements found");
        }
    }

    public void ProcessLoadedAchievements(IReadOnlyList<Achievement> achievements)
    {
        ProcessAchievementDescriptions(achievements);
        if (achievements.Count == 0)
        {
            return;
        }

        theAchievements = achievements;
        var earned = achievements.Where(known => known.Completed || Achievements.IsMarked(NameOf(known))).Select(NameOf).ToList();
        var onlyTheLastIsMissing = Achievements.All.Except(earned).SequenceEqual([Achievements.Timewaster]);
        if (onlyTheLastIsMissing && !Achievements.IsMarked(Achievements.Timewaster))
        {
            Achievements.Mark(Achievements.Timewaster);
            earned.Add(Achievements.Timewaster);
        }

        earned.ForEach(name => ReportAchievement(name));
    }

    /// <summary>Marks have always been kept under their achievements' names, so there are none to move.</summary>
    public void SanitizeOldAchievments() { }

    /// <summary>No store of this build keeps achievements apart from its sign-in.</summary>
    public void LoadAchievementsForEOS() { }

    private static string NameOf(Achievement achievement) => SearchAchievementAndroid(achievement.Id).Replace('_', ' ');

    private void LogRefusal(bool taken)
    {
        if (!taken)
        {
            World.Log.Info("Failed to report achievement");
        }
    }
}
