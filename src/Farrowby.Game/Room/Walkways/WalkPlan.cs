namespace Farrowby.Game.Room;

/// <summary>Where a character's queued walking will leave it, so that the next walk can begin there.</summary>
internal sealed class WalkPlan
{
    public SceneObject? Walkway { get; set; }

    /// <summary>Zero when nothing is queued.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Zero when nothing is queued.</summary>
    public float Size { get; set; }

    public void ForgetPlace()
    {
        Position = Vector3.Zero;
        Size = 0;
    }
}
