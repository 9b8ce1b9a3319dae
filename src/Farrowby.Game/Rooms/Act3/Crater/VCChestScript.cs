/*
 * Queues the long stand-off, from the opening of the chest to the start of the minigame. StandOff
 * queues the lid, the locket, Zandt's arrival and the referee, then a call to MoveZandtBridge,
 * which passes BaronAppears on by name as the next step. That queues the Frostgilts' entrance, the
 * warning shot and Minigame. Most statements only add to the queue, so their order is the order on
 * screen.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The stand-off in full.</summary>
public sealed class VCChestScript : ChestScene
{
    public void Tense() => VolcanoCraterBG.Current?.TenseMusics();

    public void MoveZandtBridge() => SendZandtToBridge(nameof(BaronAppears));

    public void BaronAppears()
    {
        // Touch stays blocked until the warning shot has been queued, and is released ahead of
        // Minigame so that the player has control when it begins.
        QBlockTouch();
        Say(4396);
        FrostgiltsDropIn();
        // Does not hold up the queue, so Tansy makes for cover 0.6 seconds after this line comes
        // up.
        QueueDisplayStringWithNumberNoWait(4398);
        QWait(0.6f);
        MoveTansyToPosition(BehindCover);
        QPose(Tansy, "Idle");
        QPose(Tansy, "LeftDownward");
        QPose(Tansy, "Alt1", 1);
        Say(4399, 4400, 4401);
        QWait(0.1f);
        QueueWarningShot();
        QUnblockTouch();
        QInvokeInOI(nameof(Minigame));
    }

    /// <summary>
    /// Run from the queue at the start of FrostgiltsDropIn, just before the two are shown.
    /// </summary>
    public void EnableHotspots()
    {
        EnableHotspotForObjectName(Baron);
        EnableHotspotForObjectName(Baroness);
    }

    public void GoMinigame()
    {
        // Skips the talk by putting her straight where BaronAppears would have walked her to.
        BeamTansyToPositionWithSize(BehindCover, 0.63f);
        QInvokeInOI(nameof(Minigame));
    }

    protected override void StandOff()
    {
        LiftTheLid();
        TakeTheLocket();
        ZandtWalksIn();
        RefereeCalls();
        QPose(Zandt, "RightUpward", 0.2f);
        QInvokeInOI(nameof(MoveZandtBridge));
        QWait(0.5f);
        Say(4395);
    }

    protected override void OpenFire()
    {
        QAnimForObjectName("ModifiedAppear", Baroness);
        QAnimForObjectName("ModifiedAppear", Zandt);
        QMakeVisibleByName(Cover);
    }

    private void LiftTheLid()
    {
        MoveTansyToPosition(OnFloor(7.2f, -4.6f));
        FaceAndSay("RightDownward", 4378);
        QWait(0.6f);
        QPose(Tansy, "SecondModifiedInteract");
        QPose(Tansy, "Interact", 0.75f);
        QueueLidOpens();
        QSoundEffect("door_open_shuttle");
        QWait(0.2f);
        Say(4379);
        QPose(Tansy, "SMAlt3", 0.8f);
        QPose(Tansy, "Downward", 0.3f);
        Say(4380, 4381);
        QWait(0.2f);
    }

    private void TakeTheLocket()
    {
        QPose(Tansy, "RightDownward");
        QPose(Tansy, "SecondModifiedInteract", 0.75f);
        Say(4382);
        QWait(0.2f);
        theCalls.QueueCollectToInventory(ItemNames.Locket);
        Say(4383);
        QPose(Tansy, "SMAlt3", 0.8f);
    }

    private void ZandtWalksIn()
    {
        // Serves both as the spot he is beamed to and as the start of his walk; if the two
        // differed he would jump.
        var inTheTunnel = OnFloor(-8.8f, -2.89f);
        QInvokeInOI(nameof(Tense));
        QMakeVisibleByName(Zandt);
        QBeamObject(Zandt, inTheTunnel);
        FaceAndSay("Downward", 4384);
        QMoveCamera(new Vector3(0.42f, 0, 2));
        // The lookup happens while the scene is being queued, not when the queue gets this far. If
        // he is not found, only the walk is dropped and the talk goes on.
        if (World.Find(Zandt) is { } zandt)
        {
            MoveNPCFromPositionToGoal(OnFloor(-4.73f, -2.89f), zandt, inTheTunnel);
        }

        QWait(0.1f);
        QPose(Zandt, "RightDownward", 0.4f);
        Say(4385, 4386);
        QPose(Tansy, "LeftUpward", 0.3f);
        Say(4387, 4388, 4389, 4390);
    }

    private void RefereeCalls()
    {
        QMakeVisibleByName(Referee);
        QBeamObject(Referee, new Vector3(-9.55f, -2.98f, 22));
        QAnimForObjectName("ModifiedIdle", Referee);
        QMoveObject(Referee, OnFloor(-7, -2.98f), 1);
        // Matches the time given to the move above, so he has covered the 2.55 units from x =
        // -9.55 to -7 before he takes up his pose.
        QWait(1);
        QPose(Referee, "Idle");
        QPose(Zandt, "LeftDownward");
        Say(4391, 4392, 4393, 4394);
        QWait(0.1f);
        QPose(Referee, "Interact", 1.5f);
        QMakeInvisibleByName(Referee);
        QWait(0.2f);
    }

    private void FrostgiltsDropIn()
    {
        QInvokeInOI(nameof(EnableHotspots));
        QMakeVisibleByName(Baron);
        QMakeVisibleByName(Baroness);
        QAnimForObjectName("SMAlt1", Baroness);
        QSoundEffect("rope_drop_baroness");
        // Holds the Baron's drop back 1.5 seconds, so that the two entrances and their rope sounds
        // come one after the other.
        QWait(1.5f);
        QAnimForObjectName("SMAlt1", Baron);
        QSoundEffect("rope_drop_baron");
        QWait(0.1f);
        QPose(Zandt, "Idle", 3);
    }
}
