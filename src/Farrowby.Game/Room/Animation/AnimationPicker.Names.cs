namespace Farrowby.Game.Room;

public sealed partial class AnimationPicker
{
    /// <summary>How many characters a free name may hold besides the names in it, as in "LeftUpwards".</summary>
    private const int SpareCharacters = 2;

    private static readonly string[] StateNames = Enum.GetNames<AnimState>();
    private static readonly string[] DirectionNames = Enum.GetNames<AnimDirection>();

    public static AnimState StringToState(string state) =>
        Array.IndexOf(StateNames, state) is >= 0 and var index ? (AnimState)index : AnimState.Idle;

    public static AnimDirection StringToDirection(string direction) =>
        Array.IndexOf(DirectionNames, direction) is >= 0 and var index ? (AnimDirection)index : AnimDirection.Downward;

    public static string StateToString(AnimState state) => state.ToString();

    public static string DirectionToString(AnimDirection direction) => direction.ToString();

    public static int DirectionToInt(AnimDirection direction) => Enum.IsDefined(direction) ? (int)direction : 0;

    public void ChangeAnimationState(string state) => ChangeAnimationState(StringToState(state));

    public void ChangeAnimationDirection(string direction) => ChangeAnimationDirection(StringToDirection(direction));

    public void ChangeAnimation(string theDir, string theState) =>
        ChangeAnimation(StringToDirection(theDir), StringToState(theState));

    /// <summary>Follows a free name in any letter case: "RightDownward", "ModifiedInteract" or "LeftInteract".</summary>
    public void ChangeAnimationStateOrDirectionOrBoth(string toChangeTo)
    {
        var direction = LongestIn(toChangeTo, DirectionNames);
        var state = LongestIn(toChangeTo, StateNames);
        var needed = toChangeTo.Length - SpareCharacters;
        if (direction is not null && direction.Length >= needed)
        {
            ChangeAnimationDirection(direction);
        }
        else if (direction is not null && state is not null && direction.Length + state.Length >= needed)
        {
            ChangeAnimation(direction, state);
        }
        else if (state is not null && state.Length >= needed)
        {
            ChangeAnimationState(state);
        }
    }

    private static string? LongestIn(string text, string[] names) =>
        names.Where(name => text.Contains(name, StringComparison.OrdinalIgnoreCase)).MaxBy(name => name.Length);
}
