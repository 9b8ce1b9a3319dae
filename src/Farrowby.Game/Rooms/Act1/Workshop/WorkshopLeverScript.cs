/*
 * Keeps the lever out of reach until LookingForLever is set, answering with one of Rackham's
 * asides, and after that lets Tansy walk over and take it.
 */
namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>The shuttle's lever, which passes for a paint stirrer until Rackham remembers what it is.</summary>
public sealed class WorkshopLeverScript : ObjectInteractive
{
    private const int TrueNameNo = 183;
    private const int HandsOffChunk = 3;

    public void TakeTrueName() => RenameObject(TrueNameNo);

    public override void Examine() => TurnAndSay(GetFlag(Flags.LookingForLever) ? 3411 : 3412);

    public override void Interact()
    {
        if (GetFlag(Flags.LookingForLever))
        {
            Take();
            return;
        }

        TansyLookingDirectionTowardsThisObject();
        QWait(0.5f);
        QAnimForProtagonist("Downward");
        QDoDialogue(WorkshopObjects.Asides, HandsOffChunk);
    }

    private void Take()
    {
        QBlockTouch();
        TurnAndSay(3413);
        MoveTansyToPosition(OnFloor(-5.3f, -5.09f));
        TansyLookingDirectionTowardsThisObject();
        QAnimForProtagonist("LeftUpward");
        // Queued just before the pickup. It stops the background from renaming the lever on later
        // visits, and changes Rackham's reminder from 4911 to 4912.
        QSetFlag(WorkshopFlags.CollectedLever);
        CollectToInventoryCrouch();
        QUnblockTouch();
    }
}
