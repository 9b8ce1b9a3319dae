/*
 * Checks the quay scene where timing, position or the camera matters more than the story. Most
 * tests play a short script that begins with Landed, then press, walk or choose through the player
 * and compare flags, options, spoken lines or places in the view. Several break an action off on
 * purpose by stepping a few frames and walking to Waterfront, then repeat it to show that nothing
 * was lost. The arrival with the crate is the exception: it starts the room without Landed,
 * because that flag marks a later visit.
 */
using System.Numerics;
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act1.Quay;
using static Farrowby.Game.Tests.Route.Excerpts;

namespace Farrowby.Game.Tests.Route;

/// <summary>What playthroughs of the quay cannot see.</summary>
public sealed class QuayTests
{
    /// <summary>
    /// DovazuveQuaySeenBefore makes this a later visit, in which the crate no longer shows. The
    /// blank last line lets further steps be appended directly.
    /// </summary>
    private const string Landed = """
        given level 2
        given flag DovazuveQuaySeenBefore

        """;

    /// <summary>
    /// A spot away from the Commodore, the walkways and the cove. Walking here breaks off an action
    /// under way or takes her out of the cove.
    /// </summary>
    private static readonly Vector2 Waterfront = new(-3, -3.6f);

    // From the top of the knoll she looks down on the rowing boat, which lies in the corner of the view under the satchel's button.
    [Theory]
    [InlineData("", true)]
    [InlineData("walk -5.9 2.1\nwait 3", false)]
    public void EachCrossOfTheHintsLandsOnAThingOfItsOwnAndTheCommodoresBubbleOnHisHat(string story, bool commodoreInView)
    {
        var game = Play(Landed + "given flag beenInCabin\ngiven flag 3beenBefore\ngiven flag doorOpen\n" + story).Game;
        var camera = Camera.Main!;

        PersistentObject.Get<Gui>().HintHighlight();
        game.Wait(1.6f);

        var markers = game.World.Roots.Where(root => root.Name.StartsWith("Hint", StringComparison.Ordinal)).ToList();
        var screen = Rect.Between(Vector2.Zero, game.World.Screen.Size);
        // Crosses outside the screen are dropped, because a player could not press them and the
        // ray through them would prove nothing.
        var spots = markers.Where(marker => marker.Name.StartsWith("HintCross", StringComparison.Ordinal))
            .Select(cross => camera.WorldToScreen(cross.Position).XY())
            .Where(screen.Contains)
            .ToList();
        // Needed because the checks on all spots below would pass on an empty list.
        Assert.NotEmpty(spots);
        // A widget on top of a cross would take the press before the thing beneath it.
        Assert.All(spots, spot => Assert.True(game.World.Widgets.TopmostAt(spot) is null, $"A button covers the cross at {spot}."));
        var marked = spots.Select(spot => PressRay.Along(game.World, camera.RayThrough(spot))?.Object);
        Assert.All(marked, thing => Assert.True(thing?.Get<ObjectInteractive>() is not null && thing.Tag != Tags.Background));
        // Two crosses on one thing would make the distinct count smaller, such as 5 things for 6
        // spots.
        Assert.Equal(spots.Count, marked.Distinct().Count());
        // Every pair of markers, the bubble included, must be at least 0.7 world units apart, or
        // they would overlap to the eye.
        Assert.All(
            markers,
            marker => Assert.DoesNotContain(markers, other => other != marker && Vector2.Distance(other.Position.XY(), marker.Position.XY()) < 0.7f));
        // From the knoll the Commodore is out of view, so the check of his bubble does not apply.
        if (!commodoreInView)
        {
            return;
        }

        var commodore = game.Find(QuayObjects.Commodore).Get<Visual>()!.Bounds;
        // The bubble is found by nearness: exactly one marker may lie within his own height of his
        // centre.
        var bubble = Assert.Single(markers, marker => Vector2.Distance(marker.Position.XY(), commodore.Centre.XY()) < commodore.Size.Y);
        // It must be above the lower edge of his top fifth. For a figure 2 units tall with its top
        // at y 1, that means above 0.6.
        Assert.True(bubble.Position.Y > commodore.Max.Y - (commodore.Size.Y / 5), "The bubble is on his hat, not his white beard.");
    }

