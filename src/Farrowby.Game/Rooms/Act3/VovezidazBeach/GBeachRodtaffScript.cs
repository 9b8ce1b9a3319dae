/*
 * Opens Rodstaff's dialogue on a press and judges what is held out to him. What can pass for
 * scripture is accepted here but carried out by GBeachScrollsScript: InteractInventory keeps the
 * item in a field and queues AddScrolls by name, which passes the item on once his lines are over.
 */
namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>Rodstaff, who preaches to the tide and confides only in the faithful.</summary>
public sealed class GBeachRodtaffScript() : DescribedHotspot(2958)
{
    private const string AskedAboutSinner = "askedAboutSinner";
    private const string RepentedEnough = "repentedEnough";

    private string active = "";

    public override void Interact()
    {
        BeginSceneAt(OnFloor(9.43547f, -3.773766f), "LeftUpward");
        // Thunder sets repentedEnough itself, so the outburst is not repeated on the next press.
        if (!GetFlag(Flags.RodstaffWonOver) && !GetFlag(AskedAboutSinner) && !GetFlag(RepentedEnough))
        {
            Thunder();
        }

        QSetFlag(Flags.SpokenToRodstaff);
        QUnblockTouch();
        QDoDialogue("dRodstaff_root");
    }

    public override void InteractInventory(string activeInventory)
    {
        if (CanPassForScripture(activeInventory))
        {
            active = activeInventory;
            QBlockTouch();
            Confide(5086);
            QWait(0.1f);
            QInvokeInOI(nameof(AddScrolls));
        }
        else if (activeInventory == ItemNames.Helm)
        {
            Confide(5084, 5085);
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }

    public void AddScrolls()
    {
        // The scrolls' script ends its swap by unblocking touch. Without the heap that has to be
        // done here, or the room would stay blocked.
        if (World.Find("Scrolls")?.Get<GBeachScrollsScript>() is { } scrolls)
        {
            scrolls.InteractInventory(active);
        }
        else
        {
            QUnblockTouch();
        }
    }

    /// <summary>
    /// BiscuitsScroll needs only the recital, BiscuitsOpen the examined box as well.
    /// GBeachScrollsScript takes both under these conditions, so the hand-over reaches its swap.
    /// </summary>
    private bool CanPassForScripture(string item) =>
        GetFlag(Flags.ReciteScroll)
        && (item == ItemNames.BiscuitsScroll || (item == ItemNames.BiscuitsOpen && GetFlag(Flags.BoxExamined)));

    private void Confide(params ReadOnlySpan<int> lines)
    {
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(lines);
    }

    private void Thunder()
    {
        QSetFlag(RepentedEnough);
        QPose(Name, "Alt1", 0.4f);
        Say(1952);
        QPose(Name, "Alt2", 0.2f);
        QPose(Name, "SMAlt3", 0.2f);
    }
}
