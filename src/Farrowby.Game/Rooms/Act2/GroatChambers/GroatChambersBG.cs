namespace Farrowby.Game.Rooms.Act2.GroatChambers;

/// <summary>The Governor's long room: his secretary at one end, himself at the other, and an appointment between them.</summary>
public sealed class GroatChambersBG : BackgroundClassInteractive, IClickcatcherListener
{
    private const float GroatsEndBegins = 2;

    private static readonly Vector3 rbPos = new(7.35f, 0, 2);

    /// <summary>The camera has been sent to Groat's end of the room.</summary>
    private bool moved;

    private RBScript? theRBS => field ??= World.Find(RBScript.ObjectName)?.Get<RBScript>();

    protected override void RoomStart()
    {
        if (!GetFlag(ChambersFlags.AllowedSeeGroat))
        {
            MakeVisible(ChambersObjects.UnderPortrait);
        }

        // She is still at the speaking tube, though it is Maureen's turn.
        if (GetFlag(ChambersFlags.EnidDistracted))
        {
            Animate(ChambersObjects.Enid, "Interact");
        }

        SetFlag(Flags.BeenGroatChambers);
        Animate("Zeziruruv", "LeftDownward");
    }

    /// <summary>
    /// The catcher lies past the end of the floor at Groat's end; a click there brings her to its edge, facing up and to the right.
    /// </summary>
    public void ClickcatcherUsed(ClickcatcherScript catcher)
    {
        MoveTansyToPosition(new Vector3(7.201129f, -4.547727f, 21.8f), clearPath: true);
        QAnimForProtagonist(nameof(AnimDirection.RightUpward));
    }

    protected override void RoomLoad() => MoveTansyToPosition(OnFloor(-14.23f, -3.49f));

    protected override void RoomFrame()
    {
        var atGroatsEnd = GetTansyMover()?.GetPosition().X > GroatsEndBegins;
        if (atGroatsEnd == moved || theRBS is not { } camera)
        {
            return;
        }

        moved = atGroatsEnd;
        if (atGroatsEnd)
        {
            camera.MoveRBToPosition(rbPos, goToTansyAfterwards: true);
            camera.DisableHorizontalMovementAfterMovement();
        }
        else
        {
            camera.FollowTansyAgain();
            camera.EnableHorizontalMovement();
        }
    }
}
