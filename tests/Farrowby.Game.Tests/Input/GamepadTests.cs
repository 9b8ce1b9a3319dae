/*
 * Plays rooms by pad and checks focus, walking, verbs, dragging, items, overlays and dialogue, as
 * well as the change between pad and mouse. PlayByPad starts a room and plugs the pad in, and Prop
 * adds hotspots at chosen places. The right stick moves the focus, usually through Flick, the left
 * stick walks, and buttons act on what is focused. Focus and Cursor read the outcome: the name of
 * the chosen hotspot and the pad cursor that is showing.
 */
using Farrowby.Dev.Running;
using Farrowby.Game.Tests.Interaction;
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Input;

public sealed class GamepadTests
{
    /// <summary>
    /// The level used wherever a test needs the object named Zone.
    /// </summary>
    private const int ShedWithZone = Level.Workshop;

    private static readonly Vector2 Right = Vector2.UnitX;

    /// <summary>
    /// Null when no hotspot has the focus. It needs a running input module and throws without one.
    /// </summary>
    private static string? Focus => TFConsoleInputModule.me!.FocusedHotspot?.Name;

    [Fact]
    public void EachPushMovesTheFocusOnceAndTheCursorAndLabelFollow()
    {
        var game = PlayByPad();
        game.Prop("Near", -1, -4);
        game.Prop("Far", 1, -4, Tags.Npc);

        game.Lean(PadStick.Right, Right);
        // The stick is held for two seconds and the focus must still be on the first hotspot: a
        // held stick is one push. It has to return to the middle before the next push counts.
        game.Wait(2);
        Assert.Equal(("Near", "PadRing"), (Focus, Cursor(game)?.Name));
        AssertNear(game.ToScreen(new(-1, -4)), Cursor(game)!.Position, tolerance: 5);

        game.Lean(PadStick.Right, Vector2.Zero);
        Flick(game, Right);
        // The cursor's shape follows the tag: a plain hotspot gets PadRing, one tagged Npc gets
        // PadTalk.
        Assert.Equal(("Far", "PadTalk"), (Focus, Cursor(game)?.Name));

        Flick(game, Right);
        Assert.True(game.Shows(game.Find("Shelf").Get<ObjectInteractive>()!.GetLocalizedName()));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("hidden from the pad")]
    [InlineData("behind a zone")]
    [InlineData("of another level")]
    [InlineData("not tappable")]
    public void TheFocusPassesOverAHotspotThatIs(string state)
    {
        var game = PlayByPad(state == "behind a zone" ? ShedWithZone : Fixture.Shed);
        // Near is the first stop of a push to the right when nothing is wrong with it, so finding
        // the focus on Far proves that Near was passed over. Far is tagged Tappable for the last
        // case, where only such hotspots remain.
        var (near, far) = (game.Prop("Near", -1, -4), game.Prop("Far", 1, -4, Tags.Tappable));
        switch (state)
        {
            case "switched off":
                near.Get<BoxCollider>()!.Enabled = false;
                break;
            case "hidden from the pad":
                near.NotVisibleWhenUsingGamePad = true;
                break;
            case "behind a zone":
                // The zone is moved to the same x and y as Near, so that it covers the hotspot.
                game.Find("Zone").Position = new Vector3(-1, -4, 20);
                break;
            case "of another level":
                // The current level becomes 2 and only Far is raised to match it, which leaves
                // Near on another level.
                far.SelectabilityLevel = 2;
                far.SetCurrentSelectabilityLevel(2);
                break;
            case "not tappable":
                TFConsoleInputModule.RestrictToTappable();
                break;
        }

        Flick(game, Right);

        Assert.Equal("Far", Focus);
    }

    [Theory]
    [InlineData(PadButton.South, Fixture.UseLine)]
    [InlineData(PadButton.RightTrigger, Fixture.UseLine)]
    [InlineData(PadButton.East, Fixture.ExamineLine)]
    public void AButtonBecomesItsVerbAndTheNextPressOnlySkipsTheLine(PadButton button, int line)
    {
        var game = PlayByPad();
        var lines = Listen();
        Flick(game, Right);

        game.Press(button);
        game.Wait(0.8f);
        Assert.True(TFGUI.IsBubbleActive());
        // The second press is South in all rows. After East it would add the use line if it
        // reached the shelf, so a list with one line shows that it only ended the bubble.
        game.Press(PadButton.South);
        game.Wait(0.2f);
        Assert.False(TFGUI.IsBubbleActive());
        game.Wait(3);

        Assert.Equal([line], lines);
        // After the line the focus is back on the shelf and the cursor is fully opaque again.
        Assert.Equal(("Shelf", 1f), (Focus, Cursor(game)?.Get<Image>()?.Alpha));
    }

