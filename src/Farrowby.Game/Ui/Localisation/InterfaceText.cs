namespace Farrowby.Game.Ui;

/// <summary>The fixed texts of menus and popups, which stand in the text table above the spoken lines.</summary>
internal static class InterfaceText
{
    private const string NoTable = "IAMERROR";

    /// <summary>The text for a template's number, ready to show; none while the table cannot give it.</summary>
    public static string? Lookup(int number)
    {
        var text = FileLoader.GetLineContent(LineOf(number));
        return string.IsNullOrEmpty(text) || text == NoTable
            ? null
            : text.Replace("<br>", "\n").Replace("-<zz>", "- ").Replace("<zz>", "- ");
    }

    private static int LineOf(int number) => number switch
    {
        < 1000 => number + 7000,
        >= 5000 and < 7000 => number + 1000,
        _ => number,
    };
}
