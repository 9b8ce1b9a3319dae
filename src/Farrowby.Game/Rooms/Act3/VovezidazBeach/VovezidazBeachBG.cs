/*
 * Decides how Tansy enters the beach and plays her landing. RoomStart puts her in place: on the
 * path when she comes from the village, on the shore when she has landed before, otherwise as
 * newly come ashore. Land queues the welcome, on a first load or when an earlier one was cut
 * short, and gives back the touch and tabs that ComeAshore took away. The scrolls are set from
 * flags at the start.
 */
namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>The black beach on which Tansy lands, and from which the geyser leaves for the crater.</summary>
public sealed class VovezidazBeachBG : BackgroundClassInteractive
{
    private const string BeenBefore = "GBeachBeenBefore";
    private const string Mono = "ElMono";

    /// <summary>
    /// Public, because the queue in Land calls it by name; Return calls it directly.
    /// </summary>
    public void ReactivateTabs() => TFGUI.SetPullTabsActiveState(true);

    public void MoveTansy()
    {
        MoveTansyToPosition(OnFloor(-5.393367f, -4.176825f));
        QAnimForProtagonist("LeftDownward");
    }

    protected override void RoomStart()
    {
        TakeAwayMap();
        RestoreScrolls();
        // Tested before HasLanded, so that coming down from the village puts her on the path even
        // though she has landed.
        if (GetValueForSetting(Flags.PreviousRoom) == Level.VovezidazVillage)
        {
            Return(Shore.TopOfPath, size: 0.32f, camera: new Vector3(3.56f, -0.06f, 2));
        }
        else if (HasLanded)
        {
            Return(OnFloor(-2.593139f, -5.088412f), size: 0.8f, camera: new Vector3(-2.593139f, -5.088412f, 2));
        }
        else
        {
            ComeAshore();
        }

        SetFlag(Flags.BeenVovezidazBeach);
        SetFlag(Flags.ZorFree);
        SetFlag(Flags.ZorFollowing);
    }

    protected override void RoomLoad()
    {
        // A game closed in the first scene here has its commentary on the next visit all the same.
        if (FirstVisitBegun)
        {
            AddCommentary("Vovezidaz - Arrive Beach");
        }

        // A game closed before Ptarmigan had told the prophecy lands again, so that his welcome is not lost.
        if (FirstVisitBegun && !HasLanded)
        {
            Land();
        }
    }

    protected override void RoomFirstLoad() => Land();

    /// <summary>She has landed once Ptarmigan has told her the prophecy in his welcome.</summary>
    private bool HasLanded => GetFlag(Shore.KnowsProphecy);

    /// <summary>
    /// Undoes at its end the blocked touch and hidden tabs that ComeAshore leaves behind. Running
    /// it does not by itself make HasLanded true: KnowsProphecy is not set here, and until it is, a
    /// later visit lands again.
    /// </summary>
    private void Land()
    {
        QBlockTouch();
        KeepOnlyLunchAndCandle();
        QWait(1);
        Say(5044);
        QWait(4);
        MeetBird();
        QAnimForProtagonist("RightUpward");
        QWait(0.3f);
        Say(4158, 4159, 4160, 4161, 4162);
        QSetFlag(BeenBefore);
        QInvokeInOI(nameof(ReactivateTabs));
        QueueAddCommentary("Vovezidaz - Arrive Beach");
        QUnblockTouch();
        QDoDialogue(Shore.PtarmigansTalk);
    }

    /// <summary>
    /// Before the swap there is nothing to do. After it the old scroll goes, and the new one is
    /// shown until Rodstaff is won over, from when on neither lies there.
    /// </summary>
    private void RestoreScrolls()
    {
        if (!GetFlag(Shore.ScrollSwapped))
        {
            return;
        }

        MakeStandardScrollInvisible();
        if (!GetFlag(Flags.RodstaffWonOver))
        {
            MakeScrollVisible();
        }
    }

    private void Return(Vector3 place, float size, Vector3 camera)
    {
        ReactivateTabs();
        BeamTansyToPositionWithSize(place, size);
        theCalls.BeamCamera(camera);
        theCalls.FlyBirdIn();
    }

    /// <summary>
    /// Sets Tansy, camera, bird and Mono without the queue, so that the picture is ready before
    /// Land's first wait is over.
    /// </summary>
    private void ComeAshore()
    {
        theCalls.BlockTouchEvents();
        BeamTansyToPositionWithSize(OnFloor(-6.986101f, -4.689011f), 0.8f);
        theCalls.BeamCamera(new Vector3(-3.921903f, 0, 2));
        DoAnimationForObject("LeftDownward", ProtagonistName);
        DoAnimationForObject("MAlt1", TheZeziruruvScript.BirdName);
        MakeVisible(Mono);
        DoAnimationForObject("Interact", Mono);
        TFGUI.SetPullTabsActiveState(false);
    }

    private void KeepOnlyLunchAndCandle()
    {
        // Clearing comes first, so that a second landing starts again from just the candle and the
        // lunch.
        ClearInventory();
        SetFlag(Flags.WaterInFlask);
        theCalls.CollectToInventoryDirectlyAndDontNotify(ItemNames.CandleMelty);
        theCalls.CollectToInventoryDirectlyAndDontNotify(ItemNames.PackedLunch);
        TFGUI.SetPullTabsActiveState(false);
    }

    private void MeetBird()
    {
        QPose(TheZeziruruvScript.BirdName, "ModifiedAppear");
        QPose(TheZeziruruvScript.BirdName, "RightDownward", 1.5f);
        QAnimForProtagonist("LeftUpward");
        QWait(0.2f);
        MoveTansyToPosition(Shore.BeforePtarmigan);
        QWait(0.5f);
        Say(4153, 4154, 4155, 4156, 4157);
    }
}
