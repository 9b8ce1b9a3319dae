namespace Farrowby.Game.Interaction.Items;

/// <summary>The combinations that work whichever of the two items is picked up first.</summary>
internal static class Recipes
{
    private const string TapeSound = "tape_stick";

    public static void TapeTheTag()
    {
        if (FunctionCalls.lastFunctionCalls is not { } calls)
        {
            return;
        }

        calls.ChangeNameOfObjectInInventory(ItemNames.PortDovazuveTag, ItemNames.PortDovazuveTagWithTape);
        calls.QueueRemoveFromInventory(ItemNames.ParcelTape);
        calls.DoSound(TapeSound);
        calls.HideTutorial(Tutorials.Combine);
        calls.QueueDisplayStringWithNumber(5290);
    }

    public static void SpikeTheScotch()
    {
        if (FunctionCalls.lastFunctionCalls is not { } calls)
        {
            return;
        }

        calls.QueueDisplayStringWithNumber(2503);
        calls.QueueRemoveFromInventory(ItemNames.Tincture);
        calls.ChangeNameOfObjectInInventory(ItemNames.Scotch, ItemNames.HotScotch);
        calls.DoSound("drink_pour");
    }

    // Nothing here is queued: a click on the ground empties the queue, and the flag allows no second try.
    public static void DoctorTheMagazine()
    {
        if (FunctionCalls.lastFunctionCalls is not { } calls || calls.GetFlag(Flags.MagazineDoctored))
        {
            return;
        }

        calls.SetFlag(Flags.MagazineDoctored, true);
        calls.RemoveFromInventory(ItemNames.Sticker);
        calls.ChangeNameOfObjectInInventoryDirectly(ItemNames.Magazine, ItemNames.DoctoredMagazine);
        calls.DoSound(TapeSound);
    }
}
