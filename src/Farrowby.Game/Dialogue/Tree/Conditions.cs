namespace Farrowby.Game.Dialogue;

/// <summary>The notation "if(a&amp;!b)" that guards options and lines.</summary>
public static class Conditions
{
    public const char AndDelimiter = '&';

    /// <summary>Splits a text that begins with "if(" into the condition and what follows it.</summary>
    public static (string Condition, string Tail)? Guard(string text)
    {
        var open = text.IndexOf('(');
        var close = text.IndexOf(')');
        var isGuard = open >= 0 && close > open && text.AsSpan(0, open).Trim().Equals("if", StringComparison.OrdinalIgnoreCase);
        return isGuard ? (text[(open + 1)..close], text[(close + 1)..]) : null;
    }

    public static IEnumerable<(string Flag, bool MustBeSet)> Terms(string condition) => condition
        .Split(AndDelimiter, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(term => (term[(term.IndexOf('!') + 1)..].Trim(), !term.Contains('!')));

    public static bool Holds(string condition, Func<string, bool> isSet) =>
        Terms(condition).All(term => isSet(term.Flag) == term.MustBeSet);
}
