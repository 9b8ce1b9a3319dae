/*
 * Covers the three things on the quay that supply Tansy with items: the plank, the fleece and the
 * tar bucket. Each scene starts with BeginSceneAt and must end with QUnblockTouch, or the player
 * stays locked out.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The plank on the beach.</summary>
public sealed class RQPlankScript() : QuayHotspot(3243, 3244, 3245)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-17.46f, -5.04f), "Upward");
        QHalfInteractAnim();
        QueuePlop();
        QAnimForObjectName("Interact", ItemNames.Plank);
        CollectToInventory(ItemNames.Plank);
        QWait(0.5f);
        // Hidden only after the item's own animation and a pause, so the plank does not vanish
        // before she has it.
        QMakeInvisibleByName(ItemNames.Plank);
        QWait(0.5f);
        FaceAndSay("Downward", 3189);
        QUnblockTouch();
    }
}

/// <summary>The fleece at the end of the jetty.</summary>
public sealed class RQRagScript() : QuayHotspot(3205)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(18.47f, -2.8f), "RightDownward");
        Say(3206);
        QWait(0.5f);
        QueueHalflongCrouchAnimation();
        QueuePlop();
        CollectToInventory(ItemNames.FilthyFleece);
        QMakeInvisibleByName(QuayObjects.Rag);
        QSetFlag(QuayFlags.RagTaken);
        QWait(0.5f);
        FaceAndSay("Downward", 3207, 3208);
        QUnblockTouch();
    }
}

/// <summary>The bucket of tar, for making a horseshoe stick.</summary>
public sealed class RQTarBucket() : QuayHotspot(3200, 3201)
{
    public override void Interact() => TurnAndSay(3202);

    public override void InteractInventory(string activeInventory)
    {
        // Other items leave before the scene begins, so this path has no block to lift. A
        // horseshoe already tarred gets 3234, anything else 3235.
        if (activeInventory != ItemNames.Horseshoe)
        {
            Say(activeInventory == ItemNames.TarryHorseshoe ? 3234 : 3235);
            return;
        }

        BeginSceneAt(OnFloor(-1.73f, -3.45f), "Left");
        QCrouchAnim();
        Say(3233);
        // The horseshoe is let go as the active item before its name changes, so the old name is
        // not left in use.
        ResetActiveItemInInventory();
        ChangeNameOfObjectInInventory(ItemNames.Horseshoe, ItemNames.TarryHorseshoe);
        QUnblockTouch();
    }
}
