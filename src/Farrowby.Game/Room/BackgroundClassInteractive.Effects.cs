/*
 * Decides which screen effects and light levels the loaded level gets on this device. SetEffects
 * hands the main camera's Vignette and Bloom to SetVignette and SetBloom, which weigh the
 * settings, the platform and the level lists; without a main camera nothing changes. The vignette
 * can come from the camera or from a sprite in the GUI, and choosing one switches the other off.
 * ChangeLightsForMobile works apart from this, on the tagged lights.
 */
namespace Farrowby.Game.Room;

// The room's vignette, bloom and lights, chosen for the device.
public partial class BackgroundClassInteractive
{
    private const float FaintestBloom = 0.05f;

    private static readonly int[] LevelsTooHeavyForVignette =
    [
        Level.HeartlessCutScenes, Level.VovezidazVillage, Level.VolcanoCrater, Level.HeartlessActThree, Level.VolcanoFirstHalf,
        Level.VolcanoSecondHalf,
    ];

    private static readonly int[] LevelsWithoutVignette =
    [
        Level.Cabin, Level.Races, Level.Stalls, Level.Workshop, Level.Cellar, Level.Treehouse, Level.JunkShop,
        Level.WalkOfShame, Level.DockingBoard, Level.Noticeboard, Level.AmpBoardGame,
    ];

    private static readonly int[] LevelsTooHeavyForBloom = [Level.DovazuveQuay, Level.GroatHarbour, Level.Pub];

    private float? authoredBloom;

    /// <summary>
    /// Either kind of memory is enough to count as short; a reading below 6 does not count, nor
    /// does exactly 1200.
    /// </summary>
    private bool IsShortOfMemory =>
        World.Services.Device is { SystemMemoryMegabytes: >= 6 and < 1200 } or { GraphicsMemoryMegabytes: >= 6 and < 1200 };

    private bool GoesWithoutVignette => LevelsWithoutVignette.Contains(loadedLevel)
        || (LevelsTooHeavyForVignette.Contains(loadedLevel) && (IsShortOfMemory || PersistentScript.PowerSaverMode));

    private bool GoesWithoutBloom => LevelsTooHeavyForBloom.Contains(loadedLevel)
        && (PersistentScript.PowerSaverMode
            || !(PersistentScript.IsHighQualityPlatform || PersistentScript.IsVeryHighQualityPlatform));

    public void SetEffects()
    {
        if (Camera.Main is { } camera)
        {
            SetVignette(camera.Get<Vignette>());
            SetBloom(camera.Get<Bloom>());
        }
    }

    /// <summary>Dims every light but the directional ones by a third.</summary>
    public void ChangeLightsForMobile()
    {
        foreach (var lamp in World.FindAllTagged(Tags.Light))
        {
            if (lamp.Get<Light>() is { Kind: not LightKind.Directional } light)
            {
                // Worked out from the light's present intensity, 0.9 giving 0.6; no authored value
                // is kept, as it is for bloom. A lamp without a LightScript is passed over.
                lamp.Get<LightScript>()?.SetLightIntensity(light.Intensity * 2 / 3, immediately: true);
            }
        }
    }

    private void SetVignette(Vignette? onCamera)
    {
        var isMobile = PersistentScript.MobilePlatform;
        var isLeftOut = isMobile && GoesWithoutVignette;
        var suitsScreen = MathF.Abs(PersistentScript.aspectRatio - (float)CameraView.IdealRatio) <= 0.1f;
        var usesCamera = !isLeftOut && PersistentScript.UseVignette && suitsScreen;
        onCamera?.Enabled = usesCamera;
        // A level left out on mobile gets neither vignette. In other levels with UseVignette off,
        // mobile makes neither call and leaves the sprite as it was, while other platforms show
        // the sprite.
        if (isLeftOut || usesCamera)
        {
            theGui.DeactivateSpriteVignette();
        }
        else if (PersistentScript.UseVignette || !isMobile)
        {
            theGui.ActivateSpriteVignette();
        }
    }

    private void SetBloom(Bloom? bloom)
    {
        if (bloom is null)
        {
            return;
        }

        // The settings screen calls again, which must not dim the bloom a second time.
        authoredBloom ??= bloom.Intensity;
        var isMobile = PersistentScript.MobilePlatform;
        var isSoftened = isMobile || PersistentScript.NonLinearGammaPlatform;
        var intensity = isSoftened ? authoredBloom.Value / 3 : authoredBloom.Value;
        var isWanted = PersistentScript.UseBloom && !(isMobile && GoesWithoutBloom);
        // An authored 0.12 softens to 0.04 and is switched off, while 0.3 gives 0.1 and stays on;
        // unsoftened bloom is not held against FaintestBloom.
        bloom.Enabled = isWanted && (!isSoftened || intensity > FaintestBloom);
        if (bloom.Enabled)
        {
            bloom.Intensity = intensity;
        }
    }
}
