namespace Farrowby.Game.Dialogue;

/// <summary>A command of the text table, such as "cTansy.AddInventory(iKey)", reduced to a name and one argument.</summary>
public readonly record struct DialogueCommand(string Name, string Argument)
{
    /// <summary>Marks a numbered line as a command.</summary>
    public const string ExecuteMarker = "execute.";

    /// <summary>Marks a numbered line as a condition, which is never shown.</summary>
    public const string CompareMarker = "compare.";

    public const float WaitUnitsPerSecond = 40;

    private static readonly char[] Padding = [' ', '"'];

    /// <summary>Whether a name carries the prefix of a character or an item, as in "cTansy" and "iKey".</summary>
    public static bool IsInAgsNotation(string name) => name.Trim() is ['c' or 'i', var initial, _, ..] && char.IsUpper(initial);

    /// <summary>Answers null for a text that starts nothing.</summary>
    public static DialogueCommand? Parse(string command)
    {
        var text = command.Trim();
        var open = text.IndexOf('(');
        var close = text.IndexOf(')');
        var head = open < 0 ? text : text[..open];
        var argument = open >= 0 && close > open ? text[(open + 1)..close] : "";
        if (text.Contains(ExecuteMarker, StringComparison.OrdinalIgnoreCase))
        {
            return argument.Length > 0 && head.Length > ExecuteMarker.Length ? Of(head[ExecuteMarker.Length..], argument) : null;
        }

        var dot = open < 0 ? -1 : head.IndexOf('.');
        var pieces = argument.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();
        if (dot > 0 && pieces.Count > 0)
        {
            pieces.Insert(0, head[..dot]);
        }

        return Of(head[(dot + 1)..], string.Join(',', pieces.Select(piece => IsInAgsNotation(piece) ? piece[1..] : piece)));
    }

    private static DialogueCommand? Of(string name, string argument) =>
        name.Trim(Padding) is { Length: > 0 } trimmed ? new DialogueCommand(trimmed, argument.Trim(Padding)) : null;
}
