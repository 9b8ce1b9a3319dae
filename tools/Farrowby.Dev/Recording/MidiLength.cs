/*
 * Walks the tracks of a MIDI file once, adding up the delta times to find the tick where each
 * ends, and gathers the tempo changes on the way. Ticks are turned into seconds only after the
 * last track, because a tempo set in one track holds for the others too. The reading methods share
 * the cursor "next", so they must be called in the order of the bytes.
 */
using System.Buffers.Binary;

namespace Farrowby.Dev.Recording;

/// <summary>Reads from a MIDI file how long each of its voices lasts, rests included.</summary>
internal sealed class MidiLength
{
    private const int HeaderSize = 14;
    private const int TrackHeaderSize = 8;
    private const byte Meta = 0xFF;
    private const byte SetTempo = 0x51;

    private readonly byte[] midi;
    private readonly int ticksInQuarter;
    private readonly List<(int Tick, int Microseconds)> tempos = [];
    private int next = HeaderSize;

    private MidiLength(byte[] midi)
    {
        this.midi = midi;
        ticksInQuarter = BinaryPrimitives.ReadInt16BigEndian(midi.AsSpan(HeaderSize - 2));
    }

    /// <summary>The seconds of every track that holds notes.</summary>
    public static List<double> OfVoices(byte[] midi)
    {
        var reader = new MidiLength(midi);
        List<int> ends = [];
        while (reader.next < midi.Length)
        {
            if (reader.ReadTrack() is { } end)
            {
                ends.Add(end);
            }
        }

        return ends.ConvertAll(reader.SecondsAt);
    }

    /// <summary>
    /// Gives null for a track without notes. The end is rounded to half a quarter note: at 480
    /// ticks in a quarter, 1925 becomes 1920.
    /// </summary>
    private int? ReadTrack()
    {
        var end = next + TrackHeaderSize + BinaryPrimitives.ReadInt32BigEndian(midi.AsSpan(next + 4));
        var (tick, hasNotes) = (0, false);
        for (next += TrackHeaderSize; next < end;)
        {
            tick += ReadNumber();
            var status = midi[next++];
            hasNotes |= status >> 4 == 0x9;
            // Program change (0xC) and channel pressure (0xD) have one data byte; a meta event
            // states its own size.
            var size = status == Meta ? ReadMeta(tick) : status >> 4 is 0xC or 0xD ? 1 : 2;
            next += size;
        }

        // abc2midi ends a track a few ticks after its last beat.
        return hasNotes ? (int)Math.Round(tick * 2.0 / ticksInQuarter) * ticksInQuarter / 2 : null;
    }

    private int ReadMeta(int tick)
    {
        var kind = midi[next++];
        var size = ReadNumber();
        if (kind == SetTempo)
        {
            tempos.Add((tick, (midi[next] << 16) | (midi[next + 1] << 8) | midi[next + 2]));
        }

        return size;
    }

    /// <summary>
    /// Seven bits a byte, highest first, with the top bit set on all but the last: 0x81 0x48 is 128
    /// + 72 = 200.
    /// </summary>
    private int ReadNumber()
    {
        var number = 0;
        do
        {
            number = (number << 7) | (midi[next] & 0x7F);
        }
        while (midi[next++] >= 0x80);
        return number;
    }

    private double SecondsAt(int tick)
    {
        var microseconds = 0.0;
        // Goes backwards from the tick, charging each stretch at its own tempo. With 480 ticks in
        // a quarter, 500000 from tick 0 and 250000 from tick 960, tick 1440 lies at 0.25 + 1 =
        // 1.25 seconds.
        foreach (var tempo in tempos.OrderBy(each => each.Tick).Reverse().SkipWhile(each => each.Tick > tick).ToList())
        {
            microseconds += (double)(tick - tempo.Tick) * tempo.Microseconds / ticksInQuarter;
            tick = tempo.Tick;
        }

        return microseconds / 1e6;
    }
}
