/*
 * Checks how SVG sheets are read, measured, cut into pictures and painted. Bodies are wrapped by
 * Studio.Svg, so their points count from the middle of a 400 by 200 sheet. Some tests ask an
 * SvgSheet for the bounds or the picture of an element found by its id; others paint the whole
 * sheet through Studio.PictureOf and read pixels, and one goes through an opened room to reach the
 * shared sheet. The painted colours are chosen so that a step left out shows as another colour at
 * the point read.
 */
using System.Runtime.CompilerServices;

namespace Farrowby.Engine.Tests.Drawing;

public sealed class SvgSheetTests
{
    /// <summary>
    /// The shadow is hard and pure red and falls 15 below its shape, so a single pixel tells
    /// whether it was painted.
    /// </summary>
    private const string Shadow =
        """<filter id="lift" data-reach="20"><feDropShadow dx="0" dy="15" stdDeviation="0" flood-color="#f00"/></filter>""";

    /// <summary>
    /// The numbers follow from the shapes. Turning 30 by 10 through 90 degrees gives x -10 to 0,
    /// moved by 5 to -5. A curve with its control point 20 up rises only 10. A square symbol in 8
    /// by 4 fits as 4 by 4 with 2 to spare on the left. A stroke of 4 adds 2 on all sides. Effects,
    /// hidden shapes and shadows add nothing.
    /// </summary>
    [Theory]
    [InlineData(
        """<g transform="translate(10 20)"><rect id="a" width="30" height="10" transform="scale(2)"/></g>""", 10, 20, 60, 20)]
    [InlineData("""<rect id="a" width="30" height="10" transform="translate(5) rotate(90)"/>""", -5, 0, 10, 30)]
    [InlineData("""<g style="stroke:red; stroke-width:4"><path id="a" d="M0,0h10"/></g>""", -2, -2, 14, 4)]
    [InlineData("""<path id="a" d="M0,0q10-20 20,0z"/>""", 0, -10, 20, 10)]
    [InlineData("""<defs><circle id="b" r="5"/></defs><use id="a" href="#b" x="20" y="10"/>""", 15, 5, 10, 10)]
    [InlineData(
        """<symbol id="b" viewBox="0 0 1 1"><rect width="1" height="1"/></symbol><use id="a" href="#b" width="8" height="4"/>""",
        2, 0, 4, 4)]
    [InlineData(
        """<clipPath id="b"><rect width="8" height="9"/></clipPath><circle id="a" r="90" clip-path="url(#b)"/>""", 0, 0, 8, 9)]
    [InlineData(
        """<g id="a"><circle r="5"/><circle r="50" data-role="effect"/><circle r="60" display="none"/></g>""", -5, -5, 10, 10)]
    [InlineData(Shadow + """<circle id="a" r="5" filter="url(#lift)"/>""", -5, -5, 10, 10)]
    public void BoundsAreThoseOfTheSolidShapes(string body, float x, float y, float width, float height)
    {
        var sheet = new SvgSheet("test.svg", Studio.Svg(body));

        var bounds = Assert.NotNull(sheet.BoundsOf([sheet.Required("a")]));

        bounds.Min.WithZ(0).IsNear(x, y, 0);
        bounds.Size.WithZ(0).IsNear(width, height, 0);
    }

