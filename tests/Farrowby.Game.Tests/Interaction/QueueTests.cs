/*
 * Checks the timed step queue that drives scripted scenes, and the swinging animations beside it.
 * Steps are added to the main queue or to a side queue on an object, and flags set by those steps
 * show when each one ran. The clock is read only between frames, so timings are compared within a
 * small margin. The swing tests instead record the lamp's pose after each step, and look for
 * drift, stillness and movement.
 */
using Farrowby.Dev.Running;
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class QueueTests
{
    /// <summary>
    /// Allows two frames of lateness, and the extra half keeps rounding from failing a difference
    /// of exactly two.
    /// </summary>
    private const float TwoFrames = 2.5f * GameSession.FrameSeconds;

    /// <summary>
    /// The expected gap is the sum of the first step's two waits and the second step's wait before
    /// it starts. A negative wait shortens it: -0.2 + 0 + 0.5 gives 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.25f, 0.75f)]
    [InlineData(0.5f, 2f, 0f, 2.5f)]
    [InlineData(-0.2f, 0f, 0.5f, 0.3f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void AStepRunsWhenBothWaitsHavePassed(float after, float added, float before, float gap)
    {
        var game = Play();
        var side = game.Find("Shelf").Add<GeneralGameQueue>();

        foreach (var (name, add) in new (string, Action<AnimationStep>)[]
        {
            ("main", Dispatcher.AddToGeneralAnimationQueue), ("side", side.AddToQueue),
        })
        {
            add(new() { flagToSet = name + "First", valueToSet = true, timeAfterStart = after, secondsToWait = added });
            add(new() { flagToSet = name + "Second", valueToSet = true, timeBeforeStart = before });
            var first = TimeOf(game, name + "First");
            // With no wait at all the tolerance is zero, so both flags have to be set within the
            // same frame.
            Assert.Equal(gap, TimeOf(game, name + "Second") - first, gap == 0 ? 0 : TwoFrames);
        }
    }

    [Fact]
    public void ASideQueueRunsWhileTheMainOneIsPausedOrWaits()
    {
        var game = Play();
        Calls.QueueWait(60);
        Calls.QueueSetFlag("main");
        game.Step(2);

        Dispatcher.BlockQueueUnsuspend();
        // Cutting the wait removes the 60 seconds but must not get past the block. That is why a
        // single step after unblocking is enough for the main flag.
        Dispatcher.CutTimeFromAnimationQueue();
        game.Find("Shelf").Add<GeneralGameQueue>().AddToQueue(new() { flagToSet = "side", valueToSet = true });
        game.Wait(1);
        Assert.Equal((false, true), (Calls.GetFlag("main"), Calls.GetFlag("side")));

        Dispatcher.UnblockQueueUnsuspend();
        game.Step();
        Assert.True(Calls.GetFlag("main"));
    }

    [Fact]
    public void AByNameStepCallsItsHotspotAfterTheStepAndNotOnceItIsGone()
    {
        var game = Play();
        var (kept, gone) = (game.Prop("Kept", 0, 2), game.Prop("Gone", 2, 2));
        kept.QWait(0.5f);
        kept.QInvokeInOI(nameof(kept.Examine));
        gone.QInvokeInOI(nameof(gone.Examine));
        // This step stands behind the one for the destroyed hotspot, so the doubled clock scale
        // proves that the queue went on past it.
        kept.QInvokeFunctionCalls(nameof(FunctionCalls.DoubleSpeed));
        gone.Owner.Destroy();

        game.Wait(0.4f);
        Assert.Empty(kept.Verbs);
        game.Wait(0.3f);

        Assert.Equal((1, 0, 2f), (kept.Verbs.Count, gone.Verbs.Count, game.World.Clock.Scale));
    }

    [Fact]
    public void AStepThatLoadsALevelDoesNothingElseAndEndsTheScene()
    {
        var game = Play();
        // The level and the flag share one step. Loading must win, leaving "beside" unset, and the
        // step behind it must be dropped with the rest of the scene.
        Dispatcher.AddToGeneralAnimationQueue(new() { levelToLoad = Fixture.Yard, flagToSet = "beside", valueToSet = true });
        Calls.QueueSetFlag("behind");

        game.WaitUntil(() => game.World.Level == Fixture.Yard);
        game.Settled();

        Assert.False(Calls.GetFlag("beside") || Calls.GetFlag("behind"));
    }

    /// <summary>
    /// Case and outer spaces are ignored, and in a diagonal the sideways part comes first, so
    /// "UpLeft" becomes "LeftUpward". "TalkLeft" keeps only its direction, while "walk down" and
    /// "Idle" come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Down", "Downward")]
    [InlineData("UpLeft", "LeftUpward")]
    [InlineData("downwardright", "RightDownward")]
    [InlineData(" right ", "Right")]
    [InlineData("TalkLeft", "Left")]
    [InlineData("walk down", "walk down")]
    [InlineData("Idle", "Idle")]
    public void FreeFormDirectionsAreReduced(string name, string reduced) =>
        Assert.Equal(reduced, AnimationStep.SanityCheckAnim(name));

    [Fact]
    public void ASwingGoesThereAndBackWithoutDriftingUntilItIsStopped()
    {
        var game = Play();
        var lamp = game.Prop("Lamp", 1, 2).Owner;
        lamp.Add<MoveObject>();
        var swing = lamp.Add<FunAnimator>();
        (swing.RepeatingMove, swing.RepeatTurnVector) = (true, new Vector3(0, 0, 10));
        swing.RepeatMove(new Vector3(0, 0.2f, 0), timeForCompleteMove: 2);
        // One swing there and back takes 2 seconds, so this is thirty of them, enough for a small
        // error in each to add up and show.
        game.Wait(60);

        List<(float Y, float Turn)> seen = [];
        // The remainder folds angles around zero, so a turn of 359.9 degrees reads as -0.1 and
        // does not spoil the minimum and maximum.
        game.Stepped += () => seen.Add((lamp.Position.Y, MathF.IEEERemainder(lamp.Angles.Z, 360)));
        game.Wait(2.2f);
        Assert.Equal(2, seen.Min(at => at.Y), 0.01f);
        Assert.Equal(2.2f, seen.Max(at => at.Y), 0.01f);
        Assert.Equal(0, seen.Min(at => at.Turn), 0.2f);
        Assert.Equal(10, seen.Max(at => at.Turn), 0.2f);

        foreach (var (halt, resume) in new (Action, Action)[]
        {
            (() => PersistentScript.AntiShake = true, () => PersistentScript.AntiShake = false),
            (swing.StopAnimations, swing.RepeatRepeatMove),
        })
        {
            halt();
            // Gives the lamp time to come to rest before the record is cleared. After that, three
            // seconds must yield one single pose.
            game.Wait(1.1f);
            seen.Clear();
            game.Wait(3);
            Assert.Single(seen.Distinct());
            resume();
            game.Wait(3);
            Assert.True(seen.Distinct().Count() > 10);
        }
    }

    private static float TimeOf(GameSession game, string flag)
    {
        // Steps the game until the flag is set, so the time returned is that of the frame in which
        // it was noticed. Flags must be awaited in the order they are set.
        game.WaitUntil(() => Calls.GetFlag(flag));
        return game.World.Clock.Time;
    }

    [Fact]
    public void ASingleSwingStartsAtOnceEveryTime()
    {
        var game = Play();
        var lamp = game.Prop("Lamp", 1, 2).Owner;
        lamp.Add<MoveObject>();
        var swing = lamp.Add<FunAnimator>();

        // The second round shows that a finished swing does not delay or shift the next. After 1
        // second the lamp is at the top, (1, 3), and 3 seconds later it is back at (1, 2).
        for (var push = 0; push < 2; push++)
        {
            swing.RepeatMove(Vector3.UnitY, timeForCompleteMove: 2);
            game.Wait(1);
            AssertNear(new Vector2(1, 3), lamp.Position);
            game.Wait(3);
            AssertNear(new Vector2(1, 2), lamp.Position);
        }
    }
}
