namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>What only the village remembers.</summary>
public static class VillageFlags
{
    public const string AndersDistracted = "andersDistracted";
    public const string ArmOut = "armOut";
    public const string BookEnabled = "bookEnabled";
    public const string GotInsurance = "gotInsurance";
    public const string GullAAndGullBSolved = "gullAAndGullBSolved";
    public const string GullBExposed = "GullBExposed";
    public const string GullProtest = "gullProtest";
    public const string HelgaWrestling = "helgaWrestling";
    public const string HookOnArm = "hookOnArm";
    public const string InvestigatingGull = "investigatingGull";
    public const string JugEmpty = "jugEmpty";
    public const string JustDrilledHole = "justDrilledHole";
    public const string SeenHelm = "seenHelm";
    public const string TalkingToAnders = "talkingToAnders";
    public const string TalkingToRira = "talkingToRira";

    /// <summary>A text: the item last used on the monument.</summary>
    public const string ActiveMonumentItem = "activeMonumentItem";

    /// <summary>A text: the attachment that is on the arm.</summary>
    public const string HookChosen = "hookChosen";
}
