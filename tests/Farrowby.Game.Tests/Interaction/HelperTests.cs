/*
 * Checks helpers that room scripts lean on: step sounds, the item in hand, hotspot names, scripted
 * scenes and delayed calls. Each test opens its own session, calls the helper directly and then
 * reads the result from the world, the cursor or the list of misses. The scene tests also depend
 * on time passing, so they step the game until control or the pending call is released.
 */
using Farrowby.Game.Tests.Room;
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class HelperTests
{
    [Theory]
    [InlineData(Level.TeaShop, false, false)]
    [InlineData(Level.ShantyTown, true, false)]
    [InlineData(Level.VolcanoSecondHalf, false, true)]
    public void FootstepsSuitTheLevel(int level, bool sand, bool ice)
    {
        var game = RoomSessions.YardWith(level: level);
        var effects = PersistentObject.Get<EffectsPlayer>();
        List<SoundClip> played = [];
        game.World.Audio.Played += (_, clip) => played.Add(clip);

        Tansy.Send(nameof(ObjectInteractive.DoStepSound));

        // One step must play exactly one clip, and the clip must come from the set that belongs to
        // the level. Sand is tested first, then ice, and the plain set serves where neither holds.
        var expected = sand ? effects.stepOnSandSounds : ice ? effects.stepOnIceSounds : effects.stepSounds;
        Assert.Contains(Assert.Single(played), expected);
    }

    [Fact]
    public void AScriptCanHandTansyAnItemAndTakeItBack()
    {
        var game = Play();
        var script = game.Prop("Peg", 1, 2);
        Calls.CollectToInventoryDirectly(Fixture.Stick);
        // Taken before an item is active, this picture is the baseline for both comparisons below.
        var emptyHand = game.World.Input.Cursor.Picture;

        script.SetActiveInventory(Fixture.Stick);
        Assert.NotEqual(emptyHand, game.World.Input.Cursor.Picture);

        script.SetActiveInventory("");
        Assert.True(script.NoInventoryItemActive());
        Assert.Equal(emptyHand, game.World.Input.Cursor.Picture);
    }

    [Fact]
    public void AHotspotKeepsTheNameItStartedWithUntilItIsRenamed()
    {
        var game = Play();
        var (shelf, door) = (game.Find("Shelf").Get<ObjectInteractive>()!, game.Find("Door").Get<ObjectInteractive>()!);

        // Changing the number alone does not change the name that is shown. RenameObject is needed
        // for that.
        shelf.LocalizedNameNo = door.LocalizedNameNo;
        Assert.NotEqual(door.GetLocalizedName(), shelf.GetLocalizedName());

        shelf.RenameObject(door.LocalizedNameNo);
        Assert.Equal(door.GetLocalizedName(), shelf.GetLocalizedName());
    }

    [Theory]
    [InlineData(nameof(FunctionCalls.BecomeGroupie))]
    [InlineData(nameof(FunctionCalls.LowmanGive))]
    [InlineData(nameof(FunctionCalls.BumpOnHead))]
    [InlineData(nameof(FunctionCalls.DoBiscuitSong))]
    [InlineData(nameof(FunctionCalls.DroppedJugAppear))]
    public void ASceneTakesControlAndGivesItBack(string scene)
    {
        var game = Play();
        game.Listener.ToleratesMisses = true;
        game.Prop("Rira2", 0, 0).Owner.Add<MoveObject>();

        Calls.Call(scene);
        game.Step(3);
        // Without this check a scene that never blocked touch would pass, because the wait below
        // would end at once.
        Assert.True(BackgroundEventsClass.TouchIsBlocked());

        game.WaitUntil(() => !BackgroundEventsClass.TouchIsBlocked(), 120);
        game.Wait(3);
        Assert.Equal(0, Dispatcher.SafetyNetReleases);
        // Other misses are tolerated in this test, but one that begins with "operation" still
        // fails it.
        Assert.DoesNotContain(game.Listener.Misses, miss => miss.StartsWith("operation", StringComparison.Ordinal));
    }

    [Fact]
    public void ACueThatComesDueInAnotherRoomDoesNothing()
    {
        var game = Play();
        game.Prop(TheZeziruruvScript.BirdName, 1, 2).Owner.Add<MoveObject>();

        Calls.MoveZeziruruv();
        Calls.DoLevelLoad(Fixture.Yard);
        // The room change is asked for while the cue is still pending, so the cue comes due after
        // the shed has been left. Waiting for it to clear makes the empty list of misses
        // meaningful.
        game.WaitUntil(() => !Calls.HasPendingCall(nameof(FunctionCalls.ZeziruruvStatic)));

        Assert.Empty(game.Listener.Misses);
    }
}
