/*
 * Drags a prop tagged draggable through the shed, once by mouse and once by finger, and checks
 * where it ends up and that the drag is over. Pointer positions are given in room coordinates and
 * turned into screen points.
 */
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class DraggingTests
{
    [Fact]
    public void TheMouseCarriesAnObjectFromOneClickToTheNext()
    {
        var game = Play();
        var tile = game.Prop("Tile", 0, 3, Tags.Draggable);

        game.Click("Tile");
        game.MoveMouse(game.ToScreen(new(-2, 2)));
        AssertNear(new(-2, 2), tile.Owner.Position);
        // This click drops the tile at (-3, 3), so the move to (1, 4) must leave it there.
        game.Click(game.ToScreen(new(-3, 3)));
        game.MoveMouse(game.ToScreen(new(1, 4)));

        AssertNear(new(-3, 3), tile.Owner.Position);
        Assert.False(tile.IsDragging());
        Assert.Equal(["Interact"], tile.Verbs);
    }

    [Fact]
    public void AFingerKeepsItsGripUntilItLifts()
    {
        var game = Play(touch: true);
        var tile = game.Prop("Tile", 0, 3, Tags.Draggable);
        var start = Tansy.Position;

        // The finger grips 0.3 right of and above the tile's centre, so lifting at (-4.7, 2.3)
        // leaves the centre at (-5, 2).
        game.DragFinger(game.ToScreen(new(0.3f, 3.3f)), game.ToScreen(new(-4.7f, 2.3f)));
        game.Wait(1);

        AssertNear(new(-5, 2), tile.Owner.Position);
        Assert.Null(Dispatcher.GetDraggingObject());
        Assert.False(tile.IsDragging());
        Assert.Equal(start, Tansy.Position);
    }
}
