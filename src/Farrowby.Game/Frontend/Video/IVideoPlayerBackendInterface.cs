namespace Farrowby.Game.Frontend;

/// <summary>One platform's way of showing a movie.</summary>
public interface IVideoPlayerBackendInterface
{
    /// <summary>Answers whether the movie has started; only then does the backend tell the room of its end.</summary>
    bool PlayMovie(string movieName);

    void StopMovie();

    void CleanUp();

    void CheckCall();
}