    [Fact]
    public void APressThatCannotBeDispatchedIsNotKept()
    {
        var game = PlayByPad();
        Calls.BlockTouchEvents();
        // The click arrives while touch events are blocked and has to be dropped, not held back
        // until they are allowed again.
        Dispatcher.DoLeftClick(Vector3.One, game.Find("Shelf"));
        game.Step(2);

        Calls.UnblockTouchEvents();
        // This line shows that queued calls run again. The empty list of verbs is therefore due to
        // the dropped click and not to a block that still holds.
        Calls.QueueDisplayStringWithNumber(Fixture.UseLine);
        game.Wait(1);

        Assert.True(TFGUI.IsBubbleActive());
        Assert.Empty(game.VerbsOf("Shelf"));
    }

    [Fact]
    public void TheStickWalksUntilItIsLetGoOrThePadIsUnplugged()
    {
        var game = PlayByPad();

        // Letting go and unplugging must both end the walk. After 0.2 seconds to come to rest, the
        // position may not change for a whole second.
        foreach (var stop in new Action[] { () => game.Lean(PadStick.Left, Vector2.Zero), game.UnplugPad })
        {
            var start = Tansy.Position.X;
            game.Lean(PadStick.Left, Right);
            game.Wait(0.7f);
            stop();
            game.Wait(0.2f);
            var stoppedAt = Tansy.Position;
            game.Wait(1);
            Assert.True(stoppedAt.X > start + 0.5f);
            Assert.Equal(stoppedAt, Tansy.Position);
        }

        Assert.True(game.World.Input.Cursor.Visible);
    }

    /// <summary>
    /// The exit is taken at 1.5 units when the push is up to 40 degrees off, but not at 50, and not
    /// at 2.5 units even when the push is straight. The limits lie somewhere between those values.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, true)]
    [InlineData(1.5f, 40, true)]
    [InlineData(1.5f, 50, false)]
    [InlineData(2.5f, 0, false)]
    public void AFreshPushTowardsANearExitTakesIt(float distance, float degreesOff, bool leaves)
    {
        var game = PlayByPad();
        game.Prop("Hatch", Tansy.Position.X + distance, Tansy.Position.Y, Tags.Exit).ExitLevel = Fixture.Yard;

        game.Lean(PadStick.Left, Vector2.Transform(Right, Matrix3x2.CreateRotation(float.DegreesToRadians(degreesOff))));

        Assert.Equal(leaves, game.TryWaitUntil(() => game.World.Level == Fixture.Yard, seconds: 6));
    }

    [Fact]
    public void WalkingIntoAnExitNeverTakesANearerOneThatIsClosed()
    {
        var game = PlayByPad();
        // The closed exit is 1 unit away and the open one 1.5, both straight ahead, so a choice by
        // distance alone would pick the wrong one.
        var closed = game.Prop("Closed", Tansy.Position.X + 1, Tansy.Position.Y, Tags.Exit);
        closed.ExitLevel = Level.Workshop;
        closed.Get<BoxCollider>()!.Enabled = false;
        game.Prop("Open", Tansy.Position.X + 1.5f, Tansy.Position.Y, Tags.Exit).ExitLevel = Fixture.Yard;

        game.Lean(PadStick.Left, Right);
        // Waits for any level besides the shed and the loader, so that a wrong exit also ends the
        // wait and is named by the assertion.
        game.WaitUntil(() => game.World.Level is not (Fixture.Shed or Level.Loader));

        Assert.Equal(Fixture.Yard, game.World.Level);
    }

    /// <summary>
    /// A second press 0.1 or 0.8 seconds after the first takes the exit. After 1.8 seconds it comes
    /// too late, and the room is not left within the next six.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.8f, true)]
    [InlineData(1.8f, false)]
    public void ASecondSelectOnAnExitLeavesAtOnce(float gap, bool leaves)
    {
        var game = PlayByPad();
        game.Prop("Hatch", 1, -4, Tags.Exit).ExitLevel = Fixture.Yard;
        Flick(game, Right);
        Assert.Equal("PadExit", Cursor(game)?.Name);

        game.Press(PadButton.South);
        game.Wait(gap);
        game.Press(PadButton.South);

        Assert.Equal(leaves, game.TryWaitUntil(() => game.World.Level == Fixture.Yard, seconds: 6));
    }

