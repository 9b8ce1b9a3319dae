/*
 * Checks what a raster cache leaves in its folder and when it has to paint again. Each GetOrAdd
 * goes to a new RasterCache, so no instance carries tiles over to the next call. The counter in
 * the local Paint function tells the outcomes apart: it stands still when stored tiles are read
 * and grows when they are painted anew.
 */
using SkiaSharp;

namespace Farrowby.Engine.Tests.Drawing;

public sealed class RasterCacheTests : IDisposable
{
    private readonly TempContent temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AWriteThatFailsLeavesNoDraftAndDraftsLeftByAStoppedRunGo()
    {
        var stale = Draft("stopped long ago", DateTime.UtcNow.AddHours(-1));
        var fresh = Draft("being written by another copy", DateTime.UtcNow);
        var painted = 0;
        PixelBlock[] Paint()
        {
            painted++;
            return [new PixelBlock(SKRectI.Create(0, 0, 2, 2), SKRectI.Create(0, 0, 2, 2), new byte[16])];
        }

        Assert.Single(new RasterCache(temp.Folder).GetOrAdd("sheet", Paint));
        Assert.Single(new RasterCache(temp.Folder).GetOrAdd("sheet", Paint));
        Assert.Equal(1, painted);
        Assert.False(File.Exists(stale));

        // A folder in place of the finished file makes every write fail at its last step.
        var kept = Assert.Single(Directory.GetFiles(temp.Folder, "*.tiles"));
        File.Delete(kept);
        temp.Plant("folder", kept);
        for (var run = 0; run < 3; run++)
        {
            Assert.Single(new RasterCache(temp.Folder).GetOrAdd("sheet", Paint));
        }

        // One painting from the first part plus one for each of the three runs: a failed write
        // still returns the tiles but stores nothing for the next run.
        Assert.Equal(4, painted);
        Assert.Equal([fresh], Directory.GetFiles(temp.Folder, "*.tiles.*"));
    }

    [Fact]
    public void NothingIsReadOrWrittenThroughALink()
    {
        var painted = 0;
        PixelBlock[] Paint()
        {
            painted++;
            return [new PixelBlock(SKRectI.Create(0, 0, 2, 2), SKRectI.Create(0, 0, 2, 2), new byte[16])];
        }

        new RasterCache(temp.Folder).GetOrAdd("sheet", Paint);
        var kept = Assert.Single(Directory.GetFiles(temp.Folder, "*.tiles"));
        File.Delete(kept);
        temp.Plant("link to an endless device", kept);
        var elsewhere = Directory.CreateDirectory(temp.PathTo("elsewhere")).FullName;
        var linked = temp.PathTo("linked");
        Directory.CreateSymbolicLink(linked, elsewhere);

        Assert.Single(new RasterCache(temp.Folder).GetOrAdd("sheet", Paint));
        Assert.Single(new RasterCache(linked).GetOrAdd("sheet", Paint));
        Assert.Single(new RasterCache(linked).GetOrAdd("sheet", Paint));

        // One painting fills the folder, one follows the planted link, and two go through the
        // linked folder, where the second call finds nothing kept by the first.
        Assert.Equal(4, painted);
        Assert.Empty(Directory.GetFiles(elsewhere));
    }

    private string Draft(string content, DateTime written)
    {
        var name = $"0123456789abcdef0123456789abcdef.tiles.{Guid.NewGuid():N}";
        var path = temp.With(name, content).PathTo(name);
        // The time is set after the content is written, since writing would stamp the file with
        // the present and make the stale draft look fresh.
        File.SetLastWriteTimeUtc(path, written);
        return path;
    }
}
