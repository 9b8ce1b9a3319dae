/*
 * Checks when the player loses and regains control: through queued blocks, level loads, use verbs
 * that block, and the safety net that releases a block nobody ends. Tests set up a block, let game
 * time run and then ask whether input is taken. Dispatcher counts the safety net's releases, which
 * lets a test tell a regular unblock from a forced one.
 */
using Farrowby.Game.Tests.Ui;
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class BlockingTests
{
    /// <summary>
    /// The click on the prop, the click on the floor and Escape all land within the queued second.
    /// Afterwards one click gets one verb, and a count of 0 shows that the queue, not the safety
    /// net, lifted the block.
    /// </summary>
    [Fact]
    public void ABlockedSceneTakesNeitherClicksNorKeys()
    {
        var game = Play();
        var prop = game.Prop("Prop", 0, 2);
        var start = Tansy.Position;
        prop.QBlockTouch();
        prop.QWait(1);
        prop.QUnblockTouch();

        game.Click("Prop");
        game.Click(game.ToScreen(new(3, -4)));
        game.Press(Key.Escape);
        game.Wait(1.2f);
        Assert.Empty(prop.Verbs);
        Assert.Equal(start, Tansy.Position);

        game.Click("Prop");
        Assert.Single(prop.Verbs);
        Assert.Equal(0, Dispatcher.SafetyNetReleases);
    }

    /// <summary>
    /// Pausing sets the clock's scale to 0, so a pause that took hold here could keep the Yard from
    /// arriving within 5 seconds.
    /// </summary>
    [Fact]
    public void TheLoaderCannotBePaused()
    {
        var game = Play();
        Calls.DoLevelLoad(Fixture.Yard);
        game.WaitUntil(() => game.World.Level == Level.Loader);
        game.Wait(0.5f);

        TFGUI.PauseGameStatic();

        Assert.True(game.TryWaitUntil(() => game.World.Level == Fixture.Yard, seconds: 5));
    }

    /// <summary>
    /// The verb queues a wait of 1 second, so 0.8 seconds falls inside a possible block and 1.2
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(Level.Workshop, Tags.InteractiveObject, true)]
    [InlineData(Level.Workshop, Tags.Exit, false)]
    [InlineData(Fixture.Shed, Tags.InteractiveObject, false)]
    public void InSomeLevelsTheUseVerbRunsInsideABlock(int level, string tag, bool blocks)
    {
        var game = Play(level: level);
        var prop = game.Prop("Prop", 0, 2, tag);
        prop.OnInteract = () => prop.QWait(1);

        game.Click("Prop");
        game.Wait(0.8f);
        Assert.Equal(blocks, !game.PlayerHasControl);
        game.Wait(0.4f);
        Assert.True(game.PlayerHasControl);
    }

    /// <summary>
    /// A forgotten block ends after 12 seconds, a long one after 36. Queued work postpones the
    /// release, 20 + 12 = 32, but only up to 200, which cuts off 250 waits of a second. A timed
    /// block keeps its full 210. In HeartlessCutScenes nothing releases it, so 220 is just the
    /// limit of the wait below.
    /// </summary>
    [Theory]
    [InlineData("forgotten", Fixture.Shed, 12f)]
    [InlineData("long", Fixture.Shed, 36f)]
    [InlineData("after a wait", Fixture.Shed, 32f)]
    [InlineData("endless", Fixture.Shed, 200f)]
    [InlineData("timed", Fixture.Shed, 210f)]
    [InlineData("forgotten", Level.HeartlessCutScenes, 220f)]
    public void TheSafetyNetEndsABlockThatNothingElseWould(string block, int level, float seconds)
    {
        var game = Play(level: level);
        var start = game.World.Clock.Time;
        Dispatcher.SetBlockTouchEventsForScript(true, longDuration: block == "long");
        switch (block)
        {
            case "timed":
                Calls.BlockInputForSeconds(210);
                break;
            case "after a wait":
                Calls.QueueWait(20);
                break;
            case "endless":
                Enumerable.Range(0, 250).ToList().ForEach(_ => Calls.QueueWait(1));
                break;
        }

        game.TryWaitUntil(() => !BackgroundEventsClass.TouchIsBlocked(), seconds: 220);

        Assert.Equal(seconds, game.World.Clock.Time - start, 0.5f);
    }

    /// <summary>
    /// The early unblock must leave nothing behind that would release the new block at once.
    /// </summary>
    [Fact]
    public void ABareBlockGetsItsTimeEvenAfterAnEarlierOneWasReleased()
    {
        var game = Play();
        Calls.UnblockTouchEvents();

        BackgroundEventsClass.ActivateBlockTouchEventsForScript();
        game.Wait(2);

        Assert.True(BackgroundEventsClass.TouchIsBlocked());
    }

    /// <summary>
    /// The block is queued ahead of the level load, so the room is left while blocked; picking the
    /// stick in the Yard works only if the drawer answers again.
    /// </summary>
    [Fact]
    public void ASceneThatLeavesTheRoomWhileBlockedGivesBackTheDrawerInTheNextOne()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        Calls.QueueBlockTouchEvent();
        Calls.QueueLevelLoad(Fixture.Yard);
        game.WaitUntil(() => game.World.Level == Fixture.Yard);
        game.Settled();

        game.UseItem(Fixture.Stick);

        Assert.Equal(Fixture.Stick, PersistentScript.me!.GetActiveInventory());
    }
}
