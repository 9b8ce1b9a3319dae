/*
 * Covers play by touch, where a tap on a hotspot first brings up a marker and a second tap chooses
 * from it. The tests tap at screen points and then read the marker, the lines spoken, the verbs
 * noted by the prop, or where Tansy stands. They also cover the cases that skip the marker, taps
 * that must do nothing, and a mouse player who has turned the marker on.
 */
using static Farrowby.Game.Tests.Interaction.Stage;

namespace Farrowby.Game.Tests.Interaction;

public sealed class TouchTests
{
    [Theory]
    [InlineData(-70, Fixture.UseLine)]
    [InlineData(70, Fixture.ExamineLine)]
    public void TheFirstTapShowsTheMarkerAndItsHalvesUseAndExamine(float sideways, int line)
    {
        var game = Play(touch: true);
        var lines = Listen();
        var onShelf = game.PointOn("Shelf");

        game.Tap(onShelf);
        game.Wait(0.3f);
        Assert.NotNull(Dispatcher.ShownPicker);
        Assert.Empty(lines);

        // The offset is measured from the first tap, where the marker opened: 70 to the left lands
        // on the half for use, 70 to the right on the half for examine.
        game.Tap(onShelf + new Vector2(sideways, 20));
        game.Wait(0.3f);
        Assert.Equal([line], lines);
        Assert.Null(Dispatcher.ShownPicker);
    }

    [Fact]
    public void AFingerThatStaysDownOrTapsTheMiddleChoosesNothing()
    {
        var game = Play(touch: true);
        var prop = game.Prop("Prop", 0, 2);
        var middle = game.ToScreen(new(0, 2));

        // The finger lands on the prop and slides to where the use half would be, but lifting
        // there must not choose it. The tap in the middle that follows belongs to neither half and
        // leaves the marker open.
        game.DragFinger(middle, middle + new Vector2(-70, 0));
        game.Wait(0.3f);
        game.Tap(middle);
        game.Wait(0.3f);

        Assert.Empty(prop.Verbs);
        Assert.NotNull(Dispatcher.ShownPicker);
    }

    [Fact]
    public void ATapBesideTheMarkerOnlyClosesItAndTheNextOneWalks()
    {
        var game = Play(touch: true);
        var (start, floor) = (Tansy.Position, game.ToScreen(new(3, -4)));
        game.Tap("Shelf");
        game.Wait(0.3f);

        // The same floor point is tapped twice. The first tap is spent on closing the marker, and
        // only the second sends Tansy walking.
        game.Tap(floor);
        game.Wait(1);
        Assert.Null(Dispatcher.ShownPicker);
        Assert.Equal(start, Tansy.Position);

        game.Tap(floor);
        game.Wait(1);
        Assert.True(Tansy.Position.X > start.X + 0.5f);
    }

    [Theory]
    [InlineData(Tags.InteractiveObject, "Picker")]
    [InlineData(Tags.Npc, "CharacterPicker")]
    [InlineData(Tags.Exit, "ExitPicker")]
    public void EachKindOfHotspotHasItsMarkerWhichStaysOnTheScreen(string tag, string marker)
    {
        var game = Play(touch: true);
        // The prop stands so far left that a marker centred on it would run off the screen, so the
        // marker is held at 0.075 of the screen's width.
        game.Prop("Prop", -9.2f, 0, tag);

        game.Tap("Prop");

        Assert.StartsWith(marker, Dispatcher.ShownPicker?.Name);
        Assert.Equal(0.075f, Camera.Main!.WorldToViewport(Dispatcher.ShownPicker!.Position).X, 0.001f);
    }

    /// <summary>
    /// The first three rows act at once because of their tag. The last has an ordinary tag and does
    /// so because an item is in hand.
    /// </summary>
    [Theory]
    [InlineData(Tags.Tappable, "", "Interact")]
    [InlineData(Tags.Region, "", "Interact")]
    [InlineData(Tags.DontShowPicker, "", "Interact")]
    [InlineData(Tags.InteractiveObject, Fixture.Stick, "Use Stick")]
    public void SomeTapsActAtOnceAndOnlyOnce(string tag, string item, string verb)
    {
        var game = Play(touch: true);
        var prop = game.Prop("Prop", 0, 2, tag);
        PersistentScript.me!.SetActiveInventory(item);

        game.Tap("Prop");
        // Leaves time for a second, unwanted verb to show up before the list is compared.
        game.Wait(0.5f);

        Assert.Equal([verb], prop.Verbs);
        Assert.Null(Dispatcher.ShownPicker);
    }

    [Fact]
    public void OneTapTooManyAfterSkippingALineDoesNotWalk()
    {
        var game = Play(touch: true);
        var start = Tansy.Position;
        Calls.QueueDisplayStringWithNumber(Fixture.UseLine);
        game.Wait(0.7f);
        game.Tap(game.ToScreen(new(3, -4)));
        game.Wait(0.2f);
        Assert.False(TFGUI.IsBubbleActive());

        // The tap before this one closed the speech bubble. This one follows 0.2 seconds later on
        // open floor and must be swallowed, not taken as an order to walk.
        game.Tap(game.ToScreen(new(3, -4)));
        game.Wait(0.4f);

        Assert.Equal(start, Tansy.Position);
    }

    [Fact]
    public void AMousePlayerWhoAskedForTheMarkerChoosesOnItToo()
    {
        var game = Play();
        // With both switches on, a mouse click opens the marker instead of acting, and a second
        // click on its right half examines.
        PersistentScript.PickerOverridePlatformIsActive = PersistentScript.EnablePickerOverride = true;
        var prop = game.Prop("Prop", 0, 2);
        var middle = game.ToScreen(new(0, 2));

        game.Click(middle);
        Assert.Empty(prop.Verbs);

        game.Click(middle + new Vector2(60, 20));
        Assert.Equal(["Examine"], prop.Verbs);
    }
}
