/*
 * Runs WoeBeGone's side of the bargain. Interact records the meeting, then picks one of four
 * scenes: basking or paying up after the race is won, a progress report once his three rivals are
 * slowed, and otherwise his dialogue, where the race is still to be fixed.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>WoeBeGone, the slowest racer, who would give his shilling to win once.</summary>
public sealed class StallsWoeBeGoneScript : StallsRacer
{
    private static readonly Vector3 BesideHim = OnFloor(3.17f, -5.44f);

    /// <summary>
    /// One rival left alone is enough to make this false: with Fou doped and Cavendish hot but
    /// Habernara unshod, Interact still opens the dialogue.
    /// </summary>
    private bool RivalsAreSeenTo => GetFlag(Flags.FouDoped) && GetFlag(Flags.CavendishHot) && GetFlag(Flags.HabernaraShoed);

    public override void Examine() => TurnAndSay(RaceIsWon ? 4794 : 2713);

    public override void Interact()
    {
        SetFlag(Flags.MetWoeBeGone);
        // These flags are set at once and not queued, so they are in place before the dialogue
        // below opens.
        if (GetFlag(Flags.NeedKingsShilling) && GetFlag(StallsFlags.EndSoli))
        {
            SetFlag(StallsFlags.ShillingWoeBeGone);
        }

        // Holding the shilling tells the two scenes after the race apart, so this test must
        // precede the plain RaceIsWon one.
        if (RaceIsWon && ObjectIsInInventory(ItemNames.Shilling))
        {
            HearHimBask();
        }
        else if (RaceIsWon)
        {
            CollectShilling();
        }
        else if (RivalsAreSeenTo)
        {
            ReportProgress();
        }
        else
        {
            BeginSceneAt(BesideHim, "RightDownward");
            // Touch is given back before the dialogue starts, not after it as in the scripted
            // scenes.
            QUnblockTouch();
            QDoDialogue("dWoebegone_root");
        }
    }

    private void ReportProgress()
    {
        BeginSceneAt(BesideHim, "RightDownward");
        QAnimForObject("ModifiedIdle", Owner);
        Say(2714, 2715, 2716);
        QWait(0.2f);
        QAnimForObject("SecondModifiedIdle", Owner);
        QUnblockTouch();
    }

    private void CollectShilling()
    {
        BeginSceneAt(OnFloor(2.48f, -5.22f), "RightDownward");
        QAnimForObject("ModifiedIdle", Owner);
        QWait(0.1f);
        Say(2717, 2718, 2719, 2720, 2721);
        QWait(0.2f);
        QAnimForObject("Interact", Owner);
        QWait(0.5f);
        QAnimForProtagonist("Interact");
        CollectToInventory(ItemNames.Shilling);
        QSetFlag(StallsFlags.HasCollectedShilling);
        QWait(2);
        Say(2722);
        QAnimForObject("ModifiedAppear", Owner);
        QUnblockTouch();
    }

    private void HearHimBask()
    {
        BeginSceneAt(BesideHim, "RightDownward");
        QAnimForObject("ModifiedIdle", Owner);
        Say(2723);
        QWait(1.5f);
        QAnimForObject("ModifiedAppear", Owner);
        QUnblockTouch();
    }
}
