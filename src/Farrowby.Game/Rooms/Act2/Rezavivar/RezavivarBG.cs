/*
 * Arranges the cabin from the saved flags and plays Tansy's arrival. RoomStart sets the scene with
 * immediate calls and RoomLoad queues what follows; both branch on IsLaunchDay, so StageLaunch and
 * BeforeMovie run as a pair. HealLearNew and DontHealLear are two endings to the question of
 * Lear's cure, and each leads into LearsTalk.
 */
using static Farrowby.Game.Rooms.Act2.Rezavivar.RezavivarObjects;

namespace Farrowby.Game.Rooms.Act2.Rezavivar;

/// <summary>The cabin of the Rezavivar, where Captain Lear has mislaid who he is.</summary>
public sealed partial class RezavivarBG : BackgroundClassInteractive
{
    private const string Bird = TheZeziruruvScript.BirdName;

    private bool IsLaunchDay => GetValueForSetting(Flags.Cutscene) == Cutscenes.Boarding;

    public void HealLearNew()
    {
        QBlockTouch();
        QSetFlag(Flags.LearCrazy, false);
        Say(824);
        QWait(0.9f);
        QPose(Lear, "Appear", 2);
        // RoomStart picks Lear's animation only on entry, so a cure during the visit has to queue
        // the change itself.
        QAnimForObjectName(Himself, Lear);
        QWait(0.7f);
        Say(825, 826);
        QUnblockTouch();
        QDoDialogue(LearsTalk);
    }

    public void DontHealLear()
    {
        QBlockTouch();
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        QAnimForProtagonist("Sigh");
        Say(828);
        QSetFlag(Flags.LearResearch);
        Say(829, 830);
        QWait(0.2f);
        QAnimForProtagonist("LeftUpward");
        QUnblockTouch();
        QDoDialogue(LearsTalk);
    }

    protected override void RoomStart()
    {
        if (GetFlag(RezavivarFlags.DeskOpen))
        {
            MakeOnlyVisible(Desk);
        }

        if (IsLaunchDay)
        {
            StageLaunch();
        }
        else
        {
            // BeenAboard must still be unset here on a first visit. RoomLoad tests it again for
            // the greeting and only then queues it to be set.
            if (!GetFlag(RezavivarFlags.BeenAboard))
            {
                SetFlag(Flags.LearCrazy);
            }

            Animate(Bird, "RightDownward");
        }

        // Comes after both branches because either may change the flag: a first visit sets it and
        // skips this, launch day clears it and gets here.
        if (!GetFlag(Flags.LearCrazy))
        {
            Animate(Lear, Himself);
        }
    }

    protected override void RoomLoad()
    {
        if (IsLaunchDay)
        {
            BeforeMovie();
            return;
        }

        QBlockTouch();
        MoveTansyToPosition(OnFloor(3.39f, -5.1f));
        if (!GetFlag(RezavivarFlags.BeenAboard))
        {
            QSetFlag(RezavivarFlags.BeenAboard);
            QWait(0.5f);
            Say(3454, 3455);
        }

        QUnblockTouch();
    }
}
