/*
 * Plays the fixture rooms with simulated mouse and keys, and checks which picture the pointer
 * shows, when a hotspot's name goes, and where hint marks stand. The tests run on the game's
 * clock: each Wait adds to the ones before it, so shifting one moves every later check against the
 * timers under test. Each test starts its own session first, because Presenter and the function
 * calls are looked up among the persistent objects of the game.
 */
using Farrowby.Game.Tests.Interaction;

namespace Farrowby.Game.Tests.Dialogue;

public sealed class PointerAndHintTests
{
    /// <summary>
    /// A property and not a field, so the lookup is repeated on each use and no Gui from an earlier
    /// test's game is held here.
    /// </summary>
    private static Gui Presenter => PersistentObject.Get<Gui>();

    [Fact]
    public void ThePointerGlowsOverThingsPointsAtExitsAndKeepsItsItemThroughABlock()
    {
        var game = Fixture.Play(Fixture.Shed);
        var calls = PersistentObject.Get<FunctionCalls>();
        var cursor = game.World.Input.Cursor;

        game.MoveMouse(game.PointOn("Shelf"));
        game.Wait(1);
        Assert.Same(Presenter.RegularGlowingCursor!, cursor.Picture);

        // The exit direction is set before the pointer arrives, and it decides which hand is
        // expected over the door.
        game.Find("Door").Get<ObjectInteractive>()!.ExitVector = new Vector3(0, 0, 150);
        game.MoveMouse(game.PointOn("Door"));
        game.Wait(1);
        Assert.Same(Presenter.HandLeftDownCursor!, cursor.Picture);

        game.MoveMouse(new Vector2(960, 900));
        calls.CollectToInventoryDirectly(Fixture.Stick);
        calls.SetInventoryAndIcon(Fixture.Stick);
        calls.BlockInputForSeconds(1);
        // Half a second falls inside the one-second block, so the inactive picture is due. The
        // next wait brings the total to 1.5 seconds, past the block, and the stick's own picture
        // must be back without being chosen again.
        game.Wait(0.5f);
        Assert.Same(Presenter.InactiveCursor!, cursor.Picture);
        game.Wait(1);
        Assert.Same(Presenter.GetRegularCursor(Fixture.Stick)!, cursor.Picture);

        // No time passes between this call and the check, so the pointer has to drop the item's
        // picture within the call itself.
        calls.RemoveFromInventory(Fixture.Stick);
        Assert.Same(Presenter.RegularCursor!, cursor.Picture);
    }

    // A thing takes no second press for two seconds, lest a double click act twice; a line ended at once leaves part of that
    // wait, and the pointer on the thing shows it, then glows again when a press counts.
    [Fact]
    public void APointerOnAThingJustPressedWaitsUntilAPressCountsThere()
    {
        var (game, shelf) = EndALineOnTheShelfAtOnce();
        var cursor = game.World.Input.Cursor;
        var verbs = game.Find("Shelf").Get<FixtureHotspot>()!.Verbs;
        // The helper has already let about 0.3 seconds pass since its press, so this check comes
        // about one second in. The click that follows still falls within the two seconds and must
        // leave the verbs as they were.
        game.Wait(0.7f);
        Assert.False(TFGUI.IsBubbleActive());
        Assert.Same(Presenter.InactiveCursor!, cursor.Picture);
        game.Click(shelf);
        game.Wait(0.2f);
        Assert.Equal(["Examine"], verbs);

        // Some 2.7 seconds have now gone by since the first press, so the glow is back and the
        // next click adds Interact.
        game.Wait(1.5f);
        Assert.Same(Presenter.RegularGlowingCursor!, cursor.Picture);
        game.Click(shelf);
        game.Wait(0.2f);
        Assert.Equal(["Examine", "Interact"], verbs);
    }

