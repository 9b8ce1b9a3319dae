/*
 * Colours a block of stereo frames in place with the echo of a preset. A change of preset rebuilds
 * the delay lines; then each frame passes a treble filter, the parallel echoes and the smears in
 * turn. Filter and delays keep their state between calls, so blocks must come in order, silent
 * ones included, for a tail to ring out.
 */
namespace Farrowby.Engine.Audio;

/// <summary>Adds the echoes of a place to a sound: parallel decaying delays, smeared by two all-pass stages.</summary>
internal sealed class Reverberator
{
    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0323f, 0.0473f];
    private static readonly float[] SmearSeconds = [0.005f, 0.0017f];

    private ReverbPreset preset;
    private Acoustics acoustics;
    private Delay[] echoes = [];
    private Delay[] smears = [];
    private Vector2 muffled;

    public void Process(ReverbPreset wanted, Span<Vector2> frames)
    {
        if (wanted != preset)
        {
            // The new delay lines start silent, so a tail still ringing is cut off here.
            MoveTo(wanted);
        }

        if (preset == ReverbPreset.Off)
        {
            return;
        }

        foreach (ref var frame in frames)
        {
            muffled = Vector2.Lerp(muffled, frame, acoustics.Clarity);
            frame = muffled + (TailOf(muffled) * acoustics.Wetness);
        }
    }

    private void MoveTo(ReverbPreset place)
    {
        preset = place;
        acoustics = Acoustics.Of(place);
        echoes = [.. EchoSeconds.Select(seconds => Delay.DyingWithin(acoustics.DecaySeconds, seconds * acoustics.Size))];
        smears = [.. SmearSeconds.Select(seconds => new Delay(seconds, feedback: 0.6f))];
    }

    private Vector2 TailOf(Vector2 sound)
    {
        var tail = Vector2.Zero;
        for (var i = 0; i < echoes.Length; i++)
        {
            // Sending the echoes to alternate ears makes the place sound wide.
            tail += echoes[i].Echo(sound, acoustics.Brightness) * (i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
        }

        foreach (var smear in smears)
        {
            tail = smear.Smear(tail);
        }

        return tail / echoes.Length;
    }

    private sealed class Delay(float seconds, float feedback)
    {
        /// <summary>Far too quiet to hear; it keeps a dying tail out of the denormal numbers, which are slow.</summary>
        private static readonly Vector2 Floor = new(1e-12f);

        private readonly Vector2[] line = new Vector2[(int)(seconds * Mixer.SampleRate)];
        private int place;
        private Vector2 dulled;

        /// <summary>
        /// An echo goes round decaySeconds / seconds times while it falls to 0.001, which is 60 dB.
        /// Room's first delay lasts 0.0297 * 0.6 = 0.0178 s, so it takes about 25 rounds at a
        /// feedback of 0.76.
        /// </summary>
        public static Delay DyingWithin(float decaySeconds, float seconds) =>
            new(seconds, MathF.Pow(0.001f, seconds / decaySeconds));

        public Vector2 Echo(Vector2 sound, float brightness)
        {
            var delayed = line[place];
            // Only what goes round again is dulled, so the first echo keeps its treble and later
            // ones lose more.
            dulled = Vector2.Lerp(dulled, delayed, brightness);
            Store(sound + Floor + (dulled * feedback));
            return delayed;
        }

        public Vector2 Smear(Vector2 sound)
        {
            var delayed = line[place];
            var stored = sound + (delayed * feedback);
            Store(stored);
            // Using the same feedback here as in the stored sum lets every pitch through equally
            // loud, only spread in time.
            return delayed - (stored * feedback);
        }

        private void Store(Vector2 sound)
        {
            // This overwrites the oldest frame, so callers must read it first.
            line[place] = sound;
            place = (place + 1) % line.Length;
        }
    }
}
