namespace Farrowby.Game.Ui;

/// <summary>The names of the tutorial popups.</summary>
public static class Tutorials
{
    public const string ClickMop = "ClickMop";
    public const string ClickZivadodoro = "ClickZivadodoro";
    public const string Clue = "Clue";
    public const string Combine = "Combine";
    public const string Dovazuve = "Dovazuve";
    public const string Inventory = "InvTut";
    public const string Map = "Map";
    public const string RememberZeziruruvHelp = "RememberZeziruruvHelp";
    public const string RightClickReminder = "RightClickReminder";
    public const string ZeziruruvHelp = "ZeziruruvHelp";
    public const string ZeziruruvTalk = "ZeziruruvTalk";

    public static string OverlayOf(string tutorial) => "TutorialPopup" + tutorial;

    /// <summary>The flag that keeps a tutorial from being shown twice in a game.</summary>
    public static string SeenFlagOf(string tutorial) => tutorial + "Seen";
}
