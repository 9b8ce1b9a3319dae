/*
 * Plays excerpts of level 28, chiefly about the lock on the organ door and the card game. The lock
 * opens to one order of turns, right, left, left and the same again, which the tests enter by bot,
 * by quick presses and by a resting finger; the proof is the changedTune flag or Mono waking. Play
 * puts the level step in front of its steps, while tests that choose an input kind pass AtTheLock
 * straight to Excerpts.Play.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act3.WalkOfShame;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the walk of shame cannot see.</summary>
public sealed class WalkOfShameTests
{
    /// <summary>
    /// Names its level itself because it does not go through this class's Play.
    /// </summary>
    private const string AtTheLock = """
        given level 28
        given flag lost3Card
        use "Organ Door"
        wait 1
        """;

    [Fact]
    public void TheLockHasItsOwnPointerAndAPressBesideItPutsItAway()
    {
        var game = Play("""
            given flag lost3Card
            use "Organ Door"
            """).Game;
        var room = game.Find("Background").Get<WalkOfShameBG>()!;
        // A point in the room turned into screen coordinates, since the mouse works in those. It
        // lies beside the lock's buttons and serves for both the pointer check and the press.
        var whereMonoSits = game.ToScreen(new Vector2(5.6f, -1.6f));

        game.MoveMouse(game.PointOn("Left"));
        // The pointer's picture changes only as the game runs, so a few steps follow each move
        // before it is compared.
        game.Step(5);
        Assert.Same(room.rotationCursor, game.World.Input.Cursor.Picture);

        game.MoveMouse(whereMonoSits);
        game.Step(5);
        Assert.NotSame(room.rotationCursor, game.World.Input.Cursor.Picture);

        game.Click(whereMonoSits);
        game.Wait(3);
        // Height 15 is where the lock rests once it has been put away.
        Assert.Equal(15, game.Find("Lock").Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQueenLiesOnTheLeftOnlyInAnHonestGame(bool honest)
    {
        var game = Play($"""
            given flag changedTune {(honest ? 1 : 0)}
            use "Hombre"
            choose 1
            """).Game;

        // Hidden cards are dropped first, then the rest are read from left to right. The honest
        // game shows QKarte leftmost; the other does not show it at all and has Karte on the
        // right. All the cards shown must be face down.
        var shown = game.World.AllRunning<WOSCardScript>().Where(card => Excerpts.Shows(game, card.Name)).ToList();
        Assert.All(shown, card => Assert.Same(card.Back, card.Get<Sprite>()!.Picture));
        Assert.Equal(
            honest ? ["QKarte", "Karte3", "Karte2"] : ["Karte2", "Karte3", "Karte"],
            shown.OrderBy(card => card.Owner.Position.X).Select(card => card.Name));
    }

    [Fact]
    public void MonoWakesWithTheNewTuneAndIsStillAwakeOnReturning()
    {
        var player = Play("""
            given flag lost3Card
            use "Organ Door"
            """);
        Assert.False(IsAwake());

        new DialBot().Play(player, ["right", "left", "left", "right", "left", "left"]);
        player.Settle();
        Assert.True(IsAwake());

        // IsAwake looks Mono up again at each call, so after the reload it reads the room as newly
        // built and not the old animator.
        player.Reload();
        Assert.True(IsAwake());

        bool IsAwake() => player.Game.Find("Mono").Get<Animator>()!.GetInt("Awake") != 0;
    }

    [Theory]
    [InlineData(InputKind.Mouse)]
    [InlineData(InputKind.Touch)]
    [InlineData(InputKind.Pad)]
    public void TheLockCountsAQuickLeftLeft(InputKind input)
    {
        var player = Excerpts.Play(AtTheLock, input);

        foreach (var (name, presses) in new[] { ("Right", 1), ("Left", 2), ("Right", 1), ("Left", 2) })
        {
            var button = player.Game.Find(name);
            // Aiming happens once for each button and the presses follow only 0.1 apart, so the
            // second Left comes quickly on the first. If the lock dropped it, the order would be
            // wrong and the tune unchanged.
            player.Hands.TryAimAt(button);
            for (var press = 0; press < presses; press++)
            {
                player.Hands.PressAtOnce(button);
                player.Game.Wait(0.1f);
            }
        }

        Assert.True(FunctionCalls.StaticGetFlag("changedTune"));
    }

    [Fact]
    public void AFingerThatRestsOnTheLockTurnsItOnce()
    {
        var player = Excerpts.Play(AtTheLock, InputKind.Touch);
        var game = player.Game;

        foreach (var button in (string[])["Right", "Left", "Left", "Right", "Left", "Left"])
        {
            // The finger stays on one point for 90 positions. Were a long touch counted more than
            // once, the first Right would already spoil the order.
            game.DragFinger(game.PointOn(button), Enumerable.Repeat(game.PointOn(button), 90));
            game.Wait(0.2f);
        }

        Assert.True(FunctionCalls.StaticGetFlag("changedTune"));
    }

    [Fact]
    public void TheBoothStaysEmptyOnceTheGameIsWon()
    {
        var game = Play("""
            given flag monoShame
            given flag monoAwakeInWOS
            wait 1
            """).Game;

        Assert.All(["Hombre", "Mono", "Cards", "Table"], name => Assert.False(Excerpts.Shows(game, name)));
    }

    private static Player Play(string steps) => Excerpts.Play($"given level 28\n{steps}");
}
