/*
 * Turns filled and textured rectangles into triangles in the draw list's shared vertex, index and
 * batch lists. AddRect drops what cannot show, splits the rest into a grid fine enough for the
 * current shading, and notes each as a tile. A solid one that covers the unclipped screen first
 * empties those lists.
 */
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

public sealed partial class DrawList
{
    private const int MostCells = 32;

    private static readonly SKRect WholeTexture = new(0, 1, 1, 0);

    /// <summary>The light and camera effects that apply to whatever is drawn next.</summary>
    internal Shading Shading { get; } = new();

    /// <summary>Adds a rectangle whose corners meet those of <paramref name="source"/>, as a grid when light is uneven.</summary>
    private void AddRect(Texture? texture, SKRect area, SKRect source, Matrix3x2 toScreen, Colour tint, Blend blend)
    {
        if (tint.A <= 0 || IsClippedAway || !IsInView(area, toScreen))
        {
            return;
        }

        var columns = CellsAlong(area.Width * toScreen.X);
        var rows = CellsAlong(area.Height * toScreen.Y);
        // A missing texture counts as opaque, so a plain fill at full alpha is solid and goes into
        // a Blend.Opaque batch.
        var solid = blend == Blend.Normal && tint.A >= 1 && texture?.IsOpaque != false;
        if ((solid || blend == Blend.Opaque) && HidesTheScreen(area, toScreen))
        {
            ForgetWhatIsHidden();
        }

        // Counted only now, since forgetting what is hidden empties both lists.
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        var first = Reserve(texture, solid ? Blend.Opaque : blend, (columns + 1) * (rows + 1), columns * rows * 6);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var share = new Vector2(column, row) / new Vector2(columns, rows);
                AddVertex(Vector2.Transform(area.PointAt(share), toScreen), tint, source.PointAt(share));
            }
        }

        AddGridIndices(first, columns, rows);
        var upright = toScreen.M12 == 0 && toScreen.M21 == 0;
        var solidParts = upright && blend == Blend.Normal && tint.A >= 1 ? texture?.SolidCells : null;
        NoteTile((firstVertex, firstIndex, columns, rows), hides: upright && (solid || blend == Blend.Opaque), solidParts, texture);
    }

    private void AddGridIndices(int first, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // A row holds columns + 1 corners: with two columns from first 0, the first cell
                // has low 0 and high 3, giving triangles 0, 1, 4 and 0, 4, 3.
                var low = first + (row * (columns + 1)) + column;
                var high = low + columns + 1;
                AddIndices([low, low + 1, high + 1, low, high + 1, high]);
            }
        }
    }

    /// <summary>A blackout or a card over the whole room: what lies under it would be painted for nothing.</summary>
    private void ForgetWhatIsHidden()
    {
        batches.Clear();
        vertices.Clear();
        indices.Clear();
        tiles.Clear();
        solidParts.Clear();
    }

    private bool HidesTheScreen(SKRect area, Matrix3x2 toScreen)
    {
        // The bounds of a turned rectangle may cover corners that it leaves bare, so only an
        // upright one counts.
        if (clips.Count > 0 || toScreen.M12 != 0 || toScreen.M21 != 0)
        {
            return false;
        }

        var covered = area.Transformed(toScreen);
        return covered.Left <= 0 && covered.Top <= 0 && covered.Right >= Size.X && covered.Bottom >= Size.Y;
    }

    /// <summary>
    /// A side of 100 at a step of 40 takes 3 cells; an infinite step gives 0, raised to 1.
    /// </summary>
    private int CellsAlong(Vector2 side) => Math.Clamp((int)MathF.Ceiling(side.Length() / Shading.Step), 1, MostCells);

    private bool IsInView(SKRect area, Matrix3x2 toScreen) =>
        area.Transformed(toScreen).IntersectsWith(new SKRect(0, 0, Size.X, Size.Y));
}
