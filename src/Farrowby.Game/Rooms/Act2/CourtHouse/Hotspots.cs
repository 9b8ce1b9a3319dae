/*
 * Holds the square's hotspots, each answering a look or a press with queued lines, walks and
 * gestures. The instrument case and the court's door share CourtHouseInterruption, which stops
 * Spry's song for their scenes and prepares it again afterwards. Flags carry the sticker and the
 * gate from one press to the next, while the noticeboard keeps its history in its own field.
 */
namespace Farrowby.Game.Rooms.Act2.CourtHouse;

/// <summary>A thing whose scene interrupts the song.</summary>
public abstract class CourtHouseInterruption(int description) : DescribedHotspot(description)
{
    public void StopSpry() => TheSpryScript.Find()?.BreakNow();

    /// <summary>
    /// A method of its own so that scenes can queue it by name and the song resumes after their
    /// last line.
    /// </summary>
    public void DoSequence() => TheSpryScript.Find()?.PrepareSequence();
}

/// <summary>Spry's instrument case, full of stickers.</summary>
public sealed class CourtHouseBoxScript() : CourtHouseInterruption(3621)
{
    public override void Interact()
    {
        // Three presses go through the branches from the bottom up: the first asks and earns
        // permission, the second takes a sticker, and the third just gets a remark.
        if (GetFlag(CourtHouseNames.HasSticker))
        {
            Say(3629);
        }
        else if (GetFlag(CourtHouseNames.HasPermissionSticker))
        {
            TakeSticker();
        }
        else
        {
            AskPermission();
        }
    }

    /// <summary>
    /// Spry answers for items used on his case, so new reactions belong in his script.
    /// </summary>
    public override void InteractInventory(string activeInventory) => TheSpryScript.Find()?.InteractInventory(activeInventory);

    private void AskPermission()
    {
        BeginSceneAt(TheSpryScript.BesideTheCase, "RightUpward");
        // Stops the song at once, while the scene is still being queued; the court's door queues
        // its stop instead.
        StopSpry();
        QWait(0.3f);
        Say(3622, 3623, 3624, 3625, 3626, 3627, 3628);
        // Queued behind the conversation, so permission counts after the lines have been spoken.
        QSetFlag(CourtHouseNames.HasPermissionSticker);
        QUnblockTouch();
        QInvokeInOI(nameof(DoSequence));
    }

    private void TakeSticker()
    {
        BeginSceneAt(TheSpryScript.BesideTheCase, "RightUpward");
        QueueHalflongCrouchAnimation();
        QueuePlop();
        theCalls.QueueCollectAndSetFlag(ItemNames.Sticker, CourtHouseNames.HasSticker);
        QUnblockTouch();
    }
}

/// <summary>The court's door, which stays shut.</summary>
public sealed class CourtHouseDoorScript() : CourtHouseInterruption(3613)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-0.04f, -3.89f), "Upward");
        QInteractAnim();
        QWait(0.5f);
        Say(3614);
        // Spry sings on through the knock and the first line, and falls silent at this point in
        // the queue.
        QInvokeInOI(nameof(StopSpry));
        QWait(1.5f);
        Say(3615);
        QAnimForProtagonist("RightDownward");
        QWait(0.5f);
        Say(3616);
        QWait(0.2f);
        FaceAndSay("RightDownward", 3617);
        QWait(0.1f);
        QInvokeInOI(nameof(DoSequence));
        QUnblockTouch();
    }
}

/// <summary>Opens the Governor's garden gate.</summary>
public sealed class CourtHouseButtonScript() : DescribedHotspot(3618)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(5.08f, -0.28f), "Upward");
        QInteractAnim();
        QWait(0.5f);
        QMakeInvisibleByName(CourtHouseNames.EntranceClosed);
        QMakeVisibleByName(CourtHouseNames.EntranceOpen);
        // CourtHouseBG.RoomStart reads this flag to show the gate open on later visits.
        QSetFlag(CourtHouseNames.ManorOpen);
        ActivateWalkwayGroup(CourtHouseNames.EntranceWalkways);
        QAnimForProtagonist("RightUpward");
        QUnblockTouch();
    }
}

/// <summary>The garden gate while it is shut.</summary>
public sealed class CourtHouseGateScript() : DescribedHotspot(3620)
{
    public override void Interact() => Examine();
}

/// <summary>The open gate, a short cut to the Governor.</summary>
public sealed class CourtHouseEntranceScript() : DescribedHotspot(3619)
{
    public override void Interact() => LeaveBy(OnFloor(3.65f, 0.1f));
}

/// <summary>The town's gossip, which does not repeat itself too soon.</summary>
public sealed class CourtHouseNoticeboardScript() : DescribedHotspot(3610)
{
    /// <summary>
    /// Must stay below the number of notices. With ten notices and four held back, at least six are
    /// left to draw from.
    /// </summary>
    private const int Remembered = 4;
    private const int NoticeWithAside = 4;

    private static readonly int[][] Notices =
    [
        [4919], [4920, 4921], [4922], [4923, 4924], [4925, 4926], [4928, 4929], [4930, 4931], [4932], [4933, 4934], [4935, 4936],
    ];

    /// <summary>
    /// Kept in this object and not in a flag, so a new instance starts with no memory of earlier
    /// draws.
    /// </summary>
    private readonly List<int> lastChoices = [];

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-4.57f, -4.18f), clearPath: true);
        QBlockTouch();
        var notice = DrawNotice();
        TurnAndSay(Notices[notice]);
        if (notice == NoticeWithAside)
        {
            QWait(0.5f);
            FaceAndSay("Downward", 4927);
        }

        QUnblockTouch();
    }

    private int DrawNotice()
    {
        // After draws 2, 7, 0, 5, 9 the last four are held back, which leaves 1, 2, 3, 4, 6, 8. A
        // random index of 2 then gives notice 3, while notice 2 is free to come up again. With
        // fewer than four draws so far, TakeLast returns what there is.
        var unread = Enumerable.Range(0, Notices.Length).Except(lastChoices.TakeLast(Remembered)).ToList();
        lastChoices.Add(unread[World.Random.Next(unread.Count)]);
        return lastChoices[^1];
    }
}

/// <summary>The way back to the promenade.</summary>
public sealed class CourtHousePromenadeScript() : DescribedHotspot(3609)
{
    public void DeactivateSubs() => TFGUI.PurgeSubtitles();

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-7.89f, -3.13f), clearPath: true);
        QAnimForProtagonist("LeftUpward");
        // Queued ahead of the level load, so subtitles still on show are cleared before the room
        // changes.
        QInvokeInOI(nameof(DeactivateSubs));
        QLevelLoad(Level.Promenade);
    }
}

/// <summary>Spry's audience.</summary>
public sealed class CourtHouseNancyScript() : DescribedHotspot(2848)
{
    public override void Interact() => TurnAndSay(2849);

    /// <summary>
    /// Every item gets the same answer, whatever its name.
    /// </summary>
    public override void InteractInventory(string activeInventory) => Say(5740);
}

/// <summary>The lamp over the door.</summary>
public sealed class CourtHouseLanternScript() : DescribedHotspot(5741);

/// <summary>The court's high windows.</summary>
public sealed class CourtHouseWindowsScript() : DescribedHotspot(3611)
{
    public override void Interact()
    {
        // She looks at the windows first and turns to the front after the pause, to give her
        // remark.
        TansyLookingDirectionTowardsThisObject();
        QWait(0.4f);
        FaceAndSay("Downward", 3612);
    }
}
