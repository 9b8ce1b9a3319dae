/*
 * Plays the flashback as one unbroken queue and then returns to the crater. RoomLoad queues the
 * opening, and each public step ends by queuing the next by name: MoveZivadodoroLeftAndBaronRight,
 * MoveBaronOut, MoveBaronessLeftAndRingBell, MoveShipOut. RoomStart blocks touch, every step
 * blocks it again and none unblocks it, so the player cannot act before the level load.
 */
namespace Farrowby.Game.Rooms.Act3.Flashback;

/// <summary>What the locket remembers: how Ambrose went down with it. The script only cues; the clips move.</summary>
public sealed class FlashbackBG : BackgroundClassInteractive
{
    private const string Professor = "Professor";
    private const string Ambrose = "Zivadodoro";
    private const string Baron = "Baron";
    private const string Baroness = "Baroness";

    public void MoveZivadodoroLeftAndBaronRight()
    {
        QBlockTouch();
        QPose(Ambrose, "Walk", 0.3f);
        QueueChangeActiveSide(Baron, "right");
        QPose(Baron, "ModifiedIdle", 0.3f);
        Say(4447, 4448);
        QInvokeInOI(nameof(MoveBaronOut));
    }

    public void MoveBaronOut()
    {
        QBlockTouch();
        // Not queued, but this method itself runs from the queue, so the Baroness changes just as
        // the Baron's walk is about to start.
        Animate(Baroness, "ModifiedIdle");
        QAnimForObjectName("Walk", Baron);
        QueueChangeActiveSide(Baron, "left");
        QInvokeInOI(nameof(MoveBaronessLeftAndRingBell));
    }

    public void MoveBaronessLeftAndRingBell()
    {
        QBlockTouch();
        QWait(1);
        QPose(Baroness, "Interact", 2.1f);
        Say(4450);
        FireBurner();
        QInvokeInOI(nameof(MoveShipOut));
    }

    public void MoveShipOut()
    {
        QBlockTouch();
        RescueBaron();
        GoDownWithLocket();
        WriteReceipt();
        // Set as soon as this step runs, while its lines are still queued, and so in time for the
        // load. The crater reads it to stage the farewell instead of the win.
        SetFlag(Flags.HadFlashback);
        // Platforms that load smaller levels return to the second half, the others to the whole
        // crater. Both run the same crater script.
        QLevelLoad(PersistentScript.LoadSmallerLevelsPlatform ? Level.VolcanoSecondHalf : Level.VolcanoCrater);
    }

    protected override void RoomStart() => theCalls.BlockTouchEvents();

    protected override void RoomLoad()
    {
        QBlockTouch();
        Say(4441);
        FireBurner();
        QWait(-0.1f);
        Say(4442);
        QWait(0.25f);
        Say(4443);
        FireBurner();
        Say(4444, 4445);
        FireBurner();
        Say(4446);
        FireBurner();
        QInvokeInOI(nameof(MoveZivadodoroLeftAndBaronRight));
    }

    /// <summary>
    /// Queued like the lines around it, so its place among the Say calls sets the moment it plays.
    /// </summary>
    private void FireBurner() => QAnimForObjectName("ModifiedInteract", Professor);

    private void RescueBaron()
    {
        QPose("ShipsSurroundings", "Interact");
        Say(4451);
        QPose(Ambrose, "Interact", 1);
        Say(4452);
        QAnimForObjectName("Interact", Professor);
    }

    private void GoDownWithLocket()
    {
        QPose(Ambrose, "ModifiedIdle", 0.25f);
        Say(4453, 4454, 4455);
        QWait(1);
        QPose(Professor, "ModifiedIdle", 0.25f);
    }

    /// <summary>
    /// The waits of 1.7 and 0.8 put 2.5 between the Baron's move and his animation, with his sound
    /// in between, so he is heard before he acts.
    /// </summary>
    private void WriteReceipt()
    {
        QMoveCamera(new Vector3(2.34f, 0, 2), 3);
        QMoveObject(Baron, new Vector3(4.12f, -4.64f, 21.9f), 0.01f);
        QWait(1.7f);
        QSoundEffect("baron_come_back");
        QWait(0.8f);
        QAnimForObjectName("ModifiedInteract", Baron);
        QAnimForObjectName("SecondModifiedIdle", Baroness);
        QWait(1);
        Say(4456);
        QWait(0.5f);
        Say(4457);
        QWait(0.5f);
        QAnimForObjectName("SecondModifiedInteract", Baron);
        Say(4458, 4459);
        QWait(0.5f);
        Say(4460);
    }
}

/// <summary>
/// Returns the bell to Idle after RingBell in FunctionCalls has set its other animation.
/// </summary>
public sealed class FlashbackBellScript : ObjectInteractive
{
    public void ResetBell() => Animate("Bell", "Idle");
}
