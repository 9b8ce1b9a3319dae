namespace Farrowby.Engine.Drawing;

/// <summary>
/// Decides between visuals of one sorting layer and order: newer objects over older, and a sheet as it is painted.
/// </summary>
/// <param name="Age">The number of the object, or of the first object of the scene whose sheet it is drawn in.</param>
/// <param name="InSheet">The place in that sheet.</param>
/// <param name="InOwnSheet">The place in a sheet of the object's own.</param>
internal readonly record struct PaintOrder(long Age, int InSheet, int InOwnSheet = 0) : IComparable<PaintOrder>
{
    public const int OverTheSheet = int.MaxValue;

    public int CompareTo(PaintOrder other) => (Age, InSheet, InOwnSheet).CompareTo((other.Age, other.InSheet, other.InOwnSheet));
}
