/*
 * Draws small rooms and reads single pixels of the result, to check cameras, lights, shadows,
 * effects, lines and particles. A test writes and opens its room through the shared Studio,
 * changes a property of a light, rig or camera, and compares a new Shot with a fixed colour or
 * with a shot kept from before the change. One world unit is 100 pixels there, and points count
 * from the middle with y down, so an object at [-1.2, 0, 22] is drawn round (-120, 0). The wall's
 * painted red is 0xc8, or 200, which is the level that light, shade and effects are measured
 * against.
 */
namespace Farrowby.Engine.Tests.Drawing;

public sealed class SceneLookTests : IDisposable
{
    private const string Wall = """<rect x="-200" y="-100" width="400" height="200" fill="#c86432"/>""";

    // A grey card standing before the wall as a figure, for the tests of how lights fall on figures.
    private const string WallAndCard = Wall + """<g id="Card"><rect x="-40" y="-80" width="80" height="160" fill="#b0b0b0"/></g>""";
    private const string CardFigure = "Card: { Sprite: { Figure: true } }";
    private const string Smoke = "Smoke: { at: [0, -0.8, 22], Particles: { Rate: 20, Scatter: [0.5, 0] } }";

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void ThePerspectiveCameraSeesTheRoomsHeightAndClicksWhatItShows()
    {
        var world = new World(new WorldOptions());
        var camera = world.Create("Camera").Add(new Camera { FieldOfView = 29.98125f });
        camera.Owner.Position = new Vector3(3, -1, 2);

        // The far corner of the 1920 by 1080 screen, 20 units ahead: half the height is 20 *
        // tan(29.98125 / 2 degrees) = 5.355, and half the width is 16 / 9 of that, 9.521. Both are
        // added to the camera's own place.
        camera.ScreenToWorld(new Vector3(1920, 1080, 20)).IsNear(3 + 9.521f, -1 + 5.355f, 22);
        camera.WorldToViewport(new Vector3(3, -1 - 5.3555f, 22)).IsNear(0.5f, 0, 20);

        // With the camera turned about z, a point goes to the screen and comes back along a ray.
        // It returns to itself only if both directions take the turn into account.
        camera.Owner.Angles = new Vector3(0, 0, 10);
        var ray = camera.RayThrough(camera.WorldToScreen(new Vector3(-4, 2, 22)).XY());
        ray.PointAt(ray.DistanceToDepth(22) ?? 0).IsNear(-4, 2, 22);
    }

    /// <summary>
    /// The wall spans x -2 to 2 and lies 20 units ahead. A mask of -1 has the bits of all layers
    /// set and 1 &lt;&lt; 5 only one; a near limit of 2000 lies beyond the wall; and a camera at x
    /// 4.1 sees from 2.1 on, just past the wall's edge.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.3f, 0, true)]
    [InlineData(1 << 5, 0.3f, 0, false)]
    [InlineData(-1, 2000, 0, false)]
    [InlineData(-1, 0.3f, 4.1f, false)]
    public void TheCameraLeavesOutOtherLayersDepthsAndPlaces(int mask, float near, float x, bool seen)
    {
        var world = studio.Open(Wall);
        var camera = world.Of<Camera>("Camera");

        (camera.LayerMask, camera.Near, camera.Owner.Position) = (mask, near, new Vector3(x, 0, 2));

        Assert.Equal(seen, world.Of<Sprite>("Background").IsOnScreen);
        Assert.Equal(seen ? "c86432" : "000000", world.Shot().At(0, 0));
    }

