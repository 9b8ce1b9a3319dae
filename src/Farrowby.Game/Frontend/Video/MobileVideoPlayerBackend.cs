namespace Farrowby.Game.Frontend;

/// <summary>
/// Shows a movie over the whole screen with no way to skip it, while the game stands still. Only the handheld constructs it; the
/// desktop plays movies in the scene.
/// </summary>
public sealed class MobileVideoPlayerBackend(MyVideoPlayer owner) : IVideoPlayerBackendInterface
{
    private MoviePlayer? player;

    public bool PlayMovie(string movieName)
    {
        if (MovieFile.For(movieName)?.Load() is not { } movie)
        {
            return false;
        }

        player = World.Current.Create("FullScreenMovie").Add<MoviePlayer>();
        player.FullScreen = true;
        player.CaptionText = FileLoader.GetLineContent;
        player.Ended += CleanUp;
        player.Play(movie);
        return true;
    }

    public void CleanUp()
    {
        if (player is null)
        {
            return;
        }

        player.Owner.Destroy();
        player = null;
        owner.AfterMovie();
    }

    public void StopMovie() { }

    public void CheckCall() { }
}
