/*
 * Bars the treehouse until the bird has let the ladder down. The bird's scene sets LadderIsDown
 * and goes straight up; from then on a click on the ladder loads the treehouse. The treehouse seen
 * from below keeps no rules of its own but forwards to the ladder.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The rope ladder, which only the bird can let down.</summary>
public sealed class ShantyTownLadderScript() : DescribedHotspot(3670)
{
    private const string FoundTreehouse = "foundTreehouse";

    public override void Interact()
    {
        if (GetFlag(Shanty.LadderIsDown))
        {
            QLevelLoad(Level.Treehouse);
        }
        else
        {
            TurnAndSay(3671, 3672);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Zeziruruv)
        {
            Say(3678);
            return;
        }

        QBlockTouch();
        ResetActiveItemInInventory();
        QueueFocusOnTansy();
        Say(3673, 3674, 3675, 3676);
        QPose(Shanty.Bird, "Interact", 3.6f);
        // Queued ahead of the level load, since ShantyTownBG and the path's script read it on the
        // next visit.
        QSetFlag(Shanty.LadderIsDown);
        QSetFlag(FoundTreehouse);
        QPose(Shanty.Ladder, "Interact", 1);
        Say(3677);
        QWait(1);
        QLevelLoad(Level.Treehouse);
    }
}

/// <summary>The treehouse from below. Whatever is tried on it is tried on its ladder.</summary>
public sealed class ShantyTownTreehouseScript : ObjectInteractive
{
    /// <summary>
    /// Looked up at each use. If the ladder or its script is missing this is null, and clicks on
    /// the treehouse do nothing.
    /// </summary>
    private ShantyTownLadderScript? Ladder => World.Find(Shanty.Ladder)?.Get<ShantyTownLadderScript>();

    public override void Examine() => Say(3679, 3680);

    public override void Interact() => Ladder?.Interact();

    public override void InteractInventory(string activeInventory) => Ladder?.InteractInventory(activeInventory);
}
