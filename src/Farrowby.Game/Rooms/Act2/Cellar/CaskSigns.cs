namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>A label: its item, the word in its signs' names, the line that reads it out, and its cask.</summary>
public sealed record CaskSign(string Item, string Word, int Reading, string RightCask)
{
    public string NameOn(string cask) => $"{cask} Label {Word}";
}

/// <summary>The six labels. Each cask has a hidden sign for each of them, such as "Blue Label Ale".</summary>
public static class CaskSigns
{
    public static readonly IReadOnlyList<CaskSign> All =
    [
        new(ItemNames.Label1, "Sour", 4500, "Black"),
        new(ItemNames.Label2, "Tipple", 4501, "Red"),
        new(ItemNames.Label3, "Souse", 4504, "Brown"),
        new(ItemNames.Label4, "Caustic", 4505, "Yellow"),
        new(ItemNames.Label5, "Ale", 4502, "Blue"),
        new(ItemNames.Label6, "Green", 4503, "Green"),
    ];

    public static CaskSign? Of(string item) => All.FirstOrDefault(sign => sign.Item == item);

    public static bool IsLabel(string item) => Of(item) is not null;

    /// <summary>The setting that holds the name of the label on a cask.</summary>
    public static string KeyOf(string cask) => $"{cask}CaskLabel";
}
