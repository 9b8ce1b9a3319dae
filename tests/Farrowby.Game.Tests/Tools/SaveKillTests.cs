/*
 * Runs the program in a temporary folder, kills it repeatedly while it saves, and expects no
 * faults in what is left.
 */
using Farrowby.Dev.Crashing;

namespace Farrowby.Game.Tests.Tools;

/// <summary>A few of the kills of <c>./dev kill</c>, on the real program without a screen.</summary>
public sealed class SaveKillTests : IDisposable
{
    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheProgramKilledWhileItSavesStartsAgainWithEverySaveWhole()
    {
        var options = new KillOptions
        {
            Kills = 8,
            Seed = 3,
            LongestWait = TimeSpan.FromSeconds(2),
            Environment = new Dictionary<string, string> { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };

        var figures = new SaveKiller(folder.Folder, options).Run();

        Assert.Empty(figures.Faults);
        // An empty fault list proves little if nothing was saved, so at least as many saves and
        // checked slots as kills, here 8, are required.
        Assert.InRange(figures.SavesFinished, options.Kills, int.MaxValue);
        Assert.InRange(figures.SlotsChecked, options.Kills, int.MaxValue);
    }
}
