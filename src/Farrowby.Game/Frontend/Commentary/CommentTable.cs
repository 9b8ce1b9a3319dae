namespace Farrowby.Game.Frontend;

/// <summary>Every comment, with the number under which it is stored. An ID also names the clip; its entry shows its title.</summary>
public static class CommentTable
{
    public const string intro = "Intro";

    /// <summary>A comment's title is this line and the number under which it is stored.</summary>
    private const int FirstTitleLine = 7800;

    public static IReadOnlyDictionary<string, int> IDtoIndex { get; } = new OrderedDictionary<string, int>
    {
        [intro] = 0,
        ["Mailroom - After Zivadodoro"] = 1,
        ["Mailroom - Examine Box Museum Label"] = 2,
        ["Amputation"] = 3,
        ["Chinatown - Swap Candle"] = 4,
        ["Coffee Shop - Coffee Machine"] = 5,
        ["Coffee Shop - Dictionary Puzzle"] = 6,
        ["Coffee Shop - Enter"] = 7,
        ["Coffee Shop - Willowick"] = 8,
        ["Harbour - After Whiskey Jack"] = 9,
        ["Harbour - After Zandt"] = 10,
        ["Harbour - Lear"] = 11,
        ["Junk Shop - Learned Santiana Name"] = 12,
        ["Junk Shop - Open Door"] = 13,
        ["Map"] = 14,
        ["Music"] = 15,
        ["Promenade - Groat Chamber"] = 16,
        ["Promenade - Meet Spry"] = 17,
        ["Vovezidaz - Dododed Idida"] = 18,
        ["Vovezidaz - DivuR"] = 19,
        ["Pub - Enter"] = 21,
        ["Pub - Hetty Lowman"] = 22,
        ["Pub Cellar - Enter"] = 23,
        ["Dovazuve - After Meet Commodore"] = 24,
        ["Dovazuve - After Meet Gannet"] = 25,
        ["Dovazuve - After Meet Nethers"] = 26,
        ["Dovazuve - Commodores Cabin"] = 27,
        ["Dovazuve - Stalls"] = 28,
        ["Shanty Town - Conch"] = 29,
        ["Shanty Town - Tree House Ext"] = 30,
        ["Shanty Town"] = 31,
        ["Tree House - Junk"] = 32,
        ["Vogel - Met Zeziruruv"] = 33,
        ["Vogel - Rackham Interior"] = 34,
        ["Santiana - After Flying Cutscene"] = 35,
        ["Courtroom"] = 36,
        ["Heartless - Baron Snore"] = 37,
        ["Vovezidaz - Arrive Beach"] = 38,
        ["Vovezidaz - Hilda"] = 39,
        ["Vovezidaz - Penguin"] = 40,
        ["Vovezidaz - Gull"] = 41,
        ["Credits Thank Yous"] = 42,
        ["Ending"] = 43,
    };

    /// <summary>The line of a comment's title; 0 for an ID that the table does not hold.</summary>
    public static int TitleLineOf(string id) => IDtoIndex.TryGetValue(id, out var index) ? FirstTitleLine + index : 0;

    /// <summary>The comment's title in the player's language, or its ID where it has none.</summary>
    public static string TitleOf(string id) => TitleLineOf(id) is > 0 and var line && InterfaceText.Lookup(line) is { } title ? title : id;

    public static IEnumerable<string> WithIndex(int index) => IDtoIndex.Where(row => row.Value == index).Select(row => row.Key);
}
