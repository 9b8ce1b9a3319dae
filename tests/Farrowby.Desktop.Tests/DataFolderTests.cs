/*
 * Tries the log file and the folder lock on a data folder where something already bears their
 * names, and then starts a second copy of the game on a folder in use. The first two tests work in
 * a temporary folder and watch a file called secret, which must keep its content. The last one
 * runs two real processes on a virtual desktop and compares the folder's files before and after.
 */
namespace Farrowby.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempContent home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLogReplacesAnOldOneButNeverWritesThroughALink(bool planted)
    {
        var secret = home.With("secret", "mine").Secret;
        var data = Directory.CreateDirectory(home.PathTo("data")).FullName;
        var location = Path.Combine(data, LogFile.FileName);
        if (planted)
        {
            home.Plant("link to a file outside", location);
        }
        else
        {
            home.With(location, "an earlier run");
        }

        // The log is closed at the end of this block, before its file is read.
        using (var log = new LogFile(data))
        {
            log.Write("this run");
        }

        Assert.Equal("mine", File.ReadAllText(secret));
        if (planted)
        {
            // The link must still be there and point to the same file, so the log has neither
            // written through it nor replaced it.
            Assert.Equal(secret, new FileInfo(location).LinkTarget);
        }
        else
        {
            Assert.EndsWith("  this run\n", File.ReadAllText(location));
            Assert.DoesNotContain("earlier", File.ReadAllText(location));
        }
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link")]
    public void WhatTakesTheLocksNameIsSetAsideSoThatASecondCopyIsStillKeptOff(string kind)
    {
        var secret = home.With("secret", "mine").Secret;
        var data = Directory.CreateDirectory(home.PathTo("data")).FullName;
        var location = Path.Combine(data, FolderLock.FileName);
        home.Plant(kind == "folder" ? "folder" : "link to a file outside", location);

        using var first = FolderLock.Take(data);
        // Taken while the first is still held, as both last until the test ends. Two locks within
        // one process are enough to stand for two copies.
        using var second = FolderLock.Take(data);

        Assert.Equal((false, null), (first.IsHeldElsewhere, first.Problem));
        Assert.True(second.IsHeldElsewhere, "The lock must hold against a second copy.");
        Assert.True(Path.Exists(location + ".damaged-1"), "What was in the way is kept, set aside.");
        Assert.Equal("mine", File.ReadAllText(secret));
    }

    [OnLinux.Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoInAWindowAndChangesNothing()
    {
        using var desktop = new VirtualDesktop(640, 360);
        desktop.StartWindowManager();
        using var first = new RunningProgram(["--size", "640x360"], desktop.Display);
        // The two points, the middle and a quarter of the way across, are alike while the screen
        // is plain; a difference means that something is drawn.
        Patience.Until(() => desktop.PixelAt(320, 180) != desktop.PixelAt(160, 180), "the logo shows");
        Patience.Until(() => desktop.Ask("getactivewindow").Length > 0, "the game's window has the focus");
        var game = desktop.Ask("getactivewindow");
        var files = Snapshot(first.DataFolder);
        // Read before the second copy starts. The first may go on adding lines, so the later check
        // asks only that the log still begins with this text.
        var log = first.Log;

        using var second = new RunningProgram(["--data", first.DataFolder], desktop.Display, ("LANGUAGE", "de"));
        var message = "";
        Patience.Until(
            () => desktop.Ask("getactivewindow") is { Length: > 0 } shown && shown != game
                && desktop.Ask($"getwindowname {message = shown}") == GameWindow.Title,
            "the second copy tells why it cannot start");
        desktop.Do($"key --window {message} Return");

        var (exitCode, errors) = second.WaitForEnd();
        Assert.Equal(1, exitCode);
        Assert.Equal($"{StorageNotice.AlreadyRunning.In(new ContentLibrary(Folders.Content(null)), Languages.German)}\n{first.DataFolder}", errors);
        Assert.Equal(files, Snapshot(first.DataFolder));
        Assert.StartsWith(log, first.Log);

        // The first copy must have outlived the second and still end normally.
        first.AskToEnd();
        Assert.Equal(0, first.WaitForEnd().ExitCode);
    }

    /// <summary>
    /// The files of the folder but the log and the pictures, which the first copy goes on writing, and its lock, which cannot
    /// be read while it is held.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) => Directory
        .EnumerateFiles(folder)
        .Where(path => Path.GetFileName(path) is not (LogFile.FileName or FolderLock.FileName))
        .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
}
