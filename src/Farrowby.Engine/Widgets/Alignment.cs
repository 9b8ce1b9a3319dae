namespace Farrowby.Engine.Widgets;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    /// <summary>The top left corner.</summary>
    TopLeft,

    /// <summary>The middle of the top edge.</summary>
    Top,

    /// <summary>The top right corner.</summary>
    TopRight,

    /// <summary>The middle of the left edge.</summary>
    Left,

    /// <summary>The middle.</summary>
    Centre,

    /// <summary>The middle of the right edge.</summary>
    Right,

    /// <summary>The bottom left corner.</summary>
    BottomLeft,

    /// <summary>The middle of the bottom edge.</summary>
    Bottom,

    /// <summary>The bottom right corner.</summary>
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of a rectangle, with (0, 0) at the bottom left.</summary>
    public static Vector2 Fractions(this Alignment place) => new((int)place % 3 / 2f, 1 - ((int)place / 3 / 2f));
}
