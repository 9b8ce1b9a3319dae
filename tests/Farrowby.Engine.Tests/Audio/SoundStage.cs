namespace Farrowby.Engine.Tests.Audio;

/// <summary>A world with two test tones, whose sound can be recorded in step with its frames.</summary>
internal sealed class SoundStage
{
    private const float FrameSeconds = 0.02f;
    private const int FrameSamples = 882;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Audio", "Sounds");

    public World World { get; } = new(new WorldOptions { Content = new ContentLibrary(Folder) });

    /// <summary>One second of 441 Hz, with a peak of 0.5 on the left and 0.25 on the right.</summary>
    public SoundClip Tone => Clip("tone.ogg");

    /// <summary>Half a second of 882 Hz in mono, at half the mixer's sample rate.</summary>
    public SoundClip Beep => Clip("beep.ogg");

    public static float Peak(Vector2[] sound) => sound.Max(frame => MathF.Abs(frame.X));

    public static float LargestJump(Vector2[] sound) => sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max();

    public static float Hertz(Vector2[] sound) =>
        sound.Zip(sound.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0) * (float)Mixer.SampleRate / sound.Length;

    public SoundSource Source(SoundClip? clip = null, string group = "Effects")
    {
        var source = World.Create("Source").Add<SoundSource>();
        source.Clip = clip;
        source.Group = group;
        return source;
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            World.Step(FrameSeconds);
        }
    }

    public Vector2[] Record(float seconds)
    {
        var mixer = World.Audio.Listen();
        var sound = new Vector2[(int)MathF.Round(seconds / FrameSeconds) * FrameSamples];
        World.Step(0);
        for (var at = 0; at < sound.Length; at += FrameSamples)
        {
            mixer.Mix(sound.AsSpan(at, FrameSamples));
            World.Step(FrameSeconds);
        }

        return sound;
    }

    private SoundClip Clip(string name) => World.Content.Load<SoundClip>(World.Content.FindFile(name)!);
}
