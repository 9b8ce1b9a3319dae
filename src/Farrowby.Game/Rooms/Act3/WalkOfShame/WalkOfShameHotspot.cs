/*
 * Gives the room's hotspots a common way to reach the background script, to walk Tansy to the
 * table and to show the clue. WatchClue queues MonoClueDance by name, so renaming that method must
 * go through nameof.
 */
using static Farrowby.Game.Rooms.Act3.WalkOfShame.WalkOfShameObjects;

namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

/// <summary>What the hotspots of the walk of shame share.</summary>
public abstract class WalkOfShameHotspot : ObjectInteractive
{
    /// <summary>
    /// Looked up afresh at each use, and null when the background object is missing or carries no
    /// WalkOfShameBG.
    /// </summary>
    protected static WalkOfShameBG? Room => theCalls.FindBackgroundObject()?.Get<WalkOfShameBG>();

    protected bool TuneIsChanged => GetFlag(WalkOfShameFlags.ChangedTune);

    public void MonoClueDance()
    {
        Animate(Mono, "Interact");
        Animate(Mono, "ModifiedInteract");
    }

    protected void WalkToTable(string facing = "RightUpward")
    {
        MoveTansyToPosition(new Vector3(-0.77f, -3.82f, 21.8f));
        QAnimForProtagonist(facing);
    }

    /// <summary>Mono dances the turns that open the organ's lock.</summary>
    protected void WatchClue()
    {
        QAnimForProtagonist("Right");
        QWait(0.2f);
        Say(4628);
        QWait(0.2f);
        QInvokeInOI(nameof(MonoClueDance));
        QWait(4.5f);
    }
}
