namespace Farrowby.Game.Room;

/// <summary>The families that animation states fall into, and the arithmetic of directions.</summary>
public static class Poses
{
    private const int CompassPoints = 8;

    public static bool IsTalking(this AnimState state) =>
        state is AnimState.Talk or AnimState.ModifiedTalk or AnimState.SecondModifiedTalk;

    public static bool IsWalking(this AnimState state) =>
        state.InFullStride() is AnimState.Walk or AnimState.ModifiedWalk or AnimState.SecondModifiedWalk;

    /// <summary>Whether the state is played once, started by a trigger of its name.</summary>
    public static bool IsOneShot(this AnimState state) => state
        is AnimState.Interact or (>= AnimState.Alt1 and <= AnimState.Alt3)
        or AnimState.ModifiedInteract or (>= AnimState.MAlt1 and <= AnimState.MAlt3)
        or AnimState.SecondModifiedInteract or (>= AnimState.SMAlt1 and <= AnimState.SMAlt3)
        or >= AnimState.Invisible;

    /// <summary>The walk that a setting-off state leads into; any other state is left as it is.</summary>
    public static AnimState InFullStride(this AnimState state) => state switch
    {
        AnimState.StartWalk => AnimState.Walk,
        AnimState.ModifiedStartWalk => AnimState.ModifiedWalk,
        AnimState.SecondModifiedStartWalk => AnimState.SecondModifiedWalk,
        _ => state,
    };

    /// <summary>The number of 45° turns on the short way round to the other direction.</summary>
    public static int TurnsTo(this AnimDirection from, AnimDirection to)
    {
        var difference = Math.Abs(from - to);
        return Math.Min(difference, CompassPoints - difference);
    }
}
