namespace Farrowby.Engine.Drawing;

// Without a graphics card a frame costs what it covers, so a tile that solid ones drawn after it hide wholly is left out: the
// sky behind the houses, a far layer behind a near one. Only the pixels that a solid tile fills for certain count as hidden,
// those whose middles lie inside it, and a tile goes only if every pixel that it might touch is hidden; so what is left out
// could never have shown, and the picture is the same to the last bit.
public sealed partial class DrawList
{
    private const int BitsInAWord = 64;

    /// <summary>The rectangles added in this frame, in the order that they are painted, each with its triangles.</summary>
    private readonly List<TileOnScreen> tiles = [];

    /// <summary>Which pixels solid tiles hide, row by row, a bit for each.</summary>
    private ulong[] hidden = [];

    private bool hasLeftOut;

    private void NoteTile(int firstVertex, int firstIndex, bool hides)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var at = firstVertex; at < vertices.Count; at++)
        {
            (low, high) = (Vector2.Min(low, vertices[at].Position), Vector2.Max(high, vertices[at].Position));
        }

        var area = Rect.Between(low, high);
        if (hides && clips.TryPeek(out var clip))
        {
            area = Rect.Between(Vector2.Max(low, new Vector2(clip.Left, clip.Top)), Vector2.Min(high, new Vector2(clip.Right, clip.Bottom)));
        }

        tiles.Add(new TileOnScreen(firstIndex, indices.Count - firstIndex, area, hides));
    }

    /// <summary>
    /// Goes through the tiles from the front, noting the pixels that each solid one hides, and leaves out the triangles of any
    /// tile whose pixels are all hidden by then, and any batch that is left empty.
    /// </summary>
    private void LeaveOutWhatIsHidden()
    {
        if (hasLeftOut)
        {
            return;
        }

        hasLeftOut = true;
        var (width, height) = ((int)MathF.Round(Size.X * PixelScale), (int)MathF.Round(Size.Y * PixelScale));
        var words = (width + BitsInAWord - 1) / BitsInAWord;
        if (!tiles.Exists(static tile => tile.Hides) || width <= 0 || height <= 0)
        {
            return;
        }

        if (hidden.Length < words * height)
        {
            hidden = new ulong[words * height];
        }

        Array.Clear(hidden, 0, words * height);
        var anyLeftOut = false;
        for (var at = tiles.Count - 1; at >= 0; at--)
        {
            var tile = tiles[at];
            if (IsHidden(tile.Area, width, height, words))
            {
                tiles[at] = tile with { IsLeftOut = true };
                anyLeftOut = true;
            }
            else if (tile.Hides)
            {
                Hide(tile.Area, width, height, words);
            }
        }

        if (anyLeftOut)
        {
            RemoveLeftOut();
        }
    }

    // A pixel is filled for certain when its middle lies inside.
    private void Hide(Rect area, int width, int height, int words)
    {
        var (left, right) = (Math.Max((int)MathF.Floor(area.Min.X - 0.5f) + 1, 0), Math.Min((int)MathF.Ceiling(area.Max.X - 0.5f) - 1, width - 1));
        var (top, bottom) = (Math.Max((int)MathF.Floor(area.Min.Y - 0.5f) + 1, 0), Math.Min((int)MathF.Ceiling(area.Max.Y - 0.5f) - 1, height - 1));
        for (var row = top; row <= bottom && left <= right; row++)
        {
            for (var word = left / BitsInAWord; word <= right / BitsInAWord; word++)
            {
                hidden[(row * words) + word] |= Bits(word, left, right);
            }
        }
    }

    // A tile might touch every pixel whose middle lies inside or on its edge; one that touches none is kept.
    private bool IsHidden(Rect area, int width, int height, int words)
    {
        var (left, right) = (Math.Max((int)MathF.Ceiling(area.Min.X - 0.5f), 0), Math.Min((int)MathF.Floor(area.Max.X - 0.5f), width - 1));
        var (top, bottom) = (Math.Max((int)MathF.Ceiling(area.Min.Y - 0.5f), 0), Math.Min((int)MathF.Floor(area.Max.Y - 0.5f), height - 1));
        if (left > right || top > bottom)
        {
            return false;
        }

        for (var row = top; row <= bottom; row++)
        {
            for (var word = left / BitsInAWord; word <= right / BitsInAWord; word++)
            {
                var wanted = Bits(word, left, right);
                if ((hidden[(row * words) + word] & wanted) != wanted)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The bits of a word that stand for the pixels from <paramref name="left"/> to <paramref name="right"/>.</summary>
    private static ulong Bits(int word, int left, int right)
    {
        var first = Math.Max(left - (word * BitsInAWord), 0);
        var last = Math.Min(right - (word * BitsInAWord), BitsInAWord - 1);
        var upToLast = last == BitsInAWord - 1 ? ulong.MaxValue : (1UL << (last + 1)) - 1;
        return upToLast & ~((1UL << first) - 1);
    }

    // The triangles that stay move down in place, batch by batch.
    private void RemoveLeftOut()
    {
        var (written, next) = (0, 0);
        for (var at = 0; at < batches.Count; at++)
        {
            var batch = batches[at];
            var (read, end, start) = (batch.FirstIndex, batch.FirstIndex + batch.IndexCount, written);
            while (read < end)
            {
                while (next < tiles.Count && tiles[next].FirstIndex < read)
                {
                    next++;
                }

                var tile = next < tiles.Count && tiles[next].FirstIndex < end ? tiles[next] : (TileOnScreen?)null;
                if (tile is { IsLeftOut: true } goes && goes.FirstIndex == read)
                {
                    read += goes.IndexCount;
                    continue;
                }

                var until = tile is { } ahead ? (ahead.FirstIndex == read ? read + ahead.IndexCount : ahead.FirstIndex) : end;
                for (; read < until; read++)
                {
                    indices[written++] = indices[read];
                }
            }

            batches[at] = batch with { FirstIndex = start, IndexCount = written - start };
        }

        indices.RemoveRange(written, indices.Count - written);
        batches.RemoveAll(static batch => batch.IndexCount == 0);
    }

    /// <param name="Area">where it lies in output pixels; for a solid tile, within the clip that it is drawn in</param>
    /// <param name="Hides">whether it is solid and upright, and so hides what lies under it</param>
    private readonly record struct TileOnScreen(int FirstIndex, int IndexCount, Rect Area, bool Hides, bool IsLeftOut = false);
}
