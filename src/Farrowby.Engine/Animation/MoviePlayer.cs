namespace Farrowby.Engine.Animation;

/// <summary>
/// Shows a <see cref="Movie"/> in place of the scene, in real time. The stage lives in a small world of its own, so that
/// the game can find and hit nothing on it.
/// </summary>
public sealed class MoviePlayer : Component
{
    private const string CaptionObject = "Caption";
    private Showing? showing;

    /// <summary>Raised when a movie has played to its end, but not when it is stopped.</summary>
    public event Action? Ended;

    /// <summary>Whether the whole game stands still and unseen until the movie ends; otherwise the interface lies over it.</summary>
    public bool FullScreen { get; set; }

    /// <summary>The loudness of the movie's sound, 0..1. It takes effect from the next <see cref="Play"/>.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Gives the text of a caption's line, which the stage's label "Caption" then shows.</summary>
    public Func<int, string>? CaptionText { get; set; }

    /// <summary>Whether a movie is showing; false once it has ended or been stopped.</summary>
    public bool IsPlaying => showing is not null;

    /// <summary>The number of the line that is showing, if any.</summary>
    public int? Caption { get; private set; }

    internal World? Stage => showing?.Stage;

    /// <summary>Stops any movie that is showing and starts this one from its beginning, at once, with its sound.</summary>
    public void Play(Movie movie)
    {
        Stop();
        var (stage, label) = World.TakePreparedStage(movie) ?? SetUpStage(World, movie);
        showing = new Showing(movie, stage, label, Owner.Add(new SoundSource { Clip = movie.Sound, Volume = Volume, Group = "" }));
        if (movie.Sound is not null)
        {
            showing.Sound.Play();
        }
    }

    /// <summary>
    /// Ends the movie at once, with its sound and caption, without raising <see cref="Ended"/>; does nothing if none is showing.
    /// </summary>
    public void Stop()
    {
        showing?.Sound.Stop();
        showing?.Sound.Destroy();
        showing = null;
        Caption = null;
    }

    /// <summary>Spawns the movie's stage in a world of its own and lets it take its first step, as it stands when it starts.</summary>
    internal static (World Stage, Label? Caption) SetUpStage(World world, Movie movie)
    {
        var stage = new World(world.Options with { Storage = null, Services = new ServiceOptions() });
        try
        {
            var label = stage.Spawn(movie.Stage).Descendant(CaptionObject)?.Get<Label>();
            stage.Step(0f);
            return (stage, label);
        }
        finally
        {
            world.MakeCurrent();
        }
    }

    /// <summary>The player whose movie is on the screen, if any.</summary>
    internal static MoviePlayer? OnScreen(World world)
    {
        foreach (var player in world.Running<MoviePlayer>())
        {
            if (player.IsPlaying)
            {
                return player;
            }
        }

        return null;
    }

    internal void Advance(float seconds)
    {
        if (showing is not var (movie, stage, label, _))
        {
            return;
        }

        stage.Step(seconds);
        World.MakeCurrent();
        ShowCaption(movie.CaptionAt(stage.Clock.Time), label);
        if (stage.Clock.Time >= movie.Length)
        {
            Stop();
            RaiseEnded();
        }
    }

    /// <summary>Stops the movie, so that its sound does not outlive the player.</summary>
    protected override void OnDestroyed() => Stop();

    private void ShowCaption(int? line, Label? label)
    {
        if (line != Caption)
        {
            Caption = line;
            label?.Text = line is { } number ? CaptionText?.Invoke(number) ?? "" : "";
        }
    }

    private void RaiseEnded()
    {
        try
        {
            Ended?.Invoke();
        }
        catch (Exception exception)
        {
            World.Log.Failure(exception, this);
        }
    }

    private sealed record Showing(Movie Movie, World Stage, Label? Caption, SoundSource Sound);
}
