namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>A thing that Tansy can take; the first one taken explains the satchel.</summary>
public abstract class MailroomPickUp : MailroomHotspot
{
    protected virtual int NoReasonYetLine => 3098;

    public sealed override void Interact()
    {
        if (KnowsThePlan)
        {
            Take();
        }
        else
        {
            Say(NoReasonYetLine);
        }
    }

    public virtual void ShowInvTut() => QueueShowInventoryTutorial();

    protected abstract void Take();

    protected void PocketIt()
    {
        CollectToInventory();
        QUnblockTouch();
        QInvokeInOI(nameof(ShowInvTut));
    }
}