    [Fact]
    public void LampsPoolLightInADarkRoomAndDaylightFillsIt()
    {
        // The sun is there but disabled, and that is enough to make the room dark: the wall is
        // seen in its full colour only once the sun is enabled or gone.
        var world = studio.Open(
            Wall + """<circle cx="150" r="20" fill="#fff" data-lit="no"/>""",
            "Sun: { Light: { Kind: Directional, Enabled: false } }",
            "Lamp: { at: [-1.2, 0, 22], Light: { Intensity: 2, Range: 2, Glow: 0 } }");

        var dark = world.Shot();
        // The lamp stands at pixel -120 and reaches 200 pixels. The three points lie at its
        // centre, 120 pixels away, and 310 pixels away where only the dark of the room is left.
        Assert.InRange(dark.RedAt(-120, 0), 160, 200);
        Assert.InRange(dark.RedAt(0, 0), 60, 130);
        Assert.InRange(dark.RedAt(190, 0), 10, 30);
        Assert.Equal("ffffff", dark.At(150, 0));

        world.Of<Light>("Sun").Enabled = true;
        Assert.Equal("c86432", world.Shot().At(190, 0));

        // The sun is turned down to nothing before it is destroyed, so the full colour that
        // follows cannot be light left over from it. A room without a directional light shows its
        // painted colours.
        world.Of<Light>("Sun").Intensity = 0;
        world.Expect("Sun")!.Destroy();
        world.Step(0.1f);
        Assert.Equal("c86432", world.Shot().At(190, 0));
    }

    [Fact]
    public void TheKeyLightsAFigureWarmOnOneSideAndCoolOnTheOtherAndALampLiftsTheSideThatFacesIt()
    {
        var world = studio.Open(
            WallAndCard,
            CardFigure,
            """Key: { Light: { Kind: Key, Colour: "#ffffff", Shade: "#404080", From: [-1, 0], Intensity: 1 } }""",
            """Lamp: { at: [0.7, 0, 22], Light: { Intensity: 2, Range: 1.5, Glow: 0, Colour: "#ff8040", Enabled: false } }""");

        var keyed = world.Shot();
        Assert.InRange(keyed.RedAt(-36, 0), 0xa8, 0xb0);
        Assert.InRange(keyed.RedAt(-6, 0), 0x60, 0xa0);
        // Full shade multiplies the card's paint by the shade colour: red is 0xb0 * 0x40 / 0xff =
        // 44 and blue is 0xb0 * 0x80 / 0xff = 88, hence the gap of more than 20 asked for below.
        Assert.InRange(keyed.RedAt(36, 0), 30, 60);
        Assert.True(keyed.BlueAt(36, 0) > keyed.RedAt(36, 0) + 20, "the shade is cool");
        Assert.Equal("c86432", keyed.At(150, 0));

        // Under a weak key a figure still turns to a shade that reads at the size a room is seen: deeper than the key's share.
        world.Of<Light>("Key").Intensity = 0.4f;
        var weak = world.Shot();
        Assert.InRange(weak.RedAt(-36, 0), 0xa8, 0xb0);
        // A plain mix at 0.4 would give 176 - 0.4 * (176 - 44) = 123, so the upper limit of 112
        // proves that the shade goes deeper than that.
        Assert.InRange(weak.RedAt(36, 0), 90, 112);
        // Full strength again, since the lamp's shot is compared with the one taken under the full
        // key.
        world.Of<Light>("Key").Intensity = 1;

        // A lamp that only glows leaves the figure as it was; one that lights figures warms the side that faces it.
        world.Of<Light>("Lamp").Enabled = true;
        // The point is 34 pixels from the lamp, whose range is 150, so it is not distance that
        // leaves the colour alone.
        Assert.Equal(keyed.At(36, 0), world.Shot().At(36, 0));
        world.Of<Light>("Lamp").OnFigures = 1;
        var lamplit = world.Shot();
        Assert.InRange(lamplit.RedAt(36, 0), 0x90, 0xb0);
        Assert.True(lamplit.RedAt(36, 0) > lamplit.BlueAt(36, 0) + 90, "the lamp's side takes its colour");
        // The side that faces the key was already at its painted level, and the lamp must not push
        // it above 0xb0.
        Assert.InRange(lamplit.RedAt(-36, 0), 0xa8, 0xb0);

        // The scenery takes its share of the key across the screen, and the lamp lifts it in its pool.
        world.Of<Light>("Lamp").Enabled = false;
        world.Of<Light>("Key").OnScenery = 0.5f;
        var scenery = world.Shot();
        Assert.True(scenery.RedAt(-190, 0) > scenery.RedAt(190, 0) + 20, "the far side of the room is in shade");
        world.Of<Light>("Lamp").Enabled = true;
        // The point is on the wall, 50 pixels clear of the card and 20 from the lamp's centre. The
        // shot it is held against was taken with the lamp off but the same key on the scenery, so
        // the lamp alone makes the difference.
        Assert.True(world.Shot().RedAt(90, 0) > scenery.RedAt(90, 0) + 10, "the lamp's pool is lifted");
    }

