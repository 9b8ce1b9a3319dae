namespace Farrowby.Game.Dialogue;

/// <summary>What the name of a speaker, or a line, says about how it is shown.</summary>
public static class Speakers
{
    public const string Tansy = "Tansy";

    public static bool IsTansy(string name) => name.Contains(Tansy, StringComparison.OrdinalIgnoreCase);

    /// <summary>A voice without a body, whose bubble has no tail.</summary>
    public static bool IsVoiceOver(string name) => name.Contains("voiceover", StringComparison.OrdinalIgnoreCase);

    /// <summary>Somebody other than Tansy who stands in the room.</summary>
    public static bool IsCharacter(string name) => name.Length > 0 && !IsTansy(name) && !IsVoiceOver(name);

    public static bool IsSilence(string text) => text is "..." or "...." or "…";

    public static Gui.activeSide? SideNamedIn(string text)
    {
        if (text.Contains("right", StringComparison.OrdinalIgnoreCase))
        {
            return Gui.activeSide.Right;
        }

        return text.Contains("left", StringComparison.OrdinalIgnoreCase) ? Gui.activeSide.Left : null;
    }
}
