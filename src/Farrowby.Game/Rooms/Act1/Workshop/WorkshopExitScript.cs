namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>The way back to the peak, which nobody who has been promised the map takes without it.</summary>
public sealed class WorkshopExitScript : ObjectInteractive
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        // The walk empties the queue, so it comes before the map is handed over.
        MoveTansyToPosition(OnFloor(-12, -5.43f), clearPath: true);
        if (ObjectIsInInventory(ItemNames.Map))
        {
            SetFlag(Flags.GotMap);
        }
        else if (GetFlag(Flags.GotMap))
        {
            CollectToInventory(ItemNames.Map);
        }

        QLevelLoad(Level.VogelPeak);
    }

    public override void Interact()
    {
    }
}
