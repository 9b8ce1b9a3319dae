/*
 * Lets the scotch and the tincture be combined from either side: each item checks for the other's
 * name and calls the same Recipes.SpikeTheScotch, so the outcome does not depend on which one was
 * active. Names that neither handles go on to the base reply.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>Lucky's scotch, which wants the tincture and not the pills.</summary>
public sealed class ScotchInventoryScript() : DescribedItem(2514)
{
    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.Tincture:
                Recipes.SpikeTheScotch();
                break;
            // The pills are answered with spoken lines alone; the inventory stays as it is.
            case ItemNames.Pills:
                Say(4984, 4985, 4986);
                break;
            default:
                base.InteractInventory(activeInventory);
                break;
        }
    }
}

/// <summary>The tincture that makes the scotch hot.</summary>
public sealed class TinctureInventoryScript() : DescribedItem(2515)
{
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Scotch)
        {
            Recipes.SpikeTheScotch();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}
