/*
 * Forwards sound requests to the EffectsPlayer on the persistent object, either at once or as
 * steps of the main queue. The queueing path runs through QueueDoSoundEffect, which can frame the
 * sound with Tansy's reach and works out how long the queue is held.
 */
namespace Farrowby.Game.Interaction;

// Sound effects, loops and clips of the voice folder. A source is the name of a room object; empty means the default one.
public sealed partial class FunctionCalls
{
    private const string DoorSound = "door_open";
    private const string Bystanders = "Bystanders";

    /// <summary>
    /// Looked up on first use and then kept in the backing field.
    /// </summary>
    private EffectsPlayer soundFX => field ??= PersistentObject.Get<EffectsPlayer>();

    /// <summary>The first preset whose name contains the text, or none.</summary>
    public static ReverbPreset GetPresetForString(string tn) => Enum.GetValues<ReverbPreset>()
        .FirstOrDefault(preset => preset.ToString().Contains(tn, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// An empty name matches the first preset, and a name that matches nothing gives the enum's
    /// zero value. Without a protagonist or a Reverb nothing is set.
    /// </summary>
    public void SetReverbFilter(string filtername) => FindProtagonist()?.Get<Reverb>()?.Preset = GetPresetForString(filtername);

    public void DoSound(string soundName, string source = "") => soundFX.DoSoundEffect(soundName, source);

    public void StopSound(string source) => soundFX.StopAudio(source);

    public void ActivateSoundLoop(string soundSource) => soundFX.ActivateSoundLoop(soundSource);

    public void DeactivateSoundLoop(string soundSource) => soundFX.DeactivateSoundLoop(soundSource);

    public void PlaySoundFromAudioFolderWithSource(string id, string source) => soundFX.PlayTheSound(id, source);

    public void PlaySoundfileWithSource(SoundClip? audio, string source) => soundFX.PlayTheSound(audio, source);

    /// <summary>
    /// The upper bound of Next is exclusive, so this draws 4587, 4588 or 4589.
    /// </summary>
    public void PlayBooFromAudioFolder() => soundFX.PlayTheSound($"Crod{World.Random.Next(4587, 4590)}");

    /// <summary>
    /// Draws 4585 or 4586, which keeps clear of the numbers used by PlayBooFromAudioFolder.
    /// </summary>
    public void PlayYeahFromAudioFolder() => soundFX.PlayTheSound($"Crod{World.Random.Next(4585, 4587)}", Bystanders);

    public void PlayHabernaraFromAudioFolder() => soundFX.PlayTheSound("Crod4584", Bystanders);

    public void PlopSound() => DoSound(EffectsPlayer.PickUpSound);

    public void QueuePlop() => QueueDoSoundEffect(EffectsPlayer.PickUpSound);

    public void DoDoorSound() => DoSound(DoorSound);

    public void QueueDoDoorSound() => QueueDoSoundEffect(DoorSound);

    /// <summary>With <paramref name="withInteract"/> the sound falls in the middle of Tansy's reach.</summary>
    public void QueueDoSoundEffect(string sn, bool waitForSound = false, bool withInteract = false, string source = "")
    {
        if (withInteract)
        {
            QueueHalflongInteractAnimation();
        }

        // The reach wins over waitForSound: with both set, the step holds for half of
        // InteractLength however long the effect is. With neither, the hold is 0.
        var hold = withInteract ? InteractLength / 2 : waitForSound ? soundFX.GetEffectsLength(sn) : 0;
        Enqueue(new AnimationStep { soundName = sn, soundFX = true, sourceName = source, timeAfterStart = hold });
        if (withInteract)
        {
            // Must follow the sound step, whose hold covers the second half of the reach.
            QueueIdleAnimation();
        }
    }

    /// <summary>
    /// Leaves soundFX unset, which tells this step from one made by QueueDoSoundEffect.
    /// </summary>
    public void QueuePlaySoundFromAudioFolder(string sn) => Enqueue(new AnimationStep { soundName = sn });
}
