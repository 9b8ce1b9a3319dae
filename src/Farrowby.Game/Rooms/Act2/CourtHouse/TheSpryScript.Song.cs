/*
 * Plans the minstrel's whole song at once and then plays it against the audio clock.
 * PrepareSequence fills a SprySong with clips and looks, each Add call taking a start time and
 * handing on the next. OnPhysicsStep then has Perform hand clips to the sound sources shortly
 * before they are due and change his look when its time comes. A null song means that he is not
 * performing; breaked means that he must begin again once an overlay has gone.
 */
namespace Farrowby.Game.Rooms.Act2.CourtHouse;

// His song. It keeps to the audio clock, so that its parts join without a gap and his mouth stays in time at any frame rate.
public sealed partial class TheSpryScript
{
    private const string Figure = "Spry";
    private const string PlayedVerses = "playedVersesBySpry";
    private const string ReportedHero = "reportedHero";
    private const int VerseCount = 11;
    private const double BreathBeforeSong = 2.5;
    /// <summary>
    /// A clip starting at 12.5 on the audio clock goes to its source once the clock has passed
    /// 11.5, so that it is waiting there before it must sound.
    /// </summary>
    private const double SchedulingLead = 1;
    private const string FolkVerses = "11,10,11,2,11,1,3,4,5,6,7,8,9,11,9,11,10,11,2,11,1,3,4,5,6,7,8,9,11,10,2,1,3,11";

    private static readonly float[] SubtitleSeconds = [2, 2.5f];

    /// <summary>They take the clips in turn, so that one can be made ready while the other sounds.</summary>
    private List<SoundSource> audioSources = [];
    /// <summary>
    /// Index of the source that takes the next clip. It swaps between 0 and 1, so he needs at least
    /// two sources among his children.
    /// </summary>
    private int flip;
    private SprySong? song;

    /// <summary>An overlay has silenced him, and he begins again when it has gone.</summary>
    private bool breaked;

    public void PrepareSequence()
    {
        // An overlay's end also leads here, so input is held for three seconds at each new
        // beginning, not just on entering the room.
        BlockInputForSeconds(3);
        if (GetFlag(Flags.SprySingingFolk))
        {
            PrepareWinSequence();
        }
        else
        {
            PrepareSequence("");
        }
    }

    /// <summary>Begins the verses listed, as in "3, 1, 11". With no list he goes ten times through the first ten.</summary>
    public void PrepareSequence(string sequence)
    {
        // The old song must go first, or its clips would sound on under the new one.
        Silence();
        breaked = false;
        song = new SprySong(LoadClip);
        var time = song.AddIntro(World.Audio.Time + BreathBeforeSong);
        foreach (var verse in VersesOf(sequence))
        {
            time = song.AddVamp(song.AddVerse(verse, time));
        }

        song.AddOutroLong(time);
    }

    public void PrepareWinSequence() => PrepareSequence(string.Join(',', Enumerable.Repeat(FolkVerses, 4)));

    /// <summary>Ends the song with a squawk of the squeezebox.</summary>
    public void BreakNow()
    {
        // Silence stops each source, so it must come before the squawk, which plays on the last of
        // them. It leaves breaked unset, so this alone does not make him start again.
        Silence();
        SwitchToPlaying();
        audioSources[^1].PlayOnce(LoadClip("outro_instant"));
        CallAfter(nameof(SwitchToStatic), 1);
    }

    public void SwitchToSinging(string verse)
    {
        Animate(Figure, nameof(AnimState.ModifiedIdle));
        // A verse counts as heard only when its look comes up, not when it is planned, so verses
        // cut off beforehand are not recorded.
        AddToPlayedSounds(verse);
    }

    public void SwitchToPlaying() => Animate(Figure, nameof(AnimState.SecondModifiedIdle));

    public void SwitchToTalking() => Animate(Figure, nameof(AnimState.Talk));

    public void SwitchToStatic() => Animate(Figure, nameof(AnimState.Idle));

    protected override void OnStart()
    {
        // The sources must be gathered before the first song is prepared, as Silence and Perform
        // both use them.
        audioSources = Owner.GetAllInChildren<SoundSource>();
        PrepareSequence();
    }

    protected override void OnFrame()
    {
        // Silence sets song to null, so this runs once for an overlay and not on each frame that
        // it stays open.
        if (song is not null && TFGUI.isAnyOverlayActive())
        {
            breaked = true;
            Silence();
            SwitchToStatic();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (breaked && !TFGUI.isAnyOverlayActive())
        {
            // He starts afresh from the intro, not from where he stopped, and the folk flag is
            // read again.
            PrepareSequence();
        }

        if (song is not null)
        {
            Perform(song, World.Audio.Time);
        }
    }

    /// <summary>
    /// Without a list, index 0 gives verse 1, index 9 gives 10 and index 10 gives 1 again, so verse
    /// 11 is heard only when listed. Pieces that are not numbers become 0 and are dropped with zero
    /// and negative ones.
    /// </summary>
    private static IEnumerable<int> VersesOf(string sequence) => sequence.Length == 0
        ? Enumerable.Range(0, 100).Select(index => (index % (VerseCount - 1)) + 1)
        : sequence.Split(',').Select(piece => int.TryParse(piece, out var verse) ? verse : 0).Where(verse => verse > 0);

    private SoundClip? LoadClip(string name) => theCalls.Owner.Get<EffectsPlayer>()?.LoadSpryClip(name);

    private void Silence()
    {
        song = null;
        TFGUI.PurgeSubtitles();
        audioSources.ForEach(source => source.Stop());
    }

    private void Perform(SprySong playing, double now)
    {
        if (playing.Clips.TryPeek(out var next) && next.StartTime - now < SchedulingLead)
        {
            audioSources[flip].Clip = playing.Clips.Dequeue().Clip;
            audioSources[flip].PlayAt(next.StartTime);
            flip = 1 - flip;
        }

        if (!playing.Looks.TryPeek(out var look))
        {
            // The looks decide when the song is over. Clips already handed to a source sound on,
            // since nothing here stops them.
            song = null;
        }
        else if (look.StartTime <= now)
        {
            Show(playing.Looks.Dequeue());
        }
    }

    private void Show(SpryQueueItem look)
    {
        switch (look.State)
        {
            case SpryLook.Singing:
                SwitchToSinging(look.Verse);
                PushSubtitles(look.Subtitles);
                break;
            case SpryLook.Playing:
                SwitchToPlaying();
                break;
            default:
                SwitchToStatic();
                break;
        }
    }

    private static void PushSubtitles(int[] lines)
    {
        // Zip ends with the shorter list, so at most two lines are shown, the first for 2 seconds
        // and the second for 2.5.
        foreach (var (line, seconds) in lines.Zip(SubtitleSeconds))
        {
            TFGUI.ActivateNotes();
            TFGUI.PushSubtitleLine(FileLoader.GetLineContent(line), seconds);
        }
    }

    private void AddToPlayedSounds(string verse)
    {
        var played = GetSettingsString(PlayedVerses);
        if (!played.Contains(verse + '|'))
        {
            // Each new verse adds its name and a bar, so the bars count the different verses
            // heard. The eleventh is only stored here; the achievement comes with the next verse
            // that is already on the list.
            TFPlayerPrefs.SetStringAtOnce(PlayedVerses, played + verse + '|');
        }
        else if (played.Count(letter => letter == '|') == VerseCount && !GetFlag(ReportedHero))
        {
            QueueReportAchievement(Achievements.FolkHero);
            QSetFlag(ReportedHero);
        }
    }
}
