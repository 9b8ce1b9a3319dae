using System.Drawing;
using Farrowby.Dev.Running;
using Farrowby.Game.Rooms.Act1.Mailroom;

namespace Farrowby.Desktop.Tests;

/// <summary>The shipped game in a real window, worked by the X server's own mouse and seen through its own pointer.</summary>
[Collection(HostedWorld.Collection)]
public sealed class HeldItemPointerTests : IDisposable
{
    private const float FrameSeconds = 0.1f;
    private static readonly Size WindowSize = new(1280, 720);

    private readonly VirtualDesktop desktop = new(WindowSize.Width, WindowSize.Height);
    private readonly World world;
    private readonly HostedWorld hosted;

    public HeldItemPointerTests()
    {
        var options = new WorldOptions { Content = new ContentLibrary(Folders.Content(chosen: null)), Storage = new MemoryStorage() };
        world = FarrowbyGame.Start(options, PlatformProfile.Desktop, Level.Start);

        // Continued in the mailroom once the ghost has had his say, with the tape in the satchel.
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Level.Mailroom);
        string[] seen = [Flags.StartSceneSeen, MailroomFlags.InteractedWithBucket, MailroomFlags.TalkedToZivadodoro, MailroomFlags.HisFirstTalk];
        foreach (var flag in seen)
        {
            TFPlayerPrefs.SetInt(flag, 1);
        }

