namespace Farrowby.Game.Interaction;

// Achievements and commentary. An achievement's mark belongs to the installation, the count to the running game.
public sealed partial class FunctionCalls
{
    private const string AllOthersEarned = "Timewaster";

    public void ReportAchievement(string nameOfA)
    {
        var active = GameCenterController.IsGameCenterActive();
        World.Log.Info($"trying to report {nameOfA} {active}");
        if (active)
        {
            Get<GameCenterController>()?.ReportAchievement(nameOfA, localizedName: false);
        }
    }

    public void QueueReportAchievement(string aName)
    {
        if (IsEarned(aName))
        {
            World.Log.Info($"{aName} reported before");
            return;
        }

        SetValueForSetting(Flags.NoOfAchievements, GetValueForSetting(Flags.NoOfAchievements) + 1);
        TFPlayerPrefs.GeneralSetInt(MarkOf(aName), 1);
        if (GameCenterController.GetGameCenterActiveStatic())
        {
            Enqueue(new AnimationStep { achievementName = aName, timeAfterStart = 2 });
        }

        if (aName != AllOthersEarned && GameCenterController.AchievementNames.All(name => name == AllOthersEarned || IsEarned(name)))
        {
            World.Log.Info("19 Achievements");
            SetFlag(Flags.JustReportingAch);
            QueueReportAchievement(AllOthersEarned);
        }
    }

    public void QueueAddCommentary(string commentID) => Enqueue(new AnimationStep { commentaryID = commentID });

    private static string MarkOf(string achievement) => "reportAchievement_" + achievement;

    private static bool IsEarned(string achievement) => TFPlayerPrefs.GeneralGetInt(MarkOf(achievement), 0) != 0;
}
