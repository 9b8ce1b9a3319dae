/*
 * Plays the way from the logo through the title and prologue into a room and out again, along with
 * the end credits. Most steps go through a Player, whose Hands stand for mouse, touch or pad.
 * Launch also hangs a check on each step of the game, which fails as soon as a room's buttons show
 * outside the room or a fresh level stays covered. ExpectInRoom waits for the arrival and compares
 * the coins, by which the tests tell one game from another.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Frontend;

/// <summary>The way into and out of a game, from the logo on, with nothing but one device in hand.</summary>
public sealed class FrontDoorTests
{
    private const string Coins = "coins";

    public static TheoryData<InputKind> Devices => [InputKind.Mouse, InputKind.Touch, InputKind.Pad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void AGameIsBegunSavedLeftContinuedReplacedLoadedAndQuit(InputKind device)
    {
        var player = Launch(device);
        var game = player.Game;

        player.StartNewGame();
        ExpectInRoom(player, coins: 0);
        Assert.Equal(60, game.World.Screen.TargetFrameRate);
        TFPlayerPrefs.SetInt(Coins, 3);
        var save = player.SaveUnderOfferedName();
        ExpectInRoom(player, coins: 3);
        // The save holds 3 coins and the running game now 4. Continue must therefore bring back 4,
        // and loading the save 3.
        TFPlayerPrefs.SetInt(Coins, 4);

        player.QuitToTitle();
        player.PressOnTitle("StartGame");
        // With a game to continue, StartGame raises a warning first. Declining it must leave that
        // game untouched, as the 4 coins after Continue show.
        player.Hands.PressButtonFor(nameof(OverwriteWarningNewGame.NoNewGame));
        player.PressOnTitle("Continue");
        ExpectInRoom(player, coins: 4);

        player.QuitToTitle();
        player.StartNewGame();
        ExpectInRoom(player, coins: 0);

        player.QuitToTitle();
        player.Load(save);
        ExpectInRoom(player, coins: 3);

        player.QuitToTitle();
        player.PressOnTitle("Quit");
        game.WaitUntil(() => game.World.QuitRequested, seconds: 3);

        // After quitting, a restart leads back into the game last played, the loaded one with 3
        // coins.
        player.Restart();
        ExpectInRoom(player, coins: 3);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheMenuComesBackAfterAnOverlay(InputKind device)
    {
        var player = Launch(device);
        player.PressOnTitle("Settings");
        player.Game.WaitUntil(() => Sight.Overlay is not null);
        player.Game.Wait(1);

        player.Close();

        // Starting a game proves that the title's buttons work again once the overlay has closed.
        player.StartNewGame();
        ExpectInRoom(player, coins: 0);
    }

    [Fact]
    public void APadPluggedInLateTakesOverAtTheWarningAndInThePauseMenu()
    {
        var player = Launch(InputKind.Mouse);
        var game = player.Game;
        var pad = Hands.For(InputKind.Pad, game);
        // With this flag set, StartGame brings up the overwrite warning although no game has been
        // played.
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
        player.PressOnTitle("StartGame");

        pad.PressButtonFor(nameof(OverwriteWarningNewGame.NewGame));
        // Without the pad, the mouse has to open the pause menu. The pad then comes in a second
        // time, with that menu already open.
        game.UnplugPad();
        ExpectInRoom(player, coins: 0);
        player.Hands.OpenPauseMenu();
        pad.PressButtonFor(nameof(TFGUI.QuitGame));

        game.WaitUntil(() => game.World.Level == Level.BackToTitle);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void ThePrologueTellsItsLinesUnlessEscapeCutsItShort(bool escape, int linesTold)
    {
        var game = new GameSession(FrontendFixture.Options());
        TFPlayerPrefs.GeneralSetInt(SettingKeys.VolumeSound, 0);
        HashSet<string> told = [];
        // Runs at each step and gathers the subtitles in a set, so a line counts once however long
        // it stays. Steps without a running line add "", which is taken out before comparing.
        game.Stepped += () => told.Add(TFGUI.me?.SubtitleLine is { IsRunning: true } line ? line.Text.Trim() : "");
        game.ChooseOnTitle("StartGame");
        game.Wait(5);

        if (escape)
        {
            game.Press(Key.Escape);
            game.Press(Key.Escape);
        }

        game.WaitUntil(() => game.World.Level == Level.Mailroom, seconds: escape ? 4 : 32);
        game.Wait(10);
        Assert.Equal(Enumerable.Range(4639, linesTold).Select(FileLoader.GetLineContent), told.Except([""]));
        Assert.Equal((false, true), (game.World.QuitRequested, game.World.Input.Cursor.Visible));
    }

    [Fact]
    public void EachPartOfTheOpeningHasItsMusicAlone()
    {
        var player = Launch(InputKind.Mouse);
        // Looks up the playing clips anew at each call. Comparing with a list of one name also
        // fails when two pieces overlap.
        IEnumerable<string?> Playing() =>
            player.Game.World.AllRunning<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip?.Name);

        player.Game.Wait(1);
        Assert.Equal(["logo"], Playing());
        player.Game.Wait(4);
        Assert.Equal(["title"], Playing());
        player.PressOnTitle("StartGame");
        player.Game.Wait(3);
        Assert.Equal(["prologue"], Playing());
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheEndCreditsCanBeSkipped(InputKind device)
    {
        var game = GameSession.InRoom(Level.Credits, FrontendFixture.Options());
        var hands = Hands.For(device, game);

        hands.PressButtonFor(nameof(CreditsController.ClickedCloser));
        game.Wait(3);
        hands.PressButtonFor(nameof(CreditsController.ClickedCloser));
        hands.PressButtonFor(nameof(CreditsController.GotoVolcano));

        game.WaitUntil(() => game.World.Level == Level.VolcanoSecondHalf, seconds: 15);
    }

    [Fact]
    public void TheEndCreditsEndJustAfterTheirLastLine()
    {
        var game = GameSession.InRoom(Level.Credits, FrontendFixture.Options());
        // The roll is over when its lower edge has passed the top of the screen. While the object
        // or its rectangle is missing the comparison is false, and the wait goes on.
        game.WaitUntil(() => game.World.Find("Credits")?.Get<WidgetRect>()?.ScreenArea.Min.Y > game.World.Screen.Height, seconds: 200);
        var song = game.Find("Credits Song").Get<SoundSource>()!;
        Assert.True(song.Enabled);

        game.WaitUntil(() => !song.Enabled, seconds: 5);
        game.WaitUntil(() => game.World.Level == Level.VolcanoSecondHalf, seconds: 15);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheExtrasShowTheCreditsAndGetThePlayerBack(InputKind device)
    {
        var player = Launch(device);
        player.PressOnTitle("Extras");
        player.Game.Wait(2);
        player.Hands.PressWidget(Sight.Thing("Credits"));
        player.Game.Wait(2);
        Assert.Equal(Overlays.Credits, Sight.Overlay?.Name);

        player.Close();

        player.Game.WaitUntil(() => Sight.Overlay?.Name == Overlays.Extras, seconds: 2);
    }

    private static Player Launch(InputKind device)
    {
        var game = new GameSession();
        // Hooked up before the Player is made, so that the check also covers whatever steps the
        // Player takes.
        game.Stepped += () => ExpectNothingOfARoomOutsideIt(game.World);
        return new Player(game, device, TextWriter.Null);
    }

    private static void ExpectNothingOfARoomOutsideIt(World world)
    {
        if (world.Level != Level.Mailroom)
        {
            Assert.True(world.Find("PauseButton") is null, $"A room's buttons show in level {world.Level}.");
            // The fade is judged only between 0.2 and 0.9 seconds after arrival: at 0.5 a running
            // fade fails the test, at 0.1 or 1.5 it does not.
            var justArrived = world.Clock.TimeInLevel is > 0.2f and < 0.9f;
            Assert.False(justArrived && TFGUI.me?.fade is { IsRunning: true }, $"Level {world.Level} is covered.");
        }
    }

    private static void ExpectInRoom(Player player, int coins)
    {
        // Forty seconds leave room for the whole prologue, which may take up to 32. The room
        // settles and its popups are dismissed before the test asks whether saving is possible.
        player.Game.WaitUntil(() => player.Game.World.Level == Level.Mailroom, seconds: 40);
        player.Settle();
        player.DismissPopups();
        Assert.Equal((true, coins), (player.CanSave, TFPlayerPrefs.GetInt(Coins)));
    }
}
