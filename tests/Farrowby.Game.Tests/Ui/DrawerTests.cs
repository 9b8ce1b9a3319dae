/*
 * Checks the drawer that holds the carried items: how it opens, locks and shuts, and how items in
 * it are named, picked, examined and scrolled to. Hands.Carrying starts a game with the given
 * items held, and the tests then work the drawer by mouse, finger or keys. Two states matter
 * throughout: bUnseated says that the drawer is away from its shut place, and Locked that it stays
 * open by itself.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class DrawerTests
{
    private static TFGUIPullTabPanel Drawer => TFGUIPullTabPanel.me!;

    [Theory]
    [InlineData(false, 400f, true)]
    [InlineData(true, 400f, true)]
    [InlineData(false, 120f, false)]
    [InlineData(true, 120f, false)]
    public void ADragLocksTheDrawerOnlyAtFullTravel(bool touch, float pull, bool locks)
    {
        var game = Hands.Carrying(touch, Fixture.Stick);
        var tab = game.PointOn(Hands.DrawerTab);

        // Both devices share one signature, so the same pull is made with either.
        Action<Vector2, Vector2> drag = touch ? game.DragFinger : game.DragMouse;
        drag(tab, tab + Vector2.UnitY * pull);
        // Even the short pull unseats the drawer at first. Only after the wait does it show
        // whether it held or slid home.
        Assert.True(Drawer.bUnseated);
        game.Wait(1f);

        Assert.Equal(locks, Drawer.Locked);
        Assert.Equal(locks, Drawer.bUnseated);
    }

    [Fact]
    public void TheDrawerStillSpringsBackInTheNextRoom()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        game.Wait(20f);
        var tab = game.PointOn(Hands.DrawerTab);
        game.DragMouse(tab, tab + Vector2.UnitY * 100f);
        // The room changes straight after a short pull, while the drawer is still on its way back.
        // That unfinished movement must not keep it from shutting in the next room.
        FunctionCalls.lastFunctionCalls!.DoLevelLoad(Fixture.Yard);
        game.WaitUntil(() => game.World.Level == Fixture.Yard);

        game.Settled().OpenDrawer();
        game.Press(Key.Escape);

        game.WaitUntil(() => !Drawer.bUnseated, 1f);
    }

    [Fact]
    public void ADrawerHiddenWhileOpenLeavesNothingOverTheRoom()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        game.OpenDrawer();

        TFGUI.SetPullTabsActiveState(false);
        game.Wait(1f);
        game.Hit("Shelf");

        // The click has to arrive at the shelf, which it would not if a hidden but open drawer
        // still caught input.
        Assert.Equal(["Interact"], game.Find("Shelf").Get<FixtureHotspot>()!.Verbs);
    }

    [Fact]
    public void AScriptShutsTheDrawerWhateverTheCanvasIsCalled()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        game.OpenDrawer();
        // Changes the canvas's name while the game runs, so HideInventory fails here if it looks
        // the drawer up by that name.
        TFGUI.me!.Owner.Name += SceneObject.CloneSuffix;

        Gui.lastGUI!.HideInventory();

        game.WaitUntil(() => !Drawer.bUnseated, 1f);
    }

    [Fact]
    public void AnEmptyDrawerStaysShutAndSheSaysSo()
    {
        var game = Hands.Carrying(touch: false);

        game.Hit(Hands.DrawerTab);
        game.WaitUntil(TFGUI.IsBubbleActive, 2f);

        Assert.Equal(FileLoader.GetLineContent(4730), TFGUI.Bubble!.content!.Text);
        // The press on the tab is answered with a spoken line and must not move the drawer at all.
        Assert.False(Drawer.bUnseated);
    }

    // A finger's tap beside the open drawer only shuts it. The mouse shuts it by leaving it, and its click, made while the
    // drawer slides home, goes on to the room.
    [Theory]
    [InlineData(false, new[] { "Interact" })]
    [InlineData(true, new string[0])]
    public void APressBesideTheOpenDrawerShutsItAndOnlyAMouseClickGoesOn(bool touch, string[] verbs)
    {
        var game = Hands.Carrying(touch, Fixture.Stick);
        // Taken before the drawer opens, while nothing lies between the pointer and the shelf.
        var shelf = game.PointOn("Shelf");
        game.OpenDrawer();

        game.Hit(shelf);
        game.Wait(1f);

        Assert.False(Drawer.bUnseated);
        Assert.Equal(verbs, game.Find("Shelf").Get<FixtureHotspot>()!.Verbs);
    }

    [Fact]
    public void KeysPickAnItemAndEscapeShutsTheDrawerWithoutPausing()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick, Fixture.String);
        game.OpenDrawer();

        game.Press(Key.Right);
        // The first key lights the first item without moving past it, so the second Right lands on
        // the string.
        Assert.Equal(Fixture.Stick, TFGUI.GetInventoryList()!.Highlighted?.HoverString);
        game.Press(Key.Right);
        game.Press(Key.Return);
        game.Step();
        Assert.Equal(Fixture.String, PersistentScript.GetActiveInventoryStatic());

        game.Press(Key.Return);
        game.Press(Key.Escape);
        game.Wait(1f);
        Assert.False(Drawer.bUnseated);
        // Escape is used up by shutting the drawer; had it also paused the game, an overlay would
        // be open.
        Assert.Null(TFGUI.CurrentOverlay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemIsNamedAndExamined(bool touch)
    {
        var game = Hands.Carrying(touch, Fixture.Stick, Fixture.String);
        game.OpenDrawer();
        var entry = game.PointOnItem(Fixture.String);
        // A finger names an item by tapping it, a mouse merely by resting on it.
        Action<Vector2> point = touch ? game.Tap : game.MoveMouse;

        point(entry);
        game.Step();
        Assert.Equal(FileLoader.GetLineContent(6902), TFGUI.me!.InventoryText!.Text);

        // A finger has no second button, so it examines the named item through the Spy button,
        // where the mouse right-clicks the item itself.
        if (touch)
        {
            game.Tap("Spy");
        }
        else
        {
            game.Click(entry, MouseButton.Right);
        }

        game.WaitUntil(TFGUI.IsBubbleActive, 1f);
        Assert.Equal(FileLoader.GetLineContent(Fixture.ExamineLine), TFGUI.Bubble!.content!.Text);
        // Examining must not leave the item in hand.
        Assert.False(PersistentScript.IsInventoryItemActiveStatic());
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("finger")]
    [InlineData("keys")]
    public void TheLastOfManyItemsCanBeScrolledTo(string device)
    {
        string[] items =
            ["Stick", "String", "Fishing Rod", "Magazine", "Sticker", "Scotch", "Tincture", "Flask", "Map", "Sandwich"];
        var game = Hands.Carrying(device == "finger", items);
        game.OpenDrawer();
        var last = TFGUI.GetInventoryList()!.Entries[^1].Owner;
        // Makes sure that the last item starts out of reach; otherwise the test would pass without
        // any scrolling.
        Assert.Null(Aim.At(last));

        switch (device)
        {
            case "mouse":
                // Resting on the button is enough to scroll, and the wait below gives it time to
                // reach the end.
                game.MoveMouse(game.PointOn("ShowLater"));
                break;
            case "finger":
                game.DragFinger(game.PointOnItem("Scotch"), game.PointOnItem("Stick"));
                break;
            default:
                // Ten presses for ten items: the first lights the first item and the other nine
                // move on to the last.
                Array.ForEach(items, _ => game.Press(Key.Right));
                break;
        }

        game.Wait(3f);
        Assert.Equal(last, game.World.Widgets.TopmostAt(last.Position.XY()));
    }
}
