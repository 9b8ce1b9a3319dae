namespace Farrowby.Game.Room;

/// <summary>One straight leg of a walk: where it ends, and the walkway that it enters or ends on.</summary>
public sealed record PathFragment(
    Vector3 GoalVector, SceneObject? GoalWalkWay, bool StartFragment = false, bool EndFragment = false);
