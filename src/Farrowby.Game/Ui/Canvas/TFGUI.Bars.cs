/*
 * Sizes the black bars from the screen's pixel dimensions, converted to canvas units.
 * SetBarHeights does nothing while there is no instance; otherwise FitBars gives the top and
 * bottom bars a height on narrower screens, the side bars a width on wider ones, and the other
 * pair zero.
 */
namespace Farrowby.Game.Ui;

/// <summary>The black bars that frame the picture on screens that are not 16:9.</summary>
public sealed partial class TFGUI
{
    private const float BarOverlap = 10f;
    private const float SideBarOverlap = 15f;

    public WidgetRect? TopBar { get; set; }

    public WidgetRect? BottomBar { get; set; }

    /// <summary>A second bottom bar, for 16:10 and 3:2 screens only.</summary>
    public WidgetRect? BottomBar2 { get; set; }

    /// <summary>The object that is shown to bring in the second bottom bar.</summary>
    public SceneObject? BottomBar2Obj { get; set; }

    public WidgetRect? LeftBar { get; set; }

    public WidgetRect? RightBar { get; set; }

    public static void SetBarHeights() => me?.FitBars();

    private void FitBars()
    {
        float width = World.Screen.Width;
        float height = World.Screen.Height;
        var aspect = width / height;
        // Flooring makes the limits uneven: bars start at 0.05 below 16:9 but just past 0.04 above
        // it, as -4.1 becomes -5.
        var hundredthsNarrower = MathF.Floor((ScreenShape.Widescreen - aspect) * 100f);
        var barHeight = 0f;
        var barWidth = 0f;
        if (hundredthsNarrower >= 5)
        {
            // Converts pixels to units of a 1920-wide canvas: at 1280 by 800 the 40-pixel gap
            // becomes 60, and 70 with the overlap.
            barHeight = (height - width / ScreenShape.Widescreen) / 2f * ScreenShape.DesignWidth / width + BarOverlap;
        }
        else if (hundredthsNarrower <= -5)
        {
            // The side bars are computed in units of a 1080-high canvas, so scaling has to follow
            // the height.
            theCanvasScaler?.MatchHeight = 1f;
            barWidth = (width - height * ScreenShape.Widescreen) / 2f * ScreenShape.DesignHeight / height + SideBarOverlap;
        }

        if (TopBar is not null && BottomBar is not null)
        {
            TopBar.Height = BottomBar.Height = barHeight;
            if (ScreenShape.IsSixteenByTen(aspect) || ScreenShape.IsThreeByTwo(aspect))
            {
                BottomBar2Obj.Show();
                BottomBar2?.Height = barHeight;
            }
        }

        if (LeftBar is not null && RightBar is not null)
        {
            LeftBar.Width = RightBar.Width = barWidth;
        }
    }
}
