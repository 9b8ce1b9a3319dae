/*
 * Runs the scripts behind the inventory items: combining, unpacking, travelling by map and passing
 * verbs on. Each test fills the bar through the helper at the end, triggers a verb, and then
 * either lets the animation queue run out or empties it on purpose. Emptying it shows which
 * results are applied at once and which depend on queued steps. Blocked touch and open overlays
 * are checked too, since a script that leaves either behind would stop the player.
 */
using Farrowby.Game.Tests.Ui;

namespace Farrowby.Game.Tests.Interaction;

public sealed class ItemScriptTests
{
    /// <summary>
    /// Each pair appears in both orders, because the result must not depend on which item is used
    /// on the other.
    /// </summary>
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
        // The long wait goes in first, so steps queued by the combination are still pending when
        // the queue is cleared. The new item and the flag must therefore have been set without the
        // queue's help.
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
        // The lunch gives way to its three contents in this order. Eating the biscuits later
        // changes only the third entry.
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

    [Fact]
    public void TheFrameIsUnwrappedEvenIfTheQueueIsEmptied()
    {
        var game = Carrying();
        Stage.Calls.CollectToInventoryDirectly(ItemNames.FrameWrapped);

        game.World.Create("Wrapping").Add<FlickerbyLocalizerScript>().Unwrap();
        // No frame passes between unwrapping and clearing, so both the frame and the cloth must
        // already be in the list when Unwrap returns.
        Stage.Dispatcher.ClearGeneralAnimationQueue();

        Assert.Equal([ItemNames.Frame, ItemNames.Cloth], PersistentScript.me!.GetInventoryAsList());
    }

    [Fact]
    public void NoVerbOfAnyItemLeavesThePlayerBlocked()
    {
        var game = Carrying();
        // The scripts are found by reflection, so a new concrete subclass in the same assembly is
        // covered without a change here. It needs a public constructor without parameters, or
        // CreateInstance throws.
        var scripts = typeof(GeneralInventoryScript).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GeneralInventoryScript)) && !type.IsAbstract);

        foreach (var script in scripts)
        {
            var item = game.World.Create(script.Name).Add((GeneralInventoryScript)Activator.CreateInstance(script)!);
            foreach (var verb in new[] { item.Examine, item.Interact, () => item.InteractInventory(Fixture.Stick) })
            {
                verb();
                // Each verb gets up to 90 seconds of play to finish its queue before the block is
                // checked. The script's name is passed along so that a failure says which item
                // caused it.
                game.WaitUntil(() => Stage.Dispatcher.QueueIsIdle, 90, script.Name);
                Assert.False(BackgroundEventsClass.TouchIsBlocked(), script.Name);
                // Removes an overlay the verb may have opened, so that the next verb does not
                // start behind it.
                TFGUI.TrashTheOverlay();
            }
        }
    }

    [Fact]
    public void AHeldItemIsCalledByNameThoughItIsInNoScene()
    {
        var game = Carrying(ItemNames.BiscuitsOpen);
        var box = Inventory.lastInventory!.GetObjectInInventory(ItemNames.BiscuitsOpen)!.Get<BiscuitPacket>()!;
        game.Open(Hands.CloseUp);

        // The call is queued by method name on an object that lives in the inventory and not in
        // the room. The closed overlay is the sign that it arrived.
        box.QInvokeInOI(nameof(box.HidePacket));
        game.Wait(0.2f);

        Assert.Null(TFGUI.CurrentOverlay);
    }

    [Fact]
    public void TheBirdItemPassesAVerbOnToTheBirdInTheRoom()
    {
        var game = Carrying(Fixture.Stick);
        game.World.Create(TheZeziruruvScript.BirdName);
        game.World.Create(TheZeziruruvScript.ContainerName).Add<TheZeziruruvScript>();
        var item = game.World.Create("Perch").Add<ZeziruruvInventoryScript>();
        item.SetActiveInventory(Fixture.Stick);

        // The stick is in hand when the bird item's verb is called, so the empty hand afterwards
        // is the visible trace of the verb having been passed on.
        item.InteractInventory(ItemNames.Zeziruruv);

        Assert.True(item.NoInventoryItemActive());
    }

    // The items' own lines and sounds belong to their rooms, which the fixture does without.
    private static GameSession Carrying(params string[] items)
    {
        var game = Hands.Carrying(touch: false, items);
        game.Listener.ToleratesMisses = true;
        return game;
    }
}
