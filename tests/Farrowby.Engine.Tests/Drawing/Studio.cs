/*
 * Gives the drawing tests their rooms and their way of reading pixels. With and WithRoom write
 * files to a temporary folder, Open loads level 1 from them into a new World, and Shot and At read
 * the picture. Files must therefore be written before Open, and the Studio disposed at the end,
 * which disposes the folder.
 */
namespace Farrowby.Engine.Tests.Drawing;

/// <summary>Content files in a temporary folder, and a small world that shows them: 4 by 2 units on 400 by 200 pixels.</summary>
internal sealed class Studio : IDisposable
{
    private readonly TempContent folder = new();

    public string CacheFolder => folder.PathTo("cache");

    public static string Svg(string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -100 400 200" data-grain="none">
        {body}
        </svg>
        """;

    public static Picture PictureOf(string body)
    {
        var sheet = new SvgSheet("test.svg", Svg(body));
        return sheet.PictureOf(sheet.Root, "test");
    }

    public Studio With(string path, string text)
    {
        folder.With(path, text);
        return this;
    }

    /// <param name="objects">Entries of the scene's objects, one a line.</param>
    public Studio WithRoom(int level, string art, params string[] objects) => With($"{level}-room/art.svg", Svg(art)).With(
        $"{level}-room/scene.yaml",
        $$"""
        art: art.svg
        objects:
          Camera: { z: 2, Camera: { Orthographic: true, OrthographicSize: 1 } }
          Background: { z: 22 }
          {{string.Join("\n  ", objects)}}
        """);

    public World Open(int seed = 0)
    {
        var world = new World(new WorldOptions
        {
            Content = folder.Library(),
            ScreenSize = (400, 200),
            SortingLayers = ["Default", "Front"],
            Assemblies = [typeof(Studio).Assembly],
            Seed = seed,
        });
        world.LoadLevel(1);
        // One step runs before the world is handed out, so tests meet a room that is 0.1 seconds
        // old.
        world.Step(0.1f);
        return world;
    }

    public World Open(string art, params string[] objects) => WithRoom(1, art, objects).Open();

    public void Dispose() => folder.Dispose();
}

/// <summary>Looks at what was drawn.</summary>
internal static class Looking
{
    public static Texture Shot(this World world) => new Snapshot(world).OfScene(400);

    /// <summary>The colour as "rrggbb" at a point counted from the middle with y down, as the sheets are.</summary>
    public static string At(this Texture shot, int x, int y) => Convert.ToHexStringLower(PixelAt(shot, x, y)[..3]);

    public static int RedAt(this Texture shot, int x, int y) => PixelAt(shot, x, y)[0];

    public static int BlueAt(this Texture shot, int x, int y) => PixelAt(shot, x, y)[2];

    /// <summary>
    /// A missing object or component gives null, which fails the test here and not later at its
    /// use.
    /// </summary>
    public static T Of<T>(this World world, string name)
        where T : class => Assert.IsAssignableFrom<T>(world.Find(name)?.Get<T>());

    public static void IsNear(this Vector3 actual, float x, float y, float z) =>
        Assert.True(Vector3.Distance(actual, new Vector3(x, y, z)) < 0.002f, $"{actual} is not ({x}, {y}, {z})");

    /// <summary>
    /// Four bytes a pixel, row by row from the top: (0, 0) of a 400 by 200 shot is row 100, column
    /// 200, so byte 160800. x must stay within -200 to 199 there, as 200 would read the start of
    /// the next row.
    /// </summary>
    private static ReadOnlySpan<byte> PixelAt(Texture shot, int x, int y) =>
        shot.Pixels.Slice((((y + (shot.Height / 2)) * shot.Width) + x + (shot.Width / 2)) * 4, 4);
}
