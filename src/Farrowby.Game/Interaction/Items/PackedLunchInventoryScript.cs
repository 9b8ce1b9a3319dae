/*
 * Swaps the packed lunch for a sandwich, a flask and biscuits whether it is used or examined,
 * since Interact ends in Examine; touch is blocked before the first spoken line and unblocked
 * after the flag is set.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>The packed lunch, which Tansy unpacks into its three parts.</summary>
public sealed class PackedLunchInventoryScript : GeneralInventoryScript
{
    public override void Interact()
    {
        ResetActiveItemInInventory();
        Examine();
    }

    public override void Examine()
    {
        HideBar();
        QBlockTouch();
        Say(2538, 2539);
        QAnimForProtagonist("Downward");
        Say(2540, 2541, 2542, 2543, 2544);
        CollectToInventory(ItemNames.Sandwich);
        CollectToInventory(ItemNames.Flask);
        CollectToInventory(ItemNames.Biscuits);
        theCalls.QueueRemoveFromInventory(ItemNames.PackedLunch);
        QSetFlag(Flags.LunchUnpacked, true);
        QUnblockTouch();
    }
}
