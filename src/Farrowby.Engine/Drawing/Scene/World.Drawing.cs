namespace Farrowby.Engine.Scenes;

// Drawing a frame, and getting pictures ready for it. A world that is never drawn never rasterises.
public sealed partial class World
{
    private (int During, int Level)? coming;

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
            list.Prepare(PicturesOf(Level));
        }

        if (coming is var (_, level) && list.NoteComingLevel(level))
        {
            PlanPicturesOf(level, list);
        }
    }

    // Apart, so that a frame with nothing to prepare makes no closure.
    private void PlanPicturesOf(int level, DrawList list) => list.PrepareForNextScene(() => PicturesOf(level));

    private List<(Picture Picture, float Detail)> PicturesOf(int level) =>
        HasLevel(level) ? PicturePlan.Of(Content.Load<SceneFile>(Content.Levels[level]), Catalogue) : [];
}
