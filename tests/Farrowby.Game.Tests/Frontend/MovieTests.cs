/*
 * Tests how a movie is found by name, shown in a room and ended. The tests start in the cabin,
 * whose MovieRoom counts the calls to AfterMovie, and ask for movies through Gui.ShowVideo.
 * Whether a movie plays through or cannot be shown, the room must hear of its end exactly once and
 * be free again.
 */
namespace Farrowby.Game.Tests.Frontend;

public sealed class MovieTests
{
    private const float RaceSeconds = 20;

    private static MovieRoom Room => World.Current.FirstRunning<MovieRoom>()!;

    /// <summary>
    /// The first key that fits wins, so the order of the movies matters. A name that holds no key,
    /// such as "matinee", gives null.
    /// </summary>
    [Theory]
    [InlineData("WinRace", "cine_2B")]
    [InlineData("race", "cine_2A")]
    [InlineData("flickerES", "flickerbye_es")]
    [InlineData("flickerFR", "flickerby_en_de_it")]
    [InlineData("matinee", null)]
    public void ANameFindsTheFirstMovieWhoseKeyItHolds(string name, string? file) =>
        Assert.Equal(file, MovieFile.For(name)?.File);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRoomStaysBlockedThroughAMovieAndHearsOfItsEndOnce(bool touch)
    {
        var game = InCinema(FrontendFixture.Options(touch));
        // Touches are blocked before the movie starts, and its start must not lift that block. The
        // spaces around " race " must not keep the name from being found.
        PersistentObject.Get<FunctionCalls>().BlockTouchEvents();

        PersistentObject.Get<Gui>().ShowVideo(" race ");
        game.Wait(RaceSeconds - 1);
        Assert.True(MyVideoPlayer.playing && Room.MovieActive && BackgroundEventsClass.BlockTouchEventsForScript);
        Assert.Equal(0, Room.MoviesEnded);

        // One second before the end, at 19, the movie still runs; by 21 it must be over, with the
        // black cover gone.
        game.Wait(2);
        Assert.False(MyVideoPlayer.playing || PersistentScript.IsDisplayingMovie || Room.MovieActive);
        Assert.Equal(1, Room.MoviesEnded);
        Assert.Null(game.World.Find("Blackness(Clone)"));
    }

    [Theory]
    [InlineData("no name")]
    [InlineData("no entry")]
    [InlineData("no entry on a phone")]
    [InlineData("no camera")]
    [InlineData("no backend")]
    [InlineData("no clip")]
    public void AMovieThatCannotBeShownEndsAtOnce(string trouble)
    {
        var options = FrontendFixture.Options(touch: trouble.EndsWith("phone"));
        var game = InCinema(trouble switch
        {
            "no backend" => options with { Profile = PlatformProfile.Desktop with { NewVideoPlayerPlatform = false } },
            "no clip" => options with { Content = FrontendFixture.ContentWithoutResources },
            _ => options,
        });
        // Some cases ask for content that is missing on purpose, so the listener is told to put up
        // with it.
        game.Listener.ToleratesMisses = true;
        Camera.Main!.Enabled = trouble != "no camera";

        PersistentObject.Get<Gui>().ShowVideo(trouble == "no name" ? "" : trouble.StartsWith("no entry") ? "matinee" : "race");

        // No step is taken after ShowVideo, so the end must be reported within that very call.
        Assert.Equal((1, false, false), (Room.MoviesEnded, Room.MovieActive, MyVideoPlayer.playing));
    }

    [Fact]
    public void AMovieDoesNotOutliveItsRoom()
    {
        var game = InCinema(FrontendFixture.Options());
        PersistentObject.Get<Gui>().ShowVideo("race");

        // The room is left in mid-movie, and both flags must be cleared although the movie did not
        // reach its end.
        game.GoTo(Fixture.Shed);

        Assert.False(MyVideoPlayer.playing || PersistentScript.IsDisplayingMovie);
    }

    private static GameSession InCinema(SessionOptions options) => GameSession.InRoom(Level.Cabin, options).Settled();
}

/// <summary>A room that counts the ends of its movies.</summary>
public sealed class MovieRoom : BackgroundClassInteractive
{
    public int MoviesEnded { get; private set; }

    /// <summary>
    /// Counts rather than sets a flag, so that an end reported twice is noticed.
    /// </summary>
    public override void AfterMovie() => MoviesEnded++;
}