    [Fact]
    public void AZoneFiresOnceWhenTansyWalksIn()
    {
        var game = PlayByPad(ShedWithZone);
        var zone = game.Find("Zone");
        // The zone lies 1.5 units in her path. She keeps walking for three seconds, and one single
        // Interact shows that staying in it or passing through does not fire it again.
        zone.Position = Tansy.Position + new Vector3(1.5f, 0, -2);

        game.Lean(PadStick.Left, Right);
        game.Wait(3);

        Assert.Equal(["Interact"], zone.Get<Witness>()!.Verbs);
    }

    [Fact]
    public void SelectGrabsAndDropsWhatTheSticksDrag()
    {
        var game = PlayByPad();
        var (tile, start) = (game.Prop("Tile", -1, -4, Tags.Draggable), Tansy.Position);
        Flick(game, Right);

        game.Press(PadButton.South);
        // While something is held the left stick moves it instead of her: the tile rises from y -4
        // to about -1, and her position at the end equals the one at the start.
        game.Lean(PadStick.Left, Vector2.UnitY);
        game.Step(29);
        game.Lean(PadStick.Left, Vector2.Zero);
        Assert.Equal("PadHand", Cursor(game)?.Name);
        game.Press(PadButton.South);

        AssertNear(new(-1, -1), tile.Owner.Position);
        Assert.Equal((false, "PadRing", start), (tile.IsDragging(), Cursor(game)?.Name, Tansy.Position));
    }

    [Fact]
    public void ItemsAreCycledPutAwayPickedFromTheDrawerAndUsed()
    {
        var game = PlayByPad();
        var prop = game.Prop("Prop", -1, -4);
        Calls.CollectToInventoryDirectly(Fixture.Stick);
        Calls.CollectToInventoryDirectly(Fixture.String);
        Flick(game, Right);

        string[] held = [.. new[] { PadButton.Right, PadButton.Right, PadButton.Right, PadButton.Down }.Select(PressAndLook)];
        // Two items are carried, so the third press to the right wraps round to the first, and
        // Down leaves the hand empty.
        Assert.Equal([Fixture.Stick, Fixture.String, Fixture.Stick, ""], held);

        PressAndLook(PadButton.West);
        Assert.True(TFGUI.InventoryPanelOpened());
        var picked = PressAndLook(PadButton.South);
        Assert.False(TFGUI.InventoryPanelOpened());
        // The press that picks an item in the drawer must not act on the hotspot beneath. Only the
        // next press uses the item, whichever one the drawer offered first.
        Assert.Empty(prop.Verbs);
        PressAndLook(PadButton.South);
        Assert.Equal([$"Use {picked}"], prop.Verbs);

        // Returns the item in hand, as the prop sees it, after giving the drawer and the hand 1.5
        // seconds to follow the press.
        string PressAndLook(PadButton button)
        {
            game.Press(button);
            game.Wait(1.5f);
            return prop.GetActiveInventory();
        }
    }

    /// <summary>
    /// Both buttons close the menu and both are also verbs on a hotspot, so either could act twice
    /// if the press were passed on.
    /// </summary>
    [Theory]
    [InlineData(PadButton.East)]
    [InlineData(PadButton.South)]
    public void ThePressThatClosesThePauseMenuDoesNotReachTheFocusedHotspot(PadButton button)
    {
        var game = PlayByPad();
        var prop = game.Prop("Prop", -1, -4);
        Flick(game, Right);
        game.Press(PadButton.Start);
        game.Wait(1);
        Assert.Equal(Overlays.PauseMenu, TFGUI.CurrentOverlay?.Name);

        game.Press(button);
        game.Wait(1.5f);
        Assert.True(game.PlayerHasControl);
        Assert.Empty(prop.Verbs);

        // A fresh press must work again, otherwise the empty list above could come from a pad that
        // no longer responds.
        game.Press(PadButton.South);
        Assert.Equal(["Interact"], prop.Verbs);
    }

    [Fact]
    public void TheHintButtonShowsALegendThatLeavesPlayAloneAndGoesByItself()
    {
        var game = PlayByPad();
        var prop = game.Prop("Prop", -1, -4);

        game.Press(PadButton.North);
        // The legend is open while the focus moves and the verb is given; it must not take the
        // pad's input. Five seconds later it has gone without a press.
        Flick(game, Right);
        Assert.True(game.Shows("Walk"));
        game.Press(PadButton.South);
        Assert.Equal(["Interact"], prop.Verbs);

        game.Wait(5);
        Assert.Null(TFGUI.CurrentOverlay);
    }

