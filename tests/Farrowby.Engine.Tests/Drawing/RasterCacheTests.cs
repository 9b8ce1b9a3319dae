using SkiaSharp;

namespace Farrowby.Engine.Tests.Drawing;

public sealed class RasterCacheTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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

        Assert.Single(new RasterCache(folder).GetOrAdd("sheet", Paint));
        Assert.Single(new RasterCache(folder).GetOrAdd("sheet", Paint));
        Assert.Equal(1, painted);
        Assert.False(File.Exists(stale));

        // A folder in place of the finished file makes every write fail at its last step.
        var kept = Assert.Single(Directory.GetFiles(folder, "*.tiles"));
        File.Delete(kept);
        Directory.CreateDirectory(Path.Combine(kept, "in the way"));
        for (var run = 0; run < 3; run++)
        {
            Assert.Single(new RasterCache(folder).GetOrAdd("sheet", Paint));
        }

        Assert.Equal(4, painted);
        Assert.Equal([fresh], Directory.GetFiles(folder, "*.tiles.*"));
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

        new RasterCache(folder).GetOrAdd("sheet", Paint);
        var kept = Assert.Single(Directory.GetFiles(folder, "*.tiles"));
        File.Delete(kept);
        File.CreateSymbolicLink(kept, "/dev/zero");
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        var linked = Path.Combine(folder, "linked");
        Directory.CreateSymbolicLink(linked, elsewhere);

        Assert.Single(new RasterCache(folder).GetOrAdd("sheet", Paint));
        Assert.Single(new RasterCache(linked).GetOrAdd("sheet", Paint));
        Assert.Single(new RasterCache(linked).GetOrAdd("sheet", Paint));

        Assert.Equal(4, painted);
        Assert.Empty(Directory.GetFiles(elsewhere));
    }

    private string Draft(string content, DateTime written)
    {
        var path = Path.Combine(folder, $"0123456789abcdef0123456789abcdef.tiles.{Guid.NewGuid():N}");
        File.WriteAllText(path, content);
        File.SetLastWriteTimeUtc(path, written);
        return path;
    }
}
