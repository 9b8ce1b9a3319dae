using Farrowby.Game.Tests.Ui;

namespace Farrowby.Game.Tests.Interaction;

public sealed class ItemScriptTests
{
    [Theory]
    [InlineData(ItemNames.ParcelTape, ItemNames.PortDovazuveTag, ItemNames.PortDovazuveTagWithTape)]
    [InlineData(ItemNames.PortDovazuveTag, ItemNames.ParcelTape, ItemNames.PortDovazuveTagWithTape)]
    [InlineData(ItemNames.Scotch, ItemNames.Tincture, ItemNames.HotScotch)]
    [InlineData(ItemNames.Tincture, ItemNames.Scotch, ItemNames.HotScotch)]
    public void TwoItemsMakeAThird(string first, string second, string result)
    {
        var game = Carrying(first, second);

        game.Combine(first, with: second);
        game.WaitForTheQueue();
        game.Step(2);

        Assert.Equal([result], Hands.ItemsInBar);
    }

    [Theory]
    [InlineData(ItemNames.Sticker, ItemNames.Magazine)]
    [InlineData(ItemNames.Magazine, ItemNames.Sticker)]
    public void TheMagazineIsDoctoredEvenIfTheQueueIsEmptied(string first, string second)
    {
        var game = Carrying(first, second);
        FunctionCalls.lastFunctionCalls!.QueueWait(30f);

        game.Combine(first, with: second);
        PersistentObject.Get<BackgroundEventsClass>().ClearGeneralAnimationQueue();

        Assert.Equal([ItemNames.DoctoredMagazine], Hands.ItemsInBar);
        Assert.True(FunctionCalls.lastFunctionCalls.GetFlag(Flags.MagazineDoctored));
    }

    [Fact]
    public void TheLunchIsUnpackedAndTheBiscuitsEaten()
    {
        var game = Carrying(ItemNames.PackedLunch);

        game.UseItem(ItemNames.PackedLunch);
        game.WaitForTheQueue();
        Assert.Equal([ItemNames.Sandwich, ItemNames.Flask, ItemNames.Biscuits], Inventory.StaticGetItems());

        game.UseItem(ItemNames.Biscuits);
        game.WaitForTheQueue();
        Assert.Equal([ItemNames.Sandwich, ItemNames.Flask, ItemNames.BiscuitsOpen], Inventory.StaticGetItems());
        Assert.Equal(0, PersistentObject.Get<BackgroundEventsClass>().SafetyNetReleases);
    }

    [Fact]
    public void AJourneyClosesTheMapAndLeavesTheRoom()
    {
        var game = Carrying(ItemNames.Map);
        var map = Inventory.lastInventory!.GetObjectInInventory(ItemNames.Map)!.Get<MapInventoryScript>()!;
        game.Open(Hands.CloseUp);

        map.MapPromenadeHotSpotInteract();
        game.Wait(0.8f);

        Assert.Null(TFGUI.CurrentOverlay);
        Assert.True(TFGUI.TransitionedOut());
        Assert.Equal(1, TFPlayerPrefs.GetInt(Flags.UsedMap));
    }

    // The items' own lines and sounds belong to their rooms, which the fixture does without.
    private static GameSession Carrying(params string[] items)
    {
        var game = Hands.Carrying(touch: false, items);
        game.Listener.ToleratesMisses = true;
        return game;
    }
}
