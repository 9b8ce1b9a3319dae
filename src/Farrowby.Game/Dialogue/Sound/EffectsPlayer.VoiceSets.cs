/*
 * Records which language's voice set is open, as a single language code in OpenVoiceSet. Opening
 * only checks that the set's folder holds files; no clip is loaded here. Opening one set replaces
 * the other, and closing a set that is not the open one changes nothing.
 */
namespace Farrowby.Game.Dialogue;

// Packed sets of voices, of which one at most is open. Lines are not played from them.
public sealed partial class EffectsPlayer
{
    private static readonly RunLocal<string?> OpenVoiceSet = new();

    public static bool englishVoicesInitialized => OpenVoiceSet.Value == Languages.English;

    public static bool germanVoicesInitialized => OpenVoiceSet.Value == Languages.German;

    public void InitializeEnglishVoiceOvers() => Open(Languages.English, "AssetBundles/audioen", "english");

    public void InitializeGermanVoiceOvers() => Open(Languages.German, "AssetBundles/audiode", "german");

    public void UnloadEnglishVoiceOvers() => Close(Languages.English);

    public void UnloadGermanVoiceOvers() => Close(Languages.German);

    private static void Close(string setLanguage)
    {
        // A late unload of English must not close a German set opened since.
        if (OpenVoiceSet.Value == setLanguage)
        {
            OpenVoiceSet.Value = null;
        }
    }

    private void Open(string setLanguage, string path, string description)
    {
        var exists = World.Content.Resources.FilesUnder(path + "/").Any();
        // A failed opening also clears the set that was open before, so neither initialized flag
        // is true afterwards.
        OpenVoiceSet.Value = exists ? setLanguage : null;
        if (!exists)
        {
            World.Log.Info($"Failed to load AssetBundle {description}!");
        }
    }
}
