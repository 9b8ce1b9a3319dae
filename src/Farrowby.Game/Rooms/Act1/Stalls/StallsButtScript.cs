/*
 * Washes what Tansy holds over the hot water, and the item offered decides which of two scenes
 * runs. Both scenes step up to the butt, scrub, rename the item in the inventory, clear the active
 * item and end by unblocking touch. Any other item gets a line and nothing changes.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>The washing butt, whose hot water cleans the fleece and shrinks the shirt.</summary>
public sealed class StallsButtScript : ObjectInteractive
{
    private static readonly Vector3 Water = new(-5, -6.65f, Depth.Heroine);

    public override void Examine()
    {
        TansyLookingDirection(Water);
        Say(3329);
    }

    public override void Interact()
    {
        TansyLookingDirection(Water);
        Say(3330);
    }

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.FilthyFleece:
                WashFleece();
                break;
            case ItemNames.Shirt:
                WashShirt();
                break;
            case ItemNames.SmallShirt:
                Say(3354);
                break;
            default:
                Say(3355);
                break;
        }
    }

    /// <summary>
    /// Run by name through QInvokeInOI, which is handed nameof and no arguments, so it must keep an
    /// empty parameter list.
    /// </summary>
    public void ChangeNameToGolden() => ChangeNameOfObjectInInventory(ItemNames.FilthyFleece, ItemNames.GoldenFleece);

    public void ChangeNameToSmall() => ChangeNameOfObjectInInventory(ItemNames.Shirt, ItemNames.SmallShirt);

    private void WashFleece()
    {
        StepUpToButt();
        Say(3347);
        QWait(0.5f);
        Scrub("FleeceWash");
        Say(3348, 3349, 3350);
        QInvokeInOI(nameof(ChangeNameToGolden));
        ResetActiveItemInInventory();
        QUnblockTouch();
    }

    private void WashShirt()
    {
        StepUpToButt();
        Say(3351);
        Scrub("ShirtWash");
        Say(3352, 3353);
        QInvokeInOI(nameof(ChangeNameToSmall));
        // The two shirt flags change along with the rename, so that they agree with the shirt now
        // in the inventory.
        QSetFlag(Flags.HasLargeShirt, false);
        QSetFlag(Flags.HasCorrectShirt);
        ResetActiveItemInInventory();
        QUnblockTouch();
    }

    /// <summary>
    /// Leaves touch blocked, so a scene that starts here has to finish with QUnblockTouch.
    /// </summary>
    private void StepUpToButt()
    {
        theCalls.BlockTouchEvents();
        MoveTansyToExactPositionAndSize(OnFloor(-5, -5.79f), size: 1);
        QBlockTouch();
        QAnimForProtagonist("Downward");
        QWait(0.1f);
    }

    private void Scrub(string garment)
    {
        QAnimForObjectName("Interact", garment);
        QAnimForProtagonist("Alt1");
        QSoundEffect("clothes_wash", source: Name);
        // The garment, Tansy and the sound start together, and this wait holds back the caller's
        // next line while they play.
        QWait(2.3f);
    }
}
