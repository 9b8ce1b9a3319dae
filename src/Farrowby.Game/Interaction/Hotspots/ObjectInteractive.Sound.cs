namespace Farrowby.Game.Interaction;

// Scripting helpers for sound; walking clips name the two footstep helpers in their events.
public partial class ObjectInteractive
{
    private const string StepOnFloor = "step";
    private const string StepOnSand = "steponsand";
    private const string StepOnIce = "steponice";

    /// <summary>Plays the sound now, from the named object when one is given.</summary>
    public void DoSound(string soundName, string source = "") => theCalls.DoSound(soundName, source);

    /// <summary>The long name of <c>QSoundEffect</c>, which rooms write.</summary>
    public void QueueDoSoundEffect(string sn, bool wait = false, bool withInteract = false, string source = "") =>
        theCalls.QueueDoSoundEffect(sn, wait, withInteract, source);

    /// <summary>Queues the sound; the queue waits for it to end only when <paramref name="wait"/>.</summary>
    public void QSoundEffect(string sn, bool wait = false, bool withInteract = false, string source = "") =>
        QueueDoSoundEffect(sn, wait, withInteract, source);

    /// <summary>Queues Tansy's reach with the sound.</summary>
    public void QueueDoInteractWithSoundEffect(string sn) => QueueDoSoundEffect(sn, withInteract: true);

    /// <summary>Queues a sound of the voice folder, by its name there.</summary>
    public void QueuePlaySoundFromAudioFolder(string sn) => theCalls.QueuePlaySoundFromAudioFolder(sn);

    /// <summary>Plays the sound of something picked up, now.</summary>
    public void PlopSound() => theCalls.PlopSound();

    /// <summary>Queues the sound of something picked up.</summary>
    public void QueuePlop() => theCalls.QueuePlop();

    /// <summary>Plays the door sound now.</summary>
    public void DoDoorSound() => theCalls.DoDoorSound();

    /// <summary>Queues the door sound.</summary>
    public void QueueDoDoorSound() => theCalls.QueueDoDoorSound();

    /// <summary>Plays the bump sound now.</summary>
    public void DoBumpSound() => DoSound("bump");

    /// <summary>Gives Tansy's voice the named echo now.</summary>
    public void SetReverbFilter(string filtername) => theCalls.SetReverbFilter(filtername);

    /// <summary>The echo whose name holds the text.</summary>
    public ReverbPreset GetPresetForString(string tn) => FunctionCalls.GetPresetForString(tn);

    /// <summary>Plays a footstep of Tansy's now, on the ground of the level; named by walking clips.</summary>
    public void DoStepSound()
    {
        var onPatchOfSand = theLoadedLevel is Level.DovazuveQuay or Level.VogelPeak or Level.Chinatown
            && theCalls.FindProtagonist()?.Get<TheTansyScript>() is { onSand: true };
        DoSound(onPatchOfSand ? StepOnSand : StepSoundOfLevel());
    }

    /// <summary>Plays a footstep of another figure now; named by walking clips.</summary>
    public void DoStepSoundForNPC() => DoSound(StepSoundOfLevel());

    private static string StepSoundOfLevel() => theLoadedLevel switch
    {
        Level.VolcanoCrater or Level.VolcanoFirstHalf or Level.VolcanoSecondHalf => StepOnIce,
        Level.VogelBeach or Level.ShantyTown or Level.VovezidazBeach or Level.Clearing => StepOnSand,
        _ => StepOnFloor,
    };
}
