/*
 * Opens small SVG rooms with a few scene objects and checks where the objects stand, what is
 * painted and what can be hit. A test passes its art and object lines to the shared Studio, which
 * returns a World; colours are then sampled from its Shot, and positions, bounds and colliders are
 * read from its objects. Samples use sheet coordinates, with the origin in the middle and y
 * downwards, while the world has y upwards and 100 sheet units to one of its own. Ids and object
 * names are matched across spelling, as in old-crate and Old Crate.
 */
using System.Runtime.CompilerServices;

namespace Farrowby.Engine.Tests.Drawing;

public sealed class RoomArtTests : IDisposable
{
    /// <summary>
    /// An L with its upright at x 50 to 70 and its foot at y 30 to 50, a knob on the foot at (120,
    /// 40), and a glow above the upright at (60, -80). The pivot (100, 50) becomes (1, -0.5) in the
    /// world.
    /// </summary>
    private const string Crate = """
        <g id="old-crate" data-pivot="100 50">
          <path d="M50,-50h20v80h80v20h-100z" fill="#f00"/>
          <g transform="translate(120 40)"><circle id="knob" r="5" fill="#0f0"/></g>
          <circle cx="60" cy="-80" r="10" fill="#00f" data-blend="additive"/>
        </g>
        """;

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void ARoomOnceCutHoldsNoTreeOfItsSheetAndIsPaintedAndHitFromItReadAgain()
    {
        const string art = Crate + """<polygon id="floor" points="-100,30 100,30 0,70" fill="#fff"/>""";
        var (world, tree) = OpenAndLetGo(art, "Old Crate: {}", "Floor: {}");
        // The weak reference says something about the room only after a full collection; the world
        // is still used below, so it is alive while the tree must be gone.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var other = new Studio();
        var kept = other.Open(art, "Old Crate: {}", "Floor: {}");

        Assert.False(tree.IsAlive, "the room holds its sheet's tree");
        Assert.Equal(["ff0000", "00ff00", "ffffff"], [world.Shot().At(60, 0), world.Shot().At(120, 40), world.Shot().At(0, 40)]);
        Assert.Equal(kept.Of<ShapeCollider>("Floor").Outlines, world.Of<ShapeCollider>("Floor").Outlines);
    }

    /// <summary>
    /// Kept out of line so that the sheet and its document live only in this frame; inlined, they
    /// could stay reachable from the caller and the collection would prove nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (World World, WeakReference Tree) OpenAndLetGo(string art, params string[] objects)
    {
        var world = studio.Open(art, objects);
        var sheet = world.Content.Load<SvgSheet>(world.Content.FindFile("1-room/art.svg")!);
        return (world, new WeakReference(sheet.Root.Document));
    }

    [Fact]
    public void ObjectsStandWhereTheyAreDrawnAndTheBackgroundSpansTheSheet()
    {
        var world = studio.Open(Crate, "Shelf: { at: [1, 1, 5], children: { Old Crate: { children: { Knob: {} } } } }");

        // The parent stands at (1, 1, 5), yet the crate keeps the place where it is drawn: a
        // parent without art of its own does not shift it.
        world.Expect("Old Crate")!.Position.IsNear(1, -0.5f, 22);
        world.Expect("Knob")!.Position.IsNear(1.2f, -0.4f, 22);
        world.Of<Sprite>("Old Crate").Bounds.Min.IsNear(0.5f, -0.5f, 22);
        // The top is 0.5, the upper edge of the upright at y -50. The glow reaches up to y -90 but
        // does not count towards the bounds.
        world.Of<Sprite>("Old Crate").Bounds.Max.IsNear(1.5f, 0.5f, 22);
        world.Of<Sprite>("Background").Bounds.Size.IsNear(4, 2, 0);
        world.Of<BoxCollider>("Background").Bounds.Max.IsNear(2, 1, 22);
        Assert.Equal(
            ["ff0000", "00ff00", "0000ff"], [world.Shot().At(60, 0), world.Shot().At(120, 40), world.Shot().At(60, -80)]);
    }

    [Fact]
    public void AnObjectThatMovesOrHidesLeavesNothingOfItselfBehind()
    {
        var world = studio.Open(Crate, "Old Crate: { at: [-1, -0.5], children: { Knob: { hidden: true } } }");

        var shot = world.Shot();

        Assert.Equal(["000000", "000000"], [shot.At(60, 0), shot.At(60, -80)]);
        // The pivot moves from x 1 to x -1, so the crate shifts by 200 sheet units and (60, 0)
        // lands on (-140, 0). At (-80, 40) the hidden knob uncovers the red foot beneath it.
        Assert.Equal(["ff0000", "ff0000", "0000ff"], [shot.At(-140, 0), shot.At(-80, 40), shot.At(-140, -80)]);
    }

