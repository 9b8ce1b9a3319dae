/*
 * Answers looks, talk and items used on Lear, with LearCrazy choosing his description and whether
 * a line precedes the talk. The conversation itself belongs to the LearsTalk dialogue, opened once
 * touch is released.
 */
namespace Farrowby.Game.Rooms.Act2.Rezavivar;

/// <summary>The captain, who takes himself for a lighthouse until he is told his own story.</summary>
public sealed class SantianiaLearScript : ObjectInteractive
{
    private static Vector3 TalkingPlace => OnFloor(-1.39f, -5.02f);

    public override void Examine() => TurnAndSay(GetFlag(Flags.LearCrazy) ? 2875 : 2876);

    public override void Interact()
    {
        BeginSceneAt(TalkingPlace, "LeftUpward");
        if (GetFlag(Flags.LearCrazy))
        {
            Say(2877);
        }

        QueueAddCommentary("Harbour - Lear");
        QUnblockTouch();
        QDoDialogue(RezavivarObjects.LearsTalk);
    }

    public override void InteractInventory(string activeInventory)
    {
        // Matches part of the name in any case, so "Old Frame Open" would pass too; other items
        // get the base class's answer.
        if (!activeInventory.Contains("frame open", StringComparison.OrdinalIgnoreCase))
        {
            base.InteractInventory(activeInventory);
            return;
        }

        MoveTansyToPosition(TalkingPlace, clearPath: true);
        FaceAndSay("LeftUpward", 4834, 4835, 4836, 4837);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4686, 4687);
}
