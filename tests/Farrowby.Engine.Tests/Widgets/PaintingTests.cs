/*
 * Renders a bench's world to a texture and checks single pixels, so that what is drawn is tested
 * and not just what is laid out. Shoot takes the picture and Red reads one pixel of it, addressed
 * in 1920 by 1080 canvas units with y upwards, so the same coordinates serve a snapshot of any
 * width. Uncovered screen reads as 0 and an image without a colour as 255.
 */
namespace Farrowby.Engine.Tests.Widgets;

public sealed class PaintingTests
{
    private const int Width = 480;

    /// <summary>
    /// A fill of 0.3 is 108 degrees. Seen from the centre, the three points on the covered side lie
    /// at about 50, 94 and 129 degrees from the top, so the third is bare, as is the point across
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData(true, 1500, 400)]
    [InlineData(false, 400, 1500)]
    public void ARadialFillSweepsFromTwelveOClock(bool clockwise, float covered, float bare)
    {
        var bench = new WidgetBench(
            $"Wipe: {{ WidgetRect: {{ Size: [1920, 1080] }}, Image: {{ FillAmount: 0.3, FillClockwise: {clockwise} }} }}");

        var shot = Shoot(bench);

        Assert.Equal(
            [255, 255, 0, 0],
            [Red(shot, covered, 1000), Red(shot, covered, 500), Red(shot, covered, 100), Red(shot, bare, 1000)]);
    }

    [Fact]
    public void ClipsCutAndGroupsFadeWhatLiesBelowThem()
    {
        var shot = Shoot(new WidgetBench("""
            Window:
              WidgetRect: { Size: [200, 200] }
              Clip:
              WidgetGroup: { Alpha: 0.4 }
              children:
                Sheet: { WidgetRect: { Size: [900, 900] }, Image: }
            """));

        // The alpha gives 255 * 0.4 = 102. The second point lies on the Sheet, which reaches x =
        // 1410, but outside the Window, which ends at 1060.
        Assert.Equal([102, 0], [Red(shot, 960, 540), Red(shot, 1100, 540)]);
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorderAndLeavesNoSeams()
    {
        var bench = new WidgetBench("Frame: { WidgetRect: { Size: [1001, 603] }, Image: { Slice: [40, 40, 40, 40] } }");
        bench.Get<Image>("Frame").Picture = Picture.Painted("frame", new Vector2(200), canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Gray };
            canvas.Clear(SkiaSharp.SKColors.White);
            canvas.DrawRect(20, 20, 160, 160, paint);
        });

        var shot = Shoot(bench);

        Assert.Equal([255, 255], [Red(shot, 470, 540), Red(shot, 960, 830)]);
        // The joints between slices fall at 499.5 and 1420.5, inside this range, so a seam would
        // show as a value other than 128. Starting at 490, just 30 units in, also catches a white
        // border that was stretched.
        Assert.All(Enumerable.Range(490, 940), x => Assert.Equal(128, Red(shot, x, 540)));
    }

    [Theory]
    [InlineData(480)]
    [InlineData(3840)]
    public void TextIsDrawnWhereItWasMeasuredInAnyWindow(int width)
    {
        var bench = new WidgetBench(
            "Words: { WidgetRect: { Size: [1600, 200] }, Label: { Text: HIGH WATER MARK, FontSize: 100, Align: Left } }");

        var shot = new Snapshot(bench.World).OfScreen(width);

        var inked = Enumerable.Range(0, 1920).Where(x => Red(shot, x, 520) > 128).ToList();
        // The label is 1600 wide and centred, so left-aligned text starts at 160.
        Assert.InRange(inked[0], 160, 175);
        Assert.InRange(160 + bench.Get<Label>("Words").TextSize.X - inked[^1], 0, 25);
    }

    [Fact]
    public void ANoticeShowsOverEverythingAndGoesAgain()
    {
        // The cover is black, so a bright pixel can only come from a notice drawn above it.
        var bench = new WidgetBench("Cover: { WidgetRect: { Size: [1920, 1080] }, Image: { Colour: '#000000' } }");

        bench.World.Notify("The saved game could not be read.");
        Wait(1);
        Assert.InRange(Red(Shoot(bench), 960, 1040), 220, 255);

        Wait(20);
        Assert.Equal(0, Red(Shoot(bench), 960, 1040));

        void Wait(int seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                bench.Step();
            }
        }
    }

    private static Texture Shoot(WidgetBench bench) => new Snapshot(bench.World).OfScreen(Width);

    private static int Red(Texture shot, float x, float y)
    {
        // Texture rows run from the top, hence 1080 - y, and red is the first of four bytes. One
        // scale serves both axes, so the shot must be 16:9, with y above 0 and x below 1920.
        var scale = shot.Width / 1920f;
        return shot.Pixels[4 * (((int)((1080 - y) * scale) * shot.Width) + (int)(x * scale))];
    }
}
