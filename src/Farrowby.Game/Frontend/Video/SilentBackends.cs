namespace Farrowby.Game.Frontend;

/// <summary>
/// The backend of platforms that play movies on a texture, which this build cannot: the room goes on without. Neither profile
/// constructs it.
/// </summary>
public class MovieTextureBackend : Component, IVideoPlayerBackendInterface
{
    public virtual bool PlayMovie(string movieName) => false;

    public void StopMovie() { }

    public void CleanUp() { }

    public void CheckCall() { }
}

/// <summary>
/// The backend of a handheld console's own player, which this build cannot reach either. Neither profile constructs it.
/// </summary>
public sealed class SwitchVideoPlayerBackend : MovieTextureBackend
{
    public override bool PlayMovie(string movieName)
    {
        CallAfter(nameof(StopMovie), 0.01f);
        return false;
    }
}
