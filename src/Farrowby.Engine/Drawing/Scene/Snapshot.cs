namespace Farrowby.Engine.Drawing;

/// <summary>
/// Takes pictures of a world without a window. Keep one for many pictures: it holds on to what it has rasterised.
/// </summary>
public sealed partial class Snapshot(World world)
{
    private readonly DrawList list = new(world.Options.PictureCache) { WaitsForPictures = true };

    /// <summary>The screen as the player sees it, at the given width in pixels.</summary>
    public Texture OfScreen(int width)
    {
        list.Begin(world.Screen.Size, (float)width / world.Screen.Width);
        world.Draw(list);
        return SkiaBackend.Render(list);
    }

    /// <summary>The scene alone, as the camera sees it.</summary>
    public Texture OfScene(int width)
    {
        list.Begin(world.Screen.Size, (float)width / world.Screen.Width);
        if (world.FirstRunning<Camera>() is { } camera)
        {
            world.Painter.Draw(list, camera);
        }

        return SkiaBackend.Render(list);
    }
}