        TFPlayerPrefs.SetString(StateKeys.InInventory, ItemNames.ParcelTape);
        PersistentScript.StartMenuSeen = PersistentScript.DoingRestart = true;
        hosted = new HostedWorld(world, desktop, WindowSize);
    }

    private static Gui Gui => PersistentObject.Get<Gui>();

    private static string Label => TFGUI.me!.SceneText?.Text ?? "";

    private static bool PlayerHasControl =>
        World.Current.FirstRunning<BackgroundClassInteractive>()?.AreWalkwaysReady() == true
        && Gui.theMode == Gui.activeMode.Nothing
        && !BackgroundEventsClass.AnythingIsBlocked();

    public void Dispose()
    {
        hosted.Dispose();
        desktop.Dispose();
    }

    [OnLinux.Fact]
    public void AnItemTakenFromTheSatchelIsThePointerAndGlowsOverAHotspot()
    {
        TakeTheTapeFromTheSatchel();

        MouseTo(world.Screen.Size / 2);
        WaitUntil(() => !TFGUI.InventoryPanelOpened(), "the satchel closes as the mouse leaves it");

        var tape = Inventory.lastInventory!.GetObjectInInventory(ItemNames.ParcelTape)!.Get<GeneralInventoryScript>()!;
        MouseTo(world.Find("Mail Bags")!);

        // A label, and with it the glow, waits a moment after the pick.
        WaitUntil(() => TFGUI.me!.SceneText?.Text.Length > 0, "the mail bags are named");
        hosted.Frames(2, FrameSeconds);
        AssertPointerShows(tape.GetGlow()!, "the tape, glowing, over the mail bags");
        MouseTo(Ground());
        AssertPointerShows(tape.GetCursor()!, "the tape over the floor");
    }

    // The pointer leaves the drawer a moment before it clicks the mail bags, as a hand does, and the drawer is on its way
    // home; or it leaves in the very moment of the click, as a quick hand or a slow frame makes it, with the drawer still open.
    [OnLinux.Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOnTheRoomCountsWhileTheSatchelSlidesShut(bool leavesFirst)
    {
        WaitUntil(() => world.Level == Level.Mailroom && PlayerHasControl, "the mailroom can be played");
        var bags = Aim.At(world.Find("Mail Bags")!)!.Value;
        var drawer = TakeTheTapeFromTheSatchel();
        Assert.True(TFGUI.InventoryPanelOpened(), "The satchel stays open while the mouse is on it.");

        if (leavesFirst)
        {
            desktop.Do(Pixel(bags + new Vector2(0, 40)));
            hosted.Frames(3, 1 / 60f);
            Assert.True(drawer.bUnseated, "The satchel is still on its way home.");
        }

        desktop.Do(Pixel(bags) + " click 1");
        hosted.Frames(3, 1 / 60f);

        WaitUntil(TFGUI.IsBubbleActive, "she answers the tape on the mail bags");
    }

    [OnLinux.Fact]
    public void AClickThatBringsTheMouseOntoAThingNamesThatThing()
    {
        WaitUntil(() => world.Level == Level.Mailroom && PlayerHasControl, "the mailroom can be played");
        MouseTo(world.Find("Horn")!);
        WaitUntil(() => Label == "Post horn", "the horn is named");

        // One command moves the mouse to the island and clicks, as a quick hand does: she walks to the porthole.
        var island = world.Find("Island")!;
        desktop.Do(Pixel(Aim.At(island)!.Value) + " click 1");
        hosted.Frames(2, FrameSeconds);
        var named = island.Get<ObjectInteractive>()!.GetLocalizedName(false);
        var labels = new List<string>();
        WaitUntil(
            () =>
            {
                labels.Add(Label);
                return Label == named || TFGUI.IsBubbleActive();
            },
            "the island is named, or she speaks of it");

        Assert.DoesNotContain("Post horn", labels);
        Assert.Equal(named, labels[^1]);
    }

    // A thing takes no second press for a moment after the first, lest a double click act twice; the server's own pointer
    // says so while it rests there, and is the glowing pointer again, taking a click, once the moment has passed.
    [OnLinux.Fact]
    public void ThePointerWaitsOnAThingJustLookedAtUntilItTakesAPressAgain()
    {
        WaitUntil(() => world.Level == Level.Mailroom && PlayerHasControl, "the mailroom can be played");
        var bags = world.Find("Mail Bags")!;
        var hotspot = bags.Get<ObjectInteractive>()!;
        MouseTo(bags);
        WaitUntil(() => Label.Length > 0, "the mail bags are named");

        desktop.Do("click 3");
        WaitUntil(TFGUI.IsBubbleActive, "she looks at the mail bags");
        hosted.Frames(3, FrameSeconds); // a key in the very moment a line appears is not yet taken to end it
        desktop.Do("key Return");
        WaitUntil(() => !TFGUI.IsBubbleActive(), "her line ends");

        // The pointer looks again at what lies under it a few frames after her line has gone from under it.
        WaitUntil(() => world.Input.Cursor.Picture == Gui.InactiveCursor || !hotspot.IsResting, "the pointer waits");
        hosted.Frames(1, FrameSeconds);
        Assert.True(hotspot.IsResting, "The mail bags still refuse a second press.");
        AssertPointerShows(Gui.InactiveCursor!, "the waiting pointer over the mail bags just looked at");

        WaitUntil(() => !hotspot.IsResting, "the mail bags take a press again");
        hosted.Frames(2, FrameSeconds);
        AssertPointerShows(Gui.RegularGlowingCursor!, "the glowing pointer over the mail bags");
        desktop.Do("click 1");
        WaitUntil(TFGUI.IsBubbleActive, "she answers a click on the mail bags");
    }

    /// <summary>Opens the satchel by its tab and picks the tape from it, both with the server's mouse.</summary>
    private TFGUIPullTabPanel TakeTheTapeFromTheSatchel()
    {
        WaitUntil(() => world.Level == Level.Mailroom && PlayerHasControl, "the mailroom can be played");
        var drawer = TFGUIPullTabPanel.me!;
        MouseTo(new[] { drawer.TheLargeTab, drawer.TheSmallerTab }.First(tab => tab is not null && Aim.At(tab) is not null)!, click: true);
        WaitUntil(TFGUI.InventoryPanelOpened, "the satchel is open");
        var list = TFGUI.GetInventoryList()!;
        WaitUntil(() => list.OutOfGracePeriod, "the satchel takes clicks");
        MouseTo(list.FindElementWithHoverString(ItemNames.ParcelTape)!.Owner, click: true);
        WaitUntil(() => PersistentScript.GetActiveInventoryStatic() == ItemNames.ParcelTape, "the tape is in hand");
        return drawer;
    }

    private void AssertPointerShows(Picture picture, string what)
    {
        var scale = WindowSize.Width / world.Screen.Size.X;
        var expected = picture.ToTexture(Math.Max((int)MathF.Round(picture.Size.X * scale), 1));
        var wanted = expected.Pixels.ToArray();
        var (width, height, seen) = ServerPointer.Read(desktop);
        Assert.True((width, height) == (expected.Width, expected.Height), $"The pointer is {width} x {height}, not {what}.");

        // Colour weighed by its alpha on both sides, so that a see-through pointer is compared as closely as a solid one,
        // over every pixel that either of them shows at all.
        var shown = Enumerable.Range(0, width * height).Where(i => wanted[(i * 4) + 3] > 0 || seen[(i * 4) + 3] > 0).ToArray();
        int Seen(int i, int c) => c == 3 ? seen[(i * 4) + 3] : seen[(i * 4) + c] * seen[(i * 4) + 3] / 255;
        var difference = shown.Average(i => Enumerable.Range(0, 4).Average(c => Math.Abs(wanted[(i * 4) + c] - Seen(i, c))));
        Assert.True(shown.Length > 0 && difference < 3, $"The pointer differs from {what} by {difference:0.0}.");
    }

    private Vector2 Ground()
    {
        var screen = new Rect(Vector2.Zero, world.Screen.Size).Inflated(-100);
        return Aim.Search(screen, point => Aim.IsGround(world, point)) ?? throw new InvalidOperationException("No floor shows.");
    }

    private void MouseTo(SceneObject target, bool click = false) =>
        MouseTo(Aim.At(target) ?? throw new InvalidOperationException($"{target.Name} cannot be hit."), click);

    /// <summary>Moves the server's mouse to a point of the game's screen, y up, and lets the game see it.</summary>
    private void MouseTo(Vector2 point, bool click = false)
    {
        desktop.Do(Pixel(point) + (click ? " click 1" : ""));
        hosted.Frames(5, FrameSeconds);
    }

    /// <summary>The server's command that moves its mouse to a point of the game's screen, y up.</summary>
    private string Pixel(Vector2 point)
    {
        var scale = WindowSize.Width / world.Screen.Size.X;
        return $"mousemove {(int)(point.X * scale)} {(int)((world.Screen.Size.Y - point.Y) * scale)}";
    }

    private void WaitUntil(Func<bool> condition, string expectation) => hosted.FramesUntil(condition, expectation, FrameSeconds);
}
