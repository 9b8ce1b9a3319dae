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

    /// <summary>The parts of tiles that are solid and upright, and so hide what lies under them, in output pixels.</summary>
    private readonly List<Rect> solidParts = [];

    /// <summary>Which pixels solid tiles hide, row by row, a bit for each.</summary>
    private ulong[] hidden = [];

    private bool hasLeftOut;

    /// <summary>
    /// Notes each cell of a rectangle's grid as a tile of its own, so that a cell that is hidden goes while the rest of the
    /// rectangle stays; the solid parts go with its first cell, which is the last to be looked at from the front, so that no
    /// cell is hidden by its own rectangle.
    /// </summary>
    /// <param name="solidCells">the squares of the texture that are wholly opaque, for a tile that is not solid throughout</param>
    private void NoteTile((int Vertex, int Index, int Columns, int Rows) first, bool hides, ulong[]? solidCells, Texture? texture)
    {
        var whole = Rect.Between(vertices[first.Vertex].Position, vertices[^1].Position);
        Rect? within = clips.TryPeek(out var clip) ? Overlap(whole, new Rect(clip.Left, clip.Top, clip.Width, clip.Height)) : whole;
        var firstSolidPart = solidParts.Count;
        if (within is not { } inside)
        {
            // Clipped away wholly: it hides nothing.
        }
        else if (hides)
        {
            solidParts.Add(inside);
        }
        else if (solidCells is not null && texture is not null)
        {
            NoteSolidParts(solidCells, texture, vertices[first.Vertex], vertices[^1], inside);
        }

        var stride = first.Columns + 1;
        for (var cell = 0; cell < first.Columns * first.Rows; cell++)
        {
            var corner = first.Vertex + (cell / first.Columns * stride) + (cell % first.Columns);
            var (low, high) = (vertices[corner].Position, vertices[corner + stride + 1].Position);
            var (across, up) = (vertices[corner + 1].Position, vertices[corner + stride].Position);
            var area = Rect.Between(Vector2.Min(Vector2.Min(low, high), Vector2.Min(across, up)), Vector2.Max(Vector2.Max(low, high), Vector2.Max(across, up)));
            var parts = cell == 0 ? (firstSolidPart, solidParts.Count - firstSolidPart) : (0, 0);
            tiles.Add(new TileOnScreen(first.Index + (cell * 6), 6, area, parts.Item1, parts.Item2));
        }
    }

    // Each run of solid squares along a row is a solid part; its sides that face a square that is not solid are drawn in by a
    // pixel of the texture, which smoothing blends with its neighbour's.
    private void NoteSolidParts(ulong[] cells, Texture texture, Vertex first, Vertex last, Rect within)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (fromTexels, toTexels) = (first.TexturePoint * size, last.TexturePoint * size);
        if (fromTexels.X == toTexels.X || fromTexels.Y == toTexels.Y)
        {
            return;
        }

        var perTexel = (last.Position - first.Position) / (toTexels - fromTexels);
        Vector2 OnScreen(Vector2 texel) => first.Position + ((texel - fromTexels) * perTexel);
        const int side = Texture.SolidCellSide;
        for (var row = 0; row < cells.Length; row++)
        {
            var (cellsAbove, cellsBelow) = (row > 0 ? cells[row - 1] : ulong.MaxValue, row < cells.Length - 1 ? cells[row + 1] : ulong.MaxValue);
            for (var column = 0; column < 64 && cells[row] >> column != 0;)
            {
                if ((cells[row] >> column & 1) == 0)
                {
                    column++;
                    continue;
                }

                var end = column;
                while (end + 1 < 64 && (cells[row] >> (end + 1) & 1) == 1)
                {
                    end++;
                }

                var run = ((ulong.MaxValue >> (63 - end)) >> column) << column;
                var texels = new Vector4(
                    column * side + (column > 0 ? 1 : 0),
                    row * side + ((cellsAbove & run) == run ? 0 : 1),
                    Math.Min((end + 1) * side, texture.Width) - (end < 63 && (end + 1) * side < texture.Width ? 1 : 0),
                    Math.Min((row + 1) * side, texture.Height) - ((cellsBelow & run) == run ? 0 : 1));
                var (one, other) = (OnScreen(new Vector2(texels.X, texels.Y)), OnScreen(new Vector2(texels.Z, texels.W)));
                if (Overlap(Rect.Between(one, other), within) is { } part)
                {
                    solidParts.Add(part);
                }

                column = end + 1;
            }
        }
    }

    /// <summary>Where two rectangles overlap, or null where they do not, or only along an edge.</summary>
    private static Rect? Overlap(Rect one, Rect other)
    {
        var (low, high) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        return low.X < high.X && low.Y < high.Y ? Rect.Between(low, high) : null;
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
        if (solidParts.Count == 0 || width <= 0 || height <= 0)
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
            else
            {
                for (var part = tile.FirstSolidPart; part < tile.FirstSolidPart + tile.SolidPartCount; part++)
                {
                    Hide(solidParts[part], width, height, words);
                }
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

    /// <param name="Area">where it lies in output pixels</param>
    /// <param name="FirstSolidPart">where its solid parts begin in the list of them, within the clip that it is drawn in</param>
    private readonly record struct TileOnScreen(
        int FirstIndex, int IndexCount, Rect Area, int FirstSolidPart, int SolidPartCount, bool IsLeftOut = false);
}
