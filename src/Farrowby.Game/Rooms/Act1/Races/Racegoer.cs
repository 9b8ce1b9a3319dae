namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>Somebody at the races whom Tansy will not stand a drink.</summary>
public abstract class Racegoer(params int[] description) : DescribedHotspot(description)
{
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory is ItemNames.Crab or ItemNames.Houston or ItemNames.Tincture or ItemNames.Wheatgrass
            or ItemNames.Scotch or ItemNames.HotScotch)
        {
            Say(4972, 4973);
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}
