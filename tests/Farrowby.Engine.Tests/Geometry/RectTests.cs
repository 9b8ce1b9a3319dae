namespace Farrowby.Engine.Tests.Geometry;

public sealed class RectTests
{
    // On three by three cells of a square three wide, the cell centres lie at 0.5, 1.5 and 2.5.
    [Theory]
    [InlineData(3f, 9f, 9f, 1.5f, 1.5f)] // all pass: the middle
    [InlineData(3f, 1f, 9f, 0.5f, 1.5f)] // the left column: its middle, not its corner
    [InlineData(3f, 9f, 1f, 1.5f, 0.5f)] // the bottom row
    [InlineData(3f, 1f, 1f, 0.5f, 0.5f)] // only the corner
    [InlineData(3f, 0f, 9f, null, null)] // none
    [InlineData(0f, 9f, 9f, null, null)] // an empty rectangle
    public void TheFirstCellThatPassesIsTakenFromTheMiddleOutwards(float side, float belowX, float belowY, float? x, float? y)
    {
        var found = new Rect(0, 0, side, side).FromTheMiddle(3, point => point.X < belowX && point.Y < belowY);

        Assert.Equal(x is null ? null : new Vector2(x.Value, y!.Value), found);
    }
}
