using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;

namespace Farrowby.Game.Dialogue;

/// <summary>
/// Runs the commands written into dialogue lines. Every other public operation is a command of that name, with at most one
/// text argument. The commands of one list all act at once, in order.
/// </summary>
public sealed partial class AGSParser : Component
{
    private static readonly FrozenSet<string> Commands = typeof(AGSParser)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Select(method => method.Name)
        .Except([nameof(ExecuteList), nameof(ParseCommand)])
        .ToFrozenSet();

    private Gui theGui => field ??= PersistentObject.Get<Gui>();

    private FunctionCalls theCalls => field ??= PersistentObject.Get<FunctionCalls>();

    private PersistentScript theAppInfos => field ??= PersistentObject.Get<PersistentScript>();

    public static bool IsCommand(string name) => Commands.Contains(name);

    public void ExecuteList(IEnumerable<string> commands)
    {
        foreach (var command in commands)
        {
            ParseCommand(command);
        }
    }

    public void ParseCommand(string command)
    {
        if (DialogueCommand.Parse(command) is not var (name, argument))
        {
            return;
        }

        if (IsCommand(name))
        {
            Call(name, argument);
        }
        else
        {
            World.Log.Miss("command", command);
        }
    }

    /// <summary>Drops the heroine's name that "cTansy.AddInventory(iKey)" puts before the argument.</summary>
    private static string WithoutTansy(string argument)
    {
        const string prefix = Speakers.Tansy + ",";
        return argument.StartsWith(prefix, StringComparison.Ordinal) ? argument[prefix.Length..] : argument;
    }

    private static float? DecimalIn(string text) =>
        float.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number) ? number : null;
}
