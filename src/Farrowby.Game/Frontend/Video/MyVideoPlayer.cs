namespace Farrowby.Game.Frontend;

/// <summary>Plays the cut-scene movies in the platform's way, and tells the room when one is over or cannot be shown.</summary>
public sealed class MyVideoPlayer : Component
{
    private static readonly RunLocal<bool> Playing = new();

    private IVideoPlayerBackendInterface? theInterface;

    public static bool playing
    {
        get => Playing.Value;
        private set => Playing.Value = PersistentScript.IsDisplayingMovie = value;
    }

    public Template? MovieTextureTemplate { get; set; }
    public Template? SwitchVideoPlayerTemplate { get; set; }

    public void PlayMovie(string movieName)
    {
        var name = movieName.Trim();
        if (name.Length > 0 && theInterface is not null && theInterface.PlayMovie(name))
        {
            playing = true;
            return;
        }

        World.Log.Info($"Movies/{name}.mp4 not found");
        AfterMovie();
    }

    public void StopMovie() => theInterface?.StopMovie();

    public void AfterMovie()
    {
        // First, because the room may answer by starting the next movie.
        playing = false;
        if (Get<FunctionCalls>() is { } calls)
        {
            calls.FindBackgroundClassInteractive()?.MovieActive = false;
            calls.AfterMovie();
        }
    }

    protected override void OnCreated()
    {
        Owner.KeepAcrossLevels();
        playing = false;
        theInterface ??= ChooseBackend();
    }

    /// <summary>A movie goes with the room that it was playing in.</summary>
    protected override void OnSceneLoaded() => playing = playing && World.FirstRunning<MoviePlayer>() is not null;

    private IVideoPlayerBackendInterface? ChooseBackend() => PersistentScript.Profile switch
    {
        { MobileMoviePlatform: true } => new MobileVideoPlayerBackend(this),
        { MovieTexturePlatform: true } => Spawn<MovieTextureBackend>(MovieTextureTemplate),
        { SwitchMoviePlatform: true } => Spawn<SwitchVideoPlayerBackend>(SwitchVideoPlayerTemplate),
        { NewVideoPlayerPlatform: true } => new InSceneVideoPlayerBackend(this),
        _ => null,
    };

    private T? Spawn<T>(Template? template)
        where T : Component => template is null ? null : World.Spawn(template, Owner).Get<T>();
}
