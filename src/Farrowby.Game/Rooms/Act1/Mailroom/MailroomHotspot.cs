namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>A thing in the mailroom, which Tansy cannot see once she is shut in the crate.</summary>
public abstract class MailroomHotspot : ObjectInteractive
{
    protected bool IsStuckInCrate => GetFlag(MailroomFlags.StuckInCrate);

    protected bool IsCrateAddressed => GetFlag(MailroomFlags.CrateAddressed);

    /// <summary>Until Zivadodoro has told her the plan, she has no reason to take or open anything.</summary>
    protected bool KnowsThePlan => GetFlag(MailroomFlags.TalkedToZivadodoro);

    protected virtual int LineFromInsideCrate => 3112;

    public sealed override void Examine()
    {
        if (IsStuckInCrate)
        {
            Say(LineFromInsideCrate);
        }
        else
        {
            Look();
        }
    }

    /// <summary>Examines the thing while she can see it.</summary>
    protected abstract void Look();
}
