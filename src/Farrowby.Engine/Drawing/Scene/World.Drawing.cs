namespace Farrowby.Engine.Scenes;

// Drawing a frame, and getting pictures ready for it. A world that is never drawn never rasterises.
public sealed partial class World
{
    private (int During, int Level)? coming;
    private PreparedStage? preparedStage;

    /// <summary>The two-letter code of the language in which the lettering of pictures is drawn.</summary>
    public string Language { get; set; } = "";

    internal ScenePainter Painter => field ??= new ScenePainter(this);

    /// <summary>Adds this frame to a list that has been begun.</summary>
    public void Draw(DrawList list)
    {
        list.Language = Language;
        PreparePictures(list);
        DrawContents(list);
    }

    /// <summary>
    /// Has the pictures of a level that is about to be loaded rasterised in the background, from the next drawing on.
    /// </summary>
    public void Prepare(int level) => coming = (Level, level);

    /// <summary>
    /// Sets up a movie's stage at once, and from the next drawing on has its pictures rasterised in the background at the
    /// sizes that its first frame shows them, so that <see cref="MoviePlayer.Play"/> starts it without a stall. One movie is
    /// kept ready at a time; it goes with the level.
    /// </summary>
    public void PrepareMovie(Movie movie)
    {
        var (stage, caption) = MoviePlayer.SetUpStage(this, movie);
        preparedStage = new PreparedStage(movie, Level, stage, caption);
    }

    /// <summary>The stage of the movie, if it was set up for this level and has not been played since.</summary>
    internal (World Stage, Label? Caption)? TakePreparedStage(Movie movie)
    {
        if (preparedStage is not { } prepared || prepared.Movie != movie || prepared.Level != Level)
        {
            return null;
        }

        preparedStage = null;
        return (prepared.Stage, prepared.Caption);
    }

    // A movie's stage is a world of its own, but no change of level: the room's pictures must outlast it.
    private void DrawContents(DrawList list)
    {
        MakeCurrent();
        var movie = MoviePlayer.OnScreen(this);
        if (movie?.Stage is { } stage)
        {
            stage.DrawContents(list);
            MakeCurrent();
        }
        else if (FirstRunning<Camera>() is { } camera)
        {
            Painter.Draw(list, camera);
        }

        if (movie is not { FullScreen: true })
        {
            Widgets.Draw(list);
        }
    }

    private void PreparePictures(DrawList list)
    {
        if (list.NoteLevel(Level))
        {
            coming = coming?.During == Level ? coming : null;
            preparedStage = preparedStage?.Level == Level ? preparedStage : null;
            list.Prepare(PicturesOf(Level));
        }

        if (coming is var (_, level) && list.NoteComingLevel(level))
        {
            PlanPicturesOf(level, list);
        }

        if (preparedStage is { HasPictures: false } prepared)
        {
            prepared.HasPictures = true;
            prepared.Stage.PrepareFirstPicture(list);
            MakeCurrent();
        }
    }

    // What a movie's first frame would draw is planned as it would be drawn, and nothing is drawn.
    private void PrepareFirstPicture(DrawList list)
    {
        MakeCurrent();
        if (FirstRunning<Camera>() is { } camera)
        {
            Painter.Prepare(list, camera.Viewpoint);
        }
    }

    // Apart, so that a frame with nothing to prepare makes no closure.
    private void PlanPicturesOf(int level, DrawList list) => list.PrepareForNextScene(() => PicturesOf(level));

    private List<(Picture Picture, float Detail)> PicturesOf(int level) =>
        HasLevel(level) ? PicturePlan.Of(Content.Load<SceneFile>(Content.Levels[level]), Catalogue) : [];

    private sealed record PreparedStage(Movie Movie, int Level, World Stage, Label? Caption)
    {
        public bool HasPictures { get; set; }
    }
}
