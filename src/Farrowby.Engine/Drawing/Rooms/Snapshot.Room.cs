/*
 * Renders a whole room to a texture, framing the background's bounds with a flat view instead of
 * using the camera's own. OfRoom begins the shared draw list, sets the grade, has the world's
 * painter fill the list and then hands it to the backend. Guides and collider outlines are added
 * after the painter, so they lie over the finished scene.
 */
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

// The whole room at once, for those who draw it.
public sealed partial class Snapshot
{
    private static readonly Colour ShapeColour = new(0.2f, 1, 0.4f);
    private static readonly Colour BoxColour = new(1, 0.3f, 0.9f);
    private static readonly Colour AreaColour = new(0.2f, 0.8f, 1);

    /// <summary>
    /// All of the background and what stands on it, lit and in its camera's colour grade, as a flashback's old photograph, but
    /// without the camera's other effects and widgets.
    /// </summary>
    /// <param name="withGuides">Adds the sheet's guides, and the colliders: 2D green, 3D pink, measured areas blue.</param>
    public Texture OfRoom(int width, bool withGuides = false)
    {
        var background = world.Find(ArtPlan.BackgroundName)?.Get<Visual>()
            ?? throw new InvalidOperationException($"Level {world.Level} has no background to take a picture of.");
        var bounds = background.Bounds;
        var size = bounds.Size.XY() * Picture.PixelsPerUnit;
        var camera = world.FirstRunning<Camera>();
        var view = new Viewpoint(bounds.Centre, Quaternion.Identity, Orthographic: true, bounds.Extents.Y, size)
        {
            LayerMask = camera?.LayerMask ?? -1,
        };
        // Scales logical pixels to the width asked for, the height following in proportion: a
        // background 1920 logical pixels wide at a width of 960 gives 0.5.
        list.Begin(size, width / size.X);
        if (camera is not null)
        {
            ScenePainter.Grade(list, camera);
        }

        // Taking a view instead of the camera leaves out vignette, bloom and background colour.
        // The grade must be set before this call, which resets the shading at its end.
        world.Painter.Draw(list, view);
        if (withGuides)
        {
            DrawGuides(background.Owner, view);
            DrawColliders(view);
        }

        return SkiaBackend.Render(list);
    }

    private void DrawGuides(SceneObject background, Viewpoint view)
    {
        if (background.Art is { } plan && view.Place(background) is { } toScreen)
        {
            XElement[] guides = [.. plan.Top.Descendants().Where(SvgRoles.IsGuide)];
            var picture = plan.Sheet.PictureOf(guides, pivot: plan.Origin);
            // Puts the pivot at zero and turns pixels into units, which toScreen expects.
            var toLocal = Matrix3x2.CreateTranslation(-picture.Pivot) * Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit);
            list.DrawPicture(picture, toLocal * toScreen, Colour.White.WithAlpha(0.45f));
        }
    }

    private void DrawColliders(Viewpoint view)
    {
        foreach (var each in world.Roots.SelectMany(root => root.SelfAndDescendants()).Where(each => each.ActiveInScene))
        {
            // A patch is traced even while disabled, the colliders only while enabled.
            if (each.Get<Patch>() is { } patch)
            {
                Trace(CornersOf(patch.Bounds), view, AreaColour);
            }

            if (each.Get<BoxCollider>() is { Enabled: true } box)
            {
                Trace(CornersOf(box.Bounds), view, BoxColour);
            }

            foreach (var outline in each.Get<ShapeCollider>() is { Enabled: true } shape ? shape.Outlines : [])
            {
                Trace([.. outline.Select(point => each.ToWorld(point.WithZ(0)))], view, ShapeColour);
            }
        }
    }

    /// <summary>
    /// Goes round in order, so that neighbours share a side; the lower side has the box's least z,
    /// the upper its greatest.
    /// </summary>
    private static Vector3[] CornersOf(Bounds box) =>
        [box.Min, box.Min with { X = box.Max.X }, box.Max, box.Max with { X = box.Min.X }];

    private void Trace(Vector3[] corners, Viewpoint view, Colour colour)
    {
        // Keeps lines two output pixels thick at any scale: at 0.5 this is 2, so the band is 4
        // logical pixels.
        var halfWidth = 1 / list.PixelScale;
        for (var at = 0; at < corners.Length; at++)
        {
            var from = view.ToScreen(corners[at]).XY();
            var along = view.ToScreen(corners[(at + 1) % corners.Length]).XY() - from;
            var toScreen = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from);
            list.FillRect(new Rect(0, -halfWidth, along.Length(), 2 * halfWidth), toScreen, colour);
        }
    }
}
