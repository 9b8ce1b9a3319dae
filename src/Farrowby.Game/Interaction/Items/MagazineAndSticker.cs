namespace Farrowby.Game.Interaction.Items;

/// <summary>The magazine, before and after the sticker goes on.</summary>
public sealed class MagazineInventoryScript : GeneralInventoryScript
{
    public override void Examine()
    {
        Say(2580);
        // The doctored magazine keeps its usual line and adds this one.
        if (GetFlag(Flags.MagazineDoctored))
        {
            Say(2581);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Sticker)
        {
            Recipes.DoctorTheMagazine();
        }
        else
        {
            Say(2537);
        }
    }
}

/// <summary>The sticker from the court house.</summary>
public sealed class StickerInventoryScript() : DescribedItem(2579)
{
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Magazine)
        {
            Recipes.DoctorTheMagazine();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}