    // The cave entrance lies off to the left, up the steps, while she stands by the Commodore; its arrow shows at the left
    // edge, pointing to it, and where the entrance itself is in view the arrow stands on it.
    [Theory]
    [InlineData("", true)]
    [InlineData("walk -14.7 1.8\nwait 3", false)]
    public void TheWayToTheRacesIsMarkedWhereverSheStands(string story, bool atTheEdge)
    {
        var game = Play(Landed + story).Game;
        var camera = Camera.Main!;

        PersistentObject.Get<Gui>().HintHighlight();
        game.Wait(1.6f);

        var arrow = Assert.Single(game.World.Roots, root => root.Name.StartsWith("HintArrow", StringComparison.Ordinal));
        var onScreen = camera.WorldToScreen(arrow.Position).XY();
        var screen = game.World.Screen.Size;
        Assert.InRange(onScreen.X, 0, screen.X);
        Assert.InRange(onScreen.Y, 0, screen.Y);
        var cave = camera.WorldToScreen(FunctionCalls.GetObjectsCenter(game.Find("Cave Entrance"))).XY();
        // Confirms what the row assumes before the arrow is judged: a negative x puts the entrance
        // beyond the left edge.
        Assert.Equal(atTheEdge, cave.X < 0);
        if (atTheEdge)
        {
            // For a turn about z alone, the angle is twice atan2(z, w). With z equal to w that is
            // 45 degrees doubled to 90, which turns up into left.
            var pointing = Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(MathF.Atan2(arrow.Rotation.Z, arrow.Rotation.W) * 2));
            // Both vectors have length 1, so the dot product is the cosine of the angle between
            // them, and 0.9 allows about 26 degrees of error.
            Assert.True(Vector2.Dot(pointing, Vector2.Normalize(cave - onScreen)) > 0.9f, $"The arrow points {pointing}.");
        }
    }

    /// <summary>
    /// The third row matters most: the flags collectedGannet and gannetInInventory do not take her
    /// off the quay, while the item itself, in the fourth row, does.
    /// </summary>
    [Theory]
    [InlineData("given flag needsUniform", false)]
    [InlineData("given flag gannetHere", true)]
    [InlineData("given flag gannetHere\ngiven flag collectedGannet\ngiven flag gannetInInventory", true)]
    [InlineData("given flag gannetHere\ngiven item \"Gannet\"", false)]
    [InlineData("given flag gannetHere\ngiven flag gannetInNest", false)]
    public void TheGannetWaitsOnTheQuayUntilSheIsCarriedOrHoused(string story, bool waits)
    {
        var game = Play(Landed + story).Game;

        Assert.Equal(waits, Shows(game, QuayObjects.Gannet));
    }

    [Theory]
    [InlineData("Roof", QuayObjects.WayToRoof)]
    [InlineData("WindowOpen", QuayObjects.WayToRoof)]
    [InlineData("Mast", QuayObjects.WayToNest)]
    public void ThereIsNoWayThroughTheAirUntilThePlankIsLaid(string target, string way)
    {
        var player = Play(Landed + "given flag lookingForNest\ngiven item \"Plank\"\nwalk -2.3 -0.1");
        bool IsOpen() => player.Game.Find(way).Children.Any(walkway => walkway.Active);

        player.Press(target, Verb.Use, ItemNames.Plank);
        // Ten steps start the action without finishing it, and the walk then breaks it off. The
        // plank must still be held and the way still closed, or she would lose the plank for
        // nothing or cross on air.
        player.Game.Step(10);
        player.Walk(Waterfront);
        Assert.Contains(ItemNames.Plank, Sight.Items);
        Assert.False(IsOpen());

        // The same press again, this time left to finish, shows that the broken-off attempt did
        // not spoil the puzzle.
        player.Press(target, Verb.Use, ItemNames.Plank);
        player.Settle();
        Assert.True(IsOpen());
    }

    // A question that gives a clue stays on offer until its puzzle is done, and then goes, as the other questions go once asked.
    [Theory]
    [InlineData("", true)]
    [InlineData("given flag hasCollectedShilling\n", false)]
    public void TheCommodoreIsAskedAboutTheShillingOnlyUntilSheHasIt(string story, bool offered)
    {
        var player = Play(Landed + "given flag talkedCommodore\n" + story);

        player.Press(QuayObjects.Commodore, Verb.Use);
        player.Settle();

        Assert.Equal(offered, Sight.Options.Any(option => option.ClickedIndex == 1));
    }

    // What he says of his cabin is asked once: a look at him recalls it, until she has read it there for herself.
    [Theory]
    [InlineData(2, 4909, "knowsBaronDest")]
    [InlineData(3, 4910, "knowsRightShip")]
    public void WhatTheCommodoreSaysOfHisCabinIsAskedOnceAndALookAtHimRecallsIt(int question, int recall, string readIt)
    {
        var player = Play(Landed + $"""
            given flag talkedCommodore
            use "Commodore"
            choose {question}
            choose 9
            look "Commodore"
            expect lines 2635 {recall}
            """);

        player.Press(QuayObjects.Commodore, Verb.Use);
        player.Settle();
        // Without this, the check that the question is gone would also pass if no options had come
        // up at all.
        Assert.NotEmpty(Sight.Options);
        Assert.DoesNotContain(Sight.Options, option => option.ClickedIndex == question);
        player.Choose(9);
        player.Settle();

        // Sets the flag directly in place of the reading in the cabin. The transcript is cleared
        // so that only the lines of the next look are compared, and the recall must be missing
        // from them.
        PersistentObject.Get<FunctionCalls>().SetFlag(readIt, true);
        player.Transcript.Lines.Clear();
        player.Press(QuayObjects.Commodore, Verb.Look);
        player.Settle();
        Assert.Equal([2635], player.Transcript.Lines);
    }

    // The winch lifts the crate off her and carries it up out of the picture, and only then is it put away: nothing of it
    // stays on the quay, this visit or the next.
    [Fact]
    public void TheCrateIsHoistedOutOfTheViewBeforeItIsPutAway()
    {
        // Starts without the flag in Landed, so that the arrival with the crate is played.
        var game = GameSession.InRoom(Level.DovazuveQuay, new PlayOptions().Session);
        game.WaitUntil(() => game.World.Level == Level.DovazuveQuay && game.World.Find(QuayObjects.Crate) is not null);
        var crate = game.Find(QuayObjects.Crate).Get<Visual>()!;
        var screen = Rect.Between(Vector2.Zero, game.World.Screen.Size);
        // Both are needed: lastSeenInView alone would be false, and pass, for a crate that never
        // came into the picture.
        var (seen, lastSeenInView) = (false, false);
        game.WaitUntil(
            () =>
            {
                if (crate.Enabled)
                {
                    var bounds = crate.Bounds;
                    // Tests the middle of the crate's lower edge. As it rises this leaves the
                    // screen last, whereas the centre would be gone with half the crate still
                    // showing.
                    lastSeenInView = screen.Contains(Camera.Main!.WorldToScreen(new Vector3(bounds.Centre.X, bounds.Min.Y, bounds.Centre.Z)).XY());
                    seen |= lastSeenInView;
                }

                // The wait ends when the visual is switched off, so lastSeenInView keeps the value
                // from the last step at which it was on.
                return !crate.Enabled;
            },
            seconds: 15);

        Assert.True(seen, "The crate stands over her as she arrives.");
        Assert.False(lastSeenInView, "The crate vanished in the picture.");
        game.Settled();
        Assert.False(Shows(Play(Landed).Game, QuayObjects.Crate));
    }

    // He greets her in full once and shortly after that; once he has let slip that the skylight is open, the next greeting
    // warns her off his roof, the way in that the plank makes, and later ones leave it out.
    [Fact]
    public void TheCommodoreGreetsHerInFullOnceAndWarnsHerOffTheRoofOnce()
    {
        // One game serves all three talks, since each greeting depends on what was said before.
        var player = Play(Landed);
        var said = new List<string>();
        Gui.lastGUI!.DialogueLineBegun += line => said.Add(line.GetLine());
        List<string> Talk(params int[] choices)
        {
            said.Clear();
            player.Press(QuayObjects.Commodore, Verb.Use);
            player.Settle();
            foreach (var choice in choices)
            {
                player.Choose(choice);
                player.Settle();
            }

            // Returns a copy, because the shared list is cleared at the next talk and would empty
            // the results already returned.
            return [.. said];
        }

        static bool Warns(List<string> talk) => talk.Any(text => text.Contains("skylight", StringComparison.Ordinal));
        static bool GreetsInFull(List<string> talk) => talk.Contains("State your business. In block capitals.");

        var first = Talk(2, 9);
        Assert.True(GreetsInFull(first));
        Assert.Contains("Not with the skylight open. Forget that. That is an order.", first);
        // The slip must be the only mention of the skylight in the first talk, so the warning has
        // not been given yet.
        Assert.Single(first, text => text.Contains("skylight", StringComparison.Ordinal));

        var second = Talk(9);
        Assert.False(GreetsInFull(second));
        Assert.Contains("Freight again? State your business. Briefly.", second);
        Assert.True(Warns(second));

        var third = Talk(9);
        // Compares the whole talk, so a repeated warning or any other extra line fails.
        Assert.Equal(["Freight again? State your business. Briefly.", "Permission to go away?", "Granted. Carry on, tide."], third);
    }

    // Once she has unbolted the door from inside, the recall no longer calls the cabin bolted.
    [Theory]
    [InlineData("", 4909)]
    [InlineData("given flag beenInCabin\ngiven flag 3beenBefore\ngiven flag doorOpen\n", 5120)]
    public void TheRecallOfTheLogBookKnowsWhetherTheCabinIsStillBolted(string story, int recall) => Play(Landed + story + $"""
        given flag heardOfLogBook
        look "Commodore"
        expect lines 2635 {recall}
        """);

    [Fact]
    public void TurningAwayOnTheWayToTheCommodoreDoesNotLoseHisGreeting()
    {
        var player = Play(Landed);

        player.Press(QuayObjects.Commodore, Verb.Use);
        player.Game.Step(10);
        player.Walk(Waterfront);
        // Had the broken-off approach already set the flag, the next talk would treat him as met
        // and his greeting would be lost.
        Assert.False(FunctionCalls.StaticGetFlag(QuayFlags.TalkedCommodore));

        player.Press(QuayObjects.Commodore, Verb.Use);
        player.Settle();
        Assert.True(FunctionCalls.StaticGetFlag(QuayFlags.TalkedCommodore));
    }

    [Theory]
    [InlineData("Filthy Fleece")]
    [InlineData("Plank")]
    public void SheGoesDownToTarToOfferHimSomething(string item)
    {
        var player = Play(Landed + $"given item \"{item}\"\nwalk -3 -3.6");

        player.Press(QuayObjects.Tar, Verb.Use, item);
        player.Settle();

        // She starts about 13 units away, so ending within 0.3 of this spot proves that she walked
        // down to him. Depth is left out of the comparison.
        Assert.InRange(Vector2.Distance(Sight.Tansy!.Position.XY(), ObjectInteractive.OnFloor(-15.9f, -5.63f).XY()), 0, 0.3f);
    }

    [Fact]
    public void TheCameraStandsStillInTheCoveAndFollowsHerOutOfIt()
    {
        var player = Play(Landed + "walk -17 -5.5\nwait 3");
        // She is at about x -17 while the camera stays near -13.39, so it is not centred on her.
        // On the waterfront, at x -3, it must be within 3 units of her.
        Assert.Equal(-13.39f, Camera.Main!.Owner.Position.X, 0.2f);

        player.Walk(Waterfront);

        Assert.InRange(Camera.Main.Owner.Position.X, -6, 0);
    }

    // The cove lowers the camera's ceiling and gives the quay's back on the way out, whether she walked there or came down from the races.
    [Theory]
    [InlineData("walk -17 -5.5\nwait 3")]
    [InlineData("use \"Cave Entrance\"\nexpect level 4\nuse \"Quay\"\nexpect level 2")]
    public void TheQuaysCeilingComesBackWhenSheLeavesTheCove(string intoTheCove)
    {
        var player = Play(Landed + intoTheCove);
        var body = player.Game.Find(RBScript.ObjectName).Get<RBScript>()!;
        // Makes sure the cove's lower ceiling is in force first; otherwise finding 0.6 afterwards
        // would not show that it was given back.
        Assert.Equal(-0.9f, body.HighestFollowedHeight);

        player.Walk(Waterfront);

        Assert.Equal(0.6f, body.HighestFollowedHeight);
    }

    [Theory]
    [InlineData(QuayObjects.Commodore, "", null)]
    [InlineData(QuayObjects.Commodore, "walk -2.3 -0.1\n", null)]
    [InlineData(QuayObjects.Commodore, "walk -2.3 -0.1\n", ItemNames.Plank)]
    [InlineData(QuayObjects.Commodore, "given flag shownKingsShilling\nwalk -2.3 -0.1\n", ItemNames.Shilling)]
    [InlineData(QuayObjects.Tar, "walk -3 -3.6\n", null)]
    [InlineData(QuayObjects.Tar, "walk -2.3 -0.1\n", ItemNames.Plank)]
    [InlineData(QuayObjects.Tar, "walk -17 -5.5\nwait 3\n", null)]
    public void WhenSheTalksToSomeoneBothStandWholeInTheView(string name, string before, string? item)
    {
        // The item is given before the walk, so that she already has it when she reaches the place
        // the talk starts from.
        var player = Play(Landed + (item is null ? "" : $"given item \"{item}\"\n") + before);
        var game = player.Game;

        player.Press(name, Verb.Use, item ?? "");
        player.Settle();

        foreach (var figure in new[] { game.Find(name), Sight.Tansy! })
        {
            AssertInView(figure, across: true);
        }
    }

    // The camera follows her across but not up the slope, so whoever stands in front is not cut at the bottom.
    [Theory]
    [InlineData("walk -2.3 -0.1", QuayObjects.Commodore)]
    [InlineData("walk -5.4 2.1", QuayObjects.Commodore)]
    [InlineData("walk -14 1.4", QuayObjects.Tar)]
    public void WhenSheWalksUpTheQuayThoseBelowStayWholeFromHeadToFoot(string walk, string name)
    {
        var player = Play(Landed + walk);
        player.Settle();

        // Only the height is checked, since the camera follows her sideways and a side edge may
        // rightly cut the one she leaves behind.
        AssertInView(player.Game.Find(name), across: false);
    }

    /// <summary>
    /// The view runs from 0 to 1 both ways. Taking the smaller and larger of the two projected
    /// corners makes their order irrelevant. A figure from (-0.1, 0.2) to (0.3, 0.8) passes with
    /// across false and fails with it true; feet at y -0.05 fail either way.
    /// </summary>
    private static void AssertInView(SceneObject figure, bool across)
    {
        var camera = Camera.Main!;
        var bounds = figure.Get<Visual>()!.Bounds;
        var low = camera.WorldToViewport(bounds.Min);
        var high = camera.WorldToViewport(bounds.Max);
        Assert.True(
            (!across || (Math.Min(low.X, high.X) >= 0 && Math.Max(low.X, high.X) <= 1)) && Math.Min(low.Y, high.Y) >= 0 && Math.Max(low.Y, high.Y) <= 1,
            $"{figure.Name} spans {low} to {high} of the view, from a camera at {camera.Owner.Position}.");
    }
}