    /// <summary>
    /// The glow is tried both as part of a larger drawing and as the only thing its object draws.
    /// </summary>
    [Theory]
    [InlineData(Crate)]
    [InlineData("""<g id="old-crate"><circle cx="60" cy="-80" r="10" fill="#00f" data-blend="additive"/></g>""")]
    public void AGlowFadesHidesAndComesBackWithItsObject(string art)
    {
        var world = studio.Open(art, "Old Crate: { hidden: true }");
        var crate = world.Of<Visual>("Old Crate");
        Assert.Equal("000000", world.Shot().At(60, -80));

        crate.Enabled = true;
        crate.Tint = Colour.White.WithAlpha(0.2f);

        // An alpha of 0.2 leaves 0.2 x 255 = 51 of the blue, which is hex 33, added to black.
        Assert.Equal("000033", world.Shot().At(60, -80));
    }

    /// <summary>
    /// In turn: on the upright, 3 sheet units left of its edge at x 50 and still a hit, on the
    /// foot, in the empty corner of the L, and in the middle of the glow.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, true)]
    [InlineData(0.47f, 0, true)]
    [InlineData(1.4f, -0.4f, true)]
    [InlineData(1.2f, 0.2f, false)]
    [InlineData(0.6f, 0.8f, false)]
    public void TheOutlineFollowsTheShapesGenerouslyButNotTheGlow(float x, float y, bool inside) =>
        Assert.Equal(inside, studio.Open(Crate, "Old Crate: {}").Of<ShapeCollider>("Old Crate").Contains(new Vector2(x, y)));

    [Fact]
    public void TheSceneAndHitShapesChooseTheCollider()
    {
        var world = studio.Open(
            """
            <rect id="box" x="-100" width="50" height="50"/><rect id="bare" width="5" height="5"/>
            <g id="pin"><rect x="100" width="2" height="2"/>
              <rect x="80" y="-20" width="60" height="60" fill="#fff" data-role="hit"/></g>
            """,
            "Box: { collider: box }",
            "Bare: { collider: none }",
            "Pin: {}");

        Assert.Equal("Box", world.Physics.Cast(world.Of<Camera>("Camera").RayThrough(new Vector2(125, 75)), 30)?.Owner.Name);
        // Asking for a box replaces the outline collider that drawn objects otherwise get, rather
        // than adding to it.
        Assert.Null(world.Expect("Box")!.Get<ShapeCollider>());
        Assert.Null(world.Expect("Bare")!.Get<Collider>());
        // The hit rectangle of 60 units sets the size, not the visible one of 2 units.
        world.Of<ShapeCollider>("Pin").Bounds.Size.IsNear(0.6f, 0.6f, 0);
        // This point lies inside the hit rectangle, whose white fill must not be painted.
        Assert.Equal("000000", world.Shot().At(120, 20));
    }

    [Fact]
    public void GuidesGivePlacesAndShapesAndAreNotDrawn()
    {
        var world = studio.Open(
            """
            <g id="guides" fill="#fff" stroke="#fff" stroke-width="8">
              <rect id="way" x="-150" y="20" width="300" height="60"/><circle id="lamp" cx="50" cy="-50" r="9"/>
              <polygon id="floor" points="-100,30 100,30 0,70"/>
            </g>
            """,
            "Way: {}",
            "Lamp: {}",
            "Floor: {}");

        world.Of<Visual>("Way").Bounds.Min.IsNear(-1.5f, -0.8f, 22);
        world.Expect("Lamp")!.Position.IsNear(0.5f, 0.5f, 22);
        // A circle among the guides gives only a place, while the rectangle gives a Visual with
        // bounds and the polygon an outline to hit.
        Assert.Empty(world.Expect("Lamp")!.Components);
        Assert.Null(world.Expect("Way")!.Get<Collider>());
        Assert.Equal(3, Assert.Single(world.Of<ShapeCollider>("Floor").Outlines).Length);
        Assert.Equal("000000", world.Shot().At(0, 50));
        // The same point, inside both the rectangle and the polygon, shows something once guides
        // are asked for, so the black above is not just an empty spot.
        Assert.NotEqual("000000", new Snapshot(world).OfRoom(400, withGuides: true).At(0, 50));
    }

    [Fact]
    public void SortingGoesByLayerThenOrderThenAsPaintedWhateverTheSceneListsFirst()
    {
        // Each band runs from its start to x 200, so the bands overlap and a sample shows
        // whichever lies on top there.
        static string Band(int from, string more) => $"""<rect x="{from}" y="-20" width="{200 - from}" height="40" {more}/>""";
        var world = studio.Open(
            Band(150, "fill='#666' data-layer='Front' data-order='-5'") + Band(100, "id='raised' fill='#555'")
            + Band(-200, "fill='#111'") + Band(-150, "id='first' fill='#222'") + Band(-100, "fill='#333'")
            + "<circle id='mark' r='1' data-role='guide'/>" + Band(0, "id='last' fill='#444'"),
            "Last: {}",
            "Mark: { Patch: { Centre: [0.5, 0], Size: [2, 1], Colour: '#ffffff' } }",
            "First: { z: 10 }",
            "Raised: { Sprite: { SortingOrder: 1 } }");

        var shot = world.Shot();

        // The white patch on the guide spans x -50 to 150 and sorts where the guide stands in the
        // sheet: over 3, under 4. The z of First does not lift it over 3, order 1 lifts 5 over the
        // later bands, and the Front layer wins for 6 despite its order of -5.
        Assert.Equal(
            "1 2 3 f 4 5 6", string.Join(' ', new[] { -175, -125, -75, -25, 50, 125, 175 }.Select(x => shot.At(x, 0)[0])));
    }

