/*
 * Plays a few steps into the promenade, the square or the Rezavivar, then acts on the room's
 * objects directly and checks the camera, the gate, Spry's song, the desk and the satchel. The
 * song tests rely on SpryIsHeard, which looks at the sound sources below theSpry and so tells
 * whether one is playing, not which. Waits stand between a change and its check because the rooms
 * react over time.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.CourtHouse;
using Farrowby.Game.Rooms.Act2.Rezavivar;
using static Farrowby.Game.Tests.Route.Excerpts;

namespace Farrowby.Game.Tests.Route;

/// <summary>What playthroughs of the promenade, the square and the Rezavivar cannot see.</summary>
public sealed class GroatTownTests
{
    [Fact]
    public void AfterTheFirstLookAtTheManorTheCameraComesBackToTansy()
    {
        var game = Play("""
            given level 9
            given flag notFirstTimeGH
            use "Promenade"
            wait 3
            """).Game;

        Assert.Equal(-2.45f, Sight.Tansy!.Position.Y, 0.1f);
        // The camera is held less tightly than Tansy: anything from -8.49 to -5.49 passes.
        Assert.Equal(-6.99f, game.Find("Main Camera").Position.X, 1.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGatewayIsFloorOnALaterVisitOnlyIfTheGateWasOpened(int open)
    {
        var game = Play($"given level 14\ngiven flag manorOpen {open}").Game;

        // Single also requires exactly one child here, and fails the test if there are none or
        // several.
        Assert.Equal(open == 1, game.Find("EntranceWalkways").Children.Single().Active);
        Assert.Equal(open == 1, Shows(game, "EntranceOpen"));
    }

    [Fact]
    public void AnOverlaySilencesSpryAndHeBeginsAgainWhenItHasGone()
    {
        var game = Play("given level 14\nwait 10").Game;
        Assert.True(SpryIsHeard(game));

        game.Find("Background").Get<CourtHouseBG>()!.QOverlay("FlickerbyFrameOpenedOverlay");
        game.Wait(4);
        Assert.False(SpryIsHeard(game));

        TFGUI.ClearOverlay();
        game.Wait(5);
        Assert.True(SpryIsHeard(game));
    }

    [Fact]
    public void AnOverlayDoesNotWakeASongThatWasBrokenOff()
    {
        var game = Play("given level 14").Game;
        // Breaking the song off first is the difference from the test above: an overlay's going
        // may resume a song that it silenced, but not one that had already ended.
        TheSpryScript.Find()!.BreakNow();

        game.Find("Background").Get<CourtHouseBG>()!.QOverlay("FlickerbyFrameOpenedOverlay");
        game.Wait(4);
        TFGUI.ClearOverlay();
        game.Wait(5);

        Assert.False(SpryIsHeard(game));
    }

    [Fact]
    public void HeSingsTheNumbersOfAListAndThenStandsStill()
    {
        var game = Play("given level 14").Game;

        // The empty entry, the word chorus and the space before 11 are there to try the reading of
        // the list. Only the two numbers are recorded, the 3 padded to two digits.
        TheSpryScript.Find()!.PrepareSequence("3,,chorus, 11");
        game.Wait(65);

        Assert.Equal("verse_03|verse_11|", TheSpryScript.Find()!.GetSettingsString("playedVersesBySpry"));
        Assert.Equal(AnimState.Idle, game.Find("Spry").Get<AnimationPicker>()!.activeState);
    }

    [Fact]
    public void AGameClosedJustAfterTheFrameIsTakenHasItStillInTheDeskAndOnlyThere()
    {
        var player = Play("given level 10");
        player.Press(RezavivarObjects.Desk, Verb.Use);
        player.Game.WaitUntil(() => Sight.Items.Contains(ItemNames.FrameWrapped));
        player.Game.Wait(0.5f);

        player.Game.RestartInStoredRoom();
        // Neither half may be stored alone. With the flag but no frame the desk would be empty and
        // the frame lost; with the frame but no flag it could be taken twice.
        Assert.Equal((false, false), (FunctionCalls.StaticGetFlag(RezavivarFlags.DeskPlundered), Sight.Items.Contains(ItemNames.FrameWrapped)));
        player.Settle();
        player.Press(RezavivarObjects.Desk, Verb.Use);
        player.Settle();

        Assert.True(FunctionCalls.StaticGetFlag(RezavivarFlags.DeskPlundered));
        Assert.Single(Sight.Items, ItemNames.FrameWrapped);
    }

    [Fact]
    public void StickersCanBeHandedOverByADialogue()
    {
        var game = Play("given level 14").Game;
        // He is stopped first, so that hearing him at the end shows that the handover set him
        // singing again.
        TheSpryScript.Find()!.BreakNow();
        game.Wait(2);

        PersistentObject.Get<AGSParser>().CollectStickers();
        game.Wait(5);

        Assert.Contains(ItemNames.Sticker, Sight.Items);
        Assert.True(game.PlayerHasControl && SpryIsHeard(game));
    }

    private static bool SpryIsHeard(GameSession game) =>
        game.Find("theSpry").GetAllInChildren<SoundSource>().Exists(source => source.IsPlaying);
}