    // The wait belongs to the thing just pressed: a pointer that leaves it for the satchel's tab or the menu is plain again.
    [Theory]
    [InlineData("SmallerTab")]
    [InlineData("PauseButton")]
    public void APointerThatLeavesAThingJustPressedForTheInterfaceDoesNotWait(string control)
    {
        var (game, _) = EndALineOnTheShelfAtOnce();
        var cursor = game.World.Input.Cursor;
        game.Wait(0.3f);
        Assert.Same(Presenter.InactiveCursor!, cursor.Picture);

        game.MoveMouse(game.PointOn(control));
        // This is only about 1.1 seconds after the press, within the two-second wait. A pointer
        // that is not inactive here shows that leaving the thing ended the wait, not that time ran
        // out.
        game.Wait(0.5f);
        Assert.NotSame(Presenter.InactiveCursor!, cursor.Picture);
        game.Wait(2);
        Assert.NotSame(Presenter.InactiveCursor!, cursor.Picture);
    }

    /// <summary>
    /// The second case presses the shelf shortly before the cover closes, so the name must also
    /// stay away when a verb has just been set going.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHotspotsNameGoesAsACoverClosesOverTheRoom(bool pressed)
    {
        var game = Fixture.Play(Fixture.Shed);
        game.MoveMouse(game.PointOn("Shelf"));
        game.Wait(1.5f);
        Assert.NotEmpty(TFGUI.me!.SceneText!.Text);
        if (pressed)
        {
            game.Click(game.PointOn("Shelf"));
            game.Wait(0.2f);
        }

        // The iris takes one second. The name is checked at 0.3 seconds, while it closes, and
        // again at 1.8, when the pointer still rests on the shelf and could bring the name back.
        TFGUI.StartTransition(TFGUI.TransitionTypes.iris, 1, fadeOut: true);
        game.Wait(0.3f);
        Assert.Empty(TFGUI.me.SceneText.Text);

        game.Wait(1.5f);
        Assert.Empty(TFGUI.me.SceneText.Text);
    }

    [Fact]
    public void HintsMarkEachHotspotOnceAndGoAwayAgain()
    {
        var game = Fixture.Play();
        game.Find("Well").Get<ObjectInteractive>()!.DontShowHotspot = true;
        PersistentObject.Get<FunctionCalls>().MakeInvisible(Fixture.String);

        Presenter.HintHighlight();
        game.Wait(2);
        // The second call comes while the first marks are still standing. The counts are those of
        // a single set, so a repeated request must not add marks on top.
        Presenter.HintHighlight();
        Assert.Equal(2, Count(game, Presenter.TheX));
        Assert.Equal(1, Count(game, Presenter.TheArrowAsHint));
        Assert.Equal(1, Count(game, Presenter.ChatHint));

        game.Wait(2);
        Assert.Equal(0, Count(game, Presenter.TheX));
        Assert.False(Presenter.deactivateHints);
    }

    [Fact]
    public void ALevelChangeForgetsTheHintsOfTheRoomLeft()
    {
        var game = Fixture.Play();
        Presenter.HintHighlight();
        PersistentObject.Get<FunctionCalls>().DoLevelLoad(Fixture.Shed);

        // Waits only until the yard is no longer the current level, to catch calls left over from
        // it before the shed has settled.
        game.WaitUntil(() => game.World.Level != Fixture.Yard);
        Assert.False(Presenter.HasPendingCall());

        game.WaitUntil(() => game.World.Level == Fixture.Shed);
        game.Settled();
        Presenter.HintHighlight();
        Assert.Equal(1, Count(game, Presenter.TheX));
    }

