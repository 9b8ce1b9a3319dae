/*
 * Checks the mixed sound sample by sample: pitch and sides, loop seams, scheduled starts, group
 * levels and reverb. Each test sets up sources on a SoundStage and records from it. Record mixes
 * one frame and steps the world by turns, so a change made between two recordings falls on the
 * edge of a frame.
 */
namespace Farrowby.Engine.Tests.Audio;

public sealed class MixingTests
{
    /// <summary>The tone moves by at most 0.032 from one sample to the next; a click is a larger jump.</summary>
    private const float Click = 0.06f;

    private readonly SoundStage stage = new();

    [Theory]
    [InlineData(false, 1f, 441f, 0.25f)]
    [InlineData(false, 1.5f, 661.5f, 0.25f)]
    [InlineData(true, 1f, 882f, 0.5f)]
    public void ClipsKeepTheirNoteAndSidesAtAnyRate(bool mono, float pitch, float hertz, float rightPeak)
    {
        var source = stage.Source(mono ? stage.Beep : stage.Tone);
        source.Pitch = pitch;
        source.Play();

        var sound = stage.Record(0.4f);

        // Over 0.4 s one crossing more or less shifts the measured note by 2.5 Hz, hence the
        // tolerance of 5.
        Assert.Equal(hertz, SoundStage.Hertz(sound), 5f);
        Assert.Equal(rightPeak, sound.Max(frame => frame.Y), 0.04f);
    }

    [Fact]
    public void NeitherTheSeamOfALoopNorStoppingClicks()
    {
        var source = stage.Source(stage.Tone);
        source.Loop = true;
        source.Play();

        // A length of 2.22 s takes in the seams at 1 and 2 s.
        var looping = stage.Record(2.22f);
        source.Stop();
        var stopping = stage.Record(0.1f);

        Assert.Equal(0.5f, SoundStage.Peak(looping[^400..]), 0.05f);
        Assert.All(Enumerable.Range(0, 100), at => Assert.Equal(looping[at], looping[at + Mixer.SampleRate]));
        Assert.InRange(SoundStage.LargestJump([.. looping, .. stopping]), 0, Click);
    }

    [Fact]
    public void ScheduledClipsStartOnTheSampleAndJoinWithoutAGap()
    {
        stage.Run(3);
        var start = stage.World.Audio.Time + 0.11;
        stage.Source(stage.Tone).PlayAt(start);
        stage.Source(stage.Tone).PlayAt(start + stage.Tone.PreciseLength);

        var sound = stage.Record(2);

        // At 44100 samples a second, 0.11 s is 4851 samples, or five and a half frames of 882, so
        // the clip has to start inside a frame.
        const int First = 4851;
        Assert.Equal(First, Array.FindIndex(sound, frame => frame != Vector2.Zero));
        Assert.Equal(sound[First..(First + 500)], sound[(First + Mixer.SampleRate)..][..500]);
    }

    [Fact]
    public void LevelsAndSnapshotsAddUpInDecibelsWhileTheGameIsPaused()
    {
        var audio = stage.World.Audio;
        stage.World.Clock.Scale = 0;
        audio.SetLevel("EffectsVolume", -6);
        audio.BlendTo("ducked", 1);
        stage.Run(0.5f);
        // Halfway through its blend, ducked takes off 10 of its 20 decibels, which add to the
        // level's -6.
        Assert.Equal(-16, audio.DecibelsOf("Effects"), 0.01f);
        Assert.Equal(0, audio.DecibelsOf("Music"));

        stage.Run(1);
        stage.Source(stage.Tone).Play();
        // Together -6 and -20 make -26 decibels, a factor of about 0.05, which leaves 0.025 of the
        // tone's peak of 0.5.
        Assert.Equal(0.025f, SoundStage.Peak(stage.Record(0.2f)), 0.003f);

        audio.BlendTo("normal", 0);
        audio.SetLevel("EffectsVolume", -80);
        // The first frame of 882 samples is passed over to give the change time to take hold;
        // after it, -80 must be complete silence.
        Assert.Equal(0, SoundStage.Peak(stage.Record(0.2f)[882..]));
        Assert.Throws<KeyNotFoundException>(() => audio.BlendTo("misspelt", 1));
    }

    [Theory]
    [InlineData(ReverbPreset.Cave, "Effects", true, true)]
    [InlineData(ReverbPreset.Underwater, "Effects", true, true)]
    [InlineData(ReverbPreset.Cave, "Effects", false, false)]
    [InlineData(ReverbPreset.Cave, "Music", true, false)]
    [InlineData(ReverbPreset.Off, "Effects", true, false)]
    public void TheListenersReverbLeavesATailOnSoundsInTheRoom(ReverbPreset preset, string group, bool listening, bool tail)
    {
        var heroine = stage.World.Create("Heroine");
        heroine.Add<Reverb>().Preset = preset;
        heroine.Add<SoundListener>().Enabled = listening;
        stage.Source(stage.Beep, group).Play();

        Assert.InRange(SoundStage.Peak(stage.Record(0.6f)), 0.1f, 0.99f);
        // The beep lasts 0.5 s and so ended within the first recording; whatever is heard in this
        // one is the reverb's tail.
        Assert.Equal(tail, SoundStage.Peak(stage.Record(0.1f)) > 0.002f);
    }
}
