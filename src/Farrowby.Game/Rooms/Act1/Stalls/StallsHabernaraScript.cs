/*
 * Chooses Habernara's replies by the race first and the shoe second, and opens her dialogue only
 * when neither applies. The shoeing is done in StallsHabernaraLegScript; here a horseshoe only
 * draws a hint.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>Habernara, who wins because she feels lucky.</summary>
public sealed class StallsHabernaraScript : StallsRacer
{
    private bool IsShod => GetFlag(Flags.HabernaraShoed);

    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        // Tested before IsShod, because HabernaraShoed can still be set after the race: with both
        // true she gets 2708, not 2709.
        if (RaceIsWon)
        {
            Say(2708);
        }
        else if (IsShod)
        {
            FaceAndSay("Downward", 2709);
        }
        else
        {
            Say(2707);
            RecallSecret(StallsFlags.KnowsHabernaraSecret, 4918);
        }
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(2.69f, -3.56f), clearPath: true);
        QAnimForProtagonist("RightUpward");
        if (RaceIsWon)
        {
            Say(2705);
        }
        else if (IsShod)
        {
            Say(2706);
        }
        else
        {
            QDoDialogue("dHabernara_root");
        }
    }

    // Either horseshoe, offered to her, is turned towards the leg: the leg is where the tarred one takes.
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory is ItemNames.Horseshoe or ItemNames.TarryHorseshoe)
        {
            // Only speaks: the horseshoe stays in the inventory and no flag changes.
            Say(IsFixingTheRace ? 2710 : 2711);
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}
