/*
 * Handles picture quality, frame rate and the power saver, which depend on each other.
 * ChooseQuality sets the level, the effects and, on mobile platforms, the frame rate;
 * TogglePowerSaver moves the rate alone. Both read FastStep for the fast rate and end in
 * ApplyToRoom, so that the current room takes up the change. ShowQuality and ShowPowerSaver set
 * the controls when the screen opens.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class SettingsScript
{
    private const string PowerToggle = "TogglePower";

    /// <summary>A frame rate between the slow step and the fast ones.</summary>
    private const int MiddlingFrameRate = 40;

    /// <summary>In the order of the qualities.</summary>
    private static readonly string[] QualityToggles = ["ToggleGood", "ToggleBetter", "ToggleBest"];

    /// <summary>The fast frame rate, in thirties, with which this run began; null when it began slowly.</summary>
    private static int? FastStep =>
        PersistentScript.IsHighQualityPlatform ? 2 : PersistentScript.IsVeryHighQualityPlatform ? 4 : null;

    public void ToggleDisplayToGood() => ChooseQuality(Quality.Good);

    public void ToggleDisplayToBetter() => ChooseQuality(Quality.Better);

    public void ToggleDisplayToBest() => ChooseQuality(Quality.Best);

    public void TogglePowerSaver()
    {
        if (FastStep is not { } fast)
        {
            return;
        }

        var saving = IsOn(PowerToggle);
        var rate = World.Screen.TargetFrameRate;
        // Kept even when the rate needs no change, because ChooseQuality consults it before it
        // grants the fast rate.
        PersistentScript.PowerSaverMode = saving;
        // Switches only when the rate is on the wrong side of 40. Saving at 60 goes down to step
        // 1, which is 30; saving at 30 changes nothing.
        if (saving ? rate > MiddlingFrameRate : rate < MiddlingFrameRate)
        {
            PersistentScript.SwitchTargetFrameRate(saving ? 1 : fast);
            ApplyToRoom();
        }
    }

    private static void ApplyToRoom() => PersistentObject.Find<FunctionCalls>()?.FindBackgroundClassInteractive()?.SetEffects();

    private void ChooseQuality(int quality)
    {
        if (PersistentScript.me is null || Quality.IsAt(World.Screen.QualityLevel, quality))
        {
            return;
        }

        World.Screen.QualityLevel = Quality.LevelOf(quality);
        PersistentScript.SetQualityLevel(World.Screen.QualityLevel);
        // Mobile platforms get vignette and bloom only at the best quality, others from the middle
        // one up.
        var effectsFrom = PersistentScript.MobilePlatform ? Quality.Best : Quality.Better;
        PersistentScript.UseVignette = PersistentScript.UseBloom = quality >= effectsFrom;
        var fast = quality == Quality.Best && !PersistentScript.PowerSaverMode;
        // Best without power saving takes FastStep, and all else takes step 1. Where FastStep is
        // null, the pattern fails for the fast case and the rate stays as it is.
        if (PersistentScript.MobilePlatform && (fast ? FastStep : 1) is { } step)
        {
            PersistentScript.SwitchTargetFrameRate(step);
        }

        ApplyToRoom();
    }

    private void ShowPowerSaver()
    {
        Show(World.Find(PowerToggle), PersistentScript.PowerSaverMode);
        // Must come after Show, which makes the toggle active again.
        if (FastStep is null)
        {
            Hide(PowerToggle);
        }
    }

    private void ShowQuality()
    {
        if (!PersistentScript.QualityChoicePlatform)
        {
            Hide("OptionGroupQ");
            World.Find(PersistentScript.GamePadPlatform ? "iOSControlsImage" : "TansyImage")?.Get<Image>()?.Enabled = true;
            return;
        }

        foreach (var (quality, toggle) in QualityToggles.Index())
        {
            Show(World.Find(toggle), Quality.IsAt(World.Screen.QualityLevel, quality));
        }
    }
}
