/*
 * Moves Tansy between the street and the spot below the treehouse, a state recorded in
 * Flags.InTreehouse. Climb sets the flag, shows the ways back, shifts the camera, restricts the
 * gamepad and sends the bird up; ShantyTownExitBackScript undoes the flag, the ways, the gamepad
 * and the bird. The click catcher reads the same flag before it sends her along the street.
 * BeamTansyRight and BeamTansyLeft make the trip by a jump and switch the walkways as well.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The hidden steps to the copse, and the way along the pub's keel to the foot of the treehouse.</summary>
public sealed class ShantyTownPathScript() : DescribedHotspot(3659, 3660)
{
    private const string Street = "Walkways";
    private const float BirdsSize = 0.497f;

    private static readonly Vector3 BirdsPost = new(-12.532f, -7.982f, 21.99f);

    public override void Interact()
    {
        // Once the ladder is down there is no stop below the treehouse, so InTreehouse and the
        // gamepad are left alone.
        if (GetFlag(Shanty.LadderIsDown))
        {
            QBlockTouch();
            MoveTansyToPosition(Shanty.FootOfPath, clearPath: true);
            QLevelLoad(Level.Treehouse);
        }
        else
        {
            Climb();
        }
    }

    public void RestrictToTappable() => Shanty.RestrictPad(World);

    public void BeamTansyRight()
    {
        BeamAndResetTansyToPositionWithSize(Shanty.BelowTreehouse, Shanty.SizeBelowTreehouse);
        QMoveCamera(Shanty.ViewOfTreehouse);
        QInvokeInOI(nameof(DeactivateTansyMover));
        Array.ForEach(Shanty.WaysBack, QMakeVisibleByName);
        MoveZeziruruvRight();
    }

    public void BeamTansyLeft()
    {
        // The walkways come back before she is sent walking to StreetByPath.
        ActivateTansyMover();
        BeamAndResetTansyToPositionWithSize(Shanty.FootOfPath, Shanty.SizeAtFootOfPath);
        QMoveCameraToTansy(1.5f);
        MoveTansyToPosition(Shanty.StreetByPath);
        Array.ForEach(Shanty.WaysBack, QMakeInvisibleByName);
        TFConsoleInputModule.Unresticted();
        MoveZeziruruvLeft();
    }

    public void MoveZeziruruvRight() => this.QueueBirdUpToTreehouse();

    /// <summary>
    /// Puts the bird on his post directly, with no flight queued.
    /// </summary>
    public void MoveZeziruruvLeft() => BeamObjectToPositionWithSize(Shanty.Bird, BirdsPost, BirdsSize);

    public void ActivateTansyMover()
    {
        ActivateWalkwayGroup(Street);
        ActivateWalkwayGroup(Shanty.HiddenPath);
    }

    public void DeactivateTansyMover()
    {
        DeactivateWalkwayGroup(Street);
        DeactivateWalkwayGroup(Shanty.HiddenPath);
    }

    private void Climb()
    {
        // Has to come first: after the steps below it would clear the climb's own path.
        theCalls.ClearPathAndAnimations();
        theCalls.BlockTouchEvents();
        QBlockTouch();
        QueueFocusOnTansy();
        MoveTansyToPosition(Shanty.BelowTreehouse);
        QBlockTouch();
        // Set after the walk, so she counts as being in the street until she arrives; touch is
        // blocked meanwhile.
        QSetFlag(Flags.InTreehouse);
        QMoveCamera(Shanty.ViewOfTreehouse);
        Array.ForEach(Shanty.WaysBack, QMakeVisibleByName);
        // RestrictToTappable acts at once, so it is queued by name to follow the walk and the
        // showing of the ways back.
        QInvokeInOI(nameof(RestrictToTappable));
        MoveZeziruruvRight();
        QUnblockTouch();
    }
}

/// <summary>The way down again from below the treehouse.</summary>
public sealed class ShantyTownExitBackScript : ObjectInteractive
{
    public override void Examine() => Say(3689);

    public override void Interact()
    {
        QBlockTouch();
        MoveTansyToPosition(Shanty.StreetByPath);
        QueueFocusOnTansy();
        // The ways back vanish and the gamepad is freed at the click, while the flag waits in the
        // queue behind the walk.
        Array.ForEach(Shanty.WaysBack, way => MakeInvisible(way));
        TFConsoleInputModule.Unresticted();
        this.QueueBirdToStreet("SecondModifiedAppear");
        QSetFlag(Flags.InTreehouse, false);
        QUnblockTouch();
    }
}

/// <summary>Lies over the roofs and the hillside, so that a click there keeps Tansy in the street.</summary>
public sealed class ShantyTownPubClickcatcherScript : ObjectInteractive
{
    private const float MiddleOfStreet = -7.93f;

    /// <summary>
    /// Filled at the first look. A lookup that finds nothing is tried again next time.
    /// </summary>
    private BackgroundClassInteractive? brq;

    // From below the treehouse only the ways back lead down, since they also undo what the climb has set up.
    private bool TansyIsInStreet => !GetFlag(Flags.InTreehouse);

    /// <summary>
    /// Passes the click on to the room's background, so looks behave as if the catcher were not
    /// there.
    /// </summary>
    public override void Examine()
    {
        brq ??= theCalls.FindBackgroundClassInteractive();
        brq?.Touched(LastHit, LastClickOnRoom);
    }

    public override void Interact()
    {
        if (!LastClick.ByGamePad && TansyIsInStreet)
        {
            // Only the x of the click counts: one at (3.2, 1.5) sends her to (3.2, -7.93), in the
            // middle of the street.
            MoveTansyToPosition(OnFloor(LastHit.Point.X, MiddleOfStreet), clearPath: true);
        }
    }
}