    [Fact]
    public void ArtBorrowedByATemplateIsPaintedWhereItsSheetMarksIt()
    {
        var world = studio
            .With("ship.svg", Studio.Svg("""<g id="hull"><rect width="200" height="40" fill="#222"/></g>"""))
            .With("stage.svg", Studio.Svg("""
                <rect x="-200" y="-100" width="400" height="200" fill="#111"/><circle id="ship" r="1" data-role="guide"/>
                <rect y="-20" width="200" height="40" fill="#333"/>
                """))
            .With("props.yaml", "{ boats: { ship: { art: ship.svg#hull } } }")
            .With("stage.yaml", "{ art: stage.svg, z: 22, children: { Ship: { use: props.yaml#boats/ship } } }")
            .Open("""<rect width="1" height="1"/>""");

        world.Spawn(world.Content.Load<Template>(world.Content.FindFile("stage.yaml")!));

        var shot = world.Shot();
        // The guide named ship stands between the two rectangles, so the hull covers the backdrop
        // at -50 and is itself covered by the later rectangle at 50.
        Assert.Equal("123", string.Concat(new[] { -150, -50, 50 }.Select(x => shot.At(x, 0)[0])));
    }

    [Fact]
    public void TemplatesAndCopiesBringTheirArtAndAreDrawnOverTheRoom()
    {
        var world = studio
            .With("props.svg", Studio.Svg($"""<rect width="9" height="9"/>{Crate}"""))
            .With("crate.yaml", "{ art: props.svg#old-crate, at: [-1, -0.5, 22], children: { Knob: {} } }")
            .Open(
                """<rect x="-200" y="-100" width="400" height="200" fill="#111"/><circle id="ball" r="9" fill="#fff"/>""",
                "Ball: {}");

        world.Spawn(world.Content.Load<Template>(world.Content.FindFile("crate.yaml")!));
        world.Expect("Ball")!.Duplicate(null).Position = new Vector3(1, 0, 22);

        // The knob keeps its offset from the pivot, 20 units right and 10 up, so it follows the
        // crate to (-0.8, -0.4).
        world.Expect("Knob")!.Position.IsNear(-0.8f, -0.4f, 22);
        Assert.Equal(
            ["ff0000", "00ff00", "ffffff"], [world.Shot().At(-140, 0), world.Shot().At(-80, 40), world.Shot().At(100, 0)]);
    }

    /// <summary>
    /// Each spelling takes the rectangle's centre (30, 10) to (60, 20); the second, for example,
    /// gives (5, 0), then (10, 0), then (60, 20). In -25-10 the minus sign alone parts the numbers.
    /// The last two cases add a filter or a layer, which must not move the result.
    /// </summary>
    [Theory]
    [InlineData("matrix(2 0 0 2 0 0)", "")]
    [InlineData("translate(50 20) scale(2) translate(-25 -10)", "")]
    [InlineData("translate(50 20)scale(2 2)translate(-25-10)", "")]
    [InlineData("translate(60,20) rotate(90) scale(-1,1) translate(-30,-10)", "")]
    [InlineData("translate(50 20) scale(2) translate(-25-10)", "filter='url(#lift)'")]
    [InlineData("translate(50 20) scale(2) translate(-25-10)", "data-layer='Front'")]
    public void SceneryIsDrawnWhereItsTransformPutsItHoweverItIsWritten(string transform, string more)
    {
        var world = studio.Open($"""
            <filter id="lift" data-reach="18"><feDropShadow dx="-3" dy="5" stdDeviation="4"/></filter>
            <rect x="-200" y="-100" width="400" height="200" fill="#111"/>
            <g transform="{transform}" {more}><rect x="20" y="5" width="20" height="10" fill="#0f0"/></g>
            """);

        Assert.Equal(["00ff00", "111111"], [world.Shot().At(60, 20), world.Shot().At(-60, -20)]);
    }

    /// <summary>
    /// In turn: a group with nothing in it, two ids that give the same object name, a collider
    /// asked for on an object that is not drawn, and a blend that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("""<g id="cup"/>""", "Cup: {}", "art.svg:2:")]
    [InlineData("""<circle id="cup" r="1"/><circle id="Cup" r="1"/>""", "Cup: {}", "already drawn")]
    [InlineData("""<circle id="mug" r="1"/>""", "Cup: { collider: box }", "scene.yaml:5:")]
    [InlineData("""<circle r="1" data-blend="screen"/>""", "Cup: {}", "data-blend")]
    public void FaultsNameTheirPlace(string art, string cup, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => studio.Open(art, cup)).Message);
}
