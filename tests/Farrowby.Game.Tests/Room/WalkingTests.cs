/*
 * Drives Tansy through whole rooms and checks where she ends, how large she is, which way she
 * faces and how other things in the room respond. A test opens a session, sends clicks, stick
 * movements or queued room calls, lets frames pass and reads the scene. Handlers on game.Stepped
 * look at the frames in between, so a short cut across the corner fails even if the final place is
 * right. After PressAt a walk is still under way and needs WaitUntil, Wait or FinishWalk, while
 * the final place is read straight after WalkTo.
 */
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Room;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SheWalksRoundTheCornerAndShrinksOnTheWayUp(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        List<AnimDirection> facings = [];
        // The floor is a corner: a strip at or below Y -3 and an arm at or beyond X 3. A straight
        // line to the goal would leave both.
        game.Stepped += () =>
        {
            var place = game.Tansy.Position;
            Assert.True(place.Y <= -3 || place.X >= 3, $"She left the floor at {place}.");
            if (game.Pose.activeState.IsWalking())
            {
                facings.Add(game.Pose.activeDirection);
            }
        };

        game.WalkTo(4.5f, 0);

        // She comes to rest 0.125 below the clicked point, which is a fifth of her scale of 0.625
        // there.
        Near.At(4.5f, -0.125f, game.Tansy);
        Assert.Equal(0.625f, game.Tansy.LocalScale.Y, 0.005f);
        // Distinct keeps the order of first appearance, so this also proves that she faced right
        // before she faced upward.
        Assert.Equal([AnimDirection.Right, AnimDirection.Upward], facings.Distinct());
        Assert.Equal(AnimState.Static, game.Pose.activeState);
    }

    [Fact]
    public void AClickAboveTheFloorEndsOnItsEdgeAndARightClickOnlyTurnsHer()
    {
        var game = Fixture.Play();

        game.WalkTo(-8, 3);
        Near.At(-8, -3.1f - 0.17f, game.Tansy);

        // The point lies to her right on the floor, so a left click would have moved her. The
        // right one changes only the direction.
        game.Click(game.ToScreen(new Vector2(2, -3.5f)), MouseButton.Right);
        game.FinishWalk();
        Near.At(-8, -3.27f, game.Tansy);
        Assert.Equal(AnimDirection.Right, game.Pose.activeDirection);
    }

    [Fact]
    public void ANewClickBreaksOffTheWalkAndSheTurnsBeforeWalkingBack()
    {
        var game = Fixture.Play();
        game.PressAt(5, -4.5f);
        game.WaitUntil(() => game.Tansy.Position.X > -2);

        game.PressAt(-5, -4.5f);
        var turnedAt = game.Tansy.Position;
        game.Wait(0.3f);
        // After 0.3 seconds she already faces left but has not moved, so the turn comes before the
        // first step back.
        Assert.Equal((turnedAt, AnimDirection.Left), (game.Tansy.Position, game.Pose.activeDirection));

        game.FinishWalk();
        Assert.Equal(-5, game.Tansy.Position.X, 0.1f);
    }

    [Fact]
    public void AWalkThatWasBrokenOffDoesNotGoOnWhenHerTweenerIsNextWoken()
    {
        var game = Fixture.Play();
        game.PressAt(5, -4.5f);
        game.WaitUntil(() => game.Tansy.Position.X > -2);

        game.Room.ClearPathToTakeAndAnimations();
        var stoppedAt = game.Tansy.Position;
        // This wakes the tweener. A walking target left behind by the clearing would carry her on
        // during the next second.
        game.Room.QMakeVisibleByName("Tansy");
        game.Wait(1);

        Assert.Equal((stoppedAt, false), (game.Tansy.Position, game.Pose.activeState.IsWalking()));
    }

    /// <summary>
    /// The same two units take about 1.58 times as long into the picture as across it (1.054
    /// against 0.667). At half size they take about 1.89 times as long on the plain level and four
    /// times as long on the promenade.
    /// </summary>
    [Theory]
    [InlineData(RoomSessions.PlainLevel, 2, 0, 1, 0.667f)]
    [InlineData(RoomSessions.PlainLevel, 0, 2, 1, 1.054f)]
    [InlineData(RoomSessions.PlainLevel, 2, 0, 0.5f, 1.257f)]
    [InlineData(Level.Promenade, 2, 0, 0.5f, 2.667f)]
    public void ALegTakesLongerIntoThePictureAndAtADistance(int level, float dx, float dy, float size, float seconds)
    {
        var game = RoomSessions.YardWith("TansyStartSize: 1", level: level);
        // Fixes the pace, since the expected seconds are worked out for two units per second.
        ObjectInteractive.theAppInfos.UnitsPerSecond = 2;
        var goal = new PathFragment(game.Tansy.Position + new Vector3(dx, dy, 0), null);

        var step = Assert.Single(game.Room.QueueTansyMovement(goal, exact: true, size));

        Assert.Equal(seconds, step.time, 0.002f);
    }

    [Fact]
    public void ScriptedWalksFollowOnFromEachOtherAndAnExactOneLeavesTheFloor()
    {
        var game = Fixture.Play();
        var room = game.Room;
        var highest = float.MinValue;
        // The second goal is at Y -2, so a highest point near 0 can only come from the first walk.
        // It shows that the second call waited for the first instead of replacing it.
        game.Stepped += () => highest = MathF.Max(highest, game.Tansy.Position.Y);

        room.MoveTansyToPosition(ObjectInteractive.OnFloor(4.5f, 0));
        // This goal is on neither part of the floor. The exact walk must reach it without being
        // moved to an edge, and must end at the size asked for rather than the one the floor would
        // give.
        room.MoveTansyToExactPositionAndSize(ObjectInteractive.OnFloor(-8, -2), 0.4f);
        game.FinishWalk();

        Assert.Equal(0, highest, 0.05f);
        Near.At(-8, -2, game.Tansy);
        Assert.Equal(0.4f, game.Tansy.LocalScale.Y, 0.005f);
    }

    [Fact]
    public void AnotherCharacterWalksInASideQueueWhileSheWalksToo()
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");

        game.PressAt(-8, -4);
        // The keeper gets a queue of his own, so both walks can run within the same four seconds
        // instead of one after the other.
        var sideQueue = keeper.Add<GeneralGameQueue>();
        game.Room.MoveNPCFromPositionToGoalNonBlocking(ObjectInteractive.OnFloor(4.5f, 0), keeper, sideQueue);
        game.Wait(4);

        Near.At(4.5f, -0.125f, keeper);
        Assert.Equal(0.625f, keeper.LocalScale.Y, 0.005f);
        Assert.Equal(-8, game.Tansy.Position.X, 0.02f);
    }

    [Fact]
    public void WhatFollowsAWalkIsNotCutShortWhenFramesAreUneven()
    {
        var game = Fixture.Play();
        // Six walks of differing remaining length, from X -1 to about -5.5, end at different
        // moments within a frame.
        for (var x = -1f; x > -6; x -= 0.9f)
        {
            game.Room.MoveTansyToPosition(ObjectInteractive.OnFloor(x, -4));
            game.Room.QAnimForProtagonist(nameof(AnimState.Talk));
            game.WaitUntil(() => game.Pose.activeState.IsWalking());

            // Thirty coarse frames make three seconds, enough for the walk to end. The queued pose
            // must then still be showing, so time left over from the walk must not be taken from
            // what follows it.
            for (var frame = 0; frame < 30; frame++)
            {
                game.World.Step(0.1f);
            }

            Assert.Equal(AnimState.Talk, game.Pose.activeState);
        }
    }

    [Fact]
    public void TheSizeControllerGivesHerTheSameSizeByItsDepth()
    {
        var game = RoomSessions.YardWith(
            "UseSizeController2: true", "SizeController: { use: /rooms/kinds.yaml#size-controller }");

        game.WalkTo(4.5f, 0);
        game.Wait(0.5f);

        // The controller's depth is the background depth divided by her size, so a smaller figure
        // belongs to a depth further along.
        Assert.Equal(Depth.Background / 0.625f, game.Find("SizeController").Position.Z, 0.3f);
        Assert.Equal(0.625f, game.Tansy.LocalScale.Y, 0.005f);
    }

    [Fact]
    public void AWalkBehindCoversHerOnlyWhileSheStandsAboveItsFoot()
    {
        var game = Fixture.Play();
        var barrel = game.Find("Barrel").Get<Visual>()!;
        Assert.Equal(5, barrel.SortingOrder);

        // At Y -3.3 she is above the barrel's foot and the barrel is drawn over her with order 15.
        // At -4.6 she is below it, and the order returns to 5.
        game.WalkTo(-1, -3.3f);
        Assert.Equal(15, barrel.SortingOrder);

        game.WalkTo(-1, -4.6f);
        Assert.Equal(5, barrel.SortingOrder);
    }

    [Fact]
    public void HerLongShadowFadesOnAWalkwayThatTakesNoneAndComesBackWhereItMeetsOneThatDoes()
    {
        var game = RoomSessions.YardWith(objects: "Lane: { Walkways: { TakesShadows: false } }");
        var rig = game.Tansy.Get<Rig>()!;
        Assert.Equal(1, rig.CastShadowShown);

        game.WalkTo(4.5f, 0);
        Assert.Equal(0, rig.CastShadowShown);

        game.WalkTo(4.5f, -4.5f);
        // The fade back takes time after she arrives, so the shadow is read half a second later.
        game.Wait(0.5f);
        Assert.Equal(1, rig.CastShadowShown);
    }

    [Fact]
    public void WalkwaysThatAreSwitchedOffAndOnKeepTheirOwnRectangles()
    {
        // With two dollar signs a single brace is plain text and only double braces insert a
        // value. The planks cover X 5 to 9 and Y -5 to -3, and the treads X 8 to 9 and Y -4 to 0,
        // so the way up leads through their overlap.
        var game = RoomSessions.YardWith(objects: $$"""
            Ground: { active: false },
            Jetty: { children: { Planks: {{Walkway(7, -4, 4, 2)}} } },
            Steps: { children: { Treads: {{Walkway(8.5f, -2, 1, 4)}} } }
            """);
        var room = game.Room;

        room.DeactivateWalkwayGroup("Jetty");
        room.ActivateWalkwayGroup("Jetty");
        game.Step(2);
        // These bounds follow from the two rectangles. A rectangle lost or exchanged while the
        // group was off would send her outside them or leave her without a route.
        game.Stepped += () => Assert.True(game.Tansy.Position is { Y: <= -3 } or { X: >= 8 }, "She left the floor.");
        game.WalkTo(8.5f, -1);

        Near.At(8.5f, -1.2f, game.Tansy);
        Assert.Distinct(game.World.FindAllTagged(Tags.Walkway).Select(walkway => walkway.Name));
    }

    /// <summary>
    /// The click is at Y 0. Floor at -0.3 wins although floor at 0.2 is nearer, but at -0.9 the
    /// lower floor is too far away and the upper one is taken.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0.2f, -0.3f)]
    [InlineData(-0.9f, 0.2f, 0.2f)]
    public void FloorBelowAClickIsPreferredToFloorAboveIt(float below, float above, float chosen)
    {
        var game = RoomSessions.YardWith(objects: $"Low: {Walkway(10, below, 2, 0.1f)}, High: {Walkway(10, above, 2, 0.1f)}");

        Assert.Equal(chosen, game.Room.ClosestWalkwayToXPosition(10, 0).GoalWalkWay!.Position.Y, 0.001f);
    }

    [Fact]
    public void TheStickWalksHerFromPointToPointAndLettingGoStopsHer()
    {
        var game = Fixture.Play();
        game.PlugInPad();
        game.Wait(1);

        game.Lean(PadStick.Left, Vector2.UnitX);
        game.WaitUntil(() => game.Tansy.Position.X > 0);
        game.Lean(PadStick.Left, Vector2.Zero);
        game.Wait(0.5f);
        var stoppedAt = game.Tansy.Position;
        game.Wait(1);
        Assert.Equal(stoppedAt, game.Tansy.Position);
        // She stops soon after the stick is let go and does not go on to the point at X 4.5, which
        // the longer push below does reach.
        Assert.InRange(stoppedAt.X, 0, 2);

        Push(game, Vector2.UnitX);
        Near.At(4.5f, -4.2f, game.Tansy, within: 0.1f);
        game.Lean(PadStick.Left, Vector2.UnitY);
        game.WaitUntil(() => game.Tansy.Position.Y > -1.5f);
        Assert.Equal(4.5f, game.Tansy.Position.X, 0.1f);
    }

    [Fact]
    public void ARoomWithoutPointsGetsOneAtEachEndOfItsFloor()
    {
        var game = Fixture.Play(Fixture.Shed);
        game.PlugInPad();
        game.Wait(1);

        Push(game, Vector2.UnitX);

        Near.At(8, -3.8f - 0.16f, game.Tansy);
    }

    [Fact]
    public void TheConeAheadOfTheStickWidensOnlyWhileItIsEmpty()
    {
        // Seen from the origin, these lie about 68 and 89 degrees away from the stick's direction.
        // The cone widens until it catches the first and then stops, so the second is left out. A
        // point at about 6 degrees keeps it from widening at all.
        Vector2[] aside = [new(1, 2.5f), new(0.1f, 5)];

        Assert.Equal([aside[0]], StickAim.Ahead(aside, Vector2.Zero, Vector2.UnitX));
        Assert.Equal([new Vector2(9, 1)], StickAim.Ahead([.. aside, new(9, 1)], Vector2.Zero, Vector2.UnitX));
    }

    /// <summary>
    /// The stick is still leaning when this returns, so a caller that wants her to stop must set it
    /// to zero.
    /// </summary>
    private static void Push(GameSession game, Vector2 direction)
    {
        game.Lean(PadStick.Left, direction);
        game.Wait(5);
    }

    /// <summary>
    /// X and Y are the centre of the rectangle, not a corner. Doubled braces come out as single
    /// ones in the room text.
    /// </summary>
    private static string Walkway(float x, float y, float width, float height) =>
        $"{{ use: /rooms/kinds.yaml#walkway, at: [{x}, {y}, 22], Patch: {{ Size: [{width}, {height}] }} }}";
}
