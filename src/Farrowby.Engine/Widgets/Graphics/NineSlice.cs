namespace Farrowby.Engine.Widgets;

/// <summary>Draws a frame at any size. The middle pieces are repeated, since stretching would smear the paper's grain.</summary>
internal static class NineSlice
{
    public static void Paint(DrawList list, Picture picture, Edges border, Rect area, Matrix3x2 toScreen, Colour colour)
    {
        var painted = picture.PaintedArea;
        var columns = new Axis(picture.Size.X, border.Left, border.Right, painted.Min.X, painted.Max.X, area.Size.X);
        var rows = new Axis(picture.Size.Y, border.Bottom, border.Top, painted.Min.Y, painted.Max.Y, area.Size.Y);
        var detail = toScreen.LargestScale();
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var (x, y) = (columns[column], rows[row]);
                var part = new Rect(new Vector2(x.From, y.From), new Vector2(x.To - x.From, y.To - y.From));
                var placed = new Matrix3x2(x.Scale, 0, 0, y.Scale, area.Min.X + x.Shift, area.Min.Y + y.Shift);
                list.DrawPicturePart(picture, part, placed * toScreen, colour, detail: detail);
            }
        }
    }

    /// <summary>A stretch of the picture, and how it is scaled and then shifted into place.</summary>
    private readonly record struct Piece(float From, float To, float Scale, float Shift);

    /// <summary>The pieces along one side. Shadows beyond the picture's size belong to the two end pieces.</summary>
    private readonly record struct Axis(float Size, float Low, float High, float PaintedFrom, float PaintedTo, float Length)
    {
        public int Count => Repeats + 2;

        private float Middle => Size - Low - High;

        private float Gap => MathF.Max(0, Length - Low - High);

        private int Repeats => Gap > 0 && Middle > 0 ? Math.Max(1, (int)MathF.Round(Gap / Middle)) : 0;

        private float EndScale => Gap > 0 ? 1 : Length / (Low + High);

        public Piece this[int index]
        {
            get
            {
                if (index == 0)
                {
                    return new Piece(PaintedFrom, Low, EndScale, 0);
                }

                if (index == Count - 1)
                {
                    return new Piece(Size - High, PaintedTo, EndScale, Length - (Size * EndScale));
                }

                var step = Gap / Repeats;
                var scale = step / Middle;
                return new Piece(Low, Size - High, scale, Low + ((index - 1) * step) - (Low * scale));
            }
        }
    }
}
