namespace Farrowby.Game.Interaction;

// Cues are what a clip's events name. They sit on the base class so that any animated hotspot answers to them.
public partial class ObjectInteractive
{
    public void CalledByAnimation() => theCalls.CalledByAnimation();

    public void HideTansy() => MakeInvisible(BackgroundClassInteractive.ProtagonistName);

    public void TansyEat() => DoAnimationForObject(nameof(AnimState.Eat), BackgroundClassInteractive.ProtagonistName);

    public void GeneralCreak(string source) => DoSound(OneOf("woodCreakSound_", 6), source);

    /// <summary>The name of one of the numbered takes, from 1 up to their count.</summary>
    private string OneOf(string prefix, int takes) => $"{prefix}{World.Random.Next(takes) + 1}";

    private void DoSoundWithRumble(string soundName, string source = "")
    {
        DoRumbleFile(soundName);
        DoSound(soundName, source);
    }

    private void ReportWhenAllSet(string achievement, params string[] flags)
    {
        if (Array.TrueForAll(flags, GetFlag))
        {
            QueueReportAchievement(achievement);
        }
    }
}
