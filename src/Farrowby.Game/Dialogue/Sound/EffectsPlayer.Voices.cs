/*
 * Turns a line's id and the chosen language into a clip, measures it and plays it. Timing and
 * playing a line by its id both go through LoadClip by default, which keeps the last id and its
 * clip in InFocus, so a line that is timed and then played is searched for once. Stopping a sound
 * or setting the language empties InFocus. VoiceFolder decides where a language's clips lie, and a
 * null from it means silence.
 */
namespace Farrowby.Game.Dialogue;

// The voices of spoken lines. A line need not have one, so a missing clip is only silence.
public sealed partial class EffectsPlayer
{
    private const string EnglishFolder = "Audio/";
    private const string GermanFolder = "Audio/DE/";

    /// <summary>Cheers and snores, which need no translation.</summary>
    private static readonly string[] foreignLanguageExceptionList =
    [
        "Crod4584", "Crod4586", "Crod4589", "Snod1938", "Snod3048", "Snod3056", "Snod3062",
        "Crod4585", "Crod4587", "Crod4590", "Snod3044", "Snod3050", "Snod3057", "Snod4310",
    ];

    /// <summary>The clip that was timed last, which is the one about to be played.</summary>
    private static readonly RunLocal<(string? Id, SoundClip? Clip)> InFocus = new();

    public string language
    {
        get;
        set
        {
            field = value;
            // The same id can lie in another folder under the new language, so the kept clip is
            // dropped.
            ResetForLanguageChange();
        }
    } = Languages.English;

    private SoundSource SpeechSource => World.Find("SpeechSoundPlayer")?.Get<SoundSource>() ?? theSource;

    public static void ResetForLanguageChange() => InFocus.Value = default;

    /// <summary>
    /// An unknown code keeps the current language, though the setter still runs and clears InFocus.
    /// </summary>
    public void SetLanguage(string code) => language = Languages.IsCode(code.Trim()) ? code.Trim() : language;

    public void PlaySound(string soundName, string sourceName = "") => PlayTheSound(soundName, sourceName);

    public void PlaySound(string soundName, bool sprySound)
    {
        if (sprySound)
        {
            PlaySprySound(soundName);
        }
        else
        {
            PlayTheSound(soundName);
        }
    }

    public void PlayTheSound(string soundName, string sourceName = "") => PlayTheSound(LoadClip(soundName), sourceName);

    public void PlayTheSound(SoundClip? clip, string sourceName = "")
    {
        if (clip is not null)
        {
            (sourceName.Length == 0 ? SpeechSource : SourceNamed(sourceName)).PlayOnce(clip);
        }
    }

    public void StopAudio() => StopAudio(SpeechSource);

    public void StopAudio(string sourceName) => StopAudio(SourceNamed(sourceName));

    public void StopAudio(SoundSource source)
    {
        source.Stop();
        InFocus.Value = default;
    }

    /// <summary>Without <paramref name="activate"/> the clip is only measured, and the one in focus stays.</summary>
    public float GetSoundLength(string id, bool sprySound = false, bool activate = true)
    {
        // This holds for songs as well, and comes before any clip is looked for.
        if (language == Languages.NoVoices)
        {
            return 0;
        }

        return (sprySound ? LoadSpryClip(id) : activate ? LoadClip(id) : FindVoice(id))?.Length ?? 0;
    }

    public SoundClip? LoadClip(string id)
    {
        // A missing clip is kept as null under its id, so it is not searched for again while in
        // focus.
        if (InFocus.Value.Id != id)
        {
            InFocus.Value = (id, FindVoice(id));
        }

        return InFocus.Value.Clip;
    }

    private SoundClip? FindVoice(string id) =>
        id.Length > 0 && VoiceFolder(id) is { } folder ? World.Probe<SoundClip>(folder + id) : null;

    /// <summary>
    /// EnableEnglishVoiceOver outranks the language. Otherwise French finds "Crod4584" in Audio/
    /// but has no folder for an id off the list, while German looks only in Audio/DE/ and does not
    /// fall back to English.
    /// </summary>
    private string? VoiceFolder(string id) => PersistentScript.EnableEnglishVoiceOver ? EnglishFolder : language switch
    {
        Languages.German => GermanFolder,
        Languages.Spanish or Languages.French or Languages.Italian =>
            foreignLanguageExceptionList.Contains(id) ? EnglishFolder : null,
        Languages.NoVoices => null,
        _ => EnglishFolder,
    };
}
