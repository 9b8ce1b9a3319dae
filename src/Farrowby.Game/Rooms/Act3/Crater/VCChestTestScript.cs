/*
 * Queues a shorter stand-off, from the chest to the minigame. StandOff queues the first talk and
 * then MoveZandt1, which passes TansyContinues on by name; that queues the rest, up to the warning
 * shot and Minigame. OnFrame is a second way into TansyContinues, for a caller that sets position1
 * and lookForVanZandtPosition.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The shorter stand-off of the crater in one piece: Van Zandt makes straight for the bridge.</summary>
public sealed class VCChestTestScript : ChestScene
{
    /// <summary>
    /// Latches the OnFrame path: nothing in this class clears it, so setting
    /// lookForVanZandtPosition a second time does not replay the talk.
    /// </summary>
    private bool vanZandtPosition1reached;

    /// <summary>The talk goes on as soon as Van Zandt stands at <see cref="position1"/>.</summary>
    public bool lookForVanZandtPosition { get; set; }

    public Vector3 position1 { get; set; }

    public void MoveZandt1() => SendZandtToBridge(nameof(TansyContinues));

    public void TansyContinues()
    {
        Say(4385);
        QPose(Tansy, "LeftUpward", 0.3f);
        Say(4386, 4387, 4388, 4389, 4390);
        RefereeCalls();
        Say(4395, 4396);
        // The clips are queued ahead of the two being shown, so that they appear already moving.
        QAnimForObjectName("SMAlt1", Baroness);
        QAnimForObjectName("SMAlt1", Baron);
        QMakeVisibleByName(Baron);
        QMakeVisibleByName(Baroness);
        QWait(0.1f);
        QAnimForObjectName("Idle", Baroness);
        QAnimForObjectName("Idle", Baron);
        QPose(Zandt, "Idle", 2);
        Say(4397, 4398, 4399, 4400, 4401);
        QueueWarningShot();
        QInvokeInOI(nameof(Minigame));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The two booleans come first, so the scene is searched only while the watch is on. If
        // Zandt is not found, the watch simply goes on in the next frame.
        if (lookForVanZandtPosition && !vanZandtPosition1reached
            && World.Find(Zandt) is { } zandt && PositionIsCloseToPoint(zandt, position1))
        {
            TansyContinues();
            vanZandtPosition1reached = true;
            lookForVanZandtPosition = false;
        }
    }

    protected override void StandOff()
    {
        MoveTansyToPosition(OnFloor(7.08f, -4.12f));
        FaceAndSay("RightDownward", 4378);
        QueueHalflongCrouchAnimation();
        QueueLidOpens();
        Say(4379, 4380, 4381);
        QWait(1);
        Say(4382);
        theCalls.QueueCollectToInventory(ItemNames.Locket);
        Say(4383, 4384);
        QMakeVisibleByName(Zandt);
        QInvokeInOI(nameof(MoveZandt1));
        QWait(1);
        Say(1, 2, 3);
    }

    protected override void OpenFire()
    {
        QAnimForObjectName("ModifiedAppear", Baroness);
        QAnimForObjectName("ModifiedAppear", Zandt);
        // She goes to cover here, and touch is released at the end; TansyContinues queues neither
        // itself.
        MoveTansyToPosition(BehindCover);
        QAnimForProtagonist("LeftUpward");
        QAnimForProtagonist("Alt1");
        QUnblockTouch();
    }

    private void RefereeCalls()
    {
        QMakeVisibleByName(Referee);
        QAnimForObjectName("ModifiedIdle", Referee);
        QMoveObject(Referee, new Vector3(-4.83f, -2.72f, 22), 1.1f);
        QWait(1);
        Say(4391);
        QWait(1);
        Say(4392, 4393, 4394);
        QPose(Referee, "Interact", 0.5f);
        QMoveObject(Referee, new Vector3(-13, -2.72f, 22), 1.1f);
        // Lasts as long as the walk to x = -13; with a shorter wait he would vanish on the way.
        QWait(1.1f);
        QMakeInvisibleByName(Referee);
    }
}
