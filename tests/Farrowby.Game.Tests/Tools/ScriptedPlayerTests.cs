/*
 * Plays short written scripts through the game and checks the player that runs them. Play parses a
 * script under the name test.play and joins it to Options, which takes its content from Fixture. A
 * step that cannot be carried out throws PlayFailure, so a run that returns has met its own expect
 * steps and needs no further assertion. The later tests compare transcripts, closings and
 * screenshot names, which must depend on nothing but script, options and seed.
 */
using Farrowby.Dev.Playing;
using Farrowby.Dev.Sweeping;

namespace Farrowby.Game.Tests.Tools;

public sealed class ScriptedPlayerTests
{
    /// <summary>
    /// Combining uses up the string, and loading must bring back both it and level 13, so the steps
    /// after the load fail if either is lost. The save's name holds a space and a letter outside
    /// ASCII, which have to survive the round trip.
    /// </summary>
    private const string Errand = """
        given level 13
        look "Keeper"
        use "Stick"
        use "String"
        expect item "Stick"
        save "Två saker"
        combine "Stick" with "String"
        expect no item "String"
        use "Fishing Rod" on "Well"
        use "Gate"
        expect level 14
        load "Två saker"
        expect level 13
        expect item "String"
        restart
        walk -8 -4
        expect item "String"
        """;

    [Theory]
    [InlineData(InputKind.Mouse, false)]
    [InlineData(InputKind.Touch, false)]
    [InlineData(InputKind.Pad, false)]
    [InlineData(InputKind.Mouse, true)]
    public void AnErrandCanBeRunWithEveryDevice(InputKind input, bool reload) => Play(Errand, input, reload).Run();

    [Theory]
    [InlineData("use \"Moon\"", "there is no \"Moon\"")]
    [InlineData("use \"Stick\" on \"Well\"", "\"Stick\" is not held")]
    [InlineData("expect item \"Stick\"", "found instead")]
    [InlineData("expect lines 1", "found instead")]
    [InlineData("choose 1", "not on offer")]
    [InlineData("dance", "no step")]
    public void AStepThatFailsNamesItsLine(string step, string problem)
    {
        var failure = Assert.Throws<PlayFailure>(Play($"given level 13\n# a remark\n{step}").Run);

        Assert.StartsWith("test.play:3: ", failure.Message);
        Assert.Contains(problem, failure.Message);
    }

    [Theory]
    [InlineData(InputKind.Mouse)]
    [InlineData(InputKind.Touch)]
    [InlineData(InputKind.Pad)]
    public void ATimedPressLandsWithinAFewFrames(InputKind input)
    {
        // Run is not called here: building the playthrough already puts the player in the level,
        // so one press can be timed by itself.
        var player = Play("given level 13", input).Player;
        var stick = player.Game.Find("Stick");
        stick.Tag = Tags.Tappable;
        Assert.True(player.Hands.TryAimAt(stick));
        // Read after aiming, so that frames spent on moving the pointer or the highlight are not
        // counted against the press.
        var before = player.Game.World.Clock.Frame;

        player.Hands.PressAtOnce(stick);

        Assert.InRange(player.Game.World.Clock.Frame - before, 1, 3);
        player.Game.WaitUntil(() => Sight.Items.Contains("Stick"));
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRunAndAnotherSeedAnother()
    {
        static string Record(int seed)
        {
            var record = new StringWriter();
            var script = "given level 13\nuse \"Stick\"\n" + string.Concat(Enumerable.Repeat("use \"Stick\" on \"Barrel\"\n", 6));
            var run = new Playthrough(PlayStep.Parse("test.play", script), Options(InputKind.Mouse) with { Seed = seed, Output = record });
            // Positions go to the same writer as the transcript, so two runs match only if every
            // recorded frame matches too. The handler must be attached before Run, or the frames
            // would go unrecorded.
            run.Player.Game.Stepped += () => record.WriteLine($"{Sight.Tansy?.Position} {Camera.Main?.Owner.Position}");
            run.Run();
            return record.ToString();
        }

        Assert.Equal(Record(1), Record(1));
        Assert.NotEqual(Record(1), Record(2));
    }

    [Fact]
    public void ClosingInScenesPlaysOnAfterContinueAndClosesAtTheSameMomentsForTheSameSeed()
    {
        static (string Transcript, string Tally) Record(int seed)
        {
            var record = new StringWriter();
            var run = new Playthrough(PlayStep.Parse("test.play", Errand), Options(InputKind.Mouse) with
            {
                Seed = seed,
                CloseInScenes = true,
                Output = record,
            });
            run.Run();
            return (record.ToString(), $"{run.Closings}");
        }

        var (transcript, tally) = Record(1);

        Assert.Contains("(closed ", transcript);
        Assert.Contains("(continued in level 13)", transcript);
        // The word before the number keeps a tally such as "Closed 10 " from being taken for none.
        Assert.DoesNotContain("Closed 0 ", tally);
        Assert.Equal((transcript, tally), Record(1));
        // Only the transcripts are compared, since two seeds may well close the game equally
        // often.
        Assert.NotEqual(transcript, Record(2).Transcript);
    }

    [Fact]
    public void FrameShotsComeEverySoManyFramesInTheOrderTakenAndNamedAfterTheStepBeingPlayed()
    {
        using var folder = new TempContent();
        new Playthrough(PlayStep.Parse("test.play", "given level 13\nuse \"Stick\""), Options(InputKind.Mouse) with
        {
            ShotsFolder = folder.Folder,
            ShotEveryFrames = 20,
        }).Run();

        // File names begin with a zero-padded number, so ordinal order is the order in which the
        // shots were taken.
        var names = Directory.GetFiles(folder.Folder).Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToList();
        var frames = names.Where(name => name!.Contains("-frame-")).Select(name => int.Parse(name![^5..])).ToList();
        // With three frame shots this expects 20, 40 and 60. No shots at all would pass here, but
        // the index in the next assertion would then throw.
        Assert.Equal(Enumerable.Range(1, frames.Count).Select(shot => shot * 20), frames);
        Assert.EndsWith($"-test-2-frame-{frames[^1]:00000}", names[^2]);
        // The last file is the step's own shot, and its number equals the count of files, which
        // shows that numbering starts at 1.
        Assert.Equal($"{names.Count:0000}-test-2", names[^1]);
    }

    [Fact]
    public void TheSweepTriesEveryVerbAndItemAndFindsNothingWrongWithASoundRoom()
    {
        // The playthrough is handed over without being run, because the sweep drives it.
        var report = Sweep.Run(Play("given level 13\nuse \"Stick\""), []);

        Assert.Empty(report.Faults);
        Assert.Empty(report.NeverReached);
        Assert.InRange(report.TrialCount, 17, 40);
    }

    private static PlayOptions Options(InputKind input) => new()
    {
        Input = input,
        Content = Fixture.Options(touch: false).Content,
        Assemblies = [typeof(Fixture).Assembly],
    };

    private static Playthrough Play(string script, InputKind input = InputKind.Mouse, bool reload = false) =>
        new(PlayStep.Parse("test.play", script), Options(input) with { Reload = reload });
}
