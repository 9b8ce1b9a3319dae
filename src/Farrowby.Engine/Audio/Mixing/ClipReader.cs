using NVorbis;

namespace Farrowby.Engine.Audio;

/// <summary>Decodes a clip a little at a time, as stereo frames.</summary>
internal sealed class ClipReader(SoundClip clip, double startSeconds) : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly OggFacts facts = clip.Facts;
    private readonly float[] chunk = new float[ChunkFrames * clip.Facts.Channels];
    private VorbisReader? decoder;
    private long position = (long)(startSeconds * clip.Facts.SampleRate);
    private int next;
    private int filled;

    /// <summary>Gives the next frame, or answers false at the end. A loop runs straight into its first frame.</summary>
    public bool TryRead(bool loop, out Vector2 frame)
    {
        if (next == filled && !Refill() && !(loop && Rewind()))
        {
            frame = Vector2.Zero;
            return false;
        }

        frame = new Vector2(chunk[next], chunk[facts.Channels > 1 ? next + 1 : next]);
        next += facts.Channels;
        return true;
    }

    public void Dispose() => decoder?.Dispose();

    private bool Rewind()
    {
        Dispose();
        decoder = null;
        position = 0;
        return Refill();
    }

    private bool Refill()
    {
        var wanted = (int)Math.Min(ChunkFrames, facts.Frames - position);
        next = 0;
        filled = wanted > 0 ? (decoder ??= Open()).ReadSamples(chunk, 0, wanted * facts.Channels) : 0;
        position += filled / facts.Channels;
        return filled > 0;
    }

    private VorbisReader Open()
    {
        var opened = new VorbisReader(clip.Open());

        // The decoder's own seeking lands hundreds of frames off, so the part before the start is decoded and dropped.
        for (var skipped = 0L; skipped < position; skipped += ChunkFrames)
        {
            opened.ReadSamples(chunk, 0, (int)Math.Min(ChunkFrames, position - skipped) * facts.Channels);
        }

        return opened;
    }
}
