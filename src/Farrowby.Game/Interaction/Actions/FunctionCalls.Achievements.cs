/*
 * Reports each achievement once: QueueReportAchievement marks it, raises the count and, if the
 * game center is active, queues the report. It then checks whether the achievement for having all
 * others has been earned too.
 */
namespace Farrowby.Game.Interaction;

// Achievements and commentary. An achievement's mark belongs to the installation, the count to the running game.
public sealed partial class FunctionCalls
{
    public void ReportAchievement(string nameOfA)
    {
        var active = GameCenterController.IsGameCenterActive();
        World.Log.Info($"trying to report {nameOfA} {active}");
        if (active)
        {
            Get<GameCenterController>()?.ReportAchievement(nameOfA);
        }
    }

    public void QueueReportAchievement(string aName)
    {
        if (Achievements.IsMarked(aName))
        {
            World.Log.Info($"{aName} reported before");
            return;
        }

        SetValueForSetting(Flags.NoOfAchievements, GetValueForSetting(Flags.NoOfAchievements) + 1);
        // Must precede the check below, which counts this mark. The mark is set even when nothing
        // can be reported.
        Achievements.Mark(aName);
        if (GameCenterController.GetGameCenterActiveStatic())
        {
            Enqueue(new AnimationStep { achievementName = aName, timeAfterStart = 2 });
        }

        QueueTimewasterIfDue();
    }

    /// <summary>
    /// Calls back into QueueReportAchievement, which marks Timewaster and comes here again; that
    /// mark then ends the recursion.
    /// </summary>
    public void QueueTimewasterIfDue()
    {
        if (!Achievements.IsMarked(Achievements.Timewaster) && Achievements.AllOthersMarked())
        {
            World.Log.Info("19 Achievements");
            SetFlag(Flags.JustReportingAch);
            QueueReportAchievement(Achievements.Timewaster);
        }
    }

    public void QueueAddCommentary(string commentID) => Enqueue(new AnimationStep { commentaryID = commentID });
}
