/*
 * Follows presses by mouse, finger, pad and key from the input to the verb, line, walk or menu
 * they cause. Most tests add a prop, whose Verbs list what it was asked to do and whose Press
 * holds the last press it answered, then click and compare. Timing matters throughout: most
 * hotspots ignore a second click within two seconds, so tests that click quickly use
 * Tags.Tappable, and others wait. Game state such as the active inventory item is reached through
 * static members, so each test starts a game with Play before touching it.
 */
using Farrowby.Game.Tests.Ui;
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class ClickTests
{
    /// <summary>
    /// Control is posted as held before the click, which turns a left click into an examine.
    /// </summary>
    [Theory]
    [InlineData(MouseButton.Left, false, Fixture.UseLine)]
    [InlineData(MouseButton.Right, false, Fixture.ExamineLine)]
    [InlineData(MouseButton.Left, true, Fixture.ExamineLine)]
    public void AClickBecomesItsVerbAndThenALine(MouseButton button, bool withControl, int line)
    {
        var game = Play();
        var lines = Listen();
        game.World.Input.Post(new InputEvent.KeyChange(Key.LeftControl, withControl));

        game.Click("Shelf", button);
        game.Wait(0.3f);

        Assert.Equal([line], lines);
        Assert.True(TFGUI.IsBubbleActive());
    }

    // With a thing in hand, the press that ends the line leaves it there, still shown as the pointer, and the next press uses it.
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, Fixture.Stick)]
    [InlineData(true, Fixture.Stick)]
    public void APressDuringALineSkipsItAndDoesNothingElse(bool touch, string? held)
    {
        var game = Play(touch);
        var prop = game.Prop("Prop", 0, 2, Tags.Tappable);
        var onProp = game.PointOn("Prop");
        if (held is not null)
        {
            Calls.CollectToInventoryDirectly(held);
            Calls.SetInventoryAndIcon(held);
        }

        // The flag is queued behind the line, so it can only be set once the line has ended; it
        // shows that the press skipped the line and let the queue go on.
        prop.QDisplayString(Fixture.UseLine);
        prop.QSetFlag("afterTheLine");
        game.Wait(0.7f);

        Press();
        game.Wait(0.2f);
        Assert.False(TFGUI.IsBubbleActive());
        Assert.True(prop.GetFlag("afterTheLine"));
        Assert.Empty(prop.Verbs);
        if (held is null)
        {
            return;
        }

        Assert.Equal(held, PersistentScript.GetActiveInventoryStatic());
        if (!touch)
        {
            // The pointer rests on the prop, so either the item's plain cursor or its glowing one
            // is right.
            var item = Inventory.lastInventory!.GetObjectInInventory(held)!.Get<GeneralInventoryScript>()!;
            Assert.Contains(game.World.Input.Cursor.Picture, new[] { item.GetCursor(), item.GetGlow() });
        }

        // The pause sets the second press apart from the one that ended the line; only this one
        // may use the item.
        game.Wait(0.5f);
        Press();
        Assert.Equal([$"Use {held}"], prop.Verbs);

        // A finger press is made as a drag that starts and ends at the same point.
        void Press()
        {
            if (touch)
            {
                game.DragFinger(onProp, onProp);
            }
            else
            {
                game.Click(onProp);
            }
        }
    }

    /// <summary>
    /// The floor click is a new press that the prop does not answer. The record taken before it
    /// must keep its name and right button, which would fail if one shared record were refilled for
    /// each press.
    /// </summary>
    [Fact]
    public void AHotspotKeepsThePressItAnsweredWhenTheNextOneComes()
    {
        var game = Play();
        var prop = game.Prop("Prop", 0, 2);
        game.Click(game.PointOn("Prop"), MouseButton.Right);
        game.Wait(0.3f);
        var answered = prop.Press;

        game.Click(game.ToScreen(new(3, -4)));
        game.Wait(0.3f);

        Assert.Equal(("Prop", true), (answered.Name, answered.RightClick));
    }

    /// <summary>
    /// Each way of pressing must give exactly the expected record, with no trace of an earlier
    /// press. The prop's record is read before and after another hotspot is pressed, so a record
    /// that later presses overwrite would show up.
    /// </summary>
    [Theory]
    [InlineData("click")]
    [InlineData("click with Control")]
    [InlineData("tap on the marker's left half")]
    [InlineData("pad inspect")]
    public void EachPressReachesItsHotspotAsARecordOfThatPressAlone(string how)
    {
        var byFinger = how.StartsWith("tap", StringComparison.Ordinal);
        var game = Play(touch: byFinger);
        var prop = game.Prop("Prop", 0, 2);
        var other = game.Prop("Other", 3, 2, Tags.Tappable);
        var onProp = game.PointOn("Prop");
        // The pad passes a point in the room, not screen pixels, and its record must carry that
        // point unchanged.
        var inRoom = new Vector3(0, 2, 21.9f);
        game.World.Input.Post(new InputEvent.KeyChange(Key.LeftControl, how.EndsWith("Control", StringComparison.Ordinal)));
        var expected = how switch
        {
            "click" => new PositionAndNameEventArgs { Name = "Prop", ButtonPressed = true, MouseCoordinates = new(onProp, 0) },
            "click with Control" => new() { Name = "Prop", RightClick = true, MouseCoordinates = new(onProp, 0) },
            "pad inspect" => new() { Name = "Prop", RightClick = true, MouseCoordinates = inRoom, ByGamePad = true },
            _ => new() { Name = "Prop", ButtonPressed = true },
        };

        if (how.StartsWith("pad", StringComparison.Ordinal))
        {
            Dispatcher.DoRightClick(inRoom, prop.Owner);
        }
        else if (byFinger)
        {
            // The first tap brings up the marker and the second, 70 to the left of the prop's
            // point, chooses its left half. That counts as the plain button, and the record
            // carries no coordinates.
            game.Tap(onProp);
            game.Wait(0.3f);
            game.Tap(onProp + new Vector2(-70, 20));
        }
        else
        {
            game.Click(onProp);
        }

        game.Wait(0.5f);
        var asAnswered = prop.Press;
        // Control is let go first, or the press on the other hotspot would count as an examine.
        game.World.Input.Post(new InputEvent.KeyChange(Key.LeftControl, false));
        if (byFinger)
        {
            game.Tap("Other");
        }
        else
        {
            game.Click("Other");
        }

        game.Wait(0.5f);
        Assert.Equal(expected, asAnswered);
        Assert.Equal(asAnswered, prop.Press);
        Assert.Equal(("Other", true), (other.Press.Name, other.Press.ButtonPressed));
    }

    /// <summary>
    /// The right click gets a full second in which she must not move at all. After the left click
    /// she has 6 seconds to arrive, and within 1 unit is near enough.
    /// </summary>
    [Fact]
    public void OnlyALeftClickOnTheFloorWalks()
    {
        var game = Play();
        var start = Tansy.Position;

        game.Click(game.ToScreen(new(3, -4)), MouseButton.Right);
        game.Wait(1);
        Assert.Equal(start, Tansy.Position);

        game.Click(game.ToScreen(new(3, -4)));
        game.Wait(6);
        AssertNear(new(3, -4), Tansy.Position, tolerance: 1);
    }

    /// <summary>
    /// An item gives the verb "Use" with its name. Zeziruruv is the exception, but only on an Npc,
    /// where the verb is "Bird"; on an object it is used like the stick.
    /// </summary>
    [Theory]
    [InlineData(Tags.InteractiveObject, Fixture.Stick, "Use Stick")]
    [InlineData(Tags.Npc, Fixture.Stick, "Use Stick")]
    [InlineData(Tags.Npc, ItemNames.Zeziruruv, "Bird")]
    [InlineData(Tags.InteractiveObject, ItemNames.Zeziruruv, "Use Zeziruruv")]
    public void TheItemInHandChoosesTheVerb(string tag, string item, string verb)
    {
        var game = Play();
        var prop = game.Prop("Prop", 0, 2, tag);
        PersistentScript.me!.SetActiveInventory(item);

        game.Click("Prop");

        Assert.Equal([verb], prop.Verbs);
    }

    // The thing in hand picked again in the satchel goes back in it, as a player who did not see it was held may find.
    [Fact]
    public void ARightClickEscapeOrPickingItAgainPutsTheItemAwayAndNothingElse()
    {
        var game = Play();
        var prop = game.Prop("Prop", 0, 2);
        Calls.CollectToInventoryDirectly(Fixture.Stick);

        var stick = Inventory.lastInventory!.GetObjectInInventory(Fixture.Stick)!.Get<GeneralInventoryScript>()!;
        var gui = PersistentObject.Get<Gui>();
        Picture?[] plainPointers = [gui.RegularCursor, gui.RegularGlowingCursor];
        // Without this check a missing picture could match a null cursor below and the test would
        // pass for nothing.
        Assert.DoesNotContain(null, plainPointers);

        // Each entry is a separate way to put the stick away; the loop takes it in hand again
        // before trying the next.
        Action[] putAways = [() => game.Click("Prop", MouseButton.Right), () => game.Press(Key.Escape), () => game.UseItem(Fixture.Stick)];
        foreach (var putAway in putAways)
        {
            Calls.SetInventoryAndIcon(Fixture.Stick);
            Assert.Equal(stick.GetCursor(), game.World.Input.Cursor.Picture);
            putAway();
            Assert.False(PersistentScript.IsInventoryItemActiveStatic());
            // Or the wait, on the thing that the right-click pressed, since it takes no second press for a moment.
            Assert.Contains(game.World.Input.Cursor.Picture, plainPointers.Append(gui.InactiveCursor));
            game.Wait(0.5f);
        }

        // The right click must not also examine the prop, nor Escape also open the pause menu:
        // each press is spent on putting the item away.
        Assert.Empty(prop.Verbs);
        Assert.False(TFGUI.isAnyOverlayActive());
    }

    /// <summary>
    /// The click falls while the clock stands still. The prop is checked only after the game
    /// resumes, so a click that was merely held back until then would be caught as well.
    /// </summary>
    [Fact]
    public void EscapePausesAndResumesAndThePausedRoomTakesNoClick()
    {
        var game = Play();
        var prop = game.Prop("Prop", -8, 4);
        var onProp = game.PointOn("Prop");

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((Overlays.PauseMenu, 0f), (TFGUI.CurrentOverlay?.Name, game.World.Clock.Scale));
        game.Click(onProp, MouseButton.Right);
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal((true, 1f), (game.PlayerHasControl, game.World.Clock.Scale));
        Assert.Empty(prop.Verbs);
    }

    /// <summary>
    /// The block comes after the menu is open. If it stopped Escape here, the player could not
    /// leave the pause, and the clock would stay at 0.
    /// </summary>
    [Fact]
    public void EscapeLeavesThePauseMenuEvenWhileInputIsBlocked()
    {
        var game = Play();
        game.Press(Key.Escape);
        game.Wait(1);
        Calls.BlockTouchEvents();

        game.Press(Key.Escape);

        Assert.Equal(1, game.World.Clock.Scale);
    }

    /// <summary>
    /// The limit lies between 1.8 and 2.1 seconds for an ordinary hotspot. Tappable ones answer
    /// again after 0.1, and ZorContainer after 0.7 although it is tagged as a plain Npc.
    /// </summary>
    [Theory]
    [InlineData("Prop", Tags.InteractiveObject, 1.8f, 1)]
    [InlineData("Prop", Tags.InteractiveObject, 2.1f, 2)]
    [InlineData("Prop", Tags.Tappable, 0.1f, 2)]
    [InlineData("ZorContainer", Tags.Npc, 0.7f, 2)]
    public void ASecondClickWithinTwoSecondsIsIgnoredByMostHotspots(string name, string tag, float gap, int answered)
    {
        var game = Play();
        var prop = game.Prop(name, 0, 2, tag);

        game.Click(name);
        game.Wait(gap);
        game.Click(name);

        Assert.Equal(answered, prop.Verbs.Count);
    }

    /// <summary>
    /// Destroying the prop's script leaves its object in the room, and after a step a bare
    /// ObjectInteractive takes its place. One line out of four is accepted, as any of them may
    /// come.
    /// </summary>
    [Fact]
    public void AHotspotWithoutAScriptOfItsOwnRefusesPolitely()
    {
        var game = Play();
        game.Prop("Prop", 0, 2).Destroy();
        game.Step();
        game.Find("Prop").Add<ObjectInteractive>();
        var lines = Listen();

        game.Click("Prop");
        game.Wait(0.2f);

        Assert.Contains(Assert.Single(lines), new[] { 3149, 4635, 4636, 4638 });
    }

    /// <summary>
    /// The pointer returns to the shelf before each move, so the label is seen to vanish both over
    /// a hotspot without a name and over bare floor.
    /// </summary>
    [Fact]
    public void TheLabelNamesWhatThePointerRestsOnAndNothingElse()
    {
        var game = Play();
        game.Prop("Nameless", 4, 0).LocalizedNameNo = -2;
        var name = game.Find("Shelf").Get<ObjectInteractive>()!.GetLocalizedName();

        foreach (var elsewhere in new[] { game.PointOn("Nameless"), game.ToScreen(new(3, -4)) })
        {
            game.MoveMouse(game.PointOn("Shelf"));
            game.Wait(1);
            Assert.True(game.Shows(name));
            game.MoveMouse(elsewhere);
            game.Wait(1);
            Assert.False(game.Shows(name));
        }
    }

    /// <summary>
    /// The count starts at 18. The first talk makes it 19, the repeat must not count, and the new
    /// acquaintance makes it 20. Were repeats counted, the achievement would come one click early.
    /// </summary>
    [Fact]
    public void TheBirdsTwentiethAcquaintanceEarnsTheAchievement()
    {
        var game = Play(prepare: () => TFPlayerPrefs.SetInt(Flags.NoOfZeziruruvConversations, 18));
        game.Prop("Nineteenth", 0, 3, Tags.Npc);
        game.Prop("Twentieth", 2, 3, Tags.Npc);
        PersistentScript.me!.SetActiveInventory(ItemNames.Zeziruruv);

        bool[] earned = [.. new[] { "Nineteenth", "Nineteenth", "Twentieth" }.Select(name =>
        {
            game.Click(name);
            // Longer than the two seconds in which a repeated click is ignored, so the second talk
            // with Nineteenth really takes place.
            game.Wait(2.5f);
            return TFPlayerPrefs.GeneralGetFlag(Achievements.MarkKey(Achievements.Conversationalist));
        })];

        Assert.Equal([false, false, true], earned);
    }

    /// <summary>
    /// On the quay, with no right click so far, one of the 12 uses gives way to the reminder: 11
    /// verbs arrive and the flag is set. Three right clicks beforehand, or another level, leave all
    /// 12. The prop is Tappable so that quick clicks all count.
    /// </summary>
    [Theory]
    [InlineData(Level.DovazuveQuay, 0, true)]
    [InlineData(Level.DovazuveQuay, 3, false)]
    [InlineData(Fixture.Shed, 0, false)]
    public void AnEarlyPlayerWhoNeverExaminesIsRemindedInPlaceOfTheTwelfthUse(int level, int rightClicks, bool reminded)
    {
        var game = Play(level: level);
        var prop = game.Prop("Prop", 0, 2, Tags.Tappable);

        foreach (var button in Enumerable.Repeat(MouseButton.Right, rightClicks).Concat(Enumerable.Repeat(MouseButton.Left, 12)))
        {
            game.Click("Prop", button);
        }

        Assert.Equal(reminded ? 11 : 12, prop.Verbs.Count(verb => verb == "Interact"));
        Assert.Equal(reminded, prop.GetFlag(Flags.RightClickReminded));
    }

    // The reminder is only given early on, but a player who has examined things in a later room knows the button all the same.
    [Fact]
    public void RightClicksInAnyRoomSpareThePlayerTheReminder()
    {
        var game = Play();
        game.Prop("Prop", 0, 2, Tags.Tappable);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Click("Prop", MouseButton.Right);
        }

        PersistentObject.Get<BackgroundEventsClass>().LoadLevelForApp(Level.DovazuveQuay);
        game.WaitUntil(() => game.World.Level == Level.DovazuveQuay);
        game.Settled();
        // The prop of the first room does not come along, so the quay gets its own. The right
        // clicks made earlier must still count here, leaving all 12 uses and no reminder.
        var onTheQuay = game.Prop("Prop", 0, 2, Tags.Tappable);
        foreach (var _ in Enumerable.Range(0, 12))
        {
            game.Click("Prop");
        }

        Assert.Equal(12, onTheQuay.Verbs.Count(verb => verb == "Interact"));
        Assert.False(onTheQuay.GetFlag(Flags.RightClickReminded));
    }
}
