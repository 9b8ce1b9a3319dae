/*
 * Checks how Renderer.Gather merges two batches into one list of corners and one of indices for a
 * single draw call. Each corner's texture point must be moved into its own batch's place on the
 * page, and the indices must be shifted past the corners already gathered.
 */
namespace Farrowby.Desktop.Tests;

public sealed class SharedDrawCallTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachBatchOfASharedCallFindsItsOwnTextureOnThePageAndItsOwnCorners(bool straightAlpha)
    {
        // Two batches of a frame, told apart by their clips, each a triangle across the whole of its texture.
        var list = new DrawList();
        list.Begin(new Vector2(100, 100), 1);
        Vertex[] triangle =
            [new(Vector2.Zero, Colour.White), new(Vector2.One, Colour.White, Vector2.One), new(Vector2.UnitX, Colour.White, Vector2.UnitX)];
        list.DrawTriangles(null, triangle, [0, 1, 2]);
        list.PushClip(new Rect(0, 0, 50, 50));
        list.DrawTriangles(null, triangle, [0, 2, 1]);
        Assert.Equal(2, list.Batches.Length);

        TextureCopy[] copies =
            [new(1, new Vector2(0.25f, 0.5f), new Vector2(0.125f, 0.25f)), new(1, new Vector2(0.5f, 0), new Vector2(0.25f, 0.5f))];
        var (corners, order) = (new List<Vertex>(), new List<int>());
        Renderer.Gather(list, 0, 2, copies, straightAlpha, corners, order);

        // Each point is the copy's offset plus the corner times its size: (1, 1) gives 0.25 +
        // 0.125 = 0.375 and 0.5 + 0.25 = 0.75 in the first batch.
        Assert.Equal(
            [new(0.25f, 0.5f), new(0.375f, 0.75f), new(0.375f, 0.5f), new(0.5f, 0), new(0.75f, 0.5f), new(0.75f, 0)],
            corners.Select(corner => corner.TexturePoint));
        // The second batch's 0, 2, 1 become 3, 5, 4, after the three corners of the first.
        Assert.Equal([0, 1, 2, 3, 5, 4], order);
    }
}
