namespace Farrowby.Engine.Drawing;

/// <summary>Puts a world's visuals into a draw list, back to front, under its lights and its camera's effects.</summary>
internal sealed class ScenePainter(World world)
{
    private static readonly Comparison<Visual> BackToFront = static (first, second) =>
        (first.LayerIndex, first.SortingOrder, first.PaintOrder)
            .CompareTo((second.LayerIndex, second.SortingOrder, second.PaintOrder));

    private readonly List<Visual> sorted = [];

    public Lighting Lighting { get; } = new();

    public void Draw(DrawList list, Camera camera)
    {
        list.Background = camera.BackgroundColour;
        list.Shading.SetVignette(camera.Get<Vignette>() is { Enabled: true } vignette ? vignette.Intensity : 0, list.Size);
        list.Shading.Bloom = camera.Get<Bloom>() is { Enabled: true } bloom ? bloom.Intensity : 0;
        Grade(list, camera);
        Draw(list, camera.Viewpoint);
    }

    /// <summary>Gives the list the camera's colour grade: grey, or a shade of a tone as an old photograph is, while it has a GreyOut.</summary>
    public static void Grade(DrawList list, Camera camera)
    {
        var greyOut = camera.Get<GreyOut>() is { Enabled: true } on ? on : null;
        list.Shading.IsGrey = greyOut is not null;
        list.Shading.GreyTone = greyOut is { Tone: var tone } ? new Vector3(tone.R, tone.G, tone.B) : Vector3.One;
    }

    public void Draw(DrawList list, Viewpoint view)
    {
        Lighting.Shade(list.Shading, view);
        sorted.AddRange(world.Running<Visual>());
        sorted.Sort(BackToFront);
        foreach (var visual in sorted)
        {
            if (view.Place(visual.Owner) is { } toScreen)
            {
                list.Shading.IsLit = visual.Lit;
                list.Shading.Figure = null;
                if (visual is Rig rig)
                {
                    rig.DrawCastShadow(list, toScreen);
                    rig.DrawContactShadow(list, toScreen);
                }

                list.Shading.Figure = visual.Figure ? WhereItStands(visual, toScreen) : null;
                DrawOne(visual, list, toScreen);
            }
        }

        sorted.Clear();
        list.Shading.IsLit = false;
        Lighting.DrawGlows(list, view);
        list.Shading.Reset();
    }

    // A figure's box may leave out its feet, which are at its origin.
    private static Rect WhereItStands(Visual figure, Matrix3x2 toScreen)
    {
        var area = figure.LocalArea;
        var whole = Rect.Between(Vector2.Min(area.Min, Vector2.Zero), Vector2.Max(area.Max, Vector2.Zero));
        return whole.Transformed(toScreen);
    }

    /// <summary>Starts on the pictures of every visual that the view shows, at the sizes it shows them, drawing nothing.</summary>
    public void Prepare(DrawList list, Viewpoint view)
    {
        foreach (var visual in world.Running<Visual>())
        {
            if (view.Place(visual.Owner) is { } toScreen)
            {
                PrepareOne(visual, list, toScreen);
            }
        }
    }

    private static void PrepareOne(Visual visual, DrawList list, Matrix3x2 toScreen)
    {
        if (!visual.HasPreparedPictures)
        {
            visual.HasPreparedPictures = true;
            list.Prepare(visual.Pictures, toScreen.LargestScale() / Picture.PixelsPerUnit);
        }
    }

    private void DrawOne(Visual visual, DrawList list, Matrix3x2 toScreen)
    {
        try
        {
            PrepareOne(visual, list, toScreen);
            visual.Draw(list, toScreen);
        }
        catch (Exception exception)
        {
            // A picture that cannot be painted would fail again in every frame.
            visual.Enabled = false;
            world.Log.Failure(exception, visual);
        }
    }
}
