namespace Farrowby.Game.Room;

// The sound of his wings, and keeping the container and its box with him.
public sealed partial class TheZeziruruvScript
{
    private static readonly Vector3 ShantyTownRightPerch = new(10.141f, 1.58f, 21.9f);
    private static readonly Vector3 ShantyTownLeftPerch = new(-12.532f, -7.982f, 21.9f);

    private float timerForFlap = 1;
    private (Vector3 Place, Vector3 Size)? landing;

    public bool flapNow { get; set; }

    /// <summary>The seconds between two flaps.</summary>
    public float timerNew { get; set; } = 1;

    /// <summary>Asks for the container to go where the bird now is, as soon as his next clip takes him from there.</summary>
    public bool Beam { get; set; }

    /// <summary>Asks for the container's box to be laid over the bird.</summary>
    public bool ContainerMove { get; set; }

    protected override void OnFrame()
    {
        if (flapNow && timerForFlap > 0)
        {
            timerForFlap -= Clock.Delta;
        }
        else if (flapNow)
        {
            DoSingleFlapZeziruruv();
            timerForFlap = timerNew;
        }
    }

    protected override void OnLateFrame()
    {
        if (!(Beam || ContainerMove) || Bird is not { } bird)
        {
            return;
        }

        if (Beam)
        {
            BeamOnceHeMoves(bird);
        }

        if (ContainerMove)
        {
            ContainerMove = false;
            Get<BoxCollider>()?.Centre = BoxCentreFor(bird);
        }
    }

    private void BeamOnceHeMoves(SceneObject bird)
    {
        var (place, size) = landing ??= (bird.Position, bird.Scale);
        if (!bird.Position.IsAt(place))
        {
            Owner.Position = PerchNear(place);
            Owner.LocalScale = size;
            landing = null;
            Beam = false;
            ContainerMove = true;
        }
    }

    private static Vector3 PerchNear(Vector3 place) => (theLoadedLevel, place.X) switch
    {
        (Level.ShantyTown, > 6.5f and < 13) => ShantyTownRightPerch,
        (Level.ShantyTown, > -15.6f and < -10.4f) => ShantyTownLeftPerch,
        _ => place,
    };

    private Vector3 BoxCentreFor(SceneObject bird)
    {
        const float heightOfBody = 1.4f;
        if (landing is { } waiting && PerchNear(waiting.Place) == ShantyTownLeftPerch)
        {
            return new Vector3(0, heightOfBody, 0);
        }

        var offset = (bird.Position - Owner.Position).XY() / Owner.LocalScale.XY();
        return new Vector3(offset.X, offset.Y + (landing?.Size.Y * heightOfBody ?? 1), 0);
    }
}
