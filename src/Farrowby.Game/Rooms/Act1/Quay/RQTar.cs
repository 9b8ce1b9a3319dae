/*
 * Handles talk with Tar and the trade of the golden fleece for his shirt. The base class does the
 * talking, and RQTar adds what happens when an item is used on him. The trade sets TarWig, which
 * from then on makes Interact answer with two fixed lines instead of opening his dialogue.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>Tar as someone to talk to, with his shirt or without.</summary>
public class RQTarWithoutShirt() : QuayHotspot(2647)
{
    protected static Vector3 BeforeHim => OnFloor(-15.9f, -5.63f);

    public sealed override void Interact()
    {
        MoveTansyToPosition(BeforeHim, clearPath: true);
        QAnimForProtagonist("LeftDownward");
        if (GetFlag(QuayFlags.TarWig))
        {
            Say(2648, 2649);
        }
        else
        {
            QDoDialogue("dTar_root");
        }
    }
}

/// <summary>The bald sailor on the beach, who will part with his shirt for a head of hair.</summary>
public sealed class RQTar : RQTarWithoutShirt
{
    public override void InteractInventory(string activeInventory)
    {
        // Either flag will do. Without one, even the golden fleece gets the plain refusal 2658;
        // with one, the filthy fleece gets 2657.
        var hasConfided = GetFlag(QuayFlags.HeardExcuses) || GetFlag(QuayFlags.TalkedAboutChestHair);
        if (hasConfided && activeInventory == ItemNames.GoldenFleece)
        {
            TradeForShirt();
        }
        else
        {
            MoveTansyToPosition(BeforeHim, clearPath: true);
            QAnimForProtagonist("LeftDownward");
            Say(hasConfided && activeInventory == ItemNames.FilthyFleece ? 2657 : 2658);
        }
    }

    private void TradeForShirt()
    {
        BeginSceneAt(BeforeHim, "LeftDownward");
        Say(2650, 2651, 2652);
        // The pose changes between the two wipes, so the player does not see him switch.
        QClockWipeOut(1);
        QWait(0.5f);
        QPose(QuayObjects.Tar, "ModifiedIdle", 0.5f);
        QClockWipeIn(1);
        QWait(1);
        theCalls.QueueRemoveFromInventory(ItemNames.GoldenFleece);
        CollectToInventory(ItemNames.Shirt);
        QSetFlag(Flags.HasLargeShirt);
        QSetFlag(QuayFlags.TarWig);
        Say(2653, 2654, 2655);
        QAnimForProtagonist("Downward");
        QWait(0.5f);
        Say(2656);
        QUnblockTouch();
    }
}
