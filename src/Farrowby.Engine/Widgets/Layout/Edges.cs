namespace Farrowby.Engine.Widgets;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The left and bottom edges as a vector.</summary>
    public Vector2 BottomLeft => new(Left, Bottom);

    /// <summary>The right and top edges as a vector.</summary>
    public Vector2 TopRight => new(Right, Top);

    /// <summary>The room that the edges take across and down.</summary>
    public Vector2 Total => BottomLeft + TopRight;
}
