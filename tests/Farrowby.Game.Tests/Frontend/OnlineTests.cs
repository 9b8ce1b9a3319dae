/*
 * Plays the front end against a loopback publisher and checks when the game asks the network for
 * anything, what it accepts, and what the player sees when an answer is missing. Start builds a
 * session on that publisher and on the in-memory disk; a test then publishes a list, or calls
 * Cause to spoil one step, and lets game time pass. Disk and publisher belong to the test
 * instance, so a second session in the same test finds the first one's stored files and adds to
 * the same request log. Cause has to come after Start, because Start puts the good picture back
 * under SAV0.
 */
namespace Farrowby.Game.Tests.Frontend;

public sealed class OnlineTests : IDisposable
{
    private const string Store = "https://store.test/app?id=";
    private const string Link = "https://pictures.test/SAV0";
    private const string SplashList = "SplashAndroid.plist";
    private const string BannerList = "CrossPromo.plist";
    private const string NewsList = "news.plist";

    private static readonly OnlineSettings Hosts =
        new() { GermanHost = "de.test", EnglishHost = "en.test", PingHost = "ping.test", StoreLinkPrefix = Store };

    /// <summary>
    /// Two entries, each in the order language, store identifier, picture link. The English key is
    /// in capitals, so tests that get its picture also show that case does not matter, and its
    /// identifier holds &amp; and =, which have to arrive escaped: kite&amp;admin=1 becomes
    /// kite%26admin%3D1 in the store link.
    /// </summary>
    private static readonly string[] GoodList =
        ["<key>de</key>", "german.game", Link + ".de", "<key>EN</key>", "kite&admin=1", Link];

    private readonly LoopbackPublisher publisher = new();
    private readonly MemoryStorage disk = new();

    public static TheoryData<string> Troubles =>
        ["not found", "no answer", "web page", "no picture", "picture never comes", "offline"];

    public void Dispose() => publisher.Dispose();

