/*
 * Lets Tansy read the envelope's label and take it once she knows the plan. Taking it brings up
 * the bare envelope in its place and ends in PocketIt, which collects the label, releases touch
 * and offers the satchel lesson.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The only label aboard that says "Port Dovazuve", tied to an envelope.</summary>
public sealed class MailroomEnvelopeLabelScript : MailroomPickUp
{
    protected override int NoReasonYetLine => 3144;

    private bool IsNeeded => !IsCrateAddressed && !ObjectIsInInventory("Envelope Tag");

    public override void InteractInventory(string activeInventory) => Say(activeInventory == ItemNames.DullwichTag ? 3148 : 3149);

    public void MakeIdle() => QIdleAnim();

    protected override void Look()
    {
        // The first look walks her over and sets the flag; later looks only turn her head.
        if (GetFlag(MailroomFlags.ExaminedEnvelopeLabel))
        {
            TansyLookingDirectionTowardsObject(MailroomObjects.Envelope);
        }
        else
        {
            MoveTansyToPosition(MailroomPlaces.ByEnvelope, clearPath: true);
            QAnimForProtagonist("RightUpward");
            SetFlag(MailroomFlags.ExaminedEnvelopeLabel);
        }

        Say(3141, 3142);
        if (IsNeeded)
        {
            Say(3143);
        }
    }

    protected override void Take()
    {
        if (IsNeeded)
        {
            BeginSceneAt(MailroomPlaces.ByEnvelope, "RightUpward");
            Say(3145);
            QMakeVisibleByName(MailroomObjects.Envelope);
            // Lets RestoreProps show the bare envelope again when the room is next entered.
            QSetFlag(MailroomFlags.EnvelopeVisible);
            PocketIt();
        }
        else if (IsStuckInCrate)
        {
            Say(3146);
        }
    }
}
