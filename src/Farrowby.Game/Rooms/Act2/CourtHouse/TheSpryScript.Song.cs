namespace Farrowby.Game.Rooms.Act2.CourtHouse;

// His song. It keeps to the audio clock, so that its parts join without a gap and his mouth stays in time at any frame rate.
public sealed partial class TheSpryScript
{
    private const string Figure = "Spry";
    private const string PlayedVerses = "playedVersesBySpry";
    private const string ReportedHero = "reportedHero";
    private const int VerseCount = 11;
    private const double BreathBeforeSong = 2.5;
    private const double SchedulingLead = 1;

    private static readonly float[] SubtitleSeconds = [2, 2.5f];

    private static readonly int[] FolkVerses =
        [11, 10, 11, 2, 11, 1, 3, 4, 5, 6, 7, 8, 9, 11, 9, 11, 10, 11, 2, 11, 1, 3, 4, 5, 6, 7, 8, 9, 11, 10, 2, 1, 3, 11];

    /// <summary>They take the clips in turn, so that one can be made ready while the other sounds.</summary>
    private List<SoundSource> audioSources = [];
    private int flip;
    private SprySong? song;

    /// <summary>An overlay has silenced him, and he begins again when it has gone.</summary>
    private bool breaked;

    public void PrepareSequence()
    {
        BlockInputForSeconds(3);
        if (GetFlag(Flags.SprySingingFolk))
        {
            PrepareWinSequence();
        }
        else
        {
            Begin(Enumerable.Range(1, VerseCount - 1), rounds: 10);
        }
    }

    public void PrepareWinSequence() => Begin(FolkVerses, rounds: 4);

    /// <summary>Ends the song with a squawk of the squeezebox.</summary>
    public void BreakNow()
    {
        Silence();
        Show(SpryLook.Playing);
        audioSources[^1].PlayOnce(LoadClip("outro_instant"));
        CallAfter(nameof(SwitchToStatic), 1);
    }

    public void SwitchToStatic() => Show(SpryLook.Static);

    protected override void OnStart()
    {
        audioSources = Owner.GetAllInChildren<SoundSource>();
        PrepareSequence();
    }

    protected override void OnFrame()
    {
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
            PrepareSequence();
        }

        if (song is not null)
        {
            Perform(song, World.Audio.Time);
        }
    }

    private SoundClip? LoadClip(string name) => theCalls.Owner.Get<EffectsPlayer>()?.LoadSpryClip(name);

    private void Begin(IEnumerable<int> verses, int rounds)
    {
        Silence();
        breaked = false;
        var all = Enumerable.Repeat(verses, rounds).SelectMany(round => round);
        song = new SprySong(all, World.Audio.Time + BreathBeforeSong, LoadClip);
    }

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
            song = null;
        }
        else if (look.StartTime <= now)
        {
            Show(playing.Looks.Dequeue().State);
            if (look.State == SpryLook.Singing)
            {
                PushSubtitles(look.Subtitles);
                AddToPlayedSounds(look.Verse);
            }
        }
    }

    private void Show(SpryLook look) => Animate(Figure, look switch
    {
        SpryLook.Singing => nameof(AnimState.ModifiedIdle),
        SpryLook.Playing => nameof(AnimState.SecondModifiedIdle),
        _ => nameof(AnimState.Idle),
    });

    private static void PushSubtitles(int[] lines)
    {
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
            SetSettingsString(PlayedVerses, played + verse + '|');
        }
        else if (played.Count(letter => letter == '|') == VerseCount && !GetFlag(ReportedHero))
        {
            SetFlag(ReportedHero);
            ReportAchievement(Achievements.FolkHero);
        }
    }
}
