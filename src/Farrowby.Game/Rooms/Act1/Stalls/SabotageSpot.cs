namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>
/// A place where one racer can be slowed with one thing. A wrong try is refused, and the refusal goes on to say what is
/// still missing: the good cause at first, and once WoeBeGone has given her one, only the thing itself. Once the racer has
/// been slowed nothing is missing, and the refusal stands alone.
/// </summary>
public abstract class SabotageSpot : ObjectInteractive
{
    protected bool IsFixingTheRace => GetFlag(StallsFlags.CheatingAtRace);

    /// <summary>Whether this racer has been slowed already.</summary>
    protected abstract bool IsDone { get; }

    protected void Refuse(int refusal, int withoutCause, int withCause)
    {
        if (IsDone)
        {
            Say(refusal);
            return;
        }

        Say(refusal, IsFixingTheRace ? withCause : withoutCause);
    }
}
