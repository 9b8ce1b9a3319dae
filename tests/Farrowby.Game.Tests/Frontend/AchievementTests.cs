/*
 * Checks that achievements are announced and kept locally, and that they reach a remote service
 * once sign-in succeeds. The first test uses the local service; the others put RemoteService in
 * its place through Start and read its counters. Marks made before sign-in are held and sent
 * later, so the order of marking, stepping and reporting matters.
 */
namespace Farrowby.Game.Tests.Frontend;

public sealed class AchievementTests
{
    private static GameCenterController Controller => PersistentObject.Get<GameCenterController>();

    [Fact]
    public void TheLocalServiceAnnouncesAnAchievementAndKeepsIt()
    {
        var game = FrontendFixture.Play();

        PersistentObject.Get<FunctionCalls>().QueueReportAchievement(Achievements.BangBang);
        game.Step(2);
        Assert.Contains(Achievements.BangBang, game.World.Notices.Current);

        // AtRest comes first because the mark survives a restart only once the running scene's
        // writes have been kept.
        game.AtRest().RestartInStoredRoom();
        Controller.SanitizeOldAchievments();
        TFGUI.LoadAndShowOverlayFromResources(Overlays.Achievements);
        game.Wait(0.5f);
        Assert.Equal("1 / 20", game.Find("Tally").Get<Label>()!.Text);
        Assert.True(Achievements.IsMarked(Achievements.BangBang));
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void MarksMadeOfflineAreSentAtSignInAndNineteenEarnTheLast(int marked, bool last)
    {
        // One achievement is already complete at the service and counts with the local marks: 17
        // and 1 make 18, which is too few, while 18 and 1 make 19 and earn the last. The completed
        // one is not sent again.
        var service = new RemoteService { Completed = "Crate_Idea" };
        var game = Start(service);
        Achievements.All.Skip(1).Take(marked).ToList().ForEach(Achievements.Mark);

        game.Step(2);

        Assert.Equal(marked + (last ? 1 : 0), service.Reported.Count);
        // Only the second has an entry in AchievementIdentifiers and goes out under that
        // identifier; the first is sent by its own name.
        Assert.Equal(["Local_Colour", "id-bets"], service.Reported.Take(2));
        Assert.Equal((last, last), (service.Reported.Contains("Timewaster"), Achievements.IsMarked(Achievements.Timewaster)));
    }

    [Fact]
    public void SignInIsRetriedFiveTimesQuicklyAndThenSlowly()
    {
        var service = new RemoteService { IsReachable = false };
        var game = Start(service);

        // Within 130 seconds come the first attempt and five retries, six in all. The seventh
        // follows in the ten seconds after the service becomes reachable.
        game.Wait(130);
        Controller.ReportAchievement(Achievements.Borrower);
        Assert.Equal((6, false), (service.SignIns, GameCenterController.IsGameCenterActive()));
        Assert.Empty(service.Reported);

        service.IsReachable = true;
        game.Wait(10);
        Assert.Equal((7, true), (service.SignIns, GameCenterController.IsGameCenterActive()));
    }

    [Fact]
    public void SwitchedOffTheServiceIsLeftAloneUntilItIsSwitchedOn()
    {
        var service = new RemoteService();
        var game = Start(service);
        PersistentScript.SetGameCenterActiveStatic(false);

        game.Wait(1);
        Assert.Equal(0, service.SignIns);

        // Nothing steps the game after this, so sign-in and report must both finish within these
        // calls. The unknown name is dropped.
        Controller.SetGameCenterActivated(true);
        Controller.ReportAchievement("Not an achievement");
        Controller.ReportAchievement(Achievements.Borrower);
        Assert.Equal(["Borrower"], service.Reported);
    }

    private static GameSession Start(RemoteService service) => new(FrontendFixture.Options() with
    {
        FirstLevel = Level.Start,
        Services = new ServiceOptions { Achievements = service },
        Profile = PlatformProfile.Desktop with
        {
            Online = new OnlineSettings
            {
                AchievementIdentifiers = new Dictionary<string, string> { [Achievements.HedgeYourBets] = "id-bets" },
            },
        },
    });

    /// <summary>
    /// Answers sign-in and load within the call itself, so tests need no extra steps for them. Load
    /// returns what Define stored, and an empty list before that.
    /// </summary>
    private sealed class RemoteService : IAchievementService
    {
        private Achievement[] defined = [];

        public string Completed { get; init; } = "";
        public bool IsReachable { get; set; } = true;
        public bool IsSignedIn => SignIns > 0;
        public int SignIns { get; private set; }
        public List<string> Reported { get; } = [];

        public void Define(IEnumerable<Achievement> achievements) =>
            defined = [.. achievements.Select(each => each with { Completed = each.Id == Completed })];

        /// <summary>
        /// Counts the attempt first and so says yes each time; a service that is out of reach is
        /// played through IsReachable alone.
        /// </summary>
        public void SignIn(Action<bool> answer) => answer(++SignIns > 0);

        public void Load(Action<IReadOnlyList<Achievement>> answer) => answer(defined);

        /// <summary>
        /// Records the identifier and leaves the callback uncalled, so the controller gets no
        /// confirmation of a report.
        /// </summary>
        public void Report(string id, double percent, Action<bool> answer) => Reported.Add(id);

        public bool TryShowList() => true;
    }
}