    [Fact]
    public void AKeyThatCatchesEdgesLiftsOnlyTheEdgesThatFaceIt()
    {
        var world = studio.Open(
            WallAndCard,
            CardFigure,
            """Key: { Light: { Kind: Key, Colour: "#6060c0", Shade: "#404080", From: [1, 1], Intensity: 1 } }""");
        var key = world.Of<Light>("Key");
        var plain = world.Shot();

        key.Rim = 1;
        var rimmed = world.Shot();
        // Two pixels inside the card's right edge, which ends at 40. The rim is a narrow band, so
        // the points lie this close to the outline.
        Assert.True(rimmed.RedAt(38, 0) > plain.RedAt(38, 0) + 40, "the side that faces the key catches it");
        Assert.True(rimmed.RedAt(0, -78) > plain.RedAt(0, -78) + 40, "and so does the top, the key being high");
        Assert.True(rimmed.BlueAt(38, 0) >= rimmed.RedAt(38, 0), "in the key's own hue");
        Assert.True(rimmed.RedAt(38, 0) < 0xb0, "never brighter than painted");
        // The middle, the left and bottom edges that face away from the key, and a point 30 pixels
        // below the top edge, which is too deep inside for the rim.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (-38, 0), (0, 78), (0, -50)])
        {
            Assert.InRange(rimmed.RedAt(x, y) - plain.RedAt(x, y), -3, 3);
        }

        // From the side alone, the top is left as it was.
        key.From = new Vector2(1, 0);
        var fromTheSide = world.Shot();
        // Moving the key changes the shading of the whole card, so the first plain shot no longer
        // serves. The rim is switched off to take a new one under the same key.
        key.Rim = 0;
        Assert.InRange(fromTheSide.RedAt(0, -78) - world.Shot().RedAt(0, -78), -3, 3);
        Assert.True(fromTheSide.RedAt(38, 0) > world.Shot().RedAt(38, 0) + 40);
    }

    [Fact]
    public void ALampThatCatchesEdgesLiftsTheEdgeThatFacesItTheMoreTheNearerItIs()
    {
        var world = studio.Open(
            WallAndCard,
            CardFigure,
            """Key: { Light: { Kind: Key, Colour: "#ffffff", Shade: "#404080", From: [-1, 0], Intensity: 1 } }""",
            """Fire: { at: [0.9, 0, 22], Light: { Intensity: 1, Range: 2, Glow: 0, Colour: "#ff8040", OnFigures: 0.4 } }""");
        var fire = world.Of<Light>("Fire");
        // Taken with the fire already lighting the figure by 0.4, so what the later shot adds
        // comes from the rim alone.
        var plain = world.Shot();

        fire.Rim = 1;
        var rimmed = world.Shot();
        Assert.True(rimmed.RedAt(38, 0) > plain.RedAt(38, 0) + 25, "the edge that faces the fire catches it");
        Assert.True(rimmed.RedAt(38, 0) > rimmed.BlueAt(38, 0) + 40, "in the fire's own hue");
        // Only an upper limit is set here: these points may not gain light from the rim, though
        // they may lose some.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (-38, 0), (0, -78), (0, 78)])
        {
            Assert.True(rimmed.RedAt(x, y) <= plain.RedAt(x, y) + 3, $"({x}, {y}) is not lifted");
        }

        fire.Owner.Position = new Vector3(2.6f, 0, 22);
        // The edge was 52 pixels from the fire and is now 222 away, past its range of 200.
        Assert.True(rimmed.RedAt(38, 0) > world.Shot().RedAt(38, 0) + 20, "further off, the edge is fainter");
    }

