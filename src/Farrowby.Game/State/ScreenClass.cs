namespace Farrowby.Game.State;

/// <summary>How large a screen is in the hand, which decides the size of buttons and text.</summary>
public readonly record struct ScreenClass(bool IsTablet, bool IsVerySmall)
{
    private const float AssumedDpi = 150;
    private const float TabletShortSide = 4;
    private const float TabletDiagonal = 5.5f;
    private const float VerySmallDiagonal = 4.1f;

    public static ScreenClass Of(float width, float height, float dpi)
    {
        var plausible = dpi is >= 25 and <= 1000;
        var inches = new Vector2(width, height) / (plausible ? dpi : AssumedDpi);
        var diagonal = inches.Length();
        var tablet = MathF.Min(inches.X, inches.Y) > TabletShortSide || (!plausible && diagonal > TabletDiagonal);
        return new ScreenClass(tablet, !tablet && (plausible || diagonal < VerySmallDiagonal));
    }
}
