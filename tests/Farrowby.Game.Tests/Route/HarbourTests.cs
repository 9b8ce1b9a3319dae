/*
 * Starts in or near Groat harbour through Excerpts.Play, sets off the shuttle, the lever, a walk
 * or the bottle, and then checks positions, stored flags and animation. The waits watch for a
 * flag, a position or an animation state, so each test catches the moment it is about.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.GroatHarbour;
using static Farrowby.Game.Tests.Route.Excerpts;

namespace Farrowby.Game.Tests.Route;

/// <summary>What playthroughs of Groat harbour cannot see.</summary>
public sealed class HarbourTests
{
    [Fact]
    public void AGameClosedOnTheWayToVanZandtHasHimWelcomeHerAgain()
    {
        var player = Play("""
            given level 7
            given flag 7beenBefore
            given flag shuttleMovesAlongNow
            """);
        player.Press(Harbour.Shuttle, Verb.Use);
        // The restart comes as soon as this flag is set. Level 9 is stored by then but MetZandt is
        // not, and it is this gap that must lead to a second welcome.
        player.Game.WaitUntil(() => FunctionCalls.StaticGetFlag(Harbour.WasGreeted));

        player.Game.RestartInStoredRoom();
        Assert.Equal((9, false), (player.Game.World.Level, FunctionCalls.StaticGetFlag(Flags.MetZandt)));
        player.Settle();

        var comments = new UnlockedComments();
        comments.Load();
        Assert.True(FunctionCalls.StaticGetFlag(Flags.MetZandt));
        Assert.Contains("Harbour - After Zandt", comments.orderOfComments);
        Assert.NotEmpty(Sight.Options);
    }

    [Theory]
    [InlineData(0.5f, 4.95f)]
    [InlineData(-2f, -4.8f)]
    public void TheCameraShowsTheHalfThatSheIsIn(float x, float framing)
    {
        // The invariant culture keeps the decimal point: under one that writes a comma, 0.5 would
        // reach the script as 0,5.
        var player = Play(FormattableString.Invariant($"""
            given level 9
            given flag notFirstTimeGH
            walk 1.5 -4.5
            walk {x} -4.5
            wait 6
            """));

        Assert.Equal(framing, player.Game.Find("Main Camera").Position.X, 0.3f);
    }

    [Fact]
    public void TheLeverFetchesAnAbsentShuttleEmpty()
    {
        var player = Play("""
            given level 9
            given flag notFirstTimeGH
            """);
        var car = player.Game.Find("ShuttleObject");
        // Cleared once the room is running, so that the lever finds the shuttle recorded as away.
        PersistentObject.Get<FunctionCalls>().SetFlag(Harbour.ShuttleIsHere, false);

        player.Press("Shuttle Lever", Verb.Use);
        // Passing -15 first shows that the car has come from further out, which its final place at
        // -11.95 would not tell.
        player.Game.WaitUntil(() => car.Position.X < -15);
        player.Game.Wait(4);

        Assert.Equal(-11.95f, car.Position.X, 0.1f);
        Assert.Equal(-3.8f, Sight.Tansy!.Position.Y, 0.1f);
        Assert.True(player.Game.PlayerHasControl && Shows(player.Game, "ShuttleDoorOpen"));
    }

    [Fact]
    public void TheBottleFliesUpAndJackCatchesIt()
    {
        var game = Play("""
            given level 9
            given flag notFirstTimeGH
            given flag talkedPrivateers
            """).Game;
        var jack = game.Find(Harbour.Whiskey);

        // The whisky is used on him directly, without being put in the satchel first.
        jack.Get<ObjectInteractive>()!.InteractInventory(ItemNames.Whisky);

        Assert.True(game.TryWaitUntil(() => jack.Get<AnimationPicker>()!.activeState == AnimState.ModifiedInteract, 20));
    }
}
