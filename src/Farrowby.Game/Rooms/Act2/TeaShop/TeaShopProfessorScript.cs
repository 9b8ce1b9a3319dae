/*
 * Handles the Professor and her book, which changes hands in two scenes. WriteTansyIn, before
 * BookWritten is set, passes it to her and back again, and ReturnBook later gives it up for good.
 * Both scenes play at her table, use PassBook for the handing over and end with GoBackToTea.
 */
namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The historian, who writes Tansy into her book when it is found, and would then like it back.</summary>
public sealed class TeaShopProfessorScript : ObjectInteractive
{
    private const string Facing = "RightUpward";

    private static Vector3 AtTable => OnFloor(-1.2f, -5.36f);

    public override void Examine() => TurnAndSay(2768);

    public override void Interact()
    {
        if (GetFlag(TeaShopFlags.ProfThreeDone) && GetFlag(Flags.WantsInBook))
        {
            // Set before the dialogue is queued, so that it is in place when the talk begins.
            SetFlag(TeaShopFlags.WantsInBookAndDoneThree);
        }

        MoveTansyToPosition(AtTable, clearPath: true);
        QAnimForProtagonist(Facing);
        QPose(Name, "Appear", 0.5f);
        QDoDialogue("dProfessor_root");
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4673, 4674, 4675, 4676);

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Book)
        {
            Say(2778);
        }
        else if (!GetFlag(Flags.BookWritten))
        {
            WriteTansyIn();
        }
        else if (GetFlag(Flags.GroatDeeds) && GetFlag(Flags.HasBook))
        {
            ReturnBook();
            QUnblockTouch();
        }
        else
        {
            Say(2777);
        }
    }

    /// <summary>
    /// Queues no unblocking of touch itself. InteractInventory and TeaShopBG.RoomLoad each queue
    /// one after calling it, and a new caller has to do the same.
    /// </summary>
    public void ReturnBook()
    {
        BeginSceneAt(AtTable, Facing);
        QAnimForObjectName("Appear", Name);
        Say(3801);
        QWait(0.2f);
        TakeBook();
        // TeaShopBG checks this at room start, so the scene does not begin by itself on later
        // visits.
        QSetFlag(TeaShopFlags.BookReturned);
        theCalls.QueueRemoveFromInventory(ItemNames.Book);
        QueueReportAchievement(Achievements.Borrower);
        Say(3802);
        GoBackToTea();
    }

    private void WriteTansyIn()
    {
        BeginSceneAt(AtTable, Facing);
        ResetActiveItemInInventory();
        Say(2769);
        QPose(Name, "Idle", 0.5f);
        QPose(Name, "Appear", 1);
        TakeBook();
        Say(2770, 2771, 2772, 2773, 2774);

        QClockWipeOut(0.5f);
        // The writing is heard and not seen, since the sound and the wait fall between the two
        // wipes.
        QSoundEffect("book_write", source: Name);
        QWait(2);
        QClockWipeIn(0.5f);

        PassBook("Interact", 0.8f);
        Say(2775);
        GoBackToTea();
        // Set only after the book has been handed back. Until then, using the book on her starts
        // this scene again.
        QSetFlag(Flags.BookWritten);
        QUnblockTouch();
    }

    private void TakeBook() => PassBook("ModifiedInteract", 0.05f);

    /// <summary>
    /// Name is the first party whichever way the book goes. The direction shows only in the gesture
    /// and lead: "ModifiedInteract" with 0.05 to take it, "Interact" with 0.8 to give it back.
    /// </summary>
    private void PassBook(string gesture, float lead)
    {
        QueueGeneralGive(
            Name, FunctionCalls.ProtagonistName, gesture, "Interact", lead, AtTable, AtTable, 0.968f, Facing, Facing);
        QPose(Name, "Idle", 0.1f);
    }

    private void GoBackToTea()
    {
        QWait(0.1f);
        QPose(Name, "ModifiedAppear", 0.1f);
        QAnimForObjectName("Idle", Name);
    }
}
