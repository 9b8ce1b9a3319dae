/*
 * Follows items from the room into the bar, through combining and use, and through reset and
 * restart. The first test plays with real taps and clicks, while the others start with a filled
 * bar and call the inventory directly. Two things are kept apart throughout: the bar with its
 * stored list, and the active item, which also decides the cursor picture.
 */
using Farrowby.Game.Tests.Ui;

namespace Farrowby.Game.Tests.Interaction;

public sealed class InventoryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItemsAreCollectedCombinedAndUsed(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        Take(Fixture.Stick);
        Take(Fixture.String);
        Assert.Equal([Fixture.Stick, Fixture.String], Hands.ItemsInBar);

        game.Combine(Fixture.String, with: Fixture.Stick);
        game.WaitForTheQueue();
        Assert.Equal([Fixture.FishingRod], Hands.ItemsInBar);

        game.UseItem(Fixture.FishingRod);
        Assert.Equal(Fixture.FishingRod, PersistentScript.GetActiveInventoryStatic());
        game.MoveMouse(game.World.Screen.Size / 2f);
        game.Wait(1f);
        game.Hit("Well");

        Assert.Equal(["InteractInventory Fishing Rod"], game.Find("Well").Get<FixtureHotspot>()!.Verbs);
        Assert.Empty(Hands.ItemsInBar);
        Assert.False(PersistentScript.IsInventoryItemActiveStatic());

        // Collects one thing and returns when the bar holds it and the queue has run out, so that
        // the next action does not meet a running one. With touch, the first hit only brings up
        // the marker, and a second tap has to choose from it.
        void Take(string thing)
        {
            game.Hit(thing);
            if (touch)
            {
                var marker = PersistentObject.Get<BackgroundEventsClass>().ShownPicker!;
                game.Wait(0.6f);
                // A quarter of the marker's width left of its centre is the middle of its left
                // half, the half that means use.
                game.Tap(Camera.Main!.WorldToScreen(marker.Position - Vector3.UnitX * marker.Scale.X / 4f).XY());
            }

            game.WaitUntil(() => Hands.ItemsInBar.Contains(thing));
            game.WaitForTheQueue();
            game.Wait(1f);
        }
    }

    [Fact]
    public void ANewItemFillsTheLatestGapAndKeepsItsPlaceInALoadedGame()
    {
        Hands.Carrying(touch: false);
        var inventory = Inventory.lastInventory!;

        // Names are trimmed and blank entries skipped, which gives Stick, String, Scotch, Flask.
        // Removing Stick and Scotch opens the first and third places. Map then takes the later
        // gap, String is already held and stays, Sticker takes the first place, and Magazine goes
        // to the end.
        inventory.AddGameObjectByName(" Stick, String ,Scotch,, Flask", withAnimation: false);
        inventory.RemoveGameObject(Fixture.Stick);
        inventory.RemoveGameObject(ItemNames.Scotch);
        inventory.AddGameObjectByName("Map,String,Sticker,Magazine", withAnimation: false);

        Assert.Equal(["Sticker", "String", "Map", "Flask", "Magazine"], Inventory.StaticGetItems());

        // A load forgets the bar and fills it again from the stored list.
        inventory.Reset();
        Assert.Equal(["Sticker", "String", "Map", "Flask", "Magazine"], inventory.GetTheInventory().Keys);
    }

    [Fact]
    public void ItemsAreBackInTheBarAfterARestart()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick, Fixture.String);

        game.RestartInStoredRoom();
        game.Settled().OpenDrawer();

        Assert.Equal([Fixture.Stick, Fixture.String], Hands.ItemsInBar);
    }

    [Fact]
    public void ResettingKeepsTheSavedListAndClearingDoesNot()
    {
        Hands.Carrying(touch: false, Fixture.Stick);

        Inventory.StaticRemoveAllObjects();
        Assert.Empty(Inventory.StaticGetItems());
        // The static call empties the items in the bar, yet the count is still 1 because it
        // follows the saved list. It drops to 0 once the instance's RemoveAllObjects has been
        // called as well.
        Assert.Equal(1, Inventory.NoOfItemsInInventory());

        Inventory.lastInventory!.RemoveAllObjects();
        Inventory.StaticRemoveAllObjects();
        Assert.Equal(0, Inventory.NoOfItemsInInventory());
    }

    [Theory]
    [InlineData(Fixture.String, Fixture.Stick)]
    [InlineData(Fixture.Stick, "")]
    public void OnlyTakingAwayTheActiveItemEmptiesTheHand(string takenAway, string stillActive)
    {
        Hands.Carrying(touch: false, Fixture.Stick, Fixture.String);
        var gui = Gui.lastGUI!;
        FunctionCalls.lastFunctionCalls!.SetInventoryAndIcon(Fixture.Stick);

        FunctionCalls.lastFunctionCalls.RemoveFromInventory(takenAway);

        Assert.Equal(stillActive, PersistentScript.GetActiveInventoryStatic());
        // The cursor must be the active item's own picture, or the regular one when the hand is
        // empty. Assert.Same asks for the same picture object, not just an equal one.
        var pointer = stillActive.Length > 0 ? gui.GetRegularCursor(stillActive) : gui.RegularCursor;
        Assert.NotNull(pointer);
        Assert.Same(pointer, World.Current.Input.Cursor.Picture);
    }

    [Fact]
    public void TheStoolCanBeUsedWithoutBeingHeldOrSeen()
    {
        Hands.Carrying(touch: false);
        var inventory = Inventory.lastInventory!;

        // The stool was never collected, yet the lookup returns an object for it with its sprite
        // switched off, and the same object when asked again. It does not count as held, and
        // another item that is not held, such as the stick, gives null.
        var stool = inventory.GetObjectInInventory(ItemNames.Stool);

        Assert.False(stool!.Get<Sprite>()!.Enabled);
        Assert.Same(stool, inventory.GetObjectInInventory(ItemNames.Stool));
        Assert.False(inventory.ObjectIsInInventory(ItemNames.Stool));
        Assert.Null(inventory.GetObjectInInventory(Fixture.Stick));
    }
}
