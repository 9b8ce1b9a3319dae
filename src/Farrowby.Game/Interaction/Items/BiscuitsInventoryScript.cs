/*
 * Queues the whole eating scene on the first look: one biscuit, another, then the rest, with a
 * remark after each. Using the box leads to the same Examine. Once BiscuitsEaten is set, a look
 * gives only two lines and a sound.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>The full box of biscuits, which does not survive being looked at.</summary>
public sealed class BiscuitsInventoryScript : GeneralInventoryScript
{
    public override void Interact()
    {
        ResetActiveItemInInventory();
        HideBar();
        Examine();
    }

    public override void Examine()
    {
        if (GetFlag(Flags.BiscuitsEaten))
        {
            Say(2553, 2554);
            QSoundEffect("sugarbiscuitSound");
            return;
        }

        QBlockTouch();
        QAnimForProtagonist("Downward");
        QWait(0.05f);
        QAnimForProtagonist("DisplayItem");
        Say(2547);
        EatOne();
        Hesitate(1.2f);
        Say(2548);
        EatOne();
        Hesitate(1.8f);
        Say(2549);
        Eat("biscuit_eat_all", "EatAllBiscuits");
        Say(2550, 2551, 2552);
        // Queued behind the scene, as is the removal below, so the box counts as eaten only when
        // the queue gets this far.
        QSetFlag(Flags.BiscuitsEaten, true);
        theCalls.QueueRemoveFromInventory(ItemNames.Biscuits);
        CollectToInventory(ItemNames.BiscuitsOpen);
        QUnblockTouch();
    }

    private void Hesitate(float seconds)
    {
        QBlockTouch();
        QWait(seconds);
    }

    private void EatOne() => Eat("biscuit_eat", "EatABiscuit");

    private void Eat(string sound, string clip)
    {
        QAnimForProtagonist("Eat");
        QSoundEffect(sound);
        // Stops 0.1 seconds short of the clip's length, so a 2-second clip goes to idle after 1.9.
        QWait(theCalls.GetDurationOfAnimation(clip) - 0.1f);
        QIdleAnim();
    }
}
