namespace Farrowby.Engine.Physics;

/// <summary>A mass that forces move and drag slows, and that carries its object along. It neither falls nor collides.</summary>
public abstract class Body : Component
{
    private Vector3 previous;
    private Vector3 shown;
    private Vector3 place;
    private Vector3 force;

    /// <summary>What the forces are divided by: the heavier, the less a push moves it.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>
    /// How fast it loses speed when nothing pushes: each physics step divides its velocity by 1 + drag × seconds; 0 keeps it.
    /// </summary>
    public float Drag { get; set; }

    /// <summary>Whether the object glides between physics steps, at the price of trailing one step behind.</summary>
    public bool Interpolate { get; set; }

    /// <summary>The velocity, in units a second.</summary>
    protected Vector3 Motion { get; set; }

    /// <summary>
    /// Where the body is, taken afresh from its object if a script moved that; setting it puts the object there at once, with no
    /// glide.
    /// </summary>
    protected Vector3 Place
    {
        get
        {
            FollowOwner();
            return place;
        }

        set
        {
            Owner.Position = value;
            previous = place = value;
            shown = Owner.Position;
        }
    }

    internal void Step(float seconds)
    {
        previous = Place;
        Motion = (Motion + (force / Mass * seconds)) / (1f + (Drag * seconds));
        place += Motion * seconds;
        force = default;
        Show(1f);
    }

    internal void ShowBetweenSteps(float progress)
    {
        FollowOwner();
        Show(Interpolate ? progress : 1f);
    }

    /// <summary>
    /// Adds a force, in units of mass times units a second each second, for the length of the next physics step.
    /// </summary>
    protected void AddForce(Vector3 push) => force += push;

    private void Show(float progress)
    {
        Owner.Position = progress < 1f ? Vector3.Lerp(previous, place, progress) : place;
        shown = Owner.Position;
    }

    // A script that puts the object somewhere puts the body there too.
    private void FollowOwner()
    {
        if (Owner.Position != shown)
        {
            previous = place = shown = Owner.Position;
        }
    }
}

/// <summary>A body that moves in x and y and keeps its depth.</summary>
public sealed class PlaneBody : Body
{
    /// <summary>The object's x and y, in units; setting them moves it there at once and keeps its depth.</summary>
    public Vector2 Position
    {
        get => Place.XY();
        set => Place = value.WithZ(Place.Z);
    }

    /// <summary>The velocity in x and y, in units a second.</summary>
    public Vector2 Velocity
    {
        get => Motion.XY();
        set => Motion = value.WithZ(0f);
    }

    /// <summary>Applies a force for the length of the next physics step.</summary>
    public void Push(Vector2 force) => AddForce(force.WithZ(0f));
}

/// <summary>A body that moves along all three axes.</summary>
public sealed class SpaceBody : Body
{
    /// <summary>The object's position, in units; setting it moves the object there at once.</summary>
    public Vector3 Position
    {
        get => Place;
        set => Place = value;
    }

    /// <summary>The velocity, in units a second.</summary>
    public Vector3 Velocity
    {
        get => Motion;
        set => Motion = value;
    }

    /// <inheritdoc cref="PlaneBody.Push"/>
    public void Push(Vector3 force) => AddForce(force);
}
