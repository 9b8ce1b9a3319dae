using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The shorter stand-off of the crater in one piece: Van Zandt makes straight for the bridge.</summary>
public sealed class VCChestTestScript : ChestScene
{
    public void MoveZandt1() => SendZandtToBridge(nameof(TansyContinues));

    public void TansyContinues()
    {
        Say(4385);
        QPose(Tansy, "LeftUpward", 0.3f);
        Say(4386, 4387, 4388, 4389, 4390);
        RefereeCalls();
        Say(4395, 4396);
        QAnimForObjectName("SMAlt1", Baroness);
        QAnimForObjectName("SMAlt1", Baron);
        QMakeVisibleByName(Baron);
        QMakeVisibleByName(Baroness);
        QPose(Zandt, "Idle", 2);
        Say(4397, 4398, 4399, 4400, 4401);
        QPose(Baron, "ModifiedAppear", 0.2f);
        QPose(Baron, "Alt1", 2.5f);
        QInvokeInOI(nameof(Minigame));
    }

    protected override void StandOff()
    {
        MoveTansyToPosition(OnFloor(7.08f, -4.12f));
        QAnimForProtagonist("RightDownward");
        Say(4378);
        QueueHalflongCrouchAnimation();
        QueueLidOpens();
        Say(4379, 4380, 4381);
        QWait(1);
        Say(4382);
        theCalls.QueueCollectToInventory(ItemNames.Locket);
        Say(4383, 4384);
        QMakeVisibleByName(Zandt);
        QInvokeInOI(nameof(MoveZandt1));
    }

    protected override void OpenFire()
    {
        QAnimForObjectName("ModifiedAppear", Baroness);
        QAnimForObjectName("ModifiedAppear", Zandt);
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
        QPose(Referee, "Interact", 1.5f);
        QMakeInvisibleByName(Referee);
    }
}
