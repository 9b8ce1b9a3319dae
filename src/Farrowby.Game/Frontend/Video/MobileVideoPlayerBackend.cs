namespace Farrowby.Game.Frontend;

/// <summary>Shows a movie over the whole screen with no way to skip it, while the game stands still.</summary>
public sealed class MobileVideoPlayerBackend(MyVideoPlayer owner) : IVideoPlayerBackendInterface
{
    private MoviePlayer? player;
    private float timeScale;

    public bool PlayMovie(string movieName)
    {
        if (MovieFile.For(movieName)?.Load() is not { } movie)
        {
            return false;
        }

        var world = World.Current;
        timeScale = world.Clock.Scale;
        world.Clock.Scale = 0;
        PersistentScript.me?.SwitchToLevelChangeSoundQuickly();
        player = world.Create("FullScreenMovie").Add<MoviePlayer>();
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
        World.Current.Clock.Scale = timeScale;
        PersistentScript.me?.EndLevelChangeSound();
        owner.AfterMovie();
    }

    public void StopMovie() { }

    public void CheckCall() { }
}
