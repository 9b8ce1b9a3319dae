namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>
/// A place where one racer can be slowed with one thing. A wrong try is refused, and the refusal goes on to say what is
/// still missing: the good cause at first, and once WoeBeGone has given her one, only the thing itself.
/// </summary>
public abstract class SabotageSpot : ObjectInteractive
{
    protected bool IsFixingTheRace => GetFlag(StallsFlags.CheatingAtRace);

    protected void Refuse(int refusal, int withoutCause, int withCause) =>
        Say(refusal, IsFixingTheRace ? withCause : withoutCause);
}