    [Fact]
    public void ACrossStandsWhereAClickLandsOnItsThingThoughThePictureEndsUnderItsMiddle()
    {
        var game = Fixture.Play(Fixture.Shed);

        // The picture's box now stops at x = 0: to its right a ray meets nothing solid, and a click there lands on nothing.
        var picture = game.World.FindAllTagged(Tags.Background).Single().Get<BoxCollider>()!;
        picture.Size = picture.Size with { X = picture.Size.X / 2 };
        // Size is already halved here, so half of it is a quarter of the old width. A box 20 wide
        // around 0 becomes 10 wide around -5, and its right edge lies at 0.
        picture.Centre = picture.Centre with { X = picture.Centre.X - (picture.Size.X / 2) };
        Assert.Equal(0, picture.Bounds.Max.X, 0.01f);
        // The ledge runs from x = -1 to 2, so its middle, 0.5, lies beyond the picture's new edge.
        // Only the part from -1 to 0 is still in front of the picture.
        var ledge = Outline(game, "Ledge", [new(-1, 3), new(2, 3), new(2, 4), new(-1, 4)]);

        AssertAClickOnTheLastCrossLandsOn(game, ledge);
    }

    [Fact]
    public void ACrossCrowdedOffItsThingGoesWhereAClickFindsIt()
    {
        var game = Fixture.Play(Fixture.Shed);

        // A trough around a peg: the trough's middle is the peg's, and each spot on the trough lies close to the peg's cross.
        Outline(game, "Peg", [new(-0.6f, 3.4f), new(-0.4f, 3.4f), new(-0.4f, 3.6f), new(-0.6f, 3.6f)]);
        // The outline is a U with walls 0.2 thick, and the middle of its extent, (-0.5, 3.5), lies
        // in the hollow. A mark put there would stand on the peg.
        var trough = Outline(
            game,
            "Trough",
            [new(-1.1f, 3), new(0.1f, 3), new(0.1f, 4), new(-0.1f, 4), new(-0.1f, 3.2f), new(-0.9f, 3.2f), new(-0.9f, 4), new(-1.1f, 4)]);

        AssertAClickOnTheLastCrossLandsOn(game, trough);
    }

    // A flat hotspot that lies in front of the picture.
    private static Witness Outline(GameSession game, string name, Vector2[] outline)
    {
        // The thing stands at x = 0 and y = 0, so the outline's numbers can be read as room
        // coordinates.
        var thing = game.World.Create(name);
        thing.Tag = Tags.InteractiveObject;
        thing.Position = new Vector3(0, 0, 22);
        thing.Add<ShapeCollider>().Outlines = [outline];
        return thing.Add<Witness>();
    }

    /// <summary>
    /// Clicks the last root that is a clone of TheX, so the witness passed in must be the thing
    /// whose cross was made last. The list pattern demands exactly one Interact: a miss, a second
    /// press or another verb fails.
    /// </summary>
    private static void AssertAClickOnTheLastCrossLandsOn(GameSession game, Witness thing)
    {
        Presenter.HintHighlight();
        game.Step();
        var cross = game.World.Roots.Last(root => root.Name == Presenter.TheX!.Name + SceneObject.CloneSuffix);

        game.Click(game.ToScreen(cross.Position.XY()));
        game.Wait(0.3f);
        Assert.True(thing.Verbs is ["Interact"], $"The cross at {cross.Position} was clicked, and {thing.Name} heard {thing.Verbs.Count} presses.");
    }

    /// <summary>
    /// Recognises marks by the template's name plus the clone suffix, and looks only at root
    /// objects. A clone placed under a parent would not be counted.
    /// </summary>
    private static int Count(GameSession game, Template? marker) =>
        game.World.Roots.Count(root => root.Name == marker!.Name + SceneObject.CloneSuffix);

    /// <summary>Looks at the shelf with the pointer resting on it, and ends her line with Return at once.</summary>
    private static (GameSession Game, Vector2 Shelf) EndALineOnTheShelfAtOnce()
    {
        var game = Fixture.Play(Fixture.Shed);
        var shelf = game.PointOn("Shelf");
        game.MoveMouse(shelf);
        game.Wait(1);
        game.Click(shelf, MouseButton.Right);
        // Lets the line begin before Return ends it. This time counts towards the two seconds in
        // which the shelf takes no second press, so a longer wait here shifts the checks of the
        // callers.
        game.Wait(0.3f);
        game.Press(Key.Return);
        return (game, shelf);
    }
}
