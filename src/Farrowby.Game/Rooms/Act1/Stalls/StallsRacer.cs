/*
 * Gives the racers their shared race flags and refusals. A racer with replies of its own overrides
 * InteractInventory, then calls Refuse with another fallback line or returns to the base.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>One of the four sea slugs, who turn down most gifts in the same way.</summary>
public abstract class StallsRacer : ObjectInteractive
{
    protected bool RaceIsWon => GetFlag(Flags.AdmiralWonRace);

    protected bool IsFixingTheRace => GetFlag(StallsFlags.CheatingAtRace);

    public override void InteractInventory(string activeInventory) => Refuse(activeInventory, otherwise: 2712);

    /// <summary>
    /// The fallback serves only items other than the plank and the pills.
    /// </summary>
    protected void Refuse(string item, int otherwise)
    {
        switch (item)
        {
            case ItemNames.Plank:
                Say(4958, 4959);
                break;
            case ItemNames.Pills:
                Say(4997);
                break;
            default:
                Say(otherwise);
                break;
        }
    }

    /// <summary>
    /// Adds nothing while the secret is unknown, so callers speak their main line first.
    /// </summary>
    protected void RecallSecret(string knowsSecret, int line)
    {
        if (GetFlag(knowsSecret))
        {
            Say(line);
        }
    }
}
