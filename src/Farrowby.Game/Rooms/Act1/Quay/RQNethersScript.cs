/*
 * Sends Tansy to the quartermaster and picks his greeting the first time and his root dialogue
 * afterwards. Before either, NoteUniform turns what she carries into flags that the dialogue can
 * test.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The quartermaster at the gangway, who takes on anyone in uniform.</summary>
public sealed class RQNethersScript() : QuayHotspot(2660)
{
    public override void Interact()
    {
        // Must come before the dialogue is queued, so that the flags match the satchel.
        NoteUniform();
        MoveTansyToPosition(QuayPlaces.BeforeNethers, clearPath: true);
        QAnimForProtagonist("RightDownward");
        QAnimForProtagonist("SMAlt1");
        QWait(0.1f);
        if (GetFlag(QuayFlags.TalkedNethers))
        {
            QDoDialogue("dNethers_quay_root", chapter: 1);
            return;
        }

        QSetFlag(QuayFlags.TalkedNethers);
        QueueAddCommentary("Dovazuve - After Meet Nethers");
        QDoDialogue("dNethers_quay_greet");
    }

    public override void InteractInventory(string activeInventory) =>
        Say(activeInventory is ItemNames.Shirt or ItemNames.Hat or ItemNames.Ribbon ? 2663 : 2670);

    public override void InteractZeziruruv(string activeInventory) => Say(4645, 4646);

    /// <summary>His dialogue can read flags, but not the satchel.</summary>
    private void NoteUniform()
    {
        if (ObjectIsInInventory(ItemNames.Hat))
        {
            SetFlag(QuayFlags.HasHat);
        }

        // A ribbon once taken still counts when it is not in the satchel.
        if (ObjectIsInInventory(ItemNames.Ribbon) || GetFlag(QuayFlags.RibbonTaken))
        {
            SetFlag(QuayFlags.HasRibbon);
        }

        // HasHat and HasRibbon are not cleared here, so pieces noted on separate visits add up;
        // the shirt is judged by its own flag.
        if (GetFlag(Flags.HasCorrectShirt) && GetFlag(QuayFlags.HasHat) && GetFlag(QuayFlags.HasRibbon))
        {
            SetFlag(QuayFlags.HasEverything);
        }
    }
}
