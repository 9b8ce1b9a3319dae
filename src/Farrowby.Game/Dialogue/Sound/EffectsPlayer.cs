namespace Farrowby.Game.Dialogue;

/// <summary>
/// Plays voices, songs and sound effects by name. A source is the name of a room object; empty means the default one.
/// </summary>
public sealed partial class EffectsPlayer : Component
{
    public const string PickUpSound = "takeObjectPlopSound";

    private const string EffectsFolder = "AudioEffects/";
    private const string Footstep = "step";

    public IReadOnlyList<SoundClip> stepSounds { get; set; } = [];

    public IReadOnlyList<SoundClip> stepOnSandSounds { get; set; } = [];

    public IReadOnlyList<SoundClip> stepOnIceSounds { get; set; } = [];

    public SoundClip? takeObjectPlopSound { get; set; }

    private SoundSource theSource => field ??= PersistentObject.Get<SoundSource>();

    private FunctionCalls theCalls => field ??= PersistentObject.Get<FunctionCalls>();

    /// <summary>Any name that holds "step" is a footstep, picked at random from the set for its ground.</summary>
    public void DoSoundEffect(string theName, string nameOfTheSource = "")
    {
        if (theName.Length == 0)
        {
            return;
        }

        var clip = theName.Contains(Footstep, StringComparison.OrdinalIgnoreCase) ? PickFootstep(theName) : LoadEffect(theName);
        if (clip is not null)
        {
            SourceNamed(nameOfTheSource).PlayOnce(clip);
        }
    }

    public float GetEffectsLength(string theName) => LoadEffect(theName)?.Length ?? 0;

    public void ActivateSoundLoop(string nameOfTheSource) => SourceNamed(nameOfTheSource).Play();

    public void DeactivateSoundLoop(string nameOfTheSource) => SourceNamed(nameOfTheSource).Stop();

    public void SetPitchEffects(float pitch)
    {
        if (MathF.Abs(pitch) > 0.01f)
        {
            theSource.Pitch = pitch;
            SpeechSource.Pitch = pitch;
        }
    }

    /// <summary>Lets go of the clips and sources of the room that is being left.</summary>
    public void ClearIt()
    {
        ResetForLanguageChange();
        SprySource = null;
    }

    protected override void OnCreated() => Owner.KeepAcrossLevels();

    protected override void OnStart() => language = PersistentScript.GetStaticAudioLanguage();

    private SoundSource SourceNamed(string name) => theCalls.GameObjectFind(name)?.Get<SoundSource>() ?? theSource;

    private SoundClip? LoadEffect(string name) =>
        name == PickUpSound ? takeObjectPlopSound : World.Load<SoundClip>(EffectsFolder + name);

    private SoundClip? PickFootstep(string name)
    {
        var set = name.Length == Footstep.Length ? stepSounds
            : name.Contains("onsand", StringComparison.OrdinalIgnoreCase) ? stepOnSandSounds
            : name.Contains("onice", StringComparison.OrdinalIgnoreCase) ? stepOnIceSounds
            : [];
        return set.Count > 0 ? set[World.Random.Next(set.Count)] : null;
    }
}
