using System.Drawing;

namespace Farrowby.Desktop;

/// <summary>
/// Finds room for rectangles on square pages, in shelves of rows, and takes it back. A shelf holds rectangles of about its own
/// height; one that empties is joined to the empty shelves beside it and taken again by any height, so that the pages of one
/// room serve the next. A page whose shelves are all empty is given up.
/// </summary>
/// <param name="side">The width and height of a page.</param>
internal sealed class ShelfPacker(int side)
{
    /// <summary>Heights are rounded up to this, so that nearly equal ones share a shelf.</summary>
    private const int HeightStep = 8;

    private readonly List<Page?> pages = [];
    private int lastPage;

    /// <summary>The width and height of a page.</summary>
    public int Side => side;

    /// <summary>How many pages hold something.</summary>
    public int PagesInUse => pages.Count(page => page is not null);

    /// <summary>Room for a rectangle, on a new page if need be; null for one larger than a page.</summary>
    public (int Page, Rectangle Area)? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > side || height > side)
        {
            return null;
        }

        var wanted = Math.Min(((height + HeightStep - 1) / HeightStep) * HeightStep, side);
        var placed = OnAnOpenPage(width, height, wanted) ?? InEmptyShelf(width, height, wanted) ?? InNewPage(width, height, wanted);
        lastPage = placed.Page;
        return placed;
    }

    /// <summary>Gives back the room of a rectangle that <see cref="Place"/> found; answers whether its page is now empty.</summary>
    public bool Free(int page, Rectangle area)
    {
        var shelves = pages[page]!.Shelves;
        var index = shelves.FindIndex(shelf => shelf.Y == area.Y);
        shelves[index].Free(area.X, area.Width);
        if (shelves[index].Count == 0)
        {
            JoinEmptyNeighbours(shelves, index);
        }

        if (shelves is [.., { Count: 0 }])
        {
            shelves.RemoveAt(shelves.Count - 1);
        }

        if (shelves.Count > 0)
        {
            return false;
        }

        pages[page] = null;
        return true;
    }

    /// <summary>
    /// Every page, the one last placed on first: what is drawn together is mostly made together, and so lies on one page
    /// and is drawn in one call.
    /// </summary>
    private IEnumerable<int> PagesFromTheLast()
    {
        for (var step = 0; step < pages.Count; step++)
        {
            yield return (lastPage + step) % pages.Count;
        }
    }

    /// <summary>
    /// In a shelf of about the rectangle's height, or in a new shelf, on the page last placed on if it has room, or else on
    /// the first other page that does.
    /// </summary>
    private (int Page, Rectangle Area)? OnAnOpenPage(int width, int height, int wanted)
    {
        // A shelf a little taller than wanted wastes less than a new one.
        var tallest = wanted + Math.Max(HeightStep, wanted / 4);
        foreach (var page in PagesFromTheLast())
        {
            if (pages[page] is not { } open)
            {
                continue;
            }

            foreach (var shelf in open.Shelves)
            {
                if (shelf.Count > 0 && shelf.Height >= height && shelf.Height <= tallest && shelf.Take(width) is { } x)
                {
                    return (page, new Rectangle(x, shelf.Y, width, height));
                }
            }

            if (open.Top + wanted <= side)
            {
                return (page, open.AddShelf(wanted, width, height));
            }
        }

        return null;
    }

    private (int Page, Rectangle Area)? InEmptyShelf(int width, int height, int wanted)
    {
        (int Page, int Index)? best = null;
        foreach (var page in PagesFromTheLast())
        {
            var onPage = pages[page]?.Shelves ?? [];
            for (var index = 0; index < onPage.Count; index++)
            {
                if (onPage[index] is { Count: 0 } empty && empty.Height >= height
                    && (best is not { } known || empty.Height < pages[known.Page]!.Shelves[known.Index].Height))
                {
                    best = (page, index);
                }
            }
        }

        if (best is not var (found, at))
        {
            return null;
        }

        // What the rectangle does not need of the shelf's height stays an empty shelf below it.
        var shelves = pages[found]!.Shelves;
        var whole = shelves[at];
        if (whole.Height - wanted >= HeightStep)
        {
            shelves[at] = new Shelf(whole.Y, wanted, side);
            shelves.Insert(at + 1, new Shelf(whole.Y + wanted, whole.Height - wanted, side));
        }

        var x = shelves[at].Take(width)!.Value;
        return (found, new Rectangle(x, shelves[at].Y, width, height));
    }

    private (int Page, Rectangle Area) InNewPage(int width, int height, int wanted)
    {
        var page = pages.IndexOf(null);
        if (page < 0)
        {
            page = pages.Count;
            pages.Add(null);
        }

        var fresh = new Page(side);
        pages[page] = fresh;
        return (page, fresh.AddShelf(wanted, width, height));
    }

    private void JoinEmptyNeighbours(List<Shelf> shelves, int index)
    {
        while (index + 1 < shelves.Count && shelves[index + 1].Count == 0)
        {
            shelves[index] = new Shelf(shelves[index].Y, shelves[index].Height + shelves[index + 1].Height, side);
            shelves.RemoveAt(index + 1);
        }

        while (index > 0 && shelves[index - 1].Count == 0)
        {
            shelves[index - 1] = new Shelf(shelves[index - 1].Y, shelves[index - 1].Height + shelves[index].Height, side);
            shelves.RemoveAt(index);
            index--;
        }
    }

    private sealed class Page(int side)
    {
        public List<Shelf> Shelves { get; } = [];

        public int Top => Shelves is [.., var last] ? last.Y + last.Height : 0;

        public Rectangle AddShelf(int shelfHeight, int width, int height)
        {
            var shelf = new Shelf(Top, shelfHeight, side);
            Shelves.Add(shelf);
            return new Rectangle(shelf.Take(width)!.Value, shelf.Y, width, height);
        }
    }

    /// <summary>A row of a page: filled from the left, with the gaps that freed rectangles leave behind the end.</summary>
    private sealed class Shelf(int y, int height, int width)
    {
        private readonly List<(int X, int Width)> gaps = [];
        private int end;

        public int Y => y;

        public int Height => height;

        /// <summary>How many rectangles it holds.</summary>
        public int Count { get; private set; }

        public int? Take(int wanted)
        {
            var gap = gaps.FindIndex(gap => gap.Width >= wanted);
            int x;
            if (gap >= 0)
            {
                x = gaps[gap].X;
                gaps[gap] = (x + wanted, gaps[gap].Width - wanted);
                if (gaps[gap].Width == 0)
                {
                    gaps.RemoveAt(gap);
                }
            }
            else if (end + wanted <= width)
            {
                (x, end) = (end, end + wanted);
            }
            else
            {
                return null;
            }

            Count++;
            return x;
        }

        public void Free(int x, int wanted)
        {
            Count--;
            if (Count == 0)
            {
                gaps.Clear();
                end = 0;
                return;
            }

            var at = gaps.FindIndex(gap => gap.X > x);
            at = at < 0 ? gaps.Count : at;
            gaps.Insert(at, (x, wanted));
            if (at + 1 < gaps.Count && gaps[at].X + gaps[at].Width == gaps[at + 1].X)
            {
                gaps[at] = (gaps[at].X, gaps[at].Width + gaps[at + 1].Width);
                gaps.RemoveAt(at + 1);
            }

            if (at > 0 && gaps[at - 1].X + gaps[at - 1].Width == gaps[at].X)
            {
                gaps[at - 1] = (gaps[at - 1].X, gaps[at - 1].Width + gaps[at].Width);
                gaps.RemoveAt(at);
                at--;
            }

            if (gaps[at].X + gaps[at].Width == end)
            {
                end = gaps[at].X;
                gaps.RemoveAt(at);
            }
        }
    }
}
