/*
 * Splits the writers' wording into pieces and checks each against a pattern, passing on accepted
 * ones and throwing the node's error on the first bad one. Switches and Commands are lazy, so
 * their errors surface only while the result is enumerated; Condition joins its terms at once and
 * throws straight away.
 */
using System.Text.RegularExpressions;

namespace Farrowby.Game.Dialogue;

/// <summary>Reads the writers' plain wording of options, conditions and commands.</summary>
internal static partial class ScriptNotation
{
    /// <summary>Reads "2, 3, 7 if gotMap and not inSecondAct".</summary>
    public static IEnumerable<WrittenSwitch> Switches(ContentNode node, bool on) => Pieces(node, ',').Select(piece =>
    {
        // Splits at the first " if " only: "3 if gotMap" gives "3" and "gotMap", while a bare "3"
        // gives one part and so a null condition.
        var parts = piece.Split(" if ", 2, StringSplitOptions.TrimEntries);
        return int.TryParse(parts[0], out var option) && option >= 0
            ? new WrittenSwitch(node, option, on, parts is [_, var condition] ? Condition(node, condition) : null)
            : throw node.Error($"bad option \"{piece}\"; expected a chunk number, as in \"3\" or \"3 if gotMap\"");
    });

    /// <summary>Turns "gotMap and not inSecondAct" into "gotMap&amp;!inSecondAct".</summary>
    public static string Condition(ContentNode node, string wording) => string.Join(
        Conditions.AndDelimiter,
        wording.Split(" and ", StringSplitOptions.TrimEntries).Select(term => Term().Match(term) is { Success: true } match
            ? (match.Groups["not"].Success ? "!" : "") + match.Groups["flag"].Value
            : throw node.Error($"bad condition \"{wording}\"; expected flags joined by \"and\", each perhaps after \"not\"")));

    /// <summary>Reads "SetTrue(metFat); Wait(20)".</summary>
    public static IEnumerable<WrittenCommand> Commands(ContentNode? node) => node is null
        ? []
        : Pieces(node, ';').Select(piece => Command().IsMatch(piece)
            ? new WrittenCommand(node, piece)
            : throw node.Error($"bad command \"{piece}\"; expected Name or Name(argument), with \";\" between commands"));

    /// <summary>
    /// Empty pieces are dropped, so "2, 3," yields just "2" and "3".
    /// </summary>
    private static IEnumerable<string> Pieces(ContentNode node, char separator) => node.OneOrMany
        .SelectMany(item => item.Text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// The lookahead refuses " or ", since the table's conditions can only be joined by "&amp;".
    /// </summary>
    [GeneratedRegex(@"^(?<not>not\s+)?(?<flag>(?!.* or )[\w.][\w .'-]*)$")]
    private static partial Regex Term();

    /// <summary>
    /// Colons, tabs and line breaks are barred because the table uses them to separate commands,
    /// cells and rows.
    /// </summary>
    [GeneratedRegex(@"^[\w.]+ *(\([^():\t\r\n]*\))?$")]
    private static partial Regex Command();
}
