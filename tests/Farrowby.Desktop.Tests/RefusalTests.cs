/*
 * Starts the real program with something it must refuse and checks the exit code and the words on
 * its error stream. A bad option ends with 2 and the usage, while a missing display or broken
 * content ends with 1 and a single message that must match in full.
 */
namespace Farrowby.Desktop.Tests;

public sealed class RefusalTests
{
    [Theory]
    [InlineData("--fly", "no option '--fly'")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--data --touch", "--data needs a value")]
    [InlineData("--size 1280", "'1280' is not a size")]
    [InlineData("--size 0x720", "'0x720' is not a size")]
    public void ABadOptionIsNamedAboveTheUsage(string options, string complaint)
    {
        // Splitting makes "--data --touch" two arguments, which shows that an option is not
        // swallowed as the value of the one before it.
        using var program = new RunningProgram(options.Split(' '));

        var (exitCode, errors) = program.WaitForEnd();

        Assert.Equal(2, exitCode);
        Assert.Contains(complaint, errors);
        Assert.Contains("Usage:", errors);
    }

    [OnLinux.Fact]
    public void WithoutADisplayOneSentenceSaysSo()
    {
        // RunningProgram takes the display variables out of the environment, and none is put back
        // here.
        using var program = new RunningProgram([]);

        Assert.Equal((1, "Tansy Farrowby needs a graphical desktop, and no display could be opened."), program.WaitForEnd());
    }

    [Theory]
    [InlineData("objects:\n  Camera:\n    Camera: { Near: close }\n", null,
        "The game's content is broken: 39-logo/scene.yaml:3: expected a number, not \"close\"")]
    [InlineData("objects: {}\n", "7100: \"Paused\"\n7101: [ \"Carry on\"\n7102: \"Save\"\n",
        "The game's content is broken: 39-logo/lines.yaml:2: this cannot be read as YAML: is a bracket or quote left open?")]
    [InlineData(null, "7100: \"Paused\"\n", "There is no game in {0}: it has no scene 39 to begin with.")]
    [InlineData(null, null, "There is no game in {0}: it has no scene 39 to begin with.")]
    public void BrokenContentIsNamedWithItsLine(string? scene, string? lines, string complaint)
    {
        using var content = new TempContent();
        // The folder is made even if both texts are null, so the last case is a scene folder with
        // nothing in it.
        Directory.CreateDirectory(content.PathTo($"{Level.Logo}-logo"));
        foreach (var (file, text) in new[] { ("scene.yaml", scene), ("lines.yaml", lines) })
        {
            if (text is not null)
            {
                content.With($"{Level.Logo}-logo/{file}", text);
            }
        }

        // The offscreen driver gets the program past the display check, so that the content is
        // what it refuses.
        using var program = new RunningProgram(["--content", content.Folder], ("SDL_VIDEO_DRIVER", "offscreen"));

        var (exitCode, errors) = program.WaitForEnd();

        Assert.Equal(1, exitCode);
        // Only {0} is filled in, with the temporary folder; any other brace in a complaint would
        // have to be doubled.
        Assert.Equal(string.Format(complaint, content.Folder), errors);
    }
}
