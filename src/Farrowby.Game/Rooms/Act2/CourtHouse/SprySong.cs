namespace Farrowby.Game.Rooms.Act2.CourtHouse;

internal enum SpryLook
{
    Singing,
    Playing,
    Static,
}

/// <summary>A change of look at a time on the audio clock, with the verse and the lines that he begins to sing then.</summary>
internal sealed record SpryQueueItem(double StartTime, SpryLook State, string Verse = "", params int[] Subtitles);

/// <summary>A song laid out on the audio clock. Each part is added at a time, and returns the time for the next.</summary>
internal sealed class SprySong(Func<string, SoundClip?> load)
{
    private const double IntroLength = 5.3;
    private const double LongOutroLength = 10;
    private const double ShortOutroLength = 5.5;
    private const double InstantOutroLength = 0.7;

    // A part begins while the one before it is still ringing.
    private const double VerseOverlap = 0.32;
    private const double VampOverlap = 0.07;

    private const int FirstLyric = 4528;
    private const int LinesPerVerse = 5;

    public Queue<(double StartTime, SoundClip? Clip)> Clips { get; } = [];

    public Queue<SpryQueueItem> Looks { get; } = [];

    public double AddIntro(double time) => AddInstrumental("intro", time, IntroLength);

    public double AddVerse(int number, double time)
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

    public double AddVamp(double time) => AddClip("vamp", time) - VampOverlap;

    public double AddOutroLong(double time)
    {
        var end = AddInstrumental("outro_long", time, LongOutroLength);
        Looks.Enqueue(new(end, SpryLook.Static));
        return end;
    }

    public double AddOutroShort(double time) => AddInstrumental("outro_short", time, ShortOutroLength);

    public double AddOutroInstant(double time) => AddInstrumental("outro_instant", time, InstantOutroLength);

    private double AddInstrumental(string name, double time, double length)
    {
        AddClip(name, time);
        Looks.Enqueue(new(time, SpryLook.Playing));
        return time + length;
    }

    /// <returns>When the clip ends.</returns>
    private double AddClip(string name, double time)
    {
        var clip = load(name);
        Clips.Enqueue((time, clip));
        return time + (clip?.PreciseLength ?? 0);
    }
}
