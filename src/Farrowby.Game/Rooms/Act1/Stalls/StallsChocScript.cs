/*
 * Slows Fou by way of his chocolate. Only the pills, offered while Tansy has a cause, start the
 * scene; anything else goes to the inherited Refuse, which consults IsDone. The scene distracts
 * him, plants the pills, shows him eating and dropping off, and only then records FouDoped.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>Fou's chocolate, in which the pills can be hidden.</summary>
public sealed class StallsChocScript : SabotageSpot
{
    protected override bool IsDone => GetFlag(Flags.FouDoped);

    public override void Examine() => TurnAndSay(3320);

    public override void Interact()
    {
        if (IsDone)
        {
            Say(4638);
            return;
        }

        MoveTansyToPosition(StallsFouScript.BeforeStall, clearPath: true);
        FaceAndSay("RightUpward", 3321, 3322);
        QFou("ModifiedIdle");
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Pills || !IsFixingTheRace)
        {
            // A wrong item with a cause gives 3343 and 5762, and without one 3343 and 5761; once
            // Fou is doped, 3343 stands alone.
            Refuse(3343, withoutCause: 5761, withCause: 5762);
            return;
        }

        MoveTansyToPosition(StallsFouScript.BeforeStall, clearPath: true);
        QBlockTouch();
        DistractFou();
        PlantPills();
        WatchHimEat();
        WatchHimDropOff();
        // The flag goes before the removal, so that the pills are not spent without Fou counting
        // as doped.
        QSetFlag(Flags.FouDoped);
        theCalls.QueueRemoveFromInventory(ItemNames.Pills);
        QUnblockTouch();
    }

    /// <summary>
    /// Has to come before PlantPills, since it is what turns Fou's attention away from the
    /// chocolate.
    /// </summary>
    private void DistractFou()
    {
        FaceAndSay("RightUpward", 3333);
        QFou("SecondModifiedTalk");
        QWait(0.8f);
        Say(3334);
        QWait(0.3f);
    }

    private void PlantPills()
    {
        QSoundEffect("pills_get");
        QWait(0.1f);
        QAnimForProtagonist("Upward");
        QWait(0.3f);
        Say(3335);
        QWait(0.1f);
        QHalfInteractAnim();
        QSoundEffect("pills_use");
        QWait(0.9f);
        QAnimForProtagonist("RightUpward");
        QWait(0.2f);
        Say(3336);
        QWait(0.9f);
    }

    private void WatchHimEat()
    {
        QFou("Alt2");
        QWait(2);
        Say(3337);
        QFou("Idle");
        QWait(2);
        QFou("Interact");
        QWait(2);
        Say(3338);
        QWait(0.5f);
    }

    private void WatchHimDropOff()
    {
        Say(3339);
        QWait(0.5f);
        Say(3340);
        QWait(0.5f);
        QFou("Appear");
        QWait(3);
        Say(3341);
        FaceAndSay("Downward", 3342);
    }

    /// <summary>
    /// Finds Fou by name because this script belongs to the chocolate, not to him.
    /// </summary>
    private void QFou(string animation) => QAnimForObjectName(animation, StallsObjects.Fou);
}
