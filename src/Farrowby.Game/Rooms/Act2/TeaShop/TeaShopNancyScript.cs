/*
 * Runs Nancy's side of the tea shop: her dialogue, the song through the shell phone and the
 * doctored magazine. Song and magazine each queue a flag of their own and look at the other's.
 * Whichever comes second ends in BecomeGroupie, which queues her exit, and the first ends in
 * LeaveHerDreaming, which gives touch back. PushSprySubtitles, StopSong and PurgeSubtitles are
 * inherited from ShellListener and queued by name, so that they fall at their place in the scene.
 */
namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The waitress, who leaves to adore Spry once she has heard him and seen him in print, in either order.</summary>
public sealed class TeaShopNancyScript() : ShellListener((4528, 2.5f), (4529, 2.5f), (4530, 2), (4531, 2))
{
    private static Vector3 AtCounter => OnFloor(5.3f, -5.18f);

    public override void Examine()
    {
        TansyLookingDirection(new Vector3(3.18f, -2.32f, Depth.Heroine));
        Say(2847);
    }

    public override void Interact()
    {
        SetFlag(Flags.TalkingToLucky, false);
        MoveTansyToPosition(AtCounter, clearPath: true);
        QAnimForProtagonist("LeftUpward");
        if (GetFlag(TeaShopFlags.DoneAhem))
        {
            QueueAddCommentary("Coffee Shop - Willowick");
            if (GetFlag(Flags.LookingForMuse))
            {
                // Joins the two conditions in one flag before the dialogue is queued.
                SetFlag(TeaShopFlags.LookingForMuseAndDoneAhem);
            }
        }

        QDoDialogue("dNancy_root");
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4683, 4684);

    public override void InteractInventory(string activeInventory)
    {
        if (ConchInventoryScript.IsShell(activeInventory))
        {
            OfferShell();
        }
        else if (activeInventory is not (ItemNames.Magazine or ItemNames.DoctoredMagazine))
        {
            Say(2873);
        }
        else if (GetFlag(Flags.MagazineDoctored) || activeInventory == ItemNames.DoctoredMagazine)
        {
            ShowMagazine();
        }
        else
        {
            Say(2864);
        }
    }

    private void OfferShell()
    {
        if (!GetFlag(Flags.GotShellPhones))
        {
            Say(2863);
        }
        else if (!GetFlag(Flags.SpryShell))
        {
            Say(2862);
        }
        else
        {
            BeginSceneAt(AtCounter, "LeftUpward");
            // Queued ahead of the song, so a game closed while it plays already has the flag. If
            // NancySeenMag is set as well, TeaShopBG then finishes her leaving at the next room
            // start.
            QSetFlag(Flags.NancyHeardMusic);
            Say(2856);
            PlaySong();
            ResetActiveItemInInventory();
            JudgeSong();
        }
    }

    private void PlaySong()
    {
        QHalfInteractAnim();
        QMakeVisibleByName(Shell);
        QWait(0.5f);
        QAnimForObjectName("Appear", Name);
        QInvokeFunctionCalls(nameof(FunctionCalls.DuckToSilence));
        QWait(0.2f);
        QPose(Name, "ModifiedInteract", 0.8f);

        theCalls.PlayVerseNo(1);
        QInvokeInOI(nameof(PushSprySubtitles));
        QPose(Name, "ModifiedTalk", 8);
        // Only starts the fade. OnFrame lowers the volume by 0.2 a second, so from full volume it
        // takes about 5 seconds and runs on under the steps that follow.
        QInvokeInOI(nameof(StopSong));
        QWait(0.5f);

        QAnimForObjectName("MAlt1", Name);
        QInvokeFunctionCalls(nameof(FunctionCalls.UndoDuckToSilence));
        QHalfInteractAnim();
        QMakeInvisibleByName(Shell);
        QWait(1.5f);
        // Clears whatever is left of the subtitles, which were pushed together and add up to 11
        // seconds: 2 of lead-in, then 2.5, 2.5, 2 and 2.
        QInvokeInOI(nameof(PurgeSubtitles));
    }

    private void JudgeSong()
    {
        Say(2857, 2858);
        QWait(0.5f);
        if (GetFlag(Flags.NancySeenMag))
        {
            Say(2859, 2860);
            theCalls.BecomeGroupie();
            // BecomeGroupie queues its own unblocking of touch at its end, so this path does not
            // need LeaveHerDreaming.
            return;
        }

        Say(2860);
        QBlockTouch();
        QWait(0.25f);
        QPose(Name, "ModifiedIdle", 1.5f);
        Say(2861);
        LeaveHerDreaming();
    }

    private void ShowMagazine()
    {
        var hasHeardHim = GetFlag(Flags.NancyHeardMusic);
        BeginSceneAt(AtCounter, "LeftUpward");
        ResetActiveItemInInventory();
        QSetFlag(Flags.NancySeenMag);
        Say(2865);
        QAnimForProtagonist("Interact");
        QWait(0.8f);
        Say(2866, 2867);
        if (hasHeardHim)
        {
            Say(2868);
        }

        Say(2869, 2870);
        theCalls.QueueRemoveFromInventory(ItemNames.DoctoredMagazine);
        if (hasHeardHim)
        {
            theCalls.BecomeGroupie();
        }
        else
        {
            Say(2871, 2872);
            LeaveHerDreaming();
        }
    }

    /// <summary>
    /// The shared ending when she has had only one of song and magazine: she stays in the shop, and
    /// touch comes back.
    /// </summary>
    private void LeaveHerDreaming()
    {
        QWait(0.1f);
        QAnimForObjectName("ModifiedIdle", Name);
        QUnblockTouch();
    }
}
