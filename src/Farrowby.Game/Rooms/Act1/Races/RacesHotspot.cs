namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>Something at the races that Tansy turns to and describes.</summary>
public abstract class RacesHotspot(params int[] description) : ObjectInteractive
{
    public override void Examine() => FaceAndSay(description);

    protected void FaceAndSay(params ReadOnlySpan<int> lines)
    {
        TansyLookingDirectionTowardsThisObject();
        Say(lines);
    }
}

/// <summary>Somebody at the races whom Tansy will not stand a drink.</summary>
public abstract class Racegoer(params int[] description) : RacesHotspot(description)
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