    [Fact]
    public void AFigureCastsASoftShadowAtItsFeetThatFadesWithIt()
    {
        // The sheet has to be in the room's folder before Open, which loads the room at once. Its
        // feet are at y 0 of the sheet, so at -0.5 in the world they stand on pixel row 50, and
        // the body ends at x 30.
        studio.With("1-room/figure.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">
              <g data-part="figure"><rect x="-30" y="-100" width="60" height="100" fill="#fff"/></g>
            </svg>
            """);
        var world = studio.Open(Wall, "Figure: { at: [0, -0.5, 22], Rig: { Sheet: figure.svg, ContactShadow: 3 } }");
        var rig = world.Of<Rig>("Figure");

        var shadowed = world.Shot();
        Assert.True(shadowed.RedAt(38, 50) < 170, "the floor beside the feet is in shadow");
        // Compares blue to red with the wall's own 0x32 to 0xc8 without dividing: at a red of 160
        // the blue must be above 40. A plain black shadow would keep the wall's ratio.
        Assert.True(shadowed.BlueAt(38, 50) * 0xc8 > shadowed.RedAt(38, 50) * 0x32, "and the shadow is cool, not soot");
        Assert.Equal("c86432", shadowed.At(38, 85));

        rig.Tint = Colour.White.WithAlpha(0);
        Assert.Equal("c86432", world.Shot().At(38, 50));
        (rig.Tint, rig.ContactShadow) = (Colour.White, 0);
        Assert.Equal("c86432", world.Shot().At(38, 50));
    }

    [Fact]
    public void AKeyThatCastsShadowsLaysEachFiguresShadowAwayFromItWhicheverWayTheFigureFaces()
    {
        studio.With("1-room/figure.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -100 40 100">
              <g data-part="figure"><rect x="-20" y="-100" width="40" height="100" fill="#fff"/></g>
            </svg>
            """);
        var world = studio.Open(
            Wall,
            "Figure: { at: [0, -0.5, 22], Rig: { Sheet: figure.svg, CastsShadow: true } }",
            """Key: { Light: { Kind: Key, Shade: "#404080", From: [-1, 0], Intensity: 0.5, CastShadow: 1 } }""");
        var figure = world.Expect("Figure")!;

        foreach (var mirrored in (ReadOnlySpan<bool>)[false, true])
        {
            // A negative x scale mirrors the figure. A shadow laid out in the figure's own space
            // would flip with it and fall on the left, towards the key.
            figure.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
            var shot = world.Shot();
            Assert.True(shot.RedAt(60, 50) < 0xc8 - 25, $"the shadow falls away from the key (mirrored: {mirrored})");
            Assert.Equal("c86432", shot.At(-60, 50));
            Assert.Equal("c86432", shot.At(130, 50));
        }

        // The loop's last pass leaves the figure mirrored, and it stays so for the rest of the
        // test, this shot included.
        var shadowed = world.Shot().RedAt(60, 50);

        // A higher key turns it down the screen, towards the eye, as painted shadows fall under a high sun; then it is level again.
        var key = world.Expect("Key")!.Get<Light>()!;
        key.From = new Vector2(-1, 1.5f);
        var high = world.Shot();
        Assert.True(high.RedAt(70, 95) < 0xc8 - 25, "a high key's shadow runs down the screen");
        Assert.Equal("c86432", high.At(70, 50));
        key.From = new Vector2(-1, 0);

        // A room fades it out where the floor takes none.
        var rig = figure.Get<Rig>()!;
        rig.CastShadowShown = 0.5f;
        Assert.InRange(world.Shot().RedAt(60, 50), shadowed + 5, 0xc8 - 5);
        rig.CastShadowShown = 0;
        Assert.Equal("c86432", world.Shot().At(60, 50));

        (rig.CastShadowShown, rig.CastsShadow) = (1, false);
        // The share shown is back at 1, so only the switch can be what removes the shadow.
        Assert.Equal("c86432", world.Shot().At(60, 50));
    }