    [Theory]
    [InlineData("<rect width=1/>", "")]
    [InlineData("""<rect filter="url(#lost)"/>""", "\"lost\"")]
    [InlineData("""<g id="b"><use href="#b"/></g>""", "back to itself")]
    [InlineData("""<image href="/etc/secret.png"/>""", "outside this sheet")]
    [InlineData("""<filter id="b"/><filter id="b"/>""", "already used")]
    [InlineData("""<path d="M0,0 L5"/>""", "cannot be read")]
    [InlineData("""<rect width="wide"/>""", "not a number")]
    [InlineData("""<rect transform="rotate(1 2)"/>""", "not a transform")]
    public void AFaultIsReportedWithItsLine(string body, string problem)
    {
        // Reading and measuring are both inside, because a fault may come up when the sheet is
        // built or only when its shapes are visited.
        var error = Assert.Throws<ContentException>(() =>
        {
            var sheet = new SvgSheet("test.svg", Studio.Svg("<g/>\n" + body));
            sheet.BoundsOf([sheet.Root]);
        });

        Assert.StartsWith("test.svg:3:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AThinShapeKeepsTheWholeShadowOfASharedFilterThoughAGroupHasItsName()
    {
        using var studio = new Studio().With(SvgSheet.SharedPath, Studio.Svg(Shadow));

        // The sheet's own group is also called lift, yet the reference has to find the filter in
        // the shared sheet. SVG's default filter region would leave a bar 4 high just 0.4 below
        // it, far short of the shadow at 15 to 19.
        var world = studio.Open(
            """<g id="lift"><rect id="rod" width="80" height="4" fill="#fff" filter="url(#lift)"/></g>""", "Rod: {}");

        Assert.Equal(["ffffff", "000000", "ff0000"], [world.Shot().At(40, 2), world.Shot().At(40, 9), world.Shot().At(40, 17)]);
    }

    [Fact]
    public void OpacityClipsAndFiltersHoldInsideAFilteredGroup()
    {
        var shot = Studio.PictureOf(Shadow + """
            <filter id="copy"><feOffset/></filter><clipPath id="left"><rect x="-100" width="20" height="20"/></clipPath>
            <g filter="url(#copy)" fill="#fff">
              <rect x="-200" y="-100" width="400" height="200" fill="#000"/>
              <rect x="-100" width="60" height="20" clip-path="url(#left)"/>
              <rect width="20" height="20" opacity=".2"/>
              <rect x="100" width="20" height="20" filter="url(#lift)"/>
            </g>
            """).ToTexture(400);

        // In turn: inside the clip; in the same bar but outside the clip, where the black ground
        // shows; white at 0.2 over black, 0.2 * 255 = 51 or 0x33; and 9 below the last square's
        // bottom edge, where only its shadow reaches.
        Assert.Equal("ffffff 000000 333333 ff0000", $"{shot.At(-90, 9)} {shot.At(-50, 9)} {shot.At(9, 9)} {shot.At(109, 29)}");
    }

    [Theory]
    [InlineData("""<pattern id="a" width="1" height="1"><circle r="900" fill="#fff" opacity=".2"/></pattern>""", "fill")]
    [InlineData("""<mask id="a"><circle r="900" fill="#fff" opacity=".2"/></mask>""", "mask")]
    public void OpacityHoldsInsidePatternsAndMasks(string definition, string property)
    {
        // The circle of radius 900 covers the whole tile or mask, so white at 0.2 gives 0x33
        // whichever way it is applied.
        var picture = Studio.PictureOf($"""{definition}<g fill="#fff"><circle r="50" {property}="url(#a)"/></g>""");

        Assert.Equal("333333", picture.ToTexture(400).At(0, 0));
    }

    [Fact]
    public void APartKeepsTheStyleOfItsGroupsAndWhatItUses()
    {
        var sheet = new SvgSheet("test.svg", Studio.Svg("""
            <rect id="tile" width="10" height="10"/>
            <g fill="#00f" display="none"><g id="part"><use href="#tile" x="50"/></g>
              <rect x="50" width="9" height="9" fill="red"/></g>
            """));

        // The part is painted though a group above it is hidden, and it keeps that group's blue.
        // Its red neighbour lies on the same spot and later in the sheet, so it would cover the
        // blue if it were taken along.
        var picture = sheet.PictureOf([sheet.Required("part")]);

        Assert.Equal(new Rect(50, 0, 10, 10), picture.SheetArea);
        Assert.Equal("0000ff", picture.ToTexture(20).At(0, 0));
    }

    [Fact]
    public void LetteringIsPaintedWhereItIsMeasured()
    {
        var sheet = new SvgSheet(
            "test.svg", Studio.Svg("""<text id="a" font-size="40" text-anchor="end" fill="#fff">HHHHH</text>"""));

        var shot = sheet.PictureOf([sheet.Required("a")]).ToTexture(200);

        // Finds the inked columns on the middle row. Ink from edge to edge means that the measured
        // area and the painted text agree; a wrong anchor would shift the word out of the picture.
        var inked = Enumerable.Range(-100, 200).Where(x => shot.RedAt(x, 0) > 128).ToList();
        Assert.InRange(inked[0], -100, -90);
        Assert.InRange(inked[^1], 90, 100);
    }

    [Fact]
    public void APictureSurvivesBeingAPngAndDamagedBytesAreNone()
    {
        var png = Studio.PictureOf("""<rect width="200" height="100" fill="#08f"/>""").ToPng(40);

        var picture = Assert.IsType<Picture>(Picture.FromPng(png));

        Assert.Equal(new Vector2(40, 20), picture.Size);
        // The whole 400 by 200 sheet shrinks to 40 by 20, and the rectangle fills its lower right
        // quarter: (5, 5) is inside and (5, -5) above it.
        Assert.Equal(["0088ff", "000000"], [picture.ToTexture(40).At(5, 5), picture.ToTexture(40).At(5, -5)]);
        Assert.All<byte[]>([[], [1, 2, 3], png[..(png.Length / 2)]], bytes => Assert.Null(Picture.FromPng(bytes)));
    }

    [Fact]
    public void APictureHoldsNoTreeAndPaintsTheSameFromTheSheetReadAgain()
    {
        // Text, comments and left-out shapes between the elements, which their places must step over.
        const string body = """
            <!-- a note -->
            <defs><linearGradient id="sky"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient></defs>
            <g transform="translate(-50 0)">
              <rect width="10" height="10" fill="#ff0"/>
              <!-- another -->
              <g id="a"><rect width="100" height="40" fill="url(#sky)"/><circle id="hole" cx="50" cy="20" r="15" fill="#fff"/></g>
            </g>
            """;
        var (readAgain, tree) = CutAndLetGo(body);
        // The first sheet was used only inside the helper, so a full collection can take its tree
        // unless the picture still holds it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var sheet = new SvgSheet("test.svg", Studio.Svg(body));
        var root = sheet.Root;
        var kept = sheet.PictureOf([sheet.Required("a")], [sheet.Required("hole")]);

        Assert.False(tree.IsAlive, "the picture holds its sheet's tree");
        Assert.Equal(kept.Artwork.Fingerprint(), readAgain.Artwork.Fingerprint());
        Assert.Equal(kept.PaintedArea, readAgain.PaintedArea);
        Assert.Equal(kept.ToTexture(50).Pixels.ToArray(), readAgain.ToTexture(50).Pixels.ToArray());
        // The hole's centre is the middle of the picture, so white here would mean that the shape
        // to leave out was painted.
        Assert.NotEqual("ffffff", readAgain.ToTexture(100).At(0, 0));
        // Keeps the second sheet's root reachable until both pictures have been painted.
        GC.KeepAlive(root);
    }

    /// <summary>
    /// Must not be inlined: the sheet would then be a local of the test itself and might stay
    /// reachable through the collection. Only the picture and a weak reference leave this method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Picture Picture, WeakReference Tree) CutAndLetGo(string body)
    {
        var sheet = new SvgSheet("test.svg", Studio.Svg(body));
        var picture = sheet.PictureOf([sheet.Required("a")], [sheet.Required("hole")]);
        return (picture, new WeakReference(sheet.Root.Document));
    }
}
