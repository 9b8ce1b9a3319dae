/*
 * Picks one scale factor and one sideways shift from the screen and the settings, and applies both
 * in Initialize. The authored scale and the shift already applied are remembered, so Initialize
 * can run again after a setting changes without effects piling up.
 */
namespace Farrowby.Game.Ui;

/// <summary>Enlarges and shifts an element for small screens and for the large-buttons setting.</summary>
public sealed class FrameScaler : SettingScaler
{
    private Vector3? initialScale;
    private float appliedShift;

    public float Factor { get; set; }

    public float FactorOnThreeByTwo { get; set; }

    public float FactorOnEnableLargeButtons { get; set; }

    /// <summary>The scale on the title screen of a very wide display.</summary>
    public float ScaleDownOnWidescreenInLevelOne { get; set; }

    /// <summary>Screen pixels to move right.</summary>
    public float ChangeXPos { get; set; }

    public int ChangeXPosOnLargeButtons { get; set; }

    public bool onlyOnVerySmall { get; set; }

    public bool onlyOnPhones { get; set; }

    /// <summary>
    /// With neither flag set, every mobile device qualifies; with both, meeting one is enough.
    /// </summary>
    private bool Applies =>
        PersistentScript.MobilePlatform
        && ((onlyOnVerySmall && PersistentScript.VerySmallScreen)
            || (onlyOnPhones && !PersistentScript.Tablet)
            || (!onlyOnVerySmall && !onlyOnPhones));

    private bool UsesLargeButtons => PersistentScript.LargeButtons && FactorOnEnableLargeButtons > 0.05f;

    public override void Initialize()
    {
        initialScale ??= Owner.LocalScale;
        var factor = ChooseFactor();
        // The factor replaces the authored scale instead of multiplying it: authored at 2 with a
        // factor of 1.2, the element ends at 1.2. A factor of 1, or one near zero, restores the
        // authored scale.
        Owner.LocalScale = factor is > 0.01f and not 1f ? new Vector3(factor, factor, 1f) : initialScale.Value;
        ShiftBy(ChooseShift());
    }

    private float ChooseFactor()
    {
        // Checked before Applies, so this holds on desktop too.
        if (ScaleDownOnWidescreenInLevelOne > 0.01f && ScreenShape.Aspect > 1.9f && World.Level == Level.Start)
        {
            return TFGUI.theCanvasScaler is { MatchHeight: < 0.1f } ? ScaleDownOnWidescreenInLevelOne : 1f;
        }

        if (!Applies)
        {
            return 1f;
        }

        // Wins over the large-buttons factor, though not over the large-buttons shift.
        if (FactorOnThreeByTwo > 0.1f && ScreenShape.IsThreeByTwo(ScreenShape.Aspect, tolerance: 0.03f))
        {
            return FactorOnThreeByTwo;
        }

        return UsesLargeButtons ? FactorOnEnableLargeButtons : Factor;
    }

    private float ChooseShift()
    {
        var shift = UsesLargeButtons && ChangeXPosOnLargeButtons >= 1 ? ChangeXPosOnLargeButtons : ChangeXPos;
        // Zero or negative shifts count as none.
        return Applies && shift > 0.01f ? shift : 0f;
    }

    // Relative, because the element's parent may have moved since the last time.
    private void ShiftBy(float shift)
    {
        // Going from 30 to 50 moves it 20 further; going to 0 then takes back 50.
        if (shift != appliedShift)
        {
            Owner.Position += Vector3.UnitX * (shift - appliedShift);
            appliedShift = shift;
        }
    }
}
