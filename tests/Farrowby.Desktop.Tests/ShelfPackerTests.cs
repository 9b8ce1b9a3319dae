using System.Drawing;

namespace Farrowby.Desktop.Tests;

public sealed class ShelfPackerTests
{
    private const int Side = 256;

    [Fact]
    public void RoomsComeAndGoWithoutEverOverlappingAndEmptyPagesAreGivenUp()
    {
        var packer = new ShelfPacker(Side);
        var random = new Random(7);
        var held = new List<(int Page, Rectangle Area)>();
        for (var round = 0; round < 40; round++)
        {
            // A room's worth of tiles, glows and parts comes in, and most of the room before goes.
            for (var count = 0; count < 30; count++)
            {
                var (width, height) = (random.Next(1, 130), random.Next(1, 130));
                var placed = packer.Place(width, height)!.Value;
                Assert.Equal(new Size(width, height), placed.Area.Size);
                held.Add(placed);
            }

            foreach (var gone in held.Where(_ => random.Next(4) > 0).ToList())
            {
                packer.Free(gone.Page, gone.Area);
                held.Remove(gone);
            }

            foreach (var (page, area) in held)
            {
                Assert.True(new Rectangle(0, 0, Side, Side).Contains(area), $"{area} lies on its page.");
                Assert.DoesNotContain(held, other => other.Page == page && other.Area != area && other.Area.IntersectsWith(area));
            }

            // What was freed is found again: a few pages serve every room.
            Assert.InRange(packer.PagesInUse, 1, 12);
        }

        // A page is given up with the last thing on it.
        while (held is [.., var (page, area)])
        {
            held.RemoveAt(held.Count - 1);
            Assert.Equal(held.TrueForAll(other => other.Page != page), packer.Free(page, area));
        }

        Assert.Equal(0, packer.PagesInUse);
    }

    [Theory]
    [InlineData(Side, Side, true)]
    [InlineData(Side + 1, 10, false)]
    [InlineData(10, Side + 1, false)]
    [InlineData(0, 10, false)]
    public void APageTakesWhatFitsOnIt(int width, int height, bool fits)
    {
        var packer = new ShelfPacker(Side);
        Assert.Equal(fits, packer.Place(width, height) is not null);
    }

    [Fact]
    public void AnEmptiedShelfIsTakenByAnyHeightAndWhatIsLeftOfItStaysFree()
    {
        var packer = new ShelfPacker(Side);
        var tall = packer.Place(Side, 200)!.Value;
        var low = packer.Place(Side, 56)!.Value;
        packer.Free(tall.Page, tall.Area);

        // Two short rows fit where the tall one was, on the same page.
        var first = packer.Place(Side, 90)!.Value;
        var second = packer.Place(Side, 100)!.Value;
        Assert.Equal((0, 0, 0, 96), (first.Page, second.Page, first.Area.Y, second.Area.Y));
        Assert.Equal(1, packer.PagesInUse);
        Assert.Equal(200, low.Area.Y);
    }
}
