namespace Farrowby.Game.Ui;

/// <summary>Keeps the gamepad help clear of the picture on a screen as tall as 4:3.</summary>
public sealed class GamePadHelpMover : Component
{
    private const float UsualFactor = 1.0165f;

    public float additionalScaleFactor { get; set; }

    protected override void OnStart()
    {
        var aspect = ScreenShape.Aspect;
        var fitsAlready = aspect > ScreenShape.Widescreen
            || ScreenShape.IsWidescreen(aspect)
            || ScreenShape.IsSixteenByTen(aspect)
            || ScreenShape.IsThreeByTwo(aspect);
        if (!fitsAlready)
        {
            var factor = additionalScaleFactor == 0f ? UsualFactor : additionalScaleFactor;
            Get<WidgetRect>()?.Offset *= new Vector2(1f, ScreenShape.Widescreen / aspect * factor);
        }
    }
}
