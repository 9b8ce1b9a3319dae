/*
 * Checks that recipes, their sources and the finished sounds agree, and that a loop folded to its
 * length keeps its overlapping tail. Each case of the first test builds a small content folder
 * around a bell that is in order, adds one recipe or file, and compares what SoundCheck reports.
 */
using Farrowby.Dev.Checking;
using Farrowby.Dev.Recording;

namespace Farrowby.Game.Tests.Tools;

public sealed class RecordingTests : IDisposable
{
    private const string Bell = "bell: { layers: { tune: bell.abc } }\n";

    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "", null)]
    [InlineData("", "voices/en/1.ogg", null)]
    [InlineData("", "sounds/stray.ogg", "sounds/stray.ogg:1: no recipe")]
    [InlineData("", "sounds/stray.abc", "sounds/stray.abc:1: no recipe")]
    [InlineData("gong: { layers: { use: bell } }", "", "recipes.yaml:2: gong.ogg has not been made")]
    [InlineData("gong: { layers: { use: bel } }", "sounds/gong.ogg", "recipes.yaml:2: there is no recipe \"bel\"")]
    [InlineData("gong: { part: true, layers: { use: bell } }", "", "recipes.yaml:2: no sound uses the part")]
    [InlineData("gong: { layers: { use: bell, notes: C } }", "sounds/gong.ogg", "recipes.yaml:2: a layer has exactly one of")]
    [InlineData("", "voices/en/cut.ogg", "voices/en/cut.ogg:1: this is not a whole Ogg Vorbis file")]
    public void SoundsAndTheirSourcesMustMatch(string recipe, string extraFile, string? fault)
    {
        foreach (var file in new[] { "sounds/bell.abc", "sounds/bell.ogg", extraFile }.Where(file => file.Length > 0))
        {
            Write(file, "");
        }

        Write("sounds/recipes.yaml", Bell + recipe);

        var faults = Faults();

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        // Without an expected fault the list is empty by now, so the null is never used.
        Assert.All(faults, found => Assert.Contains(fault!, found, StringComparison.Ordinal));
    }

    [Fact]
    public void AFoldedLoopSoundsLikeEndlessRepeatsOfTheWhole()
    {
        // The second channel rises with each frame, so a shifted or missing frame changes the sum.
        var ringing = new Wave([.. Enumerable.Range(0, Wave.FramesIn(2.5)).Select(i => new Vector2(i % 7, i))]);
        var repeats = Wave.Mix([(0, ringing), (1, ringing), (2, ringing)]);

        // From second 2 to 3 the tail of the first copy (to 2.5), the middle of the second and the
        // start of the third sound together, as in every later second of an endless loop.
        Assert.Equal(repeats.Frames.Slice(2 * Wave.Rate, Wave.Rate).ToArray(), ringing.Folded(1).Frames.ToArray());
    }

    private List<string> Faults()
    {
        try
        {
            return [.. SoundCheck.Faults(folder.Library()).Select(found => found.Message)];
        }
        catch (ContentException stopped)
        {
            // Content that stops the check counts as a single fault, so both kinds are compared
            // alike.
            return [stopped.Message];
        }
    }

    /// <summary>Writes the text, or for a sound a real one; one called "cut" is cut short.</summary>
    private void Write(string file, string text)
    {
        if (Path.GetExtension(file) != ".ogg")
        {
            folder.With(file, text);
            return;
        }

        // Real Ogg data is needed because the check reads the files; the text is ignored for
        // sounds.
        var sound = File.ReadAllBytes(Repository.PathTo("content/sounds/peck_wood_1.ogg"));
        folder.With(file, Path.GetFileName(file) == "cut.ogg" ? sound[..(sound.Length / 2)] : sound);
    }
}
