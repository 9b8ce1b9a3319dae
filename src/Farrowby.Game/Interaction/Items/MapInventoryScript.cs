/*
 * Opens the map overlay and answers its hotspots. Examining a place speaks its lines, and
 * interacting with one of the six destinations goes through TravelTo, which decides whether the
 * trip may happen. The remaining places can only be examined.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>The map of the archipelago, which also answers for the places on its overlay.</summary>
public sealed class MapInventoryScript() : ReadableItem(Overlays.Map)
{
    /// <summary>
    /// Using the map also comes through here, by way of ReadableItem.Interact, so both ways of
    /// opening it set the two flags.
    /// </summary>
    public override void Examine()
    {
        SetFlag(Flags.GotMap);
        SetFlag(Flags.SawMap);
        base.Examine();
    }

    public void MapChamberHotSpotExamine() => Say(4905);

    public void MapChamberHotSpotInteract() => TravelTo(Level.GroatChambers);

    public void MapChinatownHotSpotExamine() => Say(4907);

    public void MapChinatownHotSpotInteract() => TravelTo(Level.Chinatown);

    public void MapPromenadeHotSpotExamine() => Say(4904);

    public void MapPromenadeHotSpotInteract() => TravelTo(Level.Promenade);

    public void MapShantyHotSpotExamine() => Say(4906);

    public void MapShantyHotSpotInteract() => TravelTo(Level.ShantyTown);

    public void MapVogelHotSpotExamine() => Say(4902);

    public void MapVogelHotSpotInteract() => TravelTo(Level.VogelPeak);

    public void MapHarbourHotSpotExamine() => Say(4903);

    public void MapHarbourHotSpotInteract() => TravelTo(Level.GroatHarbour);

    public void MapFlamingoHotSpotExamine() => Say(4887);

    public void MapPtarmiganHotSpotExamine() => Say(4888, 4889);

    public void MapFarrHotSpotExamine() => Say(4890, 4891, 4892, 4893, 4894);

    public void MapAlbatrosHotSpotExamine() => Say(4895, 4896);

    public void MapPuffinHotSpotExamine() => Say(4898);

    public void MapHeronHotSpotExamine() => Say(4899, 4900, 4901);

    private void TravelTo(int level)
    {
        var aboardTheHeartless = World.Level is Level.HeartlessCutScenes or Level.HeartlessActThree;
        // Refuses the level the player is already in and any trip from the two Heartless levels.
        // Clicking Chinatown while in Chinatown leaves the flags alone and the map open.
        if (GetTheCalls() is not { } calls || World.Level == level || aboardTheHeartless)
        {
            return;
        }

        SetFlag(Flags.UsedMap);
        // Cleared before the load, because travelling by map takes Tansy out of the restaurant
        // without using its door.
        SetFlag(Flags.TansyInsideRestaurant, false);
        TFGUI.ClearOverlay(flush: false);
        calls.DoLevelLoad(level);
    }
}
