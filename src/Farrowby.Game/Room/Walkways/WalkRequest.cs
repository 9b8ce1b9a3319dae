namespace Farrowby.Game.Room;

/// <summary>A walk to be planned. By default it drops whatever is queued and sends the heroine off at once.</summary>
public sealed record WalkRequest(Vector2 Target)
{
    /// <summary>Who walks, when it is not the heroine.</summary>
    public SceneObject? Npc { get; init; }

    public bool DontClearPath { get; init; }

    /// <summary>The walk begins where the walks queued before it end.</summary>
    public bool QueueAfterOtherAnimations { get; init; }

    /// <summary>Stops at arm's length from the target; when that leaves nothing to walk, the heroine only faces it.</summary>
    public bool DoHinting { get; init; }

    /// <summary>Ends on the very target, whether or not that is floor.</summary>
    public bool Exact { get; init; }

    /// <summary>The size at the end of an exact walk; 0 leaves it to the walkway.</summary>
    public float ExactSize { get; init; }

    /// <summary>Where the route is planned from; zero for the walker's own place.</summary>
    public Vector3 Start { get; init; }

    /// <summary>A side queue to take the steps in place of the main one.</summary>
    public GeneralGameQueue? Queue { get; init; }

    /// <summary>Carries on from a walk under way, without stopping or turning on the spot.</summary>
    public bool Continuous { get; init; }
}
