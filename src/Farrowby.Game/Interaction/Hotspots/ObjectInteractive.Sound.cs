namespace Farrowby.Game.Interaction;

// Scripting helpers for sound; walking clips name the two footstep helpers in their events.
public partial class ObjectInteractive
{
    private const string StepOnFloor = "step";
    private const string StepOnSand = "steponsand";
    private const string StepOnIce = "steponice";

    public void DoSound(string soundName, string source = "") => theCalls.DoSound(soundName, source);

    public void QueueDoSoundEffect(string sn, bool wait = false, bool withInteract = false, string source = "") =>
        theCalls.QueueDoSoundEffect(sn, wait, withInteract, source);

    public void QSoundEffect(string sn, bool wait = false, bool withInteract = false, string source = "") =>
        QueueDoSoundEffect(sn, wait, withInteract, source);

    public void QueueDoInteractWithSoundEffect(string sn) => QueueDoSoundEffect(sn, withInteract: true);

    public void QueuePlaySoundFromAudioFolder(string sn) => theCalls.QueuePlaySoundFromAudioFolder(sn);

    public void PlopSound() => theCalls.PlopSound();

    public void QueuePlop() => theCalls.QueuePlop();

    public void DoDoorSound() => theCalls.DoDoorSound();

    public void QueueDoDoorSound() => theCalls.QueueDoDoorSound();

    public void DoBumpSound() => DoSound("bump");

    public void SetReverbFilter(string filtername) => theCalls.SetReverbFilter(filtername);

    public ReverbPreset GetPresetForString(string tn) => FunctionCalls.GetPresetForString(tn);

    public void DoStepSound()
    {
        var onPatchOfSand = theLoadedLevel is Level.DovazuveQuay or Level.VogelPeak or Level.Chinatown
            && theCalls.FindProtagonist()?.Get<TheTansyScript>() is { onSand: true };
        DoSound(onPatchOfSand ? StepOnSand : StepSoundOfLevel());
    }

    public void DoStepSoundForNPC() => DoSound(StepSoundOfLevel());

    private static string StepSoundOfLevel() => theLoadedLevel switch
    {
        Level.VolcanoCrater or Level.VolcanoFirstHalf or Level.VolcanoSecondHalf => StepOnIce,
        Level.VogelBeach or Level.ShantyTown or Level.VovezidazBeach or Level.Clearing => StepOnSand,
        _ => StepOnFloor,
    };
}
