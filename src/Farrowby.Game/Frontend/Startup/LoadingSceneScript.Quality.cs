/*
 * The first visit of the start scene in a run settles the quality level, and bloom, vignette and
 * frame rate follow from it. Later visits return at once, so that they do not undo a change made
 * since.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class LoadingSceneScript
{
    private const int AmpleGraphicsMegabytes = 1200;

    private static readonly RunLocal<bool> qualitySet = new();

    public void SetFrameRateTo30()
    {
        PersistentScript.IsHighQualityPlatform = false;
        PersistentScript.SwitchTargetFrameRate(1);
    }

    public void SetFrameRateTo60()
    {
        PersistentScript.IsHighQualityPlatform = true;
        SpeedUpUnlessSavingPower(timesThirty: 2);
    }

    public void SetFrameRateTo120()
    {
        PersistentScript.IsVeryHighQualityPlatform = true;
        SpeedUpUnlessSavingPower(timesThirty: 4);
    }

    /// <summary>
    /// The rate is a multiple of thirty, so 2 means 60 and 4 means 120. Power saving forces 1,
    /// though the callers have set their quality flags by then.
    /// </summary>
    private static void SpeedUpUnlessSavingPower(int timesThirty) =>
        PersistentScript.SwitchTargetFrameRate(PersistentScript.PowerSaverMode ? 1 : timesThirty);

    private void ChooseQualityOnce()
    {
        if (qualitySet.Value)
        {
            return;
        }

        qualitySet.Value = true;
        if (PersistentScript.GetQualityLevel() > Quality.Best)
        {
            var ample = World.Services.Device.GraphicsMemoryMegabytes > AmpleGraphicsMegabytes;
            var affordable = ample ? Quality.Better : Quality.Good;
            // The profile's own level goes before the guess from memory, where 1200 megabytes
            // still give Good and 1201 give Better.
            PersistentScript.SetQualityLevel(PersistentScript.Profile.FirstQualityLevel ?? affordable);
        }

        World.Screen.QualityLevel = PersistentScript.GetQualityLevel();
        var best = World.Screen.QualityLevel == Quality.Best;
        PersistentScript.UseVignette = PersistentScript.UseBloom = best;
        if (best)
        {
            SetFrameRateTo60();
        }
        else
        {
            SetFrameRateTo30();
        }
    }
}
