/*
 * Runs the logbook and the desk drawer, each as a queued scene that begins at the same spot. The
 * logbook opens an overlay and records that the Baron's destination is known; the drawer slides
 * open and shut again and sets no flag.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The Commodore's log, which says where the Baron went.</summary>
public sealed class CabinLogBookScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3287);

    public override void Interact()
    {
        // Both facts are needed to close the book for good. With the destination known but the
        // docking board unsolved, it can still be opened and reread.
        if (GetFlag(Flags.KnowsBaronDest) && GetFlag(Flags.KnowsRightShip))
        {
            Say(3289);
            return;
        }

        BeginSceneAt(CabinPlaces.AtDesk, "RightUpward");
        Say(3288);
        QUnblockTouch();
        QInvokeInOI(nameof(ShowLogbook));
    }

    public void ShowLogbook()
    {
        SetFlag(Flags.KnowsBaronDest);
        TFGUI.LoadAndShowOverlayFromResources(DockingBoard.DockingBoardLogBookControllerScript.OverlayName);
    }
}

/// <summary>The desk, whose drawer holds nothing of use.</summary>
public sealed class CabinDeskScript : ObjectInteractive
{
    public override void Examine() => Say(3271);

    public override void Interact()
    {
        BeginSceneAt(CabinPlaces.AtDesk, "RightUpward");
        SlideDrawer(CabinObjects.DrawerClosed, CabinObjects.DrawerOpen);
        Say(3272);
        QWait(2);
        SlideDrawer(CabinObjects.DrawerOpen, CabinObjects.DrawerClosed);
        QAnimForProtagonist("Downward");
        QUnblockTouch();
    }

    /// <summary>
    /// Swaps two pictures of the drawer after the hand gesture, so the same steps open it or, with
    /// the names exchanged, shut it.
    /// </summary>
    private void SlideDrawer(string from, string to)
    {
        QSoundEffect("softWoodSlideSound_2");
        QHalfInteractAnim();
        QMakeInvisibleByName(from);
        QMakeVisibleByName(to);
        QIdleAnim();
    }
}
