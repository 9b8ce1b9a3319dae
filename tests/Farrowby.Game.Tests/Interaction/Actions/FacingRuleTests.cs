/*
 * Checks with fixed rows how FacingRule turns an offset, or a written direction, into one of eight
 * facings or None.
 */
namespace Farrowby.Game.Tests.Interaction;

public sealed class FacingRuleTests
{
    /// <summary>
    /// (-0.5, 1) leans 26.6 degrees off the vertical: outside a band of 13.5 it is diagonal, inside
    /// one of 30 it is Upward. Length counts too, since (3, 1) and (6, 2) share an angle but not a
    /// result.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 13.5f, AnimDirection.None)]
    [InlineData(1, 0, 13.5f, AnimDirection.Right)]
    [InlineData(0, -1, 13.5f, AnimDirection.Downward)]
    [InlineData(0.2f, -1, 13.5f, AnimDirection.Downward)]
    [InlineData(0.9f, -1, 13.5f, AnimDirection.RightDownward)]
    [InlineData(-0.9f, -1, 13.5f, AnimDirection.LeftDownward)]
    [InlineData(3, 1, 13.5f, AnimDirection.RightUpward)]
    [InlineData(6, 2, 13.5f, AnimDirection.Right)]
    [InlineData(-2, 0.4f, 13.5f, AnimDirection.Left)]
    [InlineData(-0.5f, 1, 13.5f, AnimDirection.LeftUpward)]
    [InlineData(-0.5f, 1, 30, AnimDirection.Upward)]
    [InlineData(2, 1, 30, AnimDirection.Right)]
    public void AnOffsetFallsIntoOneOfEightDirections(float x, float y, float band, AnimDirection expected) =>
        Assert.Equal(expected, FacingRule.Towards(new Vector2(x, y), band));

    /// <summary>
    /// Picture y grows downward, so y- is Upward; a plain direction name comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("x-", "Left")]
    [InlineData("y-", "Upward")]
    [InlineData("y+ x+", "RightDownward")]
    [InlineData("Left", "Left")]
    public void PictureAxesNameDirections(string notation, string expected) =>
        Assert.Equal(expected, FacingRule.FromAxisNotation(notation));
}
