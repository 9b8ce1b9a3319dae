/*
 * Tests the quick ways past the usual click and verb: double clicks on exits and on the bird, and
 * the space and map keys. Each test sets up a prop, item or flags, sends real input, and reads the
 * level, the active item, the overlay or the marks. The pause between two clicks decides whether
 * they count as one double click.
 */
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class ShortcutTests
{
    /// <summary>
    /// Only the first row leaves. Each other row changes one condition: the clicks are too far
    /// apart, the exit has no level, or an item is in hand.
    /// </summary>
    [Theory]
    [InlineData(0.3f, Fixture.Yard, "", true)]
    [InlineData(1.6f, Fixture.Yard, "", false)]
    [InlineData(0.3f, 0, "", false)]
    [InlineData(0.3f, Fixture.Yard, Fixture.Stick, false)]
    public void ADoubleClickOnAnExitLeavesWithoutAskingItsScript(float gap, int exitLevel, string item, bool leaves)
    {
        var game = Play();
        game.Prop("Hatch", 0, 2, Tags.Exit).ExitLevel = exitLevel;
        PersistentScript.me!.SetActiveInventory(item);

        game.Click("Hatch");
        game.Wait(gap);
        game.Click("Hatch");
        game.Wait(5);

        Assert.Equal(leaves ? Fixture.Yard : Fixture.Shed, game.World.Level);
        Assert.True(game.PlayerHasControl);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void ADoubleClickOnTheBirdTakesItUpAndDropsWhatWasQueued(float gap, bool takenUp)
    {
        var game = Play();
        var bird = game.Prop("ZorContainer", 0, 2, Tags.Npc);
        bird.QWait(1);
        bird.QWait(0.1f);
        // The flag waits behind 1.1 seconds of queue, and the test runs for longer than that. If
        // it is still unset at the end, the step was dropped and not merely late.
        bird.QSetFlag("later");

        game.Click("ZorContainer");
        game.Wait(gap);
        game.Click("ZorContainer");
        game.Wait(2);

        Assert.Equal(takenUp ? ItemNames.Zeziruruv : "", bird.GetActiveInventory());
        // A quick second click takes the bird up and reaches no verb, so one entry remains. Slow
        // clicks give one each.
        Assert.Equal(takenUp ? 1 : 2, bird.Verbs.Count);
        Assert.Equal(!takenUp, bird.GetFlag("later"));
    }

    [Fact]
    public void SpaceMarksTheHotspots()
    {
        var game = Play();
        var shelf = FunctionCalls.GetObjectsCenter(game.Find("Shelf")).XY();
        // Copied before the key press, so that the visuals added by it can be told apart by
        // subtraction.
        List<Visual> before = [.. game.World.Running<Visual>()];

        game.Press(Key.Space);

        var marks = game.World.Running<Visual>().ToArray().Except(before);
        Assert.Contains(marks, mark => Vector2.Distance(mark.Owner.Position.XY(), shelf) < 0.1f);
    }

    [Theory]
    [InlineData(true, true, Overlays.Map)]
    [InlineData(true, false, null)]
    [InlineData(false, true, null)]
    public void TheMapKeyNeedsTheMapAndTheSecondAct(bool secondAct, bool gotMap, string? opened)
    {
        var game = Play();
        Calls.SetFlag(Flags.InSecondAct, secondAct);
        Calls.SetFlag(Flags.GotMap, gotMap);

        game.Press(Key.M);
        game.Wait(0.1f);

        Assert.Equal(opened, TFGUI.CurrentOverlay?.Name);
    }
}
