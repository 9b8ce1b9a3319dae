/*
 * Takes Tansy's three proofs and grants the papers of marque when all are in. InteractInventory
 * sends each item to its own scene, which lays the gift on the desk, sets a proof flag and ends by
 * queueing PrivateerCheck. That check either grants the papers or lists what is still missing.
 * GrantPapers in turn queues ActTwoCheck, which may end the act. Input is blocked from the laying
 * down of a gift until the check has finished.
 */
namespace Farrowby.Game.Rooms.Act2.GroatChambers;

/// <summary>The Governor, who gives papers of marque for three proofs of heroism: a book, a song and a victory.</summary>
public sealed class GroatChambersGroatScript() : ShellListener((4578, 2.5f), (4579, 2.5f), (4580, 2), (4581, 2))
{
    private const string TowardsGroat = "RightUpward";

    private static readonly Vector3 OnTheCarpet = OnFloor(7.201129f, -4.547727f);
    private static readonly Vector3 AtTheDesk = OnFloor(11.09f, -3.244467f);
    private static readonly Vector3 AtArmsLength = OnFloor(10.41652f, -3.244467f);
    private static readonly string[] Proofs = [Flags.GroatDeeds, Flags.GroatLoved, Flags.GroatTactics];

    /// <summary>
    /// Reads the flags as they are now. Proofs set through the queue count only once their step has
    /// run, so a test after a gift must be queued too.
    /// </summary>
    private bool HasEveryProof => Proofs.All(proof => GetFlag(proof));

    public override void Examine()
    {
        SetFlag(Flags.SeenGroat);
        TurnAndSay(2810);
    }

