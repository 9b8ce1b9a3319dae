namespace Farrowby.Game.Dialogue;

/// <summary>
/// The way a spreadsheet writes a cell that holds a double quote: wrapped in quotes, with its own ones doubled.
/// </summary>
public static class SpreadsheetQuotes
{
    public static string Add(string text) => text.Contains('"') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;

    public static string Remove(string cell) => (cell is ['"', .., '"'] ? cell[1..^1] : cell).Replace("\"\"", "\"");
}
