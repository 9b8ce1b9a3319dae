using Farrowby.Dev.Playing;
using Farrowby.Dev.Sweeping;

namespace Farrowby.Game.Tests.Route;

/// <summary>Plays the route as a player would. Only classes run side by side, so each way of playing is one.</summary>
/// <remarks>The sweep and the random play go along it in English.</remarks>
public abstract class RouteTests(InputKind input, int seed, string language, bool reload = false)
{
    [Fact]
    public void TheRouteCanBePlayedToItsEnd() =>
        Playthrough.Of(Playthrough.Route, new PlayOptions { Input = input, Seed = seed, Language = language, Reload = reload }).Run();

    public sealed class ByMouse() : RouteTests(InputKind.Mouse, seed: 1, Languages.German);

    public sealed class ByTouch() : RouteTests(InputKind.Touch, seed: 2, Languages.French);

    public sealed class ByPad() : RouteTests(InputKind.Pad, seed: 3, Languages.Spanish);

    public sealed class Reloading() : RouteTests(InputKind.Mouse, seed: 0, Languages.Italian, reload: true);
}

/// <summary>Plays every other file in tests/playthroughs; a new file there needs no change here.</summary>
public abstract class DetourTests(InputKind input)
{
    public static TheoryData<string> Detours =>
    [
        .. Directory.GetFiles(Repository.PathTo("tests/playthroughs"), "*.play", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.PathTo("tests/playthroughs"), file))
            .Except(Playthrough.Route.Select(file => Path.GetFileName(file))),
    ];

    [Theory]
    [MemberData(nameof(Detours), MemberType = typeof(DetourTests))]
    public void ADetourCanBePlayed(string file) =>
        Playthrough.Of([Repository.PathTo($"tests/playthroughs/{file}")], new PlayOptions { Input = input }).Run();

    public sealed class ByMouse() : DetourTests(InputKind.Mouse);

    public sealed class ByTouch() : DetourTests(InputKind.Touch);

    public sealed class ByPad() : DetourTests(InputKind.Pad);
}

/// <summary>Tries everything that a player could along the route. It is a class of its own so that it runs beside the others.</summary>
public sealed class RouteSweepTests
{
    [Fact]
    public void NothingAlongTheRouteBreaksTheGame()
    {
        var report = Sweep.Run(Playthrough.Of(Playthrough.Route, new PlayOptions()), levels: [], brief: true);

        Assert.Empty(report.Faults);
        Assert.NotEqual(0, report.TrialCount);
    }
}

/// <summary>
/// Closes the program just after every write of every scene of the route, those of the arrivals that steps lead to included, at
/// moments chosen by the seed, and plays on after Continue: the whole drill, as `./dev play` of the route with `--close-in-scenes`.
/// </summary>
public sealed class ClosingInScenesTests
{
    [Fact]
    public void TheGameCanStillBeWonAfterClosesInTheMiddleOfScenes()
    {
        var route = Playthrough.Of(Playthrough.Route, new PlayOptions { Seed = 4, CloseInScenes = true });

        route.Run();

        Assert.InRange(route.Closings.Closes, 650, 950);
        Assert.All(Playthrough.Route.Select(Path.GetFileName), file => Assert.InRange(route.Closings.ClosesByFile[file!], 10, 520));
        Assert.InRange(route.Closings.Differences, 0, 20);
        Assert.Empty(route.Closings.NotDone);
    }
}

public sealed class RandomPlayTests
{
    /// <remarks>Some of its minutes leave for the title or the desktop, and must still be played to their end.</remarks>
    [Fact]
    public void RandomPressesAlongTheRouteBreakNothingAndControlComesBack()
    {
        var (faults, frames) = Rummage.Run(Playthrough.Of(Playthrough.Route, new PlayOptions()), levels: [], minutes: 45, firstSeed: 0);

        Assert.Empty(faults);
        Assert.InRange(frames, 45 * Rummage.FramesInAMinute, 45 * (Rummage.FramesInAMinute + 90));
    }
}
