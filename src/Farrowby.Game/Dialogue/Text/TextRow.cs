namespace Farrowby.Game.Dialogue;

/// <summary>One row of a <see cref="TextTable"/>. A cell that the row lacks reads as empty.</summary>
public sealed class TextRow(TextTable table, string[] cells)
{
    public string this[Column column] => CellAt(table.IndexOf(column));

    public string TextIn(string language) => CellAt(table.IndexOf(language));

    /// <summary>Option and command cells are taken as they stand: their quotes belong to them.</summary>
    public string Raw(Column column) => RawAt(table.IndexOf(column));

    public string CellAt(int index) => SpreadsheetQuotes.Remove(RawAt(index));

    private string RawAt(int index) => index >= 0 && index < cells.Length ? cells[index] : "";
}
