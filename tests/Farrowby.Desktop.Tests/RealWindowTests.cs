/*
 * Runs the real program in its own process and judges it from outside, by the pixels of a virtual
 * X display, its log, its exit code and the sound it writes to disk. Mouse and keys are sent
 * through the display, and since the program answers in its own time, the tests wait for a colour
 * rather than read it once. Where a display is used, it is made before the program, which needs
 * its name, and so is disposed after it.
 */
using System.Drawing;
using System.Runtime.InteropServices;

namespace Farrowby.Desktop.Tests;

public sealed class RealWindowTests
{
    [OnLinux.Theory]
    [InlineData("opengl", false)]
    [InlineData("software", true)]
    public void TheSceneShowsBetweenBarsAndAClickLandsWhereItIsSeen(string renderer, bool touch)
    {
        // The picture is 640 x 360, and starts 120 pixels down.
        using var desktop = new VirtualDesktop(640, 600);
        using var program = new RunningProgram(
            ["--content", RunningProgram.Stage, "--size", "640x600", .. touch ? ["--touch"] : Array.Empty<string>()],
            desktop.Display,
            ("SDL_RENDER_DRIVER", renderer));

        desktop.WaitFor(100, 125, Color.Red);
        desktop.WaitFor(120, 400, Color.FromArgb(128, 128, 127));
        desktop.WaitFor(253, 400, Color.FromArgb(128, 0, 127));
        desktop.WaitFor(387, 400, Color.FromArgb(0, 128, 255));
        desktop.WaitFor(520, 400, Color.FromArgb(0, 0, 191));
        // The bars take (600 - 360) / 2 = 120 pixels each, so y 115 is just above the picture and
        // y 485 just below its end at 480.
        Assert.True(desktop.Shows(100, 115, Color.Black) && desktop.Shows(100, 485, Color.Black), "The bars are black.");

        // Less the bar of 120, these are the picture's points (100, -5), (100, 185) and (325, 80).
        // The hits further down are (315, 175) and (5, 5), so the switch must end between 315 and
        // 325 across and between 175 and 185 down.
        foreach (var nearMiss in new[] { "100 115", "100 305", "325 200" })
        {
            // The pause gives a wrongly taken click time to show; without it the old red could be
            // read too early.
            desktop.Do($"mousemove {nearMiss} click 1 sleep 0.3");
            Assert.True(desktop.Shows(100, 125, Color.Red), $"A click at {nearMiss} is beside the switch.");
        }

        desktop.Do("mousemove 315 295 click 1");
        desktop.WaitFor(100, 125, Color.Lime);
        desktop.Do("mousemove 5 125 click 1 mousemove 500 200");
        desktop.WaitFor(100, 125, Color.Red);
        Assert.Contains($"drawn with {renderer}", program.Log);
        Assert.Contains("Playing without sound", program.Log);
    }

    // Small pictures share one texture and are drawn in one call; each must still show its own pixels, not its neighbour's.
    // The green one is also drawn a second time with an added blend, below the orange one, and adds its colour to the blue.
    [OnLinux.Fact]
    public void APictureDrawnBothAsItIsAndAddedShowsBothTimesBesideItsNeighbourOnThePage()
    {
        using var desktop = new VirtualDesktop(640, 600);
        using var program = new RunningProgram(
            ["--content", RunningProgram.Stage, "--size", "640x600"], desktop.Display, ("SDL_RENDER_DRIVER", "opengl"));

        desktop.WaitFor(403, 216, Color.FromArgb(255, 128, 0));
        desktop.WaitFor(486, 216, Color.FromArgb(0, 255, 128));
        // The green (0, 255, 128) is summed with the blue below it and capped at 255; drawn
        // plainly, it would have hidden the blue and left 128.
        desktop.WaitFor(403, 283, Color.FromArgb(0, 255, 255));
    }

    [OnLinux.Fact]
    public void AltEnterFillsTheScreenAndClosingTheWindowEndsTheProgramWell()
    {
        using var desktop = new VirtualDesktop(1280, 720);
        desktop.StartWindowManager();
        using var program = new RunningProgram(["--content", RunningProgram.Stage, "--size", "640x360"], desktop.Display);
        desktop.WaitFor(900, 300, Color.Blue);
        Assert.False(desktop.Shows(2, 2, Color.Red));

        desktop.Do("key alt+Return");
        desktop.WaitFor(2, 2, Color.Red);

        // Moved to the corner, the window shows its old picture there before it has its whole size, and a click then lands in
        // the small window.
        desktop.WaitFor(1277, 717, Color.Blue);
        // At twice the size this is the picture's point (315, 175), which is on the switch. In the
        // small window it would be (630, 350), which is not.
        desktop.Do("mousemove 630 350 click 1");
        desktop.WaitFor(2, 2, Color.Lime);
        desktop.Do("key alt+Return");
        desktop.WaitFor(2, 2, Color.Black);

        desktop.Do("key alt+F4");
        Assert.Equal((0, ""), program.WaitForEnd());
    }

    [OnLinux.Fact]
    public void TheGameItselfShowsAPictureAndLogsNoFault()
    {
        using var desktop = new VirtualDesktop(640, 360);
        using var program = new RunningProgram(["--size", "640x360"], desktop.Display);

        // Comparing two pixels of one row tells a picture from a plain background without fixing
        // the logo's colours.
        Patience.Until(() => desktop.PixelAt(320, 180) != desktop.PixelAt(160, 180), "the logo shows");
        program.AskToEnd();

        Assert.Equal((0, ""), program.WaitForEnd());
        Assert.DoesNotMatch("Missing|Failure", program.Log);
    }

    [OnLinux.Fact]
    public void SoundReachesTheDeviceAndASignalEndsTheProgramWell()
    {
        // In bytes: two floats for each step of the sample rate.
        const int ASecondOfSound = Mixer.SampleRate * 2 * sizeof(float);
        using var program = new RunningProgram(
            ["--content", RunningProgram.Stage, "--size", "320x180"],
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", "sound.raw"));
        // The relative name given to SDL lands here because RunningProgram makes the data folder
        // the working directory.
        var recording = Path.Combine(program.DataFolder, "sound.raw");

        // A new FileInfo each time is needed, since one instance keeps the length it first read.
        Patience.Until(() => new FileInfo(recording) is { Exists: true, Length: > 2 * ASecondOfSound }, "the device has played");
        program.AskToEnd();

        Assert.Equal(0, program.WaitForEnd().ExitCode);
        // Read after the program has ended, so the recording is no longer growing; the loudest
        // sample must lie between 0.45 and 0.55.
        Assert.Equal(0.5f, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(), 0.05f);
    }
}
