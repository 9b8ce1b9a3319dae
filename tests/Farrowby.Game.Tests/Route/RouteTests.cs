using Farrowby.Dev.Playing;
using Farrowby.Dev.Sweeping;

namespace Farrowby.Game.Tests.Route;

/// <summary>Plays every file in tests/playthroughs as a player would; a new file there needs no change here.</summary>
public sealed class RouteTests
{
    public static TheoryData<string> Detours =>
    [
        .. Directory.GetFiles(Repository.PathTo("tests/playthroughs"), "*.play", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.PathTo("tests/playthroughs"), file))
            .Except(Playthrough.Route.Select(file => Path.GetFileName(file))),
    ];

    [Theory]
    [InlineData(InputKind.Mouse, 1, false)]
    [InlineData(InputKind.Touch, 2, false)]
    [InlineData(InputKind.Pad, 3, false)]
    [InlineData(InputKind.Mouse, 0, true)]
    public void TheRouteCanBePlayedToItsEnd(InputKind input, int seed, bool reload) =>
        Playthrough.Of(Playthrough.Route, new PlayOptions { Input = input, Seed = seed, Reload = reload }).Run();

    [Theory]
    [MemberData(nameof(Detours))]
    public void ADetourCanBePlayedWithEveryInput(string file)
    {
        foreach (var input in Enum.GetValues<InputKind>())
        {
            Playthrough.Of([Repository.PathTo($"tests/playthroughs/{file}")], new PlayOptions { Input = input }).Run();
        }
    }
}

/// <summary>Tries everything that a player could along the route. It is a class of its own so that it runs beside the others.</summary>
public sealed class RouteSweepTests
{
    [Fact]
    public void NothingAlongTheRouteBreaksTheGame()
    {
        var report = Sweep.Run(Playthrough.Of(Playthrough.Route, new PlayOptions()), levels: []);

        Assert.Empty(report.Faults);
        Assert.NotEqual(0, report.TrialCount);
    }
}
