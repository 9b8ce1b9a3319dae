/*
 * Translates between animation names in text and the AnimState and AnimDirection values that the
 * rest of the picker works with. Exact names go through StringToState and StringToDirection, which
 * fall back to Idle and Downward. Free names go through Read first, which looks for enum names
 * inside the text, and what it finds is passed to the string overloads here.
 */
namespace Farrowby.Game.Room;

public sealed partial class AnimationPicker
{
    /// <summary>How many characters a free name may hold besides the names in it, as in "LeftUpwards".</summary>
    private const int SpareCharacters = 2;

    /// <summary>
    /// An index found in this array is cast straight to the enum, so the enum's values must run
    /// from 0 without gaps or duplicates, as those of AnimDirection do.
    /// </summary>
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
        switch (Read(toChangeTo))
        {
            case ({ } direction, null):
                ChangeAnimationDirection(direction);
                break;
            case ({ } direction, { } state):
                ChangeAnimation(direction, state);
                break;
            case (null, { } state):
                ChangeAnimationState(state);
                break;
        }
    }

    /// <summary>Whether a free name means a direction, a state or both; any other name leaves a figure as it is.</summary>
    public static bool Reads(string freeName) => Read(freeName) is not (null, null);

    /// <summary>
    /// Returns names in the enum's own spelling, whatever the letter case of the text, so that the
    /// case-sensitive StringToState and StringToDirection find them.
    /// </summary>
    private static (string? Direction, string? State) Read(string freeName)
    {
        var direction = LongestIn(freeName, DirectionNames);
        var state = LongestIn(freeName, StateNames);
        var needed = freeName.Length - SpareCharacters;
        // The direction alone is tried first: "LeftUpwards" has 11 characters, so 9 are needed,
        // and LeftUpward brings 10.
        if (direction is not null && direction.Length >= needed)
        {
            return (direction, null);
        }

        // "LeftInteract" needs 10 of its 12 characters: Left is too short alone, but 4 + 8 with
        // Interact is enough.
        if (direction is not null && state is not null && direction.Length + state.Length >= needed)
        {
            return (direction, state);
        }

        return state is not null && state.Length >= needed ? (null, state) : (null, null);
    }

    /// <summary>
    /// The longest match wins, so that "RightDownward" is not read as Right; with no match MaxBy
    /// gives null.
    /// </summary>
    private static string? LongestIn(string text, string[] names) =>
        names.Where(name => text.Contains(name, StringComparison.OrdinalIgnoreCase)).MaxBy(name => name.Length);
}
