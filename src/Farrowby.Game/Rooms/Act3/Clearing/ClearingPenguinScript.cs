/*
 * Carries the snowbird's puzzle through its stages, held in flags. Interact first finds the needle
 * and sets SeenNeedle; the candle, once lit at the burner, then lets Soothe set SnowbirdSoothed;
 * after that Interact draws the needle and sets SnowbirdHealed. These flags are set through the
 * queue, so a stage counts as done when its scene reaches that step. The clearing and the path
 * read the last two to place the bird and open the way.
 */
namespace Farrowby.Game.Rooms.Act3.Clearing;

/// <summary>The snowbird, who must be looked over, soothed and rid of a needle before she lets anyone by.</summary>
public sealed class ClearingPenguinScript : ObjectInteractive
{
    private const string GaveSensibleAdvice = "sensibleAdviceOnPenguin";

    private static readonly Vector3 AtHerFoot = OnFloor(3.45f, -4.72f);
    /// <summary>
    /// Lies exactly on the edge that ClearingBG tests, while AtHerFoot, at x 3.45, is well inside
    /// it.
    /// </summary>
    private static readonly Vector3 OutOfReach = OnFloor(1.86f, -4.96f);

    public override void Examine() => TurnAndSay(3042);

    public override void Interact()
    {
        QAnimForProtagonist("RightDownward");
        if (!GetFlag(Glade.SeenNeedle))
        {
            FindNeedle();
        }
        else if (GetFlag(Glade.SnowbirdSoothed))
        {
            DrawNeedle();
        }
        else
        {
            Say(3052);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            // Either candle is accepted, because OfferCandle goes by the CandleLit flag and not by
            // the item in hand.
            case ItemNames.CandleMelty or ItemNames.CandleLit:
                OfferCandle();
                break;
            case ItemNames.Sandwich:
                MoveTansyToPosition(Glade.Middle, clearPath: true);
                FaceAndSay("RightDownward", 4858, 4859, 4860);
                break;
            default:
                Say(3065);
                break;
        }
    }

    public override void InteractZeziruruv(string activeInventory)
    {
        var wasSensible = GetFlag(GaveSensibleAdvice);
        // Flips on each use, so the two answers alternate: the first use gives 4786 to 4790, the
        // second 4716 and 4717, the third 4786 again.
        SetFlag(GaveSensibleAdvice, !wasSensible);
        if (wasSensible)
        {
            Say(4716, 4717);
            return;
        }

        Say(4786, 4787, 4788, 4789);
        FaceAndSay("Downward", 4790);
    }

    private void FindNeedle()
    {
        QBlockTouch();
        Say(3043);
        QPose(Name, "ModifiedInteract");
        Say(3044);
        QWait(0.2f);
        QPose(Name, "Idle", 1.5f);
        QSetFlag(Glade.SeenNeedle);
        Say(3045, 3046, 3047, 3048, 3049);
        MoveTansyToPosition(AtHerFoot);
        QWait(0.05f);
        QueueHalflongCrouchAnimation();
        Say(3050);
        QWait(0.05f);
        StepBack(pause: 0.8f);
        Say(3051);
        QUnblockTouch();
    }

    private void OfferCandle()
    {
        // Tested in story order, so the reply fits the first stage still lacking: 3064 before the
        // needle is found, 3059 while the candle is unlit. A bird already soothed gets 4218, and
        // the scene is not replayed.
        if (!GetFlag(Glade.SeenNeedle))
        {
            Say(3064);
        }
        else if (!GetFlag(Glade.CandleLit))
        {
            Say(3059);
        }
        else if (GetFlag(Glade.SnowbirdSoothed))
        {
            Say(4218);
        }
        else
        {
            Soothe();
        }
    }

    private void Soothe()
    {
        QBlockTouch();
        FaceAndSay("Downward", 4939, 4940, 4941);
        // She offers the candle from the edge of the bird's ground, since the bird is not yet
        // calm.
        MoveTansyToPosition(OutOfReach);
        FaceAndSay("RightDownward", 3060, 3061);
        QAnimForProtagonist("LongInteract");
        QAnimForObjectName("SecondModifiedInteract", Name);
        QWait(1.2f);
        QAnimForProtagonist("LongInteractEnd");
        QWait(1);
        Say(3062, 3063);
        QSetFlag(Glade.SnowbirdSoothed);

        // Tansy keeps the lit candle; an unlit one, should she still hold it, is spent.
        theCalls.QueueRemoveFromInventory(ItemNames.CandleMelty);
        ResetActiveItemInInventory();
        QUnblockTouch();
    }

    private void DrawNeedle()
    {
        QBlockTouch();
        Say(3053);
        MoveTansyToPosition(AtHerFoot);
        QAnimForProtagonist("RightDownward");
        QWait(0.1f);
        QAnimForObjectName("Interact", Name);
        QueueHalflongCrouchAnimation();
        QPose(Name, "ModifiedInteract", 1);
        StepBack(pause: 1);
        Say(3054);
        QWait(1);
        Say(3055);
        QWait(0.2f);
        Say(3056, 3057);
        FaceAndSay("Downward", 3058);
        QSetFlag(Flags.SnowbirdHealed);
        // The bird walks off before she and the catchers are hidden. With the catchers gone,
        // clicks on that ground no longer reach ClearingBG.
        theCalls.MoveNPCFromPositionToGoal(new Vector3(12, -4.98f, Depth.Heroine), Owner, size: 1);
        QMakeInvisibleByName(Name);
        QMakeInvisibleByName(Glade.Clickcatchers);
        QUnblockTouch();
    }

    /// <summary>
    /// Both visits to the bird's foot end here, which puts Tansy back on the edge at x 1.86; the
    /// callers differ only in the wait.
    /// </summary>
    private void StepBack(float pause)
    {
        QueueDoStepBackwardsToPositionWithSize(OutOfReach, size: 0.71f, duration: 0.5f);
        QWait(pause);
    }
}
