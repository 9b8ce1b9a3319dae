/*
 * Keeps the dazzled villains in the order they were hit and mirrors them in flags for other
 * scripts. TryDistract adds to the queue, RoomFrame takes villains off it as time runs out, and
 * ClearDistractions empties it without the recovery clip.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

// Each newly dazzled villain restarts one shared period; whenever it runs out, the one dazzled longest ago recovers.
public sealed partial class VolcanoCraterBG
{
    private const float PeriodWithGamePad = 7;

    private readonly Queue<string> dazzled = [];
    private float villainsStayDistracted = 3.5f;
    private float distractedTime;

    public IReadOnlyCollection<string> distractedQueue => dazzled;

    /// <summary>False for a villain who is dazzled already, which gains no time.</summary>
    public bool TryDistract(string villain)
    {
        if (dazzled.Contains(villain))
        {
            return false;
        }

        dazzled.Enqueue(villain);
        distractedTime = Clock.Time;
        SetFlag(Flags.Distracted(villain));
        SetFlag(Flags.AllVillainsBlinded, dazzled.Count == Villains.Count);
        return true;
    }

    protected override void RoomFrame()
    {
        if (dazzled.Count == 0)
        {
            return;
        }

        if (PersistentScript.GamePadCurrentlyActive)
        {
            // Nothing here goes back to 3.5 seconds once the pad falls idle.
            villainsStayDistracted = PeriodWithGamePad;
        }

        // With 3.5 seconds, a Baron hit at 0 and a Baroness hit at 3 recover just after 6.5 and
        // 10, because Recover restarts the clock for the next in line.
        if (Clock.Time - distractedTime > villainsStayDistracted)
        {
            Recover(dazzled.Dequeue());
        }
    }

    private void Recover(string villain)
    {
        distractedTime = Clock.Time;
        Animate(villain, "MAlt3");
        SetFlag(Flags.Distracted(villain), false);
        SetFlag(Flags.AllVillainsBlinded, false);
    }

    private void ClearDistractions()
    {
        dazzled.Clear();
        SetFlag(Flags.AllVillainsBlinded, false);
        foreach (var villain in Villains)
        {
            SetFlag(Flags.Distracted(villain), false);
        }
    }
}
