/*
 * Runs the trial from the moment the room opens until the next level loads. RoomStart blocks input
 * and takes the map away, then RoomLoad gives input back and starts the conversation.
 * FinalSentences queues the verdict, the demands, the sentence, Zandt's exit and the cheering in
 * that order, with the level load behind them. The judge restarts the same conversation when
 * clicked.
 */
namespace Farrowby.Game.Rooms.Act2.CourtRoom;

/// <summary>Tansy's trial: one long conversation, a sentence, and no other way out.</summary>
public sealed class CourtRoomBG : BackgroundClassInteractive
{
    public const string Dialogue = "dCourtroom_loop";
    public const string Groat = "Groat";
    public const string Lowman = "Lowman";
    public const string Rehab = "Rehab";

    private const string Trilby = "Trilby";
    private const string Zandt = "Zandt";
    private const int LaunchScene = 7;

    private static readonly Vector3 OutOfCourt = new(-14.71f, -5.11f, 21.9f);

    public void SitCat()
    {
        QAnimForObjectName("Appear", Trilby);
        // The cat's second pose is asked for two seconds after the first, so about six seconds
        // after RoomStart, which calls SitCat after four.
        CallAfter(nameof(TurnCat), 2);
    }

    public void TurnCat() => QAnimForObjectName("Interact", Trilby);

    public void FinalSentences()
    {
        // Written at once, before any of the queued scene plays, so the value is already stored
        // when Rezavivar loads.
        SetValueForSetting(Flags.Cutscene, LaunchScene);
        // Each of these helpers only adds steps to the shared queue, so their order here is the
        // order on the screen. The level load must stay last, or it would come before the scene's
        // end.
        GiveVerdict();
        DemandTheWorst();
        PassSentence();
        SeeZandtOut();
        Cheer();
        theCalls.QueueLevelLoad(Level.Rezavivar, additionalTime: 0.5f);
    }

    protected override void RoomStart()
    {
        SetFlag("courtVerbose");
        CallAfter(nameof(SitCat), 4);
        theCalls.BlockTouchEvents();
        // The map goes in three places: the flag, the interface and the inventory. A change that
        // gives it back must deal with all three.
        SetFlag(Flags.GotMap, false);
        TFGUI.DisableMap();
        RemoveFromInventory(ItemNames.Map);
        TFGUI.SetPullTabsActiveState(false);
    }

    protected override void RoomLoad()
    {
        TFGUI.SetPullTabsActiveState(false);
        // Undoes the block set in RoomStart, and must stay paired with it, or the conversation
        // would open with input still blocked.
        theCalls.UnblockTouchEvents();
        QDoDialogue(Dialogue);
    }

    private void GiveVerdict()
    {
        // No matching unblock follows in any part of the sentence, so input stays blocked until
        // the level changes.
        QBlockTouch();
        QPose(Groat, "ModifiedAppear", 0.2f);
        Say(1833, 1834, 1835);
        QWait(0.1f);
    }

    private void DemandTheWorst()
    {
        QPose(Zandt, "ModifiedInteract", 0.5f);
        Say(1836, 1837, 1838, 1839);
        QWait(0.2f);
        QPose(Zandt, "SecondModifiedInteract", 1);
        Say(1840, 1841);
        QWait(0.5f);
    }

    private void PassSentence()
    {
        QPose(Groat, "Alt1", 1.5f);
        QPose(Groat, "SecondModifiedAppear", 0.5f);
        Say(1842);
        QPose(Zandt, "SecondModifiedIdle", 0.5f);
        Say(1843, 1844, 1845, 1846, 1847);
        QWait(0.2f);
        QPose(Groat, "ModifiedInteract", 1.1f);
        Say(1848);
    }

    private void SeeZandtOut()
    {
        QAnimForObjectName("ModifiedAppear", Groat);
        QPose(Zandt, "Alt1", 1);
        QMoveObject(Zandt, OutOfCourt, 9);
        Say(1849, 1850, 1851, 1852);
    }

    private void Cheer()
    {
        QPose(Lowman, "Alt2", 0.2f);
        QueuePlaySoundFromAudioFolder("Crod4590");
        QPose(Rehab, "Alt2", 1.5f);
    }
}

/// <summary>The judge, who takes the trial up again if it should ever stop.</summary>
public sealed class CourtRoomGroatScript : ObjectInteractive
{
    /// <summary>
    /// Uses the same dialogue constant as RoomLoad, so both ways into the trial lead to one
    /// conversation.
    /// </summary>
    public override void Interact() => QDoDialogue(CourtRoomBG.Dialogue);

    public override void InteractZeziruruv(string activeInventory) => Say(4652, 4653);
}

/// <summary>The cat, who has come for the exhibits.</summary>
public sealed class CourtRoomTrilbyScript : ObjectInteractive;

/// <summary>The prosecution.</summary>
public sealed class CourtRoomZandtScript : ObjectInteractive;
