using Farrowby.Dev.Checking;

namespace Farrowby.Game.Tests.Tools;

/// <summary>
/// The yard's keeper, whose rig is 4.5 units tall, in a cast in which he stands 5.3 at full size. The yard's path runs at the
/// bottom, from full size at its front to 0.85 at its top edge, and a lane goes up at its end, as a gangway up to a deck.
/// </summary>
public sealed class ScaleCheckTests : IDisposable
{
    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    // His guide is off the end of the path, at the height of its top edge, where Tansy has 0.85: 5.3 x 0.85 is about 4.5.
    [InlineData("", null)]
    [InlineData("scale: 1.3", "\"Keeper\" is drawn 5.85 units tall, but peg stands 4.51 there")]
    // At the front of the path she has full size, so there he must be drawn 5.3 tall.
    [InlineData("at: [-4, -5]", "\"Keeper\" is drawn 4.50 units tall, but peg stands 5.30 there")]
    [InlineData("at: [-4, -5]; scale: 1.18", null)]
    // What is no figure, such as a tin toy, is not held to the cast.
    [InlineData("scale: 1.3; Rig: { Figure: false }", null)]
    public void AFigureIsDrawnAtItsHeightInTheCastTimesTheDepthWhereItStands(string keeper, string? fault) =>
        AssertFault(Yard(keeper, lane: "ScaleFactorMin: 55, ScaleFactorMax: 100"), fault);

    [Theory]
    // Halfway down the path, where the lane crosses it, the path gives 0.93; the lane gives as much, a little more as a raised
    // floor may, or so much more that the keeper, measured by it, would pass though too large beside Tansy on the path.
    [InlineData("ScaleFactorMin: 55, ScaleFactorMax: 100", null)]
    [InlineData("ScaleFactorMin: 80, ScaleFactorMax: 130", null)]
    [InlineData("ScaleFactorMin: 90, ScaleFactorMax: 140", "\"Lane\" gives a figure 1.32 at a height of -4.00, but the ground beside it, \"Path\", gives 0.93")]
    public void NoRaisedFloorMakesAFigureMuchLargerThanTheGroundAtTheSameHeight(string lane, string? fault) =>
        AssertFault(Yard("at: [-4, -5]; scale: 1.18", lane), fault);

    private IEnumerable<string> Yard(string keeper, string lane)
    {
        Write("characters/cast.yaml", "tansy: 4.7\npeg: 5.3");
        var settings = string.Concat(keeper.Split("; ", StringSplitOptions.RemoveEmptyEntries).Select(line => $"\n    {line}"));
        Write("rooms/13-yard/scene.yaml", $$"""
            art: /rooms/13-yard/art.svg
            objects:
              use: /rooms/kinds.yaml#stage
              Background: { BackgroundClassInteractive: {} }
              Keeper:
                use: [/rooms/kinds.yaml#character, /characters/peg/peg.yaml]{{settings}}
              Path: { use: /rooms/kinds.yaml#walkway, Walkways: { ScaleFactorMin: 85, ScaleFactorMax: 100 } }
              Lane: { use: /rooms/kinds.yaml#walkway, Walkways: { {{lane}} } }
            """);
        var content = folder.Library(Repository.PathTo(Fixture.Folder), Repository.PathTo("content"));
        return ScaleCheck.Faults(content, Fixture.Yard).Select(each => each.Message).ToList();
    }

    private static void AssertFault(IEnumerable<string> found, string? fault)
    {
        var faults = found.ToList();
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Equal(fault, Assert.Single(faults).Split(": ", 2)[1].Split(':')[0]);
        }
    }

    private void Write(string path, string text) => folder.With(path, text);
}
