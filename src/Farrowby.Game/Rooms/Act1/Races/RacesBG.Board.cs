/*
 * Runs a race on the board and reads out its result. MoveSliders takes the outcome from Race,
 * starts the heads and schedules ReadWinner and Rewind by time, so the winner is settled before
 * anything moves. ReadWinner announces it from the winner field, and Rewind brings the heads back
 * and checks for the achievement. Touch is blocked at the start and given back at the end of
 * Announce.
 */
namespace Farrowby.Game.Rooms.Act1.Races;

// The race as the board shows it, and the reading of its result.
public sealed partial class RacesBG
{
    private const int AskForARace = 9;
    private const float RewindSeconds = 3;

    /// <summary>The board slants away from the viewer, so the racers shrink towards the post.</summary>
    private static readonly Vector3 SizeAtFinish = new(0.8f, 0.8f, 1);

    /// <summary>
    /// Listed from the top lane down, each with the name of its slider head and its two ends on the
    /// board.
    /// </summary>
    private static readonly Lane[] Lanes =
    [
        new(Racer.Fou, "SliderFou", new(-2.66f, 2.15f), new(1.58f, 1.03f)),
        new(Racer.Cavendish, "SliderCavendish", new(-2.77f, 1.42f), new(1.44f, 0.47f)),
        new(Racer.Habernara, "SliderHabernara", new(-2.91f, 0.71f), new(1.25f, 0)),
        new(Racer.WoeBeGone, "SliderWoebegone", new(-3.01f, -0.15f), new(1.19f, -0.61f)),
    ];

    /// <summary>
    /// Carries the result from MoveSliders to the delayed ReadWinner; while null, ReadWinner
    /// announces nothing.
    /// </summary>
    private Racer? winner;

    public void MoveSliders()
    {
        theCalls.BlockTouchEventsLong();
        theCalls.ActivateSoundLoop(RacesObjects.Sliders);
        Animate(RacesObjects.Bystanders, "ModifiedIdle");
        Animate(RacesObjects.Odile, "ModifiedIdle");

        // Read once, so that the slides, the winner and both delays agree. With nothing done to
        // the runners, Habernara wins in 3, the result comes at 3.5 and the rewind at 7. With all
        // three tampered with, WoeBeGone wins in 6.5, the result comes at 7 and the rewind at
        // 10.1.
        var race = Race.AsThingsStand;
        // A doped Fou has an infinite time and is left out, so his head stays at the start.
        foreach (var lane in Lanes.Where(lane => float.IsFinite(race.SecondsOf(lane.Racer))))
        {
            Slide(lane, lane.Finish, SizeAtFinish, race.SecondsOf(lane.Racer));
        }

        winner = race.Winner;
        SetFlag(RacesFlags.WonARace(race.Winner));
        CallAfter(nameof(ReadWinner), race.SecondsToResult);
        // The rewind must come after the slowest finite time, or it would cut a slide short: a hot
        // Cavendish takes 10 and the rewind waits 10.1.
        CallAfter(nameof(Rewind), race.SecondsToRewind);
    }

    public void ReadWinner()
    {
        switch (winner)
        {
            case Racer.Fou:
                Announce(nameof(FunctionCalls.PlayYeahFromAudioFolder), 3293);
                break;
            case Racer.Cavendish:
                Announce(nameof(FunctionCalls.PlayYeahFromAudioFolder), 3294);
                break;
            case Racer.Habernara:
                Announce(nameof(FunctionCalls.PlayHabernaraFromAudioFolder), 3295);
                break;
            case Racer.WoeBeGone:
                SetFlag(Flags.AdmiralWonRace);
                MakeVisible(RacesObjects.WoeBeGonesWin);
                // Takes the request for a race out of Lucky's dialogue, since the story's race is
                // now won.
                DisableNumberInDialogue(RacesObjects.LuckyDialogue, AskForARace);
                Announce(nameof(FunctionCalls.PlayYeahFromAudioFolder), 3296, 3297, 3298);
                break;
        }
    }

    public void Rewind()
    {
        theCalls.DeactivateSoundLoop(RacesObjects.Sliders);
        foreach (var lane in Lanes)
        {
            Slide(lane, lane.Start, Vector3.One, RewindSeconds);
        }

        // The wins add up over separate races. Cavendish, for one, wins only with Fou doped and
        // Habernara shod while he himself is not hot: 5 against 6.5 and 8.5.
        if (Lanes.All(lane => GetFlag(RacesFlags.WonARace(lane.Racer))))
        {
            QueueReportAchievement(Achievements.HedgeYourBets);
        }
    }

    private void Slide(Lane lane, Vector2 to, Vector3 size, float seconds)
    {
        // A head without a MoveObject is skipped and the other lanes still run.
        if (World.Expect(lane.Head)?.Get<MoveObject>() is { } head)
        {
            head.SetTargetPosition(new Vector3(to, Depth.Background), seconds);
            head.SetTargetSize(size, seconds);
            head.Unsuspend();
        }
    }

    private void Announce(string cheer, params ReadOnlySpan<int> lines)
    {
        // Blocks at once, and the next call blocks again when the queue reaches it, so touch stays
        // off through the announcement.
        theCalls.BlockTouchEvents();
        QBlockTouch();
        QAnimForObjectName("Interact", RacesObjects.Bystanders);
        QInvokeFunctionCalls(cheer);
        QWait(0.5f);
        QPose(RacesObjects.Bystanders, "SecondModifiedIdle", 0.1f);
        QPose(RacesObjects.Odile, "SecondModifiedIdle", 0.1f);
        QPose(RacesObjects.Lucky, "ModifiedTalk", 0.1f);
        QAnimForObjectName("Interact", RacesObjects.Speakers);
        Say(lines);
        QPose(RacesObjects.Speakers, "Idle", 0.5f);
        QAnimForObjectName("ModifiedIdle", RacesObjects.Lucky);
        QUnblockTouch();
    }

    private sealed record Lane(Racer Racer, string Head, Vector2 Start, Vector2 Finish);
}