    public override void Interact()
    {
        SetFlag(Flags.SeenGroat);
        BeginSceneAt(OnTheCarpet, TowardsGroat);
        // Catches the case where all proofs are in but the papers were never handed over, so that
        // the grant cannot be lost for good.
        if (HasEveryProof && !GetFlag(Flags.GotPapersMarque))
        {
            Say(2819, 2820, 2821, 2822, 2823);
            GrantPapers();
            return;
        }

        Say(2811);
        if (Proofs.Any(proof => GetFlag(proof)))
        {
            // Set at once, so it already holds when the queued dialogue begins.
            SetFlag(ChambersFlags.GroatPartiallySolved);
        }

        QUnblockTouch();
        QDoDialogue("dGroat_root");
    }

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.Conch or ItemNames.Conch2 or ItemNames.ShellPhone:
                OfferShell();
                break;
            case ItemNames.Book:
                OfferBook();
                break;
            case ItemNames.Amputation:
                GiveGame();
                break;
            default:
                Say(2846);
                break;
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4652, 4653);

    public void PrivateerCheck()
    {
        // The gift scenes arrive here with input already blocked, while a call from elsewhere may
        // not. Both ways out of the method queue an unblock: the last line here, or GrantPapers.
        QBlockTouch();
        if (HasEveryProof)
        {
            Say(2819, 2820, 2821, 2822);
            GrantPapers();
            return;
        }

        ListMissingProofs();
        // The book stays with Tansy after it has been shown, and this remark on it is made only
        // once, as the flag set below records.
        if (GetFlag(Flags.GroatDeeds) && ObjectIsInInventory(ItemNames.Book) && !GetFlag(ChambersFlags.AdmonishedBook))
        {
            QWait(0.5f);
            FaceAndSay("Downward", 2818);
            QSetFlag(ChambersFlags.AdmonishedBook);
        }

        QUnblockTouch();
    }

    private void OfferShell()
    {
        // The shell must have been left with the minstrel and the phones obtained before it is of
        // use; after that he must also be singing the folk verses. Each stage not yet reached has
        // its own answer.
        if (!GetFlag(Flags.SpryShell) || !GetFlag(Flags.GotShellPhones))
        {
            Say(2832);
        }
        else if (!GetFlag(Flags.SprySingingFolk))
        {
            Say(2824, 2825);
        }
        // A shell still held was never put away: the game was closed in the song, which plays again.
        else if (GetFlag(Flags.GroatLoved) && !ObjectIsInInventory(ItemNames.ShellPhone))
        {
            Say(2831);
        }
        else
        {
            GiveShell();
        }
    }

    private void OfferBook()
    {
        if (!GetFlag(Flags.BookWritten))
        {
            Say(2833);
        }
        else if (GetFlag(Flags.GroatDeeds))
        {
            // Tansy keeps the book, so only this flag stops her from presenting it a second time.
            Say(2831);
        }
        else
        {
            LendBook();
        }
    }

    private void GiveShell()
    {
        LayOnDesk(Shell, 2826);
        StepBack();
        ListenToSong();
        TakeOffDesk(Shell);
        QInvokeInOI(nameof(PurgeSubtitles));
        // The flag comes before the shell leaves the inventory. A game closed between the two
        // keeps both, and OfferShell lets that state through so that the scene can be finished.
        QSetFlag(Flags.GroatLoved);
        QBlockTouch();
        QWait(3);
        Say(2827, 2828, 2829, 2830);
        theCalls.QueueRemoveFromInventory(ItemNames.ShellPhone);
        EndGift();
    }

    private void ListenToSong()
    {
        QInvokeFunctionCalls(nameof(FunctionCalls.DuckToSilence));
        theCalls.PlayVerseNo(11);
        QInvokeInOI(nameof(PushSprySubtitles));
        // The verse is given eight seconds and is then stopped, whatever its length. The silencing
        // around it must be undone afterwards, so the two calls belong together.
        QWait(8);
        QInvokeInOI(nameof(StopSong));
        QWait(0.5f);
        QInvokeFunctionCalls(nameof(FunctionCalls.UndoDuckToSilence));
    }

    /// <summary>The book is the Professor's, so Tansy takes it back.</summary>
    private void LendBook()
    {
        LayOnDesk(ChambersObjects.BookOnDesk, 2834);
        QWait(0.3f);
        StepBack();
        QSetFlag(Flags.GroatDeeds);
        ResetActiveItemInInventory();
        Say(2835, 2836, 2837);
        // Tansy reaches over again to take the book herself, where the other gifts are taken by
        // Groat in TakeOffDesk. Nothing is removed from the inventory.
        ReachOverDesk();
        QMakeInvisibleByName(ChambersObjects.BookOnDesk);
        QWait(0.5f);
        StepBack();
        EndGift();
    }

    private void GiveGame()
    {
        LayOnDesk(ChambersObjects.GameOnDesk, 2841);
        QWait(0.3f);
        StepBack();
        QSetFlag(Flags.GroatTactics);
        Say(2842, 2843);
        TakeOffDesk(ChambersObjects.GameOnDesk);
        // No flag is tested before this scene, so it is the loss of the item that keeps the game
        // from being given twice.
        theCalls.QueueRemoveFromInventory(ItemNames.Amputation);
        QWait(0.5f);
        Say(2844, 2845);
        EndGift();
    }

    private void LayOnDesk(string gift, int line)
    {
        // Nothing in the gift scenes lifts this block. PrivateerCheck does so at their end, so a
        // new gift scene must finish with EndGift.
        QBlockTouch();
        Say(line);
        ReachOverDesk();
        QMakeVisibleByName(gift);
    }

    private void ReachOverDesk()
    {
        MoveTansyToPosition(AtTheDesk);
        QAnimForProtagonist(TowardsGroat);
        QWait(0.1f);
        QHalfInteractAnim();
    }

    private void StepBack()
    {
        MoveTansyToPosition(OnTheCarpet);
        QAnimForProtagonist(TowardsGroat);
        QWait(0.3f);
    }

    private void TakeOffDesk(string gift)
    {
        QPose(Name, "Alt1", 0.3f);
        QMakeInvisibleByName(gift);
    }

    /// <summary>Input stays blocked into the check, or a click between the two could drop it.</summary>
    private void EndGift() => QInvokeInOI(nameof(PrivateerCheck));

    private void ListMissingProofs()
    {
        var lacksSong = !GetFlag(Flags.GroatLoved);
        var lacksVictory = !GetFlag(Flags.GroatTactics);
        Say(2812);
        if (!GetFlag(Flags.GroatDeeds))
        {
            Say(lacksSong || lacksVictory ? [2813, 2814] : [2813]);
        }

        if (lacksSong)
        {
            Say(lacksVictory ? [2815, 2816] : [2815]);
        }

        if (lacksVictory)
        {
            Say(2817);
        }
    }

    private void GrantPapers()
    {
        QueueGeneralGive(
            Name, BackgroundClassInteractive.ProtagonistName, "ModifiedInteract", "Interact", 0.7f,
            AtArmsLength, AtArmsLength, 0.786f, TowardsGroat, TowardsGroat);
        CollectToInventory(ItemNames.PapersMarque);
        QSetFlag(Flags.GotPapersMarque);
        QSetFlag(Flags.IsPrivateer);
        QSetFlag(Flags.JustBecamePrivateer);
        QWait(1.5f);
        StepBack();
        QUnblockTouch();
        // Must follow the flags above in the queue, as ActTwoCheck reads GotPapersMarque and would
        // turn back without it. It also returns quietly while the passage or the detector is
        // lacking.
        QInvokeFunctionCalls(nameof(FunctionCalls.ActTwoCheck));
    }
}
