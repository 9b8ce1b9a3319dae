namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>The projector, which shows the launch of Lear's ship, name and all.</summary>
public sealed class JunkShopProjectorScript() : JunkShopHotspot([3941], [3945])
{
    private bool HasShownFilm => GetFlag(JunkShopFlags.UsedFlickerby);

    public override void InteractInventory(string activeInventory)
    {
        if (RuzuzSleeps)
        {
            Say(3949);
        }
        else if (activeInventory == ItemNames.Reel)
        {
            LoadReel();
            LowerScreen();
            StartFilm();
        }
        else
        {
            Say(activeInventory.Contains("frame", StringComparison.OrdinalIgnoreCase) ? 3957 : 3958);
        }
    }

    protected override void ExamineInShop() => Say(HasShownFilm ? [3944] : [3942, 3943]);

    protected override void InteractInShop()
    {
        if (HasShownFilm)
        {
            Say(3948);
            return;
        }

        MoveTansyToPosition(JunkShopBG.BehindProjector);
        FaceAndSay("Downward", 3946, 3947);
    }

    private void LoadReel()
    {
        QBlockTouch();
        MoveTansyToPosition(OnFloor(-3.098183f, -4.438849f));
        FaceAndSay("RightDownward", 3950);
        QWait(0.3f);
        QHalfInteractAnim();
        QMakeVisibleByName(JunkShopObjects.ReelOnProjector);
        QSoundEffect("plasticClick");
        QWait(0.9f);
    }

    private void LowerScreen()
    {
        QAnimForObjectName("Appear", JunkShopObjects.Screen);
        QSoundEffect("proj_down", source: JunkShopObjects.Screen);
        QWait(0.2f);
        QAnimForProtagonist("Right");
        QWait(2.2f);

        // The lamp is lit as soon as the screen is down, so the film's first frame is there while Ruzuz talks.
        QMakeVisibleByName(JunkShopObjects.Beam);
        QMakeVisibleByName(JunkShopObjects.ScreenLight);
        Say(3951);
        QWait(0.3f);
        Say(3952);
        QWait(0.5f);
    }

    private void StartFilm()
    {
        // Only as the film begins, so that a game closed before it still has the reel to show.
        QSetFlag(JunkShopFlags.UsedFlickerby);
        QSetFlag(Flags.LearKnowsShip);
        theCalls.QueueRemoveFromInventory(ItemNames.Reel);
        QueueAddCommentary("Junk Shop - Learned Santiana Name");
        QWait(0.5f);
        QUnblockTouch();
        QInvokeFunctionCalls(nameof(FunctionCalls.ShowMovieInJunkShop));
    }
}
