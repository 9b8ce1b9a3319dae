/*
 * Covers how a SoundSource keeps its place, ends and fails, and how OggFacts reads a file's
 * channels, rate and length. The playing tests put a source on a SoundStage and let time pass with
 * Run, or with Record where the sound itself is checked. The test of a damaged clip builds a world
 * of its own, because that clip has to come from a room's folder.
 */
namespace Farrowby.Engine.Tests.Audio;

public sealed class SoundSourceTests
{
    private readonly SoundStage stage = new();

    [Fact]
    public void AClipKnowsItsLengthAndACutOffFileIsRefused()
    {
        Assert.Equal((1f, 0.5f), (stage.Tone.Length, stage.Beep.Length));

        var bytes = File.ReadAllBytes(Path.Combine(SoundStage.Folder, "tone.ogg"));
        Assert.All([0, 3, 40, 200], length => Assert.Null(OggFacts.Read(bytes.AsSpan(0, length))));
    }

    [Theory]
    [InlineData(1_000, true)]
    [InlineData(200_000, true)]
    [InlineData(200_000, false)]
    public void AFileIsKnownByItsFirstAndLastPagesHoweverLong(int between, bool ends)
    {
        // A first page with the identity header, silence, and a last page that says how many frames there are.
        byte[] first = [.. "OggS\0"u8, .. new byte[22], 1, 30, .. "\u0001vorbis\0\0\0\0"u8, 2, .. BitConverter.GetBytes(44100)];
        // The flag 4 marks the end of the stream; without it the file counts as cut off and the
        // result is null. The 88200 is the number of frames, which makes 2 s at 44100.
        byte[] last = [.. "OggS\0"u8, (byte)(ends ? 4 : 0), .. BitConverter.GetBytes(88200L), .. new byte[14]];
        byte[] file = [.. first, .. new byte[between], .. last];

        var read = OggFacts.Read(new MemoryStream(file));

        Assert.Equal(OggFacts.Read(file), read);
        Assert.Equal(ends ? new OggFacts(2, 44100, 88200) : null, read);
    }

    [Fact]
    public void ACutOffClipInARoomIsAMissEachTimeItPlaysAndTheRoomGoesOn()
    {
        var tone = File.ReadAllBytes(Path.Combine(SoundStage.Folder, "tone.ogg"));
        using var content = new TempContent().With("rooms/01-test/scene.yaml", """
            objects:
              Radio: { SoundSource: { Clip: cut.ogg, Group: "", Loop: true, PlayOnStart: true } }
              Clock: { Diary: {} }
            """);
        // Cutting 10 bytes into the last page leaves the start of the file whole, so only its
        // missing end gives the damage away.
        var lastPage = tone.AsSpan().LastIndexOf("OggS"u8);
        content.With("rooms/01-test/cut.ogg", tone[..(lastPage + 10)]);
        var listener = new StrictListener { ToleratesMisses = true };
        var world = new World(new WorldOptions
        {
            Content = content.Library(),
            Assemblies = [typeof(TempContent).Assembly],
            Listener = listener,
        });
        world.LoadLevel(1);
        world.Step(0.02f);

        var radio = world.Find("Radio")!.Get<SoundSource>()!;
        radio.Play();
        radio.PlayOnce(radio.Clip);
        world.Step(0.02f);

        // One miss comes from PlayOnStart, one from Play and one from PlayOnce: a failed clip is
        // reported again at each attempt.
        Assert.Equal(["sound: cut", "sound: cut", "sound: cut"], listener.Misses);
        Assert.False(radio.IsPlaying);
        Assert.NotNull(world.Find("Clock"));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void WithoutADeviceAClipLastsItsLengthInRealTime(float pitch, float lasts)
    {
        var source = stage.Source(stage.Tone);
        source.Pitch = pitch;
        // With the game's clock stopped the clip must still run out. It is checked 0.04 s before
        // its end and 0.04 s after it.
        stage.World.Clock.Scale = 0;
        source.Play();

        stage.Run(lasts - 0.04f);
        Assert.True(source.IsPlaying);
        stage.Run(0.08f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PauseKeepsThePlaceAndStopForgetsIt()
    {
        var source = stage.Source(stage.Tone);
        source.Play();
        stage.Run(0.6f);
        source.Pause();
        stage.Run(2);
        source.Play();
        Assert.Equal(0.6f, source.Time, 0.001f);

        // The remaining 0.4 s keeps its full strength up to the last 400 samples and silence
        // follows, so the mixer too went on from 0.6 s.
        Assert.Equal(0.5f, SoundStage.Peak(stage.Record(0.4f)[^400..]), 0.05f);
        Assert.Equal(0, SoundStage.Peak(stage.Record(0.1f)[400..]));

        source.Play();
        stage.Run(0.2f);
        source.Stop();
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void OneShotsOverlapAndEndWithTheirObject()
    {
        var source = stage.Source();
        source.PlayOnce(stage.Tone);
        source.PlayOnce(stage.Tone, 0.5f);
        // Both shots start together and add up: 0.5 + 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, SoundStage.Peak(stage.Record(0.2f)), 0.05f);

        source.Owner.Destroy();
        Assert.Equal(0, SoundStage.Peak(stage.Record(0.1f)[882..]));
        Assert.False(source.IsPlaying);
    }
}
