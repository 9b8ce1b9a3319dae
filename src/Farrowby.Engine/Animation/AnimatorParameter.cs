namespace Farrowby.Engine.Animation;

/// <summary>What an animator's parameter holds.</summary>
public enum ParameterKind
{
    /// <summary>A whole number, which clips may also write by the names that the parameter lists.</summary>
    Int,

    /// <summary>0 or 1, written as false or true.</summary>
    Bool,

    /// <summary>Set for one run of the animator, in which it starts its clip; it is then cleared.</summary>
    Trigger,
}

/// <summary>A value by which the game tells an <see cref="Animator"/> what to play.</summary>
/// <param name="ValueNames">What clips may write in place of the numbers 0, 1, 2 and so on.</param>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, IReadOnlyList<string> ValueNames)
{
    internal static AnimatorParameter Read(string name, ContentNode node) => node.IsList
        ? new AnimatorParameter(name, ParameterKind.Int, node.As<string[]>())
        : new AnimatorParameter(name, node.As<ParameterKind>(), []);

    internal int ReadValue(ContentNode node)
    {
        if (Kind != ParameterKind.Int)
        {
            return node.As<bool>() ? 1 : 0;
        }

        var named = ValueNames.ToList().IndexOf(node.Text);
        return named >= 0 ? named
            : int.TryParse(node.Text, out var number) ? number
            : throw node.Error($"\"{node.Text}\" is not a value of {Name}");
    }
}

/// <summary>The values that one parameter, given by its place in the clip set, may have.</summary>
internal sealed record Condition(int Parameter, int[] Values)
{
    public static bool AllHold(Condition[] conditions, int[] parameters)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Values.Contains(parameters[condition.Parameter]))
            {
                return false;
            }
        }

        return true;
    }
}
