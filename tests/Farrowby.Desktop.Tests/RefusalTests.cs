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
        using var program = new RunningProgram(options.Split(' '));

        var (exitCode, errors) = program.WaitForEnd();

        Assert.Equal(2, exitCode);
        Assert.Contains(complaint, errors);
        Assert.Contains("Usage:", errors);
    }

    [OnLinux.Fact]
    public void WithoutADisplayOneSentenceSaysSo()
    {
        using var program = new RunningProgram([]);

        Assert.Equal((1, "Tansy Farrowby needs a graphical desktop, and no display could be opened."), program.WaitForEnd());
    }

    [Fact]
    public void BrokenContentIsNamedWithItsLine()
    {
        var content = Directory.CreateTempSubdirectory();
        File.WriteAllText(
            Path.Combine(content.CreateSubdirectory($"{Level.Logo}-logo").FullName, "scene.yaml"),
            "objects:\n  Camera:\n    Camera: { Near: close }\n");
        using var program = new RunningProgram(["--content", content.FullName], ("SDL_VIDEO_DRIVER", "offscreen"));

        var (exitCode, errors) = program.WaitForEnd();
        content.Delete(recursive: true);

        Assert.Equal(1, exitCode);
        Assert.Equal($"The game's content is broken: {Level.Logo}-logo/scene.yaml:3: expected a number, not \"close\"", errors);
    }
}
