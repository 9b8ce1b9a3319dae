/*
 * Runs the trade that gets Tansy the omen from Anders. A pastry given to him goes through Tempt,
 * which shows the book and queues AndersDistracted; reading the book then queues KeepOmen, which
 * stores the omen and clears that flag. While the flag is set Anders only says a line, and
 * afterwards he can be talked to again.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The helm's keeper, who lets go of his book of omens only to eat.</summary>
public sealed class GVillageAndersScript() : DescribedHotspot(2983)
{
    private static readonly Vector3 Beside = OnFloor(-1.09f, -6.53f);

    public override void Interact()
    {
        if (GetFlag(VillageFlags.AndersDistracted))
        {
            Say(2984);
            return;
        }

        SetFlag(VillageFlags.TalkingToAnders);
        MoveTansyToPosition(Beside, clearPath: true);
        // The camera may still be up at the monument, so it is brought back to her before the
        // talk.
        if (GVillageMonumentScript.CameraIsUp)
        {
            QMoveCameraToTansy(2);
        }

        QAnimForProtagonist("RightUpward");
        if (GetFlag(Flags.GotHelm))
        {
            Say(4801);
        }

        QDoDialogue("dAnders_root", 1);
        SetFlag(Flags.SpokenToAnders);
    }

    public override void InteractInventory(string activeInventory)
    {
        VovezidazVillageBG.IsLookingUp = false;
        switch (activeInventory)
        {
            case ItemNames.Pastry:
                Tempt();
                break;
            case ItemNames.Sandwich:
                BeginSceneAt(Beside, "RightUpward");
                Say(4861, 4862, 4863);
                FaceAndSay("Downward", 4864);
                QUnblockTouch();
                break;
            default:
                Say(2996);
                break;
        }
    }

    /// <summary>
    /// One line once the omen has been read, three before that.
    /// </summary>
    public override void InteractZeziruruv(string activeInventory) => Say(GetFlag(Flags.ReadOmen) ? [4729] : [4697, 4698, 4699]);

    private void Tempt()
    {
        MoveTansyToPosition(Beside, clearPath: true);
        QBlockTouch();
        QWait(0.5f);
        QAnimForProtagonist("LeftDownward");
        QWait(0.2f);
        Say(2985, 2986, 2987, 2988, 2989, 2990, 2991);
        QWait(0.3f);
        QAnimForProtagonist("RightUpward");
        QWait(0.3f);
        Say(2992, 2993, 2994, 2995);
        QMakeVisibleByName(VillageObjects.Book);
        QAnimForObjectName("ModifiedInteract", Name);
        QHalfInteractAnim();
        // Queued behind the talk and the gesture, so he counts as distracted only when the book is
        // already on show. The pastry is taken after that, and a scene cut short before this point
        // leaves her with it.
        QSetFlag(VillageFlags.AndersDistracted);
        theCalls.QueueRemoveFromInventory(ItemNames.Pastry);
        QUnblockTouch();
    }
}

/// <summary>The book of omens, while Anders is not holding it.</summary>
public sealed class GVillageBookScript() : DescribedHotspot(4260)
{
    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(3.85f, -5.69f), clearPath: true);
        // The omen is read once; later visits are only a walk to the book.
        if (GetFlag(Flags.ReadOmen))
        {
            return;
        }

        QBlockTouch();
        FaceAndSay("LeftDownward", 4261);
        QAnimForProtagonist("MAlt1");
        QWait(3.5f);
        QAnimForProtagonist("Appear");
        QAnimForObjectName("Alt1", VillageObjects.Anders);
        QWait(1.5f);
        FaceAndSay("Downward", 4262, 4263);
        // Goes through the queue so that the omen is kept after the reading and her remarks, not
        // as soon as the book is touched.
        QInvokeInOI(nameof(KeepOmen));
        QUnblockTouch();
    }

    /// <summary>One step, so that a game closed halfway finds the book still unread and Anders still eating.</summary>
    public void KeepOmen()
    {
        theCalls.CollectToInventoryDirectly(ItemNames.Omen);
        SetFlag(Flags.ReadOmen);
        SetFlag(VillageFlags.BookEnabled, false);
        SetFlag(VillageFlags.AndersDistracted, false);
    }
}
