/*
 * Sets up the quay from its flags each time the room starts. The first visit plays the arrival and
 * nothing else; later visits restore props, gannet and plank, and then place Tansy according to
 * the room she came from. When she is back from the cabin with the plank still on the roof,
 * RoomLoad adds the scene in which she fetches it. The flags are written by the hotspots' scenes,
 * so a new lasting change needs both a flag there and a step here.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>Dovazuve Quay, where the crate is landed and every errand of the first act begins.</summary>
public sealed partial class BackgroundRQ : BackgroundClassInteractive
{
    /// <summary>The gamepad's stop before Nethers, which starts switched off.</summary>
    public SceneObject? controllerPoint6 { get; set; }

    /// <summary>The gamepad's stop at the end of the jetty, which starts switched off.</summary>
    public SceneObject? controllerPoint7 { get; set; }

    private int PreviousRoom => GetValueForSetting(Flags.PreviousRoom);

    // She leaves the cabin only by its door, so the plank comes down also in a game that was closed on her way out and
    // continued, which knows no room that she came from.
    private bool IsBackForPlank => GetFlag(QuayFlags.PlankOnRoof) && GetFlag(Flags.BeenInCabin);

    public void EnableControllerPointsRight()
    {
        controllerPoint6?.Active = true;
        controllerPoint7?.Active = true;
        IndexControllerPoints();
    }

    /// <summary>Lets Tansy past the Commodore to the ships.</summary>
    public void OpenJetty()
    {
        MakeInvisible(QuayObjects.Ships);
        MakeVisible(QuayObjects.Nethers);
        PositionFarRight = QuayPlaces.BeforeNethers;
        EnableControllerPointsRight();
    }

    protected override void RoomStart()
    {
        TakeAwayMap();
        // ArriveByCrate sets this flag, so the early return is taken on the first visit only.
        if (!GetFlag(QuayFlags.SeenBefore))
        {
            ArriveByCrate();
            return;
        }

        RestoreProps();
        RestoreGannet();
        RestorePlank();
        PlaceTansy();
    }

    protected override void RoomLoad()
    {
        if (IsBackForPlank)
        {
            TakeBackPlank();
        }
    }

    private void ArriveByCrate()
    {
        // Set directly and not through the queue, so the arrival does not play again even if the
        // room is left before its lines are over.
        SetFlag(QuayFlags.SeenBefore);
        theCalls.BlockTouchEvents();
        QWait(1.5f);
        QSoundEffect("winch", source: QuayObjects.Crate);
        Say(3154, 3155, 3156, 3157, 3158);
        QWait(0.7f);
        Say(3159, 3160);
        QUnblockTouch();
    }

    private void RestoreProps()
    {
        theCalls.HideWinch();
        if (GetFlag(QuayFlags.HarbourPass))
        {
            // Opens the jetty again in full: ships hidden, Nethers shown, the right limit moved
            // and the gamepad stops switched on.
            OpenJetty();
        }

        if (GetFlag(QuayFlags.RagTaken))
        {
            MakeInvisible(QuayObjects.Rag);
        }

        if (GetFlag(Flags.BeenInCabin))
        {
            MakeVisible("WindowClosed");
            MakeInvisible("WindowOpen");
            MakeInvisible("Door");
            MakeVisible("DoorHotSpot");
        }

        if (GetFlag(QuayFlags.TarWig))
        {
            Animate(QuayObjects.Tar, "ModifiedIdle");
        }
    }

    private void RestoreGannet()
    {
        var isInNest = GetFlag(QuayFlags.GannetInNest);
        // The nest must be tested first. Once she is settled there the gannet has left the satchel
        // while GannetHere is still set, so the second test alone would show her on the quay
        // again.
        if (isInNest)
        {
            MakeInvisible(QuayObjects.HatInNest);
        }
        else if (GetFlag(Flags.GannetHere) && !ObjectIsInInventory(ItemNames.Gannet))
        {
            MakeVisible(QuayObjects.Gannet);
            Animate(QuayObjects.Gannet, "ModifiedInteract");
        }

        // CollectedGannet covers the time when she is carried and not yet in the nest; the egg is
        // gone in both cases.
        if (isInNest || GetFlag(QuayFlags.CollectedGannet))
        {
            MakeInvisible(QuayObjects.Egg);
        }
    }

    private void RestorePlank()
    {
        if (GetFlag(QuayFlags.PlankOnMast))
        {
            ShowInPlace(QuayObjects.PlankLadder);
            ActivateWalkwayGroup(QuayObjects.WayToNest);
        }

        if (GetFlag(QuayFlags.PlankOnRoof))
        {
            ShowInPlace(QuayObjects.PlankBridge);
            // When Tansy is back for the plank it is shown only so that TakeBackPlank can lift it,
            // so the way over it stays closed.
            if (!IsBackForPlank)
            {
                ActivateWalkwayGroup(QuayObjects.WayToRoof);
            }
        }
    }

    /// <summary>
    /// The pose is set before the plank is made visible, and the scenes that first lay it play
    /// "Interact" instead.
    /// </summary>
    private void ShowInPlace(string plank)
    {
        DoAnimationForObject("ModifiedIdle", plank);
        MakeVisible(plank);
    }

    private void PlaceTansy()
    {
        // Only the cabin and the races place her here; after any other room, or none, her position
        // and the camera are left alone.
        if (PreviousRoom == Level.Cabin)
        {
            BeamAndResetTansyToPositionWithSize(QuayPlaces.AtCabinDoor, 0.4f);
            if (IsBackForPlank)
            {
                // Blocks touch ahead of TakeBackPlank, whose last queued step releases it.
                theCalls.BlockTouchEvents();
            }

            theCalls.ChangeAnimationOfProtagonist("Downward");
            theCalls.BeamCamera(new Vector3(-2.42f, 0.6f, 2));
        }
        else if (PreviousRoom == Level.Races)
        {
            BeamAndResetTansyToPositionWithSize(new Vector3(-14.7f, 1.8f, 22), 0.3f);
            QAnimForProtagonist("Downward");
            theCalls.BeamCamera(new Vector3(-14.71f, -0.9f, 2));
        }
    }

    private void TakeBackPlank()
    {
        QBlockTouch();
        Say(3153);
        MoveTansyToPosition(QuayPlaces.OnKnoll);
        QAnimForProtagonist("Right");
        QCrouchAnim();
        QAnimForObjectName("ModifiedInteract", QuayObjects.PlankBridge);
        CollectToInventory(ItemNames.Plank);
        // Clearing the flag makes IsBackForPlank false, so later loads neither repeat this scene
        // nor show the bridge, and the roof can take the plank again as far as IsBridged is
        // concerned.
        QSetFlag(QuayFlags.PlankOnRoof, false);
        QWait(1);
        QMakeInvisibleByName(QuayObjects.PlankBridge);
        QUnblockTouch();
    }
}
