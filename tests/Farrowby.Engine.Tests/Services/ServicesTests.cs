/*
 * Checks the services a world offers: achievements, web requests, ping and opening links. Answers
 * are delivered while the world steps, not from within the call that asks, so the tests step
 * before they look. Achievements are kept on a MemoryStorage that two worlds share in turn, and
 * web requests go to a real listener on the loopback address.
 */
using System.Net;
using System.Net.Sockets;

namespace Farrowby.Engine.Tests.Services;

public sealed class ServicesTests
{
    [Fact]
    public void AnAchievementIsAnnouncedOnceAndOutlastsTheStoreAndTheRun()
    {
        var disk = new MemoryStorage();
        var world = WithAchievements(disk);
        List<bool> answers = [];
        foreach (var (id, percent) in new[] { ("crate", 100), ("crate", 100), ("geyser", 50), ("unknown", 100) })
        {
            world.Services.Achievements.Report(id, percent, answers.Add);
        }

        Assert.Empty(answers);
        world.Step(1);
        // A repeated report and a partial one both succeed; just the id that was never defined is
        // answered with false.
        Assert.Equal([true, true, true, false], answers);
        Assert.Equal(("Achievement earned: Crate Idea", 1f), (world.Notices.Current, world.Notices.Presence));
        world.Step(5);
        Assert.Null(world.Notices.Current);

        // Clearing the preferences and opening a second world on the same disk shows that progress
        // is kept apart from them. The geyser, reported at 50 percent, is not completed.
        world.Preferences.DeleteAll();
        world.Close();
        world = WithAchievements(disk);
        IReadOnlyList<Achievement> loaded = [];
        world.Services.Achievements.Load(list => loaded = list);
        world.Step(0);
        Assert.Equal([true, false], loaded.Select(achievement => achievement.Completed));
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nnews", 30, "news", null)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", 30, "", "404")]
    [InlineData("", 0.2f, "", "timed out")]
    public void AWebRequestEndsInItsTextOrAnError(string reply, float timeOut, string text, string? error)
    {
        // Port 0 lets the system choose a free one. With an empty reply the connection is never
        // accepted or answered, so the request has to run into its 0.2 s limit.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var world = new World(new WorldOptions { Services = new ServiceOptions { Network = new SystemNetwork() } });

        var answer = world.Services.Web.Get($"http://{server.LocalEndpoint}/news", timeOut);
        using var visitor = reply.Length > 0 ? server.AcceptSocket() : null;
        visitor?.Receive(new byte[1024]);
        visitor?.Send(System.Text.Encoding.ASCII.GetBytes(reply));
        // The reply may have arrived by now, but the answer must not change between frames; it is
        // done only once a step has delivered it.
        Assert.False(answer.IsDone);
        Assert.True(SpinWait.SpinUntil(() => StepAndAsk(world, answer), TimeSpan.FromSeconds(30)));

        Assert.Equal((text, error is not null), (answer.Text, answer.Failed));
        // Without an expected error this holds for any text, so success is checked by the Failed
        // flag above.
        Assert.Contains(error ?? "", answer.Error ?? "");
    }

    [Fact]
    public void AWorldWithoutAHostIsOfflineFromTheNextFrameOn()
    {
        // No network is given in the options, so a single step of zero length is enough to fail
        // the request and end the ping.
        var world = new World(new WorldOptions());
        var (page, ping) = (world.Services.Web.Get("https://example.org", 5), world.Services.Web.Ping("example.org"));

        world.Step(0);

        Assert.True(page.Failed && ping.IsDone);
        Assert.Equal(PingAnswer.NoAnswer, ping.Milliseconds);
    }

    /// <summary>
    /// The opener passed to Links accepts everything, so a false can come only from the check of
    /// the address.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool opens) => Assert.Equal(opens, new Links(_ => true).Open(url));

    private static bool StepAndAsk(World world, WebAnswer answer)
    {
        world.Step(0);
        return answer.IsDone;
    }

    private static World WithAchievements(MemoryStorage disk)
    {
        var world = new World(new WorldOptions { Storage = disk });
        world.Services.Achievements.Define([new Achievement("crate", "Crate Idea"), new Achievement("geyser", "Old Geyser")]);
        return world;
    }
}
