/*
 * Gives the people at the races their replies: Lucky, the gamblers and Odile. What Lucky and Odile
 * say follows from the flags that record the state of the runners and whether WoeBeGone has won.
 */
namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>Lucky, who keeps the bar and calls the races.</summary>
public sealed class RacesLuckyScript() : DescribedHotspot(2671)
{
    public override void Interact()
    {
        SetFlag(Flags.TalkingToLucky);
        MoveTansyToPosition(OnFloor(6.08f, 0.0125f), clearPath: true);
        QAnimForProtagonist("RightUpward");
        QAnimForObjectName("ModifiedIdle", RacesObjects.Lucky);
        // Once WoeBeGone has won, the dialogue is no longer opened, so no further race can be
        // asked for there.
        if (GetFlag(Flags.AdmiralWonRace))
        {
            Say(2672, 2673, 2674);
        }
        else
        {
            QDoDialogue(RacesObjects.LuckyDialogue);
        }
    }
}

/// <summary>The crowd at the rail.</summary>
public sealed class RacesGamblersScript : Racegoer
{
    public override void Examine() => StopAndSay(3311);

    public override void Interact() => StopAndSay(3312);

    private void StopAndSay(int line)
    {
        // Drops any walk under way so that she answers from where she stands.
        theCalls.FindBackgroundClassInteractive()?.ClearPathToTakeAndAnimations();
        TurnAndSay(line);
    }
}

/// <summary>Odile, who is looking for a sure thing.</summary>
public sealed class RacesOdileScript() : Racegoer(4520)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-2.05f, -3.85f), "LeftDownward");
        // Cavendish is not asked about: a shod Habernara and a doped Fou are enough to rouse her,
        // even before any win.
        if (GetFlag(Flags.AdmiralWonRace) || (GetFlag(Flags.HabernaraShoed) && GetFlag(Flags.FouDoped)))
        {
            HearHerSuspicions();
        }
        else
        {
            HearTheForm();
        }

        QueueReportAchievement(Achievements.LocalColour);
        QUnblockTouch();
    }

    private void HearHerSuspicions()
    {
        Say(4519);
        LetHerTurnAway();
        QAnimForProtagonist("Downward");
        QWait(0.5f);
        Say(4518);
    }

    private void HearTheForm()
    {
        // The condition reads as (not yet spoken, or Fou doped). A second talk with Fou undoped
        // gives 4515; a first talk, or any with Fou doped, gives 4514.
        Say(4513, !GetFlag(RacesFlags.SpokenToOdile) || GetFlag(Flags.FouDoped) ? 4514 : 4515);
        if (GetFlag(Flags.MetWoeBeGone))
        {
            Say(4516, 4517);
        }

        LetHerTurnAway();
        // Set after the lines are chosen, so the first talk still counts as the first.
        QSetFlag(RacesFlags.SpokenToOdile);
    }

    private void LetHerTurnAway()
    {
        QWait(0.2f);
        QAnimForObjectName("SecondModifiedIdle", RacesObjects.Odile);
    }
}
