namespace Farrowby.Engine.Widgets;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of a rectangle, with (0, 0) at the bottom left.</summary>
    public static Vector2 Fractions(this Alignment place) => new((int)place % 3 / 2f, 1 - ((int)place / 3 / 2f));
}
