/*
 * Builds small widget trees from YAML on a WidgetBench and compares the resulting screen
 * rectangles, scale factors and text measures with values worked out by hand. The bench steps the
 * world once while it is built. Where a test then changes a property, it reads the result without
 * another step, so layout must already be up to date when read. Rectangles are x, y, width,
 * height, with y counted upwards from the bottom of the screen.
 */
namespace Farrowby.Engine.Tests.Widgets;

public sealed class LayoutTests
{
    /// <summary>
    /// In the first row the centre is 960 + 10, 540 + 20, and taking off half the size gives 870,
    /// 510. Margin runs left, top, right, bottom, so 1920 - 1 - 3 = 1916 and 1080 - 2 - 4 = 1074.
    /// In the last row the anchors span the width and Size is added to that: 1920 - 20 = 1900.
    /// </summary>
    [Theory]
    [InlineData("{ Size: [200, 100] }", 870, 510, 200, 100)]
    [InlineData("{ Anchor: TopLeft, Size: [200, 100] }", 10, 1000, 200, 100)]
    [InlineData("{ Anchor: BottomRight, Size: [200, 100] }", 1730, 20, 200, 100)]
    [InlineData("{ Margin: [1, 2, 3, 4] }", 1, 4, 1916, 1074)]
    [InlineData("{ AnchorMin: [0, 0], AnchorMax: [1, 0], Pivot: [0.5, 0], Size: [-20, 50] }", 20, 20, 1900, 50)]
    public void AnchorsPlaceARectangleAndScaleWithTheScreen(string rect, float x, float y, float width, float height)
    {
        var yaml = $"Box: {{ at: [10, 20], WidgetRect: {rect} }}";

        Assert.Equal(new Rect(x, y, width, height), new WidgetBench(yaml).AreaOf("Box"));
        Assert.Equal(new Rect(x / 2, y / 2, width / 2, height / 2), new WidgetBench(yaml, 960, 540).AreaOf("Box"));
    }

    [Fact]
    public void ACanvasCanMatchTheHeightOfAWideScreen()
    {
        var canvas = new WidgetBench("Box:", 2880, 1080).Root.Get<Canvas>()!;
        // By width the factor is 2880 / 1920 = 1.5; by height it is 1080 / 1080 = 1, which leaves
        // the canvas 2880 units wide.
        Assert.Equal(1.5f, canvas.ScaleFactor);

        canvas.MatchHeight = 1;

        Assert.Equal((1, 2880), (canvas.ScaleFactor, canvas.Width));
    }

    [Fact]
    public void AScreenPositionBecomesAnOffsetAndSurvivesANewParent()
    {
        var bench = new WidgetBench("""
            Box: { WidgetRect: { Anchor: BottomLeft } }
            Other: { at: [300, 0], WidgetRect: { Size: [100, 100] } }
            """, 960, 540);

        bench["Box"].Position = new Vector3(50, 60, 0);
        // This window is half of 1920 by 1080, so 50, 60 on the screen is 100, 120 in canvas
        // units.
        Assert.Equal(new Vector2(100, 120), bench.Get<WidgetRect>("Box").Offset);

        bench["Box"].SetParent(bench["Other"]);
        Assert.Equal(new Vector3(50, 60, 0), bench["Box"].Position);
    }

    [Fact]
    public void AStackFollowsItsChildrenAtOnce()
    {
        var bench = new WidgetBench("""
            Stack:
              WidgetRect: { Anchor: BottomLeft }
              StackLayout: { Spacing: 10, Padding: [5, 5, 5, 5] }
              FitToContent:
              children:
                A: { WidgetRect: { Size: [100, 20] } }
                Badge: { WidgetRect: { Size: [500, 500] }, LayoutItem: { Ignored: true } }
                B: { WidgetRect: { Size: [50, 1] }, LayoutItem: { MinHeight: 30 } }
            """);
        // Width is 5 + 100 + 5 and height is 5 + 20 + 10 + 30 + 5: Badge is ignored, and B counts
        // with its MinHeight of 30 instead of 1.
        Assert.Equal(new Rect(0, 0, 110, 70), bench.AreaOf("Stack"));
        Assert.Equal(new Rect(30, 5, 50, 30), bench.AreaOf("B"));

        bench["A"].MakeLast();
        Assert.Equal(new Rect(5, 5, 100, 20), bench.AreaOf("A"));

        bench.Get<StackLayout>("Stack").Horizontal = true;
        // B now comes first, so A starts at 5 + 50 + 10 = 65 and hangs from the top: 40 - 5 - 20 =
        // 15.
        Assert.Equal(new Rect(65, 15, 100, 20), bench.AreaOf("A"));

        bench["A"].Active = false;
        Assert.Equal(new Rect(0, 0, 60, 40), bench.AreaOf("Stack"));
    }

    [Fact]
    public void ABubbleHugsItsTextAndRewrapsWhenItsLimitNarrows()
    {
        var bench = new WidgetBench("""
            Limit: { WidgetRect: { Size: [2000, 0] } }
            Bubble:
              StackLayout: { Padding: [20, 10, 20, 10] }
              FitToContent:
              children:
                Words: { Label: { Text: one two three four, FontSize: 40 }, LayoutItem: { NoWiderThan: Limit } }
            """);
        var label = bench.Get<Label>("Words");
        Assert.Equal(1, label.LineCount);

        // Five units too few for the whole text push "four" onto a second line, which starts at
        // character 14. The height of 120 is then 10 + 10 of padding and two lines of 50.
        bench.Get<WidgetRect>("Limit").Width = label.TextSize.X - 5;

        Assert.Equal((2, 14), (label.LineCount, label.LineStart(1)));
        Assert.Equal(Font.Regular.WidthOf("one two three", 40) + 40, bench.AreaOf("Bubble").Width, tolerance: 1f);
        Assert.Equal(120, bench.AreaOf("Bubble").Height);
    }

    [Fact]
    public void BestFitShrinksOnlyATextThatOverflows()
    {
        var bench = new WidgetBench(
            "Sign: { WidgetRect: { Size: [200, 60] }, Label: { Text: Save, FontSize: 40, BestFit: true } }");
        var label = bench.Get<Label>("Sign");
        Assert.Equal(40, label.ShownFontSize);

        label.Text = "Spielstandsicherung";

        Assert.Equal(1, label.LineCount);
        // The lower bound catches a text shrunk further than the 200 units require.
        Assert.InRange(label.TextSize.X, 185, 201);
    }
}
