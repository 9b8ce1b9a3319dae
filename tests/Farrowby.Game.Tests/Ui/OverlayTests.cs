/*
 * Follows overlays from opening to closing: the pause menu, the file panel, a close-up with a
 * hotspot, and a timed card. The tests act through pointing, keys, a pad or direct calls, then
 * compare the overlay shown with the clock, the sound and the player's control. In the close-up,
 * FixtureCounter counts examinations, while a use shows in the inventory bar as the stick giving
 * way to the string. The last two tests ask the game to quit, from the menu and with the
 * interface's objects deleted.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class OverlayTests
{
    private static string? Shown => TFGUI.CurrentOverlay?.Name;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseButtonStopsTheGameUntilItIsResumed(bool touch)
    {
        var game = Fixture.Play(Fixture.Shed, touch);
        // Taken before the pause, so that resuming has to bring back this very snapshot and not
        // just some other one.
        var sound = game.World.Audio.Snapshot;

        game.Hit("PauseButton");
        Assert.Equal((Overlays.PauseMenu, 0f), (Shown, game.World.Clock.Scale));
        Assert.NotEqual(sound, game.World.Audio.Snapshot);

        game.Hit("Resume");
        Assert.Equal((null, 1f, sound), (Shown, game.World.Clock.Scale, game.World.Audio.Snapshot));
        Assert.True(game.PlayerHasControl);
    }

    [Fact]
    public void EachEscapeDoesOneThing()
    {
        var game = Fixture.Play(Fixture.Shed);
        var sound = game.World.Audio.Snapshot;
        game.Open(Hands.CloseUp);

        // The four presses in this test close the close-up, open the pause menu, step back from
        // the file panel to the menu, and resume the game.
        Assert.Null(AfterEscape());
        Assert.Equal(Overlays.PauseMenu, AfterEscape());
        game.Hit("Load");
        Assert.Equal(Overlays.FilePanel, Shown);
        Assert.Equal(Overlays.PauseMenu, AfterEscape());
        Assert.Null(AfterEscape());
        Assert.Equal((1f, sound), (game.World.Clock.Scale, game.World.Audio.Snapshot));

        string? AfterEscape()
        {
            game.Press(Key.Escape);
            game.Wait(0.1f);
            return Shown;
        }
    }

    [Fact]
    public void TheWayBackIsForgottenOnceTheMenusHaveClosed()
    {
        var game = Fixture.Play(Fixture.Shed);
        game.Hit("PauseButton");
        game.Hit("Load");
        // Closes the panel directly instead of going back to the pause menu. The back button of
        // the next overlay must then lead to no overlay, not to that menu.
        TFGUI.CurrentOverlay!.CloseOverlay();
        game.Step(2);

        game.Open(Hands.CloseUp);
        game.Hit("OverlayBackButton");

        Assert.Null(Shown);
    }

    [Fact]
    public void AMissingOverlayLeavesTheGamePlayable()
    {
        var game = Fixture.Play(Fixture.Shed);
        game.Listener.ToleratesMisses = true;
        game.Hit("PauseButton");
        var closed = 0;

        TFGUI.LoadAndShowOverlayFromResources("Nowhere", () => closed++);
        game.Step(3);

        // The callback runs once although no overlay appeared, and the clock is back at 1 after
        // the pause menu had stopped it.
        Assert.Equal((1, 1f), (closed, game.World.Clock.Scale));
        Assert.False(TFGUI.me!.ClickableOverlayRoot!.Active);
        Assert.True(game.PlayerHasControl);
    }

    [Fact]
    public void AReplacedOverlayCallsBackAndAParkedOneDoesNot()
    {
        var game = Fixture.Play(Fixture.Shed);
        List<string> closed = [];
        TFGUI.LoadAndShowOverlayFromResources(Overlays.PauseMenu, () => closed.Add("menu"));
        // The request returns false while the pause menu is up, so the close-up is asked for again
        // two steps later.
        Assert.False(TFGUI.LoadAndShowOverlayFromResources(Hands.CloseUp));
        game.Step(2);

        TFGUI.LoadAndShowOverlayFromResources(Hands.CloseUp, () => closed.Add("close-up"));
        game.Step(2);
        var parked = TFGUI.CurrentOverlay!;
        parked.FlushIntoOverlayLimbo();
        game.Step(2);
        // A parked overlay stays alive without holding up the player; only the purge and one more
        // step end it. Its callback is run by neither, so "menu" remains the sole entry.
        Assert.True(parked.IsAlive() && game.PlayerHasControl);
        TFGUI.PurgeOverlayLimbo();
        game.Step();

        Assert.False(parked.IsAlive());
        Assert.Equal(["menu"], closed);
    }

    [Fact]
    public void ARequestDisposesOfAnOverlayThatWasAboutToBeParked()
    {
        var game = Fixture.Play(Fixture.Shed);
        game.Open(Hands.CloseUp);
        var replaced = TFGUI.CurrentOverlay!;

        // No step runs between parking and the next request, so the parking is still pending when
        // the request arrives. The overlay is then destroyed, whereas one that had two steps to
        // settle in limbo survives.
        replaced.FlushIntoOverlayLimbo();
        game.Open(Overlays.PauseMenu);

        Assert.False(replaced.IsAlive());
    }

    [Fact]
    public void AGamePadFocusesAndUsesACloseUpHotspot()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        game.PlugInPad();
        game.Press(PadButton.East);
        // Whatever the pad press set going has to finish before the close-up opens.
        game.WaitForTheQueue();
        game.Open(Hands.CloseUp);
        var lid = game.Find("Lid");
        // The hotspot is opened to the pad and given a Selectable here, so that focus can land on
        // it and bring up its text.
        lid.Get<TFGUIOverlayHotspot>()!.ShowWithGamePad = true;
        lid.Add<Selectable>().Select();
        game.Wait(0.5f);
        Assert.Equal("Lid", TFGUI.me!.HotspotText!.Text);

        game.Press(PadButton.South);
        game.Wait(0.2f);

        Assert.Null(Shown);
        Assert.Equal([Fixture.String], Hands.ItemsInBar);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACloseUpHotspotIsExaminedAndUsed(bool touch)
    {
        var game = Hands.Carrying(touch, Fixture.Stick);
        game.Open(Hands.CloseUp);
        var examined = TFGUI.CurrentOverlay!.Get<FixtureCounter>()!;
        Assert.Null(game.World.Find("False Bottom"));

        Verb(MouseButton.Right, "Spy");
        // Comes three steps after the first and must not count as a second examination.
        Verb(MouseButton.Right, "Spy");
        Assert.Equal(1, examined.Calls);

        game.Wait(1.5f);
        Verb(MouseButton.Left, "Hand");
        Assert.Null(Shown);
        Assert.Equal([Fixture.String], Hands.ItemsInBar);

        // Restarting from the stored room shows that the exchange of stick for string was saved,
        // not merely drawn in the bar.
        game.RestartInStoredRoom();
        game.Settled();
        Assert.Equal([Fixture.String], Inventory.StaticGetItems());

        // With a mouse the button alone picks the verb and the half goes unused. A finger first
        // taps beside the Lid's position, 120 units off on both axes, to raise the marker, then
        // taps the half: "Spy" examines and "Hand" uses.
        void Verb(MouseButton button, string half)
        {
            if (touch)
            {
                game.Tap(game.Find("Lid").Position.XY() - new Vector2(120f));
                game.Tap(half);
            }
            else
            {
                game.Click("Lid", button);
            }

            game.Step(3);
        }
    }

    /// <summary>
    /// Holding Control turns a left click into an examination, so the count is 1. With a line on
    /// screen the click only ends that line, so the count is 0. Neither case uses the stick or
    /// closes the close-up.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void AClickOnACloseUpHotspotOnlyExaminesOrOnlySkips(bool withControl, bool lineShown, int examinations)
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        game.Open(Hands.CloseUp);
        var examined = TFGUI.CurrentOverlay!.Get<FixtureCounter>()!;
        var onLid = game.PointOn("Lid");
        if (lineShown)
        {
            Gui.lastGUI!.DisplayString(new TextLine(Fixture.ExamineLine, "A long line that waits for a click."));
            game.Wait(0.2f);
            Assert.True(BackgroundEventsClass.IsAnyBubbleActive());
        }

        game.World.Input.Post(new InputEvent.KeyChange(Key.LeftControl, withControl));
        game.Click(onLid);
        game.Step(3);

        Assert.Equal(examinations, examined.Calls);
        Assert.Equal(Hands.CloseUp, Shown);
        Assert.Equal([Fixture.Stick], Hands.ItemsInBar);
        Assert.False(BackgroundEventsClass.IsAnyBubbleActive());
    }

    [Fact]
    public void ATapBesideTheMarkerTakesItAwayWithoutAVerb()
    {
        var game = Hands.Carrying(touch: true, Fixture.Stick);
        game.Open(Hands.CloseUp);
        var examined = TFGUI.CurrentOverlay!.Get<FixtureCounter>()!;
        game.Tap(game.Find("Lid").Position.XY() - new Vector2(120f));
        game.Step(3);
        Assert.NotNull(game.World.Find("Spy"));

        // Lands 400 units above the Lid's position, clear of the marker.
        game.Tap(game.Find("Lid").Position.XY() + new Vector2(0f, 400f));
        game.Step(3);

        Assert.Null(game.World.Find("Spy"));
        Assert.Equal(0, examined.Calls);
        Assert.Equal(Hands.CloseUp, Shown);
    }

    [Fact]
    public void HintsMarkTheAvailableHotspotsForAMoment()
    {
        var game = Fixture.Play(Fixture.Shed);
        game.Open(Hands.CloseUp);

        game.Press(Key.Space);
        // A second request straight after the key must still leave a single marker.
        game.Hit("OverlayHintImage");
        game.Wait(1f);
        var marker = Assert.Single(game.Find("OverlayHints").Children, child => child.Active);
        Assert.Equal(game.Find("Lid").Position.XY(), marker.Position.XY());

        game.Press(Key.Space);
        game.Wait(0.5f);
        Assert.Single(game.Find("OverlayHints").Children, child => child.Active);

        // Now 2.5 s after the last request, long enough for the marker to be destroyed and not
        // just hidden.
        game.Wait(2f);
        Assert.False(marker.IsAlive());
        Assert.DoesNotContain(game.Find("OverlayHints").Children, child => child.Active);
    }

    /// <summary>
    /// The seconds left count from about 2 s after the card opened, as Open itself waits 0.1 s.
    /// Left alone, the card is faint at about 4.9 s and gone by 5.1 s; clicked, it is faint 0.4 s
    /// after the click and gone by 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 0.5f)]
    public void TheMeanwhileCardLeavesByItselfOrAtAClick(bool clicked, float secondsLeft)
    {
        var game = Fixture.Play(Fixture.Shed);
        game.Open("Interlude");
        Assert.Null(game.World.Find("HintText"));
        game.Wait(1.9f);

        if (clicked)
        {
            game.Click("HintText");
        }

        game.Wait(secondsLeft - 0.1f);
        Assert.InRange(game.Find("Bg").Get<Image>()!.Alpha, 0.05f, 0.4f);
        game.Wait(0.2f);
        Assert.Null(Shown);
    }

    [Fact]
    public void LeavingWorksFromThePauseMenu()
    {
        var game = Fixture.Play(Fixture.Shed);
        game.Hit("PauseButton");

        game.Hit("Leave");

        game.WaitUntil(() => game.World.QuitRequested, 2f);
    }

    [Fact]
    public void LeavingNeedsNoCanvas()
    {
        var game = Fixture.Play(Fixture.Shed);
        // With these objects gone, quitting cannot depend on anything drawn by the interface.
        TFGUI.DeleteObjects();

        TFGUI.ApplicationQuit();

        game.WaitUntil(() => game.World.QuitRequested, 2f);
    }
}
