/*
 * Plays the shooting gallery and the crane game and checks states that last only moments, such as
 * a round just starting or a claw in mid-grab. Tests enter through Excerpts.Play, then act by
 * clicks, by the player's hands or by direct calls on the room. Standing and Shown read the scene
 * for them: which figures can be hit, and which numbered pictures are visible.
 */
using Farrowby.Dev.Playing;
using Farrowby.Dev.Running;
using Farrowby.Game.Rooms.Act3.ChamberOfHorrors;
using Farrowby.Game.Rooms.Act3.TunnelOfLove;

namespace Farrowby.Game.Tests.Route;

public sealed class BoothTests
{
    private const string AtTheCrane = """
        given level 27
        given flag spokenElChica
        use "Crane" ...
        wait 1 ...
        """;

    [Fact]
    public void NoMoreThanThreeFiguresStandAfterARoundThatEndedOnAShotFigure()
    {
        var player = Excerpts.Play("""
            given level 26
            use "Shooting Gallery" ...
            """);
        var game = player.Game;
        game.WaitUntil(() => Standing(game).Any());
        // The round is closed just after this figure is shot, so that the next round begins with
        // whatever the shot left behind.
        game.Click(game.PointOn(Standing(game).Single()));
        game.Click("Closer");
        player.Settle();
        player.Press("Shooting Gallery", Verb.Use);
        var most = 0;
        game.Stepped += () => most = Math.Max(most, Standing(game).Count());

        game.Wait(30);

        // Equality also demands that three figures do stand at some time, so a gallery that raised
        // none would fail.
        Assert.Equal(3, most);
    }

    [Fact]
    public void NothingCanBePressedUntilTheRoundIsOn()
    {
        var game = Excerpts.Play("given level 26").Game;
        var gallery = (ChamberOfHorrorsBG)Sight.Room!;
        game.Click("Shooting Gallery");
        game.WaitUntil(() => game.Find("MG").Position.Y < 1);

        Assert.False(game.PlayerHasControl);
        // Waits for the first frame in which control returns. One step later the round must be
        // running, so there is no gap in which a press would go astray.
        game.WaitUntil(() => game.PlayerHasControl);
        game.Step();
        Assert.True(gallery.gameRunning);
    }

    [Fact]
    public void MissesSpendCorksAndLeaveHolesWhileTheTallyKeepsItsFives()
    {
        var game = Excerpts.Play("""
            given level 26
            use "Shooting Gallery" ...
            use "MG" ...
            use "MGBG" ...
            """).Game;

        for (var hit = 0; hit < 7; hit++)
        {
            ((ChamberOfHorrorsBG)Sight.Room!).AddHit();
        }

        // The second argument of Range is a count, so this means 3 to 12: two of the twelve corks
        // are spent. The pictures of the holes differ from the corks in their stem, with a capital
        // and no underscore.
        Assert.Equal(Enumerable.Range(3, 10), Shown(game, "bullet_"));
        Assert.Equal([1, 2], Shown(game, "Bullet"));
        // After seven hits the picture for 5 stays beside the one for 7.
        Assert.Equal([5, 7], Shown(game, "score_"));
    }

    [Fact]
    public void MonoCannotBeHadWhileHeHides()
    {
        var game = Excerpts.Play(AtTheCrane).Game;
        var claw = game.World.FirstRunning<ClawControllerScript>()!;
        game.Click("Right");
        // Waiting for him to rise first matters: he may also be down before his first appearance,
        // and the second wait would then end at once.
        game.WaitUntil(() => claw.IsUp("Mono"));
        game.WaitUntil(() => !claw.IsUp("Mono"));

        game.Click("Activate");
        game.Wait(3);

        Assert.Equal((2, 0, true), (claw.column, claw.layer, claw.TakesPresses));
    }

    [Fact]
    public void GivingUpInMidGrabDoesNotLeaveTheClawInTheRoom()
    {
        var game = Excerpts.Play(AtTheCrane).Game;
        var claw = game.Find("Grabber");
        var home = claw.LocalPosition;

        game.Click("Activate");
        // Half a second leaves the claw on its way when the game is given up.
        game.Wait(0.5f);
        game.Click("Go Back");
        game.Wait(4);

        Assert.True(claw.LocalPosition.IsAt(home));
    }

    [Theory]
    [InlineData(InputKind.Mouse)]
    [InlineData(InputKind.Touch)]
    [InlineData(InputKind.Pad)]
    public void AnArrowCanBePressedAgainAsSoonAsItIsUp(InputKind input)
    {
        var player = Excerpts.Play(AtTheCrane, input);
        var right = player.Game.Find("Right");
        // Aiming beforehand keeps the pointer's travel out of the time between the presses.
        player.Hands.TryAimAt(right);

        for (var press = 0; press < 2; press++)
        {
            player.Hands.PressAtOnce(right);
            player.Game.Wait(0.55f);
        }

        // One press to the right leads to column 2, so column 3 proves that both presses counted.
        Assert.Equal(3, player.Game.World.FirstRunning<ClawControllerScript>()!.column);
    }

    [Theory]
    [InlineData("given level 26\nuse \"Shooting Gallery\"", null)]
    [InlineData(AtTheCrane, "Activate")]
    public void ThePadsFocusDoesNotStayBehindTheGame(string steps, string? focused)
    {
        Excerpts.Play(steps, InputKind.Pad);

        Assert.Equal(focused, TFConsoleInputModule.me!.FocusedHotspot?.Name);
    }

    [Fact]
    public void TansyCannotBeCalledAwayWhileSheSignsForMono()
    {
        var player = Excerpts.Play(AtTheCrane);
        new CraneBot().Play(player, []);

        player.Game.WaitUntil(() => !BackgroundEventsClass.BlockTouchEventsForScript, 90);

        Assert.Equal(4060, player.Transcript.Lines.Last());
    }

    [Fact]
    public void TheWinToldAsATalkAlsoSendsChicaAway()
    {
        var player = Excerpts.Play("given level 27\nwait 1");

        ((TunnelOfLoveBG)Sight.Room!).Winner();
        player.Settle();

        Assert.True(FunctionCalls.StaticGetFlag(Flags.MonoLove));
        Assert.Null(Sight.ColliderOf(player.Game.Find("Chica")));
    }

    /// <summary>
    /// The pattern takes in both script types before the collider is tested, so a figure of either
    /// kind counts only while it can be hit.
    /// </summary>
    private static IEnumerable<SceneObject> Standing(GameSession game) => game.World.AllRunning<ShotAt>()
        .Where(each => each is HitScript or FailScript && Sight.ColliderOf(each.Owner) is not null)
        .Select(each => each.Owner);

    private static IEnumerable<int> Shown(GameSession game, string stem) =>
        Enumerable.Range(1, 12).Where(number => game.Find(stem + number).Get<Visual>()!.Enabled);
}
