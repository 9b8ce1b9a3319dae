namespace Farrowby.Game.Frontend;

/// <summary>Decides whether the words of a song are shown.</summary>
public static class SongSubtitles
{
    /// <summary>They are, unless the player can hear them sung in a language that they understand.</summary>
    public static bool AreNeeded => !ContentHasVoices || PersistentScript.GetStaticSystemLanguage() switch
    {
        Languages.English => PersistentScript.GetDeviceLanguageAsString() != "English" || IsMuted,
        Languages.German => IsMuted,
        Languages.Spanish or Languages.French or Languages.Italian => true,
        _ => false,
    };

    private static bool IsMuted => PersistentScript.VolumeSound <= 0;

    internal static bool ContentHasVoices => World.Current.Content.Files.Any(file => file.Path.StartsWith("voices/"));
}