    [Fact]
    public void ADialogueIsPlayedByPadAloneAndLeavesTheFocusUsable()
    {
        var game = PlayByPad();
        var prop = game.Prop("Keeper", -1, -4, Tags.Npc);
        prop.OnInteract = () => prop.QDoDialogue("dKeeper_bait");
        Flick(game, Right);
        game.Press(PadButton.South);
        game.WaitUntil(TFGUI.IsDialogueChoiceActive);
        game.Wait(1);

        // A short push down and back moves the choice by one line, to the answer that sets
        // choseBread.
        game.Lean(PadStick.Left, -Vector2.UnitY);
        game.Wait(0.1f);
        game.Lean(PadStick.Left, Vector2.Zero);
        game.Wait(0.5f);
        game.Press(PadButton.South);
        game.Wait(6);
        Assert.True(prop.GetFlag("choseBread"));
        // The press that chose the answer must not also speak to the keeper again, so only the
        // Interact that began the dialogue is recorded.
        Assert.Single(prop.Verbs);

        Flick(game, Right);
        Assert.Equal("Shelf", Focus);
    }

    [Fact]
    public void MovingTheMouseBringsThePointerBackButAKnockDoesNot()
    {
        var game = PlayByPad();
        var onShelf = game.PointOn("Shelf");
        Flick(game, Right);
        // A move of one pixel each way counts as a knock against the mouse: the pointer stays
        // hidden and the focus stays put.
        game.MoveMouse(game.World.Input.Mouse.Position + Vector2.One);
        Assert.Equal((false, "Shelf"), (game.World.Input.Cursor.Visible, Focus));

        game.MoveMouse(onShelf);
        game.Step();
        // A real move brings the pointer back and clears both the focus and the pad's cursor, so
        // the two ways of pointing never show together.
        Assert.Equal((true, null, null), (game.World.Input.Cursor.Visible, Focus, Cursor(game)));

        game.Click(onShelf);
        Assert.Single(game.VerbsOf("Shelf"));
    }

    [Fact]
    public void APadThatGoesDuringAnOverlayLeavesTheDrawerWithinReach()
    {
        var game = PlayByPad();
        Flick(game, Right);
        game.MoveMouse(game.PointOn("Shelf"));
        game.Press(Key.Escape);
        game.Wait(1);

        // The pad goes while the pause menu is open. What pad play had hidden or switched off must
        // be back once the menu closes: the drawer's handle and the shelf's response to the
        // pointer.
        game.UnplugPad();
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.NotNull(game.World.Find("PullPanelBottom"));
        Assert.True(game.Find("Shelf").GetInChildren<Selectable>()!.Interactable);
    }

    [Fact]
    public void TheMouseTakesOverAGameThatWasStartedByPad()
    {
        var game = PlayByPad();
        // Marks the pad as recently used, as in a game started by pad; the first real move of the
        // mouse has to end that.
        TFConsoleInputModule.SetRecentlyUsedPad(true);

        game.MoveMouse(game.PointOn("Shelf"));

        Assert.False(PersistentScript.GamePadCurrentlyActive);
    }

    [Fact]
    public void TheKeysStillWorkWhileThePadHidesThePointer()
    {
        var game = PlayByPad();
        Flick(game, Right);

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal(Overlays.PauseMenu, TFGUI.CurrentOverlay?.Name);
    }

    private static GameSession PlayByPad(int level = Fixture.Shed)
    {
        var game = Play(level: level);
        game.PlugInPad();
        return game;
    }

    /// <summary>
    /// One complete push. The release makes the next push count as a new one, and the 1.5 seconds
    /// let the cursor arrive before anything is checked.
    /// </summary>
    private static void Flick(GameSession game, Vector2 direction)
    {
        game.Lean(PadStick.Right, direction);
        game.Lean(PadStick.Right, Vector2.Zero);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Null when no cursor is showing. SingleOrDefault throws if two images are enabled, so each
    /// use also checks that at most one cursor is visible.
    /// </summary>
    private static SceneObject? Cursor(GameSession game) =>
        game.Find("GamePadNavigator").Children.SingleOrDefault(child => child.Get<Image>()!.Enabled);
}
