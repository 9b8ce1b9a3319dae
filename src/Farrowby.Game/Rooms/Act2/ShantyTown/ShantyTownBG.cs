/*
 * Rebuilds the street from the saved flags and puts Tansy where she came in. RoomStart opens or
 * closes the way to the treehouse, places her by the previous room through ArriveForTheFirstTime
 * or ArriveFrom, and then restores the ladder and the things lying about. What has to wait for
 * RoomLoad is passed on in moveOut, callZor and doRestrict. Flags.InTreehouse tells whether she
 * stands below the treehouse, and RoomLeave clears it.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The street of upturned hulls, from which the pub, the tea shop, Chinatown and the treehouse are reached.</summary>
public sealed class ShantyTownBG : BackgroundClassInteractive
{
    private const string BeenBefore = "beenShantyTown";
    private const string RemindedOfBird = "tutRemindZorShowed";

    /// <summary>
    /// Set on arrival from the treehouse; RoomLoad then walks her from the foot of the path into
    /// the street.
    /// </summary>
    private bool moveOut;
    /// <summary>
    /// Set on the first visit only; on later ones RoomStart has already called the bird through
    /// ArriveFrom.
    /// </summary>
    private bool callZor;
    /// <summary>
    /// Set when she resumes below the treehouse, so that the gamepad is restricted again.
    /// </summary>
    private bool doRestrict;

    /// <summary>Keeps clicks on the hillside from sending Tansy up the hidden path, once that is walkable.</summary>
    public SceneObject? Catcher { get; set; }

    public void CallZeziruruv() => this.QueueBirdToStreet("ModifiedAppear");

    /// <summary>
    /// A target for CallAfter, which takes a method's name.
    /// </summary>
    public void DoRestrict() => RestrictToTappable();

    public void RestrictToTappable() => Shanty.RestrictPad(World);

    public void ShowTut()
    {
        SetFlag(RemindedOfBird);
        TutorialManager.ShowTutorial(Tutorials.RememberZeziruruvHelp);
    }

    protected override void RoomStart()
    {
        DoAnimationForObject("MAlt1", Shanty.Bird);
        if (GetFlag(Flags.KnowsCopse))
        {
            RevealPath();
        }
        else
        {
            // A tall window shows them from the street, and the bird could then be sent up before the copse is known.
            DisableCollider(Shanty.Ladder);
            // The treehouse passes its clicks on to the ladder's script, so blocking the ladder
            // alone would leave a way round.
            DisableCollider("Treehouse");
        }

        var previousRoom = GetValueForSetting(Flags.PreviousRoom);
        if (GetFlag(BeenBefore))
        {
            ArriveFrom(previousRoom);
        }
        else
        {
            ArriveForTheFirstTime(previousRoom);
        }

        RestoreThings();
    }

    protected override void RoomLoad()
    {
        if (moveOut)
        {
            MoveTansyToPosition(OnFloor(-6.646f, -7.175f));
        }

        if (callZor)
        {
            CallZeziruruv();
        }

        if (doRestrict)
        {
            CallAfter(nameof(DoRestrict), 0.01f);
        }
    }

    private void RevealPath()
    {
        MakeVisible(Shanty.Path);
        ActivateWalkwayGroup(Shanty.HiddenPath);
        Catcher?.Active = true;
        AddCommentary("Coffee Shop - Dictionary Puzzle");
        AddCommentary("Shanty Town - Tree House Ext");
    }

    private void ArriveForTheFirstTime(int previousRoom)
    {
        // Can be set at once, as RoomStart has already read it to choose this branch; it counts
        // from the next visit.
        SetFlag(BeenBefore);
        AddCommentary("Shanty Town");
        callZor = true;

        // The map can take her to Chinatown before she has ever been here.
        if (previousRoom == Level.Chinatown)
        {
            PlaceAtWayFrom(previousRoom);
        }
        else
        {
            // Only the camera moves here; nothing in this branch places Tansy.
            QMoveCamera(new Vector3(-7, -2.21f, Depth.Camera), 5);
        }
    }

    /// <summary>Whichever way she leaves, she is no longer up by the treehouse.</summary>
    protected override void RoomLeave() => SetFlag(Flags.InTreehouse, false);

    private void ArriveFrom(int previousRoom)
    {
        // Returns early because the line below would clear the very flag that marks her as being
        // up there.
        if (previousRoom == Level.Start && GetFlag(Flags.InTreehouse))
        {
            ResumeBelowTreehouse();
            return;
        }

        SetFlag(Flags.InTreehouse, false);
        if (previousRoom == Level.ShantyTown)
        {
            // Coming from the street itself, only the camera is set.
            LookAt(-7, -1.644f);
        }
        else
        {
            PlaceAtWayFrom(previousRoom);
        }

        theCalls.BlockTouchEvents();
        CallZeziruruv();
        QUnblockTouch();
    }

    private void PlaceAtWayFrom(int previousRoom)
    {
        // A room that matches no case leaves Tansy and the camera as they are.
        switch (previousRoom)
        {
            case Level.Promenade:
                LookAt(-15.015f, -5.2f);
                break;
            case Level.Pub or Level.Cellar:
                Place(OnFloor(-2.08f, -7.41f), 0.597f);
                break;
            case Level.TeaShop:
                Place(OnFloor(-8.71f, -7.15f), 0.497f);
                break;
            case Level.Treehouse:
                Place(Shanty.FootOfPath, Shanty.SizeAtFootOfPath);
                moveOut = true;
                break;
            // Covers a range of level numbers: a room numbered two above Chinatown also brings her
            // to the gate, unless an earlier case claims it or it is HeartlessCutScenes.
            case >= Level.Chinatown and not Level.HeartlessCutScenes:
                Place(OnFloor(13.897f, -5.85f), 0.332f);
                break;
        }
    }

    /// <summary>
    /// Centres the camera on her: from the tea shop she stands at (-8.71, -7.15) with size 0.497,
    /// and the camera takes the same x and y at its own depth.
    /// </summary>
    private void Place(Vector3 place, float size)
    {
        BeamAndResetTansyToPositionWithSize(place, size);
        LookAt(place.X, place.Y);
    }

    private void LookAt(float x, float y) => theCalls.BeamCamera(new Vector3(x, y, Depth.Camera));

    /// <summary>
    /// Restores what ShantyTownPathScript's climb sets up, but without the walk: the ways back, the
    /// view, the bird and, through doRestrict, the gamepad. A change to the climb probably needs
    /// its match here.
    /// </summary>
    private void ResumeBelowTreehouse()
    {
        theCalls.BlockTouchEvents();
        Array.ForEach(Shanty.WaysBack, MakeVisible);
        QueueFocusOnTansy();
        doRestrict = true;
        BeamAndResetTansyToPositionWithSize(Shanty.BelowTreehouse, Shanty.SizeBelowTreehouse);
        theCalls.BeamCamera(Shanty.ViewOfTreehouse);
        CallZeziruruv();
        QWait(1);
        this.QueueBirdUpToTreehouse();
        QUnblockTouch();
    }

    private void RestoreThings()
    {
        if (GetFlag(Shanty.LadderIsDown))
        {
            DoAnimationForObject("ModifiedInteract", Shanty.Ladder);
            // With the ladder down, the path leads straight to the treehouse, in step with
            // ShantyTownPathScript.Interact.
            ActivateExitToLevel(Shanty.Path, Level.Treehouse);
        }

        // The magazine lies in the road only while it is wanted and not yet taken. With
        // WantsMagazine set and CollectedDelivery unset, both tests fail and it stays.
        if (!GetFlag(Flags.WantsMagazine) || GetFlag(Shanty.CollectedDelivery))
        {
            MakeInvisible(ItemNames.Magazine);
        }

        if (GetFlag(Flags.GotShellPhones))
        {
            MakeInvisible(ItemNames.Conch2);
        }
    }
}
