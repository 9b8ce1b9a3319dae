namespace Farrowby.Game.Rooms.Act2.CourtHouse;

internal enum SpryLook
{
    Singing,
    Playing,
    Static,
}

/// <summary>A change of look at a time on the audio clock, with the verse and the lines that he begins to sing then.</summary>
internal sealed record SpryQueueItem(double StartTime, SpryLook State, string Verse = "", params int[] Subtitles);

/// <summary>A whole song laid out on the audio clock: an intro, each verse with a vamp after it, and an outro.</summary>
internal sealed class SprySong
{
    private const double IntroLength = 5.3;
    private const double OutroLength = 10;

    // A part begins while the one before it is still ringing.
    private const double VerseOverlap = 0.32;
    private const double VampOverlap = 0.07;

    private const int FirstLyric = 4528;
    private const int LinesPerVerse = 5;

    private readonly Func<string, SoundClip?> load;

    public SprySong(IEnumerable<int> verses, double startTime, Func<string, SoundClip?> load)
    {
        this.load = load;
        var time = AddIntro(startTime);
        foreach (var verse in verses)
        {
            time = AddVamp(AddVerse(verse, time));
        }

        AddClip("outro_long", time);
        Looks.Enqueue(new(time + OutroLength, SpryLook.Static));
    }

    public Queue<(double StartTime, SoundClip? Clip)> Clips { get; } = [];

    public Queue<SpryQueueItem> Looks { get; } = [];

    private double AddIntro(double time)
    {
        AddClip("intro", time);
        Looks.Enqueue(new(time, SpryLook.Playing));
        return time + IntroLength;
    }

    private double AddVerse(int number, double time)
    {
        var name = $"verse_{number:00}";
        var line = FirstLyric + ((number - 1) * LinesPerVerse);
        Sing(1.9, 6.68, line, line + 1);
        Sing(7.6, 12.35, line + 2, line + 3);
        Sing(12.9, 14.57, line + 4);
        return AddClip(name, time) - VerseOverlap;

        void Sing(double from, double until, params int[] lines)
        {
            Looks.Enqueue(new(time + from, SpryLook.Singing, name, lines));
            Looks.Enqueue(new(time + until, SpryLook.Playing));
        }
    }

    private double AddVamp(double time) => AddClip("vamp", time) - VampOverlap;

    /// <returns>When the clip ends.</returns>
    private double AddClip(string name, double time)
    {
        var clip = load(name);
        Clips.Enqueue((time, clip));
        return time + (clip?.PreciseLength ?? 0);
    }
}