    /// <summary>
    /// The values stand in file order, parted by a bar. An offer needs language, identifier and
    /// links in that order, and "short" does not pass as an identifier. A link ending in .del drops
    /// out alone, whereas a link given twice empties the whole result. In the last row https
    /// appears only behind other text, which is not enough.
    /// </summary>
    [Theory]
    [InlineData("en|identifier|https://a.test/1|https://a.test/2", "https://a.test/1 https://a.test/2")]
    [InlineData("identifier|en|https://a.test/1", "")]
    [InlineData("en|short|https://a.test/1", "")]
    [InlineData("en|identifier|de|https://a.test/1", "")]
    [InlineData("en|identifier|https://a.test/1.del|https://a.test/2", "https://a.test/2")]
    [InlineData("en|identifier|https://a.test/1|https://a.test/2|https://a.test/1", "")]
    [InlineData("en|identifier|http://a.test/1|file:///etc/passwd#https://|TNAM0 https://a.test/1", "")]
    public void AListYieldsOnlySecureLinksOfItsOwnLanguage(string values, string links)
    {
        var list = string.Join('\n', values.Split('|').Select(value => $"<string>{value}</string>"));

        Assert.Equal(links, string.Join(' ', Promotion.ReadList(list, "en", ["de", "en"]).Select(offer => offer.PictureLink)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AsShippedNothingIsRequestedOnTheWayFromTheLogoToTheMailroom(bool touch)
    {
        var game = Start(touch ? PlatformProfile.Handheld : PlatformProfile.Desktop);

        game.ChooseOnTitle("Extras");
        // Ten seconds of game time give a delayed request the chance to turn up before the counts
        // are read at the end.
        game.Wait(10);
        game.Press(Key.Escape);
        game.ChooseOnTitle("StartGame");
        game.WaitUntil(() => game.World.Level == Level.Mailroom, seconds: 120);
        game.Wait(10);

        Assert.Equal((0, 0, null), (publisher.Requests.Count, publisher.Pings, game.World.Services.Links.Last));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NeitherTheSwitchesAloneNorTheHostsAloneLeadToARequest(bool switchesOn)
    {
        // Each row supplies one half only: true turns the three switches on over default
        // OnlineSettings, false turns them off but fills in the hosts, with an empty store prefix.
        // Neither half may cause a request, a ping or an opened link, even when the banner is
        // clicked.
        var game = Start(PlatformProfile.Desktop with
        {
            SplashPlatform = switchesOn,
            NewsPlatform = switchesOn,
            CanBannersBeLoaded = switchesOn,
            Online = switchesOn ? new OnlineSettings() : Hosts with { StoreLinkPrefix = "" },
        }).AtTitle();

        game.Spawn<NewsStarScript>("news-star").DoStart();
        var banner = game.Spawn<PromoBanner>("banner");
        banner.BannerClicked();

        Assert.Equal((0, 0), (publisher.Requests.Count, publisher.Pings));
        Assert.Null(game.World.Services.Links.Last);
        Assert.False(banner.PlaceHolderAndroid!.Active);
    }

    [Fact]
    public void ASplashIsOfferedOnceAndLeadsToItsStorePage()
    {
        var game = StartWithSplash();
        publisher.Publish(SplashList, GoodList);

        game.Wait(12);
        var logo = game.World.FirstRunning<PreloaderScript>()!;
        Assert.NotNull(logo.SplashButton!.Get<Image>()!.Picture);
        // Start wrote 3 under this key, so reading 1 shows that the run itself stored a new count.
        Assert.Equal(1, TFPlayerPrefs.GeneralGetInt(SettingKeys.SplashCheckedBefore));

        logo.LoadSplash();
        Assert.Equal(Store + "kite%26admin%3D1", game.World.Services.Links.Last?.AbsoluteUri);
        game.AtTitle();

        // The second session shares the disk and the publisher, and Start sets the count back to 3
        // for it. The picture link must still be in the log just once after both runs.
        StartWithSplash().AtTitle();
        Assert.Single(publisher.Requests, Link);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void WithoutASplashTheGameStartsAllTheSame(string trouble)
    {
        var game = StartWithSplash();
        Cause(trouble, SplashList);

        // The two picture troubles get 10.5 seconds instead of 5.5, because there the list does
        // arrive and the picture is a second thing to wait for.
        game.WaitUntil(() => game.World.Level == Level.Start, seconds: trouble.Contains("picture") ? 10.5f : 5.5f);

        // Without reachability the game must not even try; in the other cases at least one request
        // has to be logged, which proves that the trouble was really met.
        Assert.Equal(trouble != "offline", publisher.Requests.Count > 0);
    }

    [Fact]
    public void ABannerIsDownloadedOnceAndCachedAwayFromThePlayersFiles()
    {
        publisher.Publish(BannerList, GoodList);
        // Both runs make the same checks, but only the first may fetch the picture. The second has
        // to show it from what the first left on the shared disk.
        for (var run = 0; run < 2; run++)
        {
            var game = Start(PlatformProfile.Desktop with { CanBannersBeLoaded = true, Online = Hosts }).AtTitle();
            var banner = game.Spawn<PromoBanner>("banner");
            game.Wait(7);
            banner.BannerClicked();

            Assert.NotNull(banner.TargetImage!.Picture);
            Assert.False(banner.PlaceHolderAndroid!.Active || banner.LoadingObject!.Active);
            Assert.Equal(Store + "kite%26admin%3D1", game.World.Services.Links.Last?.AbsoluteUri);
        }

        Assert.Single(publisher.Requests, Link);
        // SAV0 is the last part of the picture's link. A file of that bare name on the disk would
        // mean that a publisher's link can choose a name among the player's own files.
        Assert.False(disk.Exists("SAV0"));
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    [InlineData("slow ping")]
    [InlineData("no ping")]
    public void WithoutADownloadTheBuiltInBannerShowsAndIsLinked(string trouble)
    {
        var game = Start(PlatformProfile.Desktop with { CanBannersBeLoaded = true, Online = Hosts }).AtTitle();
        Cause(trouble, BannerList);

        var banner = game.Spawn<PromoBanner>("banner");
        game.Wait(6.5f);
        banner.BannerClicked();

        Assert.Equal((true, false), (banner.PlaceHolderAndroid!.Active, banner.LoadingObject!.Active));
        Assert.Equal(Store + "built.in", game.World.Services.Links.Last?.AbsoluteUri);
        // The ping decides these two flags: 2000 ms counts as slow, no reply as no internet, and
        // 20 ms sets neither. The offline case also leaves both false, although its reachability
        // is None.
        Assert.Equal(trouble == "slow ping", PersistentScript.SlowInternet);
        Assert.Equal(trouble == "no ping", PersistentScript.NoInternet);
    }

    /// <summary>
    /// The player has already seen number 3, so only the readable list with 4 lights the star. The
    /// number 3 is not newer, "many" is no number, the 4 behind &lt;html&gt; belongs to a web page,
    /// and null leaves the request without an answer.
    /// </summary>
    [Theory]
    [InlineData("<key>news-android</key>|<array>x</array>|<integer>4</integer>", true)]
    [InlineData("<key>NEWS-IOS</key>|3", false)]
    [InlineData("<key>news-ios</key>|many", false)]
    [InlineData("<html>|<key>news-ios</key>|4", false)]
    [InlineData(null, false)]
    public void TheStarShowsOnlyForUnseenNews(string? list, bool shows)
    {
        // A null entry is a file whose request gets no answer; Publish replaces it when the row
        // has a list.
        publisher.Files[NewsList] = null;
        if (list is not null)
        {
            publisher.Publish(NewsList, list.Split('|'));
        }

        var game = Start(PlatformProfile.Desktop with { NewsPlatform = true, Online = Hosts });
        PersistentScript.SetPreviousNewsCounter(3);
        game.Step();
        var star = game.Spawn<NewsStarScript>("news-star");

        star.DoStart();
        game.Wait(3);

        // The request goes out once in every row, so a dark star is due to the answer and not to a
        // check that never ran.
        Assert.Equal(["http://en.test/android_Info.en/news.plist"], publisher.Requests);
        Assert.Equal((shows, shows ? 4 : 0), (star.Get<Visual>()!.Enabled, PersistentScript.GetCurrentNewsCounter()));
    }

    /// <summary>
    /// Publishes a good list over a good network and then spoils the one thing that the trouble
    /// names. A removed file is not found, while a null file never answers. A name that matches no
    /// branch leaves everything working, so a misspelt trouble would make its test fail or prove
    /// nothing.
    /// </summary>
    private void Cause(string trouble, string list)
    {
        publisher.Publish(list, trouble == "web page" ? GoodList.Prepend("<html>") : GoodList);
        publisher.Reachability = trouble == "offline" ? Reachability.None : Reachability.LocalNetwork;
        publisher.PingMilliseconds = trouble == "no ping" ? null : trouble == "slow ping" ? 2000 : 20;
        switch (trouble)
        {
            case "not found":
                publisher.Files.Remove(list);
                break;
            case "no answer":
                publisher.Files[list] = null;
                break;
            case "no picture":
                publisher.Publish("SAV0", "<html>");
                break;
            case "picture never comes":
                publisher.Files["SAV0"] = null;
                break;
        }
    }

    private GameSession StartWithSplash() => Start(PlatformProfile.Desktop with { SplashPlatform = true, Online = Hosts });

    /// <summary>The fourth start of the program, from which on it goes online.</summary>
    private GameSession Start(PlatformProfile profile)
    {
        var services = new ServiceOptions { Network = publisher };
        var game = new GameSession(FrontendFixture.Options() with { Profile = profile, Storage = disk, Services = services });
        TFPlayerPrefs.GeneralSetInt(SettingKeys.SplashCheckedBefore, 3);
        // The picture is made from the session's world, so it can only be published once the
        // session exists.
        publisher.Files["SAV0"] = FrontendFixture.Png(game.World);
        return game;
    }
}
