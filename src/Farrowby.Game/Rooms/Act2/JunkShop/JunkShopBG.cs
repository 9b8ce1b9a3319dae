/*
 * Sets the shop up shut or open, by the RuzuzSleeping flag. While he sleeps, WaitInPorch freezes
 * Tansy behind the gate; the scene in JunkShopRuzuzScript frees her through LetTansyIn and settles
 * the bird through PerchBird. On later visits OpenShop puts the same result in place at once, and
 * RoomLoad walks her in. AfterMovie takes over from the projector's film, clearing away the screen
 * and the reel.
 */
namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>Ruzuz's shop. Until he is woken, Tansy is shut in the porch and can only look.</summary>
public sealed class JunkShopBG : BackgroundClassInteractive
{
    public static Vector3 Porch => OnFloor(4.75f, -3.54f);

    public static Vector3 ShopFloor => OnFloor(1.592291f, -4.516371f);

    public static Vector3 BehindProjector => OnFloor(-1.629961f, -4.308849f);

    /// <summary>
    /// Undoes the freeze from WaitInPorch. The sleeping flag falls only here, part way through the
    /// waking scene, so a game closed earlier finds him asleep and her in the porch again.
    /// </summary>
    public static void LetTansyIn(FunctionCalls calls)
    {
        SetTansyFrozen(calls, false);
        calls.GetTansyMover()?.Reset();
        calls.SetFlag(Flags.RuzuzSleeping, false);
    }

    /// <summary>
    /// Used by both OpenShop and the waking scene, so the bird ends on the same perch, drawn behind
    /// Tansy, either way.
    /// </summary>
    public static void PerchBird(FunctionCalls calls)
    {
        calls.BeamObjectToPositionWithSize(TheZeziruruvScript.ContainerName, new Vector3(6.52f, -1.11f, 21.9f), 1);
        calls.SetSortingLayerNameByName(SortingLayers.BehindTansy, JunkShopObjects.Bird);
    }

    public override void AfterMovie()
    {
        // Blocks at once, to cover the time before the queued block below takes effect.
        theCalls.BlockTouchEvents();
        // Pairs with the DuckToSilence call in ShowMovieInJunkShop; without it the sound would
        // stay down after the film.
        theCalls.UndoDuckToSilence();
        QBlockTouch();
        QWait(1);
        PutAwayScreen();
        MoveTansyToPosition(BehindProjector);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        QHalfInteractAnim();
        QMakeInvisibleByName(JunkShopObjects.ReelOnProjector);
        QWait(1);
        Say(3953, 3954);
        FaceAndSay("Downward", 3955, 3956);
        QUnblockTouch();
    }

    protected override void RoomStart()
    {
        // Only the first visit puts him to sleep. After that the flag lasts until LetTansyIn
        // clears it, so leaving the porch and coming back does not wake him.
        if (!GetFlag(Flags.BeenInJunkShop))
        {
            SetFlag(Flags.BeenInJunkShop);
            SetFlag(Flags.RuzuzSleeping);
        }

        if (GetFlag(Flags.RuzuzSleeping))
        {
            WaitInPorch();
        }
        else
        {
            OpenShop();

            // A game closed as he let her in has the commentary on the next visit all the same.
            AddCommentary("Junk Shop - Open Door");
        }

        if (GetFlag(Flags.GotWhisky))
        {
            MakeInvisible(JunkShopObjects.Bottle);
        }

        if (GetFlag(JunkShopFlags.ReelCollected))
        {
            MakeInvisible(JunkShopObjects.ReelOnShelf);
        }
    }

    protected override void RoomLoad()
    {
        // Queues her walk only when the gate is open, as in the porch her mover is switched off.
        if (!GetFlag(Flags.RuzuzSleeping))
        {
            MoveTansyToPosition(ShopFloor);
            QAnimForProtagonist("DownwardLeft");
        }
    }

    private static void SetTansyFrozen(FunctionCalls calls, bool frozen)
    {
        // Enabled is the reverse of frozen and the other two follow it: freezing gives false,
        // true, true. The three belong together, and a missing mover or picker is passed over.
        calls.GetTansyMover()?.Enabled = !frozen;
        calls.GetTansyPicker()?.DeactivateMovement = frozen;
        calls.GetTansyPicker()?.DeactivateDirectionChange = frozen;
    }

    private void WaitInPorch()
    {
        MakeVisible(JunkShopObjects.Wicker);
        Animate(ProtagonistName, "Downward");
        BeamAndResetTansyToPositionWithSize(Porch, 0.75f);
        SetTansyFrozen(theCalls, true);
        // Holds the input through her first remarks. The queued unblock then lets the player look
        // and speak, while the freeze still keeps her from walking.
        theCalls.BlockTouchEvents();
        QWait(0.5f);
        Say(3895);
        QPose(JunkShopObjects.Bird, "SMAlt2", 0.1f);
        Say(3896);
        QUnblockTouch();
    }

    private void OpenShop()
    {
        MakeInvisible(JunkShopObjects.GateShut);
        MakeInvisible(JunkShopObjects.Wicker);
        MakeVisible(JunkShopObjects.GateOpen);
        Animate(JunkShopObjects.Bird, "Idle");
        PerchBird(theCalls);
        QAnimForObjectName("LeftDownward", JunkShopObjects.Bird);
        Animate(JunkShopObjects.Ruzuz, "Static");
    }

    /// <summary>
    /// Reverses LowerScreen in the projector's script: the two lights go first, then the screen
    /// rolls up. Anything added there needs undoing here.
    /// </summary>
    private void PutAwayScreen()
    {
        QMakeInvisibleByName(JunkShopObjects.Beam);
        QMakeInvisibleByName(JunkShopObjects.ScreenLight);
        QWait(0.5f);
        QAnimForObjectName("Idle", JunkShopObjects.Screen);
        QSoundEffect("proj_up", source: JunkShopObjects.Screen);
        QWait(1);
    }
}