    [Fact]
    public void CameraEffectsChangeTheSceneAndNotWhatIsDrawnOverIt()
    {
        var world = studio.Open(Wall + """<circle cx="-50" r="30" fill="#fff"/>""");
        var camera = world.Expect("Camera")!;

        camera.Add<Vignette>();
        Assert.Equal("c86432", world.Shot().At(30, 0));
        Assert.InRange(world.Shot().RedAt(195, 95), 110, 140);

        camera.Add<Bloom>();
        // The white circle ends at x -20, so this point is on the wall 5 pixels outside it. Its
        // red rises above 200 only through light that spills over from the circle.
        Assert.InRange(world.Shot().RedAt(-15, 0), 206, 230);

        camera.Add<GreyOut>();
        var list = new DrawList();
        list.Begin(world.Screen.Size, 1);
        world.Draw(list);
        // Added to the list after the world, as an overlay would be. The list counts y upwards
        // from the bottom, so the square lies in the lower left corner and covers the point (-195,
        // 95).
        list.FillRect(new Rect(0, 0, 20, 20), Matrix3x2.Identity, new Colour(1, 0, 0));
        // The grey is the wall's brightness: 0.299 * 200 + 0.587 * 100 + 0.114 * 50 = 124, or
        // 0x7c. The red square stays pure in a corner that both the grey and the vignette would
        // have changed.
        Assert.Equal(["7c7c7c", "ff0000"], [SkiaBackend.Render(list).At(40, 0), SkiaBackend.Render(list).At(-195, 95)]);

        // A toned grey is a shade of its tone, as an old photograph is.
        camera.Get<GreyOut>()!.Tone = Colour.FromBytes(255, 224, 160);
        // The grey of 124 is multiplied by the tone: 124 * 224 / 255 = 109, or 0x6d, and 124 * 160
        // / 255 = 78, or 0x4e.
        Assert.Equal("7c6d4e", world.Shot().At(40, 0));

        // A picture of the whole room keeps the grade, since it is the look of the room, and leaves out the vignette.
        var room = new Snapshot(world).OfRoom(400);
        Assert.Equal(["7c6d4e", "7c6d4e"], [room.At(40, 0), room.At(195, 95)]);
    }

    [Fact]
    public void ALineFollowsItsWorldPointsWhereverItsObjectIs()
    {
        var world = studio.Open("", "Beam: { at: [1, 1, 22], Polyline: { Points: [[-1, 0, 22], [1, 0, 22]], Width: 0.2 } }");

        world.Of<Polyline>("Beam").Points[1] = new Vector3(1, 0.8f, 22);

        // The line now runs from (-1, 0) to (1, 0.8), so at x 0.5 it is 0.6 high, which is pixel
        // (50, -60). Pixel (50, 0) lay on the old line. Were the points counted from the object at
        // (1, 1), the first pixel would be black.
        Assert.Equal(["ffffff", "000000"], [world.Shot().At(50, -60), world.Shot().At(50, 0)]);
    }

    [Fact]
    public void ParticlesFollowTheSeedAloneAndDieOutWhenStopped()
    {
        studio.WithRoom(1, "", Smoke);
        var (world, twin, other) = (studio.Open(), studio.Open(), studio.Open(seed: 1));

        Assert.Equal(world.Shot().Pixels, twin.Shot().Pixels);
        Assert.False(world.Shot().Pixels.SequenceEqual(other.Shot().Pixels));
        // The world's own random numbers still start where a fresh Random(0) does, so the
        // particles have drawn none of them.
        Assert.Equal(new Random(0).Next(), world.Random.Next());

        world.Of<Particles>("Smoke").Emitting = false;
        // Stopping only ends the supply: without a step, the living particles are drawn as in the
        // twin that still emits.
        Assert.Equal(world.Shot().Pixels, twin.Shot().Pixels);
        for (var frame = 0; frame < 30; frame++)
        {
            world.Step(0.1f);
        }

        // After three more seconds each byte is 0 or 255, so no half-clear smoke is left in the
        // picture.
        Assert.False(world.Shot().Pixels.ContainsAnyInRange((byte)1, (byte)254));
    }

    [Fact]
    public void DrawingAFrameAllocatesNothing()
    {
        var world = studio.Open(
            Wall, Smoke, "Sun: { Light: { Kind: Directional, Intensity: 0.2 } }", "Lamp: { z: 22, Light: {} }");
        var list = new DrawList { WaitsForPictures = true };
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            list.Begin(world.Screen.Size, 1);
            world.Draw(list);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of five frames counts, as the first ones may fill caches that later frames
        // reuse. One frame that allocates nothing is enough.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocated()));

        // The window's host asks this after every frame; the first time may set up what the later ones reuse.
        Assert.False(list.IsPreparing);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(list.IsPreparing);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
