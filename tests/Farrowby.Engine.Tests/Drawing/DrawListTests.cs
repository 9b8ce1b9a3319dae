/*
 * Checks what a DrawList turns pictures and rectangles into: its batches, the textures they use,
 * the pixels they give and the files it caches. A test calls Begin, draws, and then reads Batches
 * or has SkiaBackend render the list into a shot. Lists from Begun wait for their pictures; the
 * others prepare them in the background, so those tests spin until IsPreparing is false. Several
 * tests delete the cache folder after preparing: as rasterising writes to it anew, a folder that
 * stays away proves that nothing was rasterised since.
 */
namespace Farrowby.Engine.Tests.Drawing;

public sealed class DrawListTests : IDisposable
{
    private const string Wall = """<rect x="-200" y="-100" width="400" height="200" fill="#808080"/>""";

    /// <summary>
    /// Coordinates given to a list count from the lower left corner with y upwards, while At and
    /// RedAt count from the middle of the shot with y downwards. The point (105, 55) on the list is
    /// therefore At(-95, 45).
    /// </summary>
    private static readonly Vector2 Screen = new(400, 200);

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 0.73f)]
    [InlineData(2f, 1f)]
    public void TilesMeetWithoutSeams(float pixelScale, float zoom)
    {
        // Half-clear white over black gives a red of about 128. Where two tiles overlapped it
        // would be drawn twice and come out near 191, and a gap would be darker, so either kind of
        // seam shows.
        var picture = Studio.PictureOf("""<rect x="-200" y="-100" width="400" height="200" fill="#fff" opacity=".5"/>""");
        var toScreen = Matrix3x2.CreateScale(zoom, Screen / 2) * Matrix3x2.CreateTranslation(0.3f, 0.4f);

        var shot = Render(list => list.DrawPicture(picture, toScreen, Colour.White), pixelScale);

        // At the smallest zoom, 0.73, the picture reaches 146 to each side and 73 up and down. The
        // slanted line of samples, up to 140 across and 70 down, thus stays inside it while
        // crossing tiles both ways.
        var reach = (int)(140 * pixelScale);
        Assert.All(Enumerable.Range(-reach, 2 * reach), x => Assert.InRange(shot.RedAt(x, x / 2), 126, 129));
    }

    [Fact]
    public void EmptyPartsCostNothingAndSolidOnesAreNotBlended()
    {
        var dots = Studio.PictureOf("""<circle cx="-190" cy="-90" r="5"/><circle cx="190" cy="90" r="5"/>""");
        var list = Begun();

        list.DrawPicture(Studio.PictureOf(Wall), Matrix3x2.Identity, Colour.White);
        Assert.Equal([Blend.Opaque], list.Batches.ToArray().Select(batch => batch.Blend).Distinct());

        list.Begin(Screen, 1);
        list.DrawPicture(dots, Matrix3x2.Identity, Colour.White);
        // Two dots of 10 by 10 need at least 200 pixels, whereas the whole picture would take
        // 80000, so the empty middle must have got no texture.
        Assert.InRange(list.Batches.ToArray().Sum(batch => batch.Texture!.Width * batch.Texture.Height), 200, 500);
    }

    /// <summary>
    /// The flag says whether the grey wall is left out, the number how much red is left on the
    /// right. A cover of 0.99 lets about 1 of the wall's 128 through, and one clipped to the left
    /// half leaves the right at 128. The turned cover and the one with a slit do blacken the
    /// sampled points, but the wall must still be drawn under them.
    /// </summary>
    [Theory]
    [InlineData("over the whole screen", true, 0)]
    [InlineData("with the opaque blend", true, 0)]
    [InlineData("over the screen and more", true, 0)]
    [InlineData("short of one edge", true, 0)]
    [InlineData("nearly solid", false, 1)]
    [InlineData("within a clip", false, 128)]
    [InlineData("turned", false, 0)]
    [InlineData("a solid picture", true, 0)]
    [InlineData("a picture with a slit", false, 0)]
    public void ASolidCoverLeavesOutWhatLiesUnderIt(string cover, bool hides, int redOnTheRight)
    {
        var list = Begun();
        list.DrawPicture(Studio.PictureOf(Wall), Matrix3x2.Identity, Colour.White);
        var (area, toScreen, colour, blend) = (new Rect(Vector2.Zero, Screen), Matrix3x2.Identity, Colour.Black, Blend.Normal);
        Picture? picture = null;
        switch (cover)
        {
            case "a solid picture":
                picture = Studio.PictureOf("""<rect x="-200" y="-100" width="400" height="200"/>""");
                break;
            case "a picture with a slit":
                picture = Studio.PictureOf(
                    """<rect x="-200" y="-100" width="199" height="200"/><rect x="1" y="-100" width="199" height="200"/>""");
                break;
            case "with the opaque blend":
                blend = Blend.Opaque;
                break;
            case "over the screen and more":
                area = new Rect(-50, -50, 600, 300);
                break;
            case "short of one edge":
                area = new Rect(0, 0, 399, 200);
                break;
            case "nearly solid":
                colour = colour.WithAlpha(0.99f);
                break;
            case "within a clip":
                list.PushClip(new Rect(0, 0, 200, 200));
                break;
            case "turned":
                (area, toScreen) = (new Rect(-500, -500, 1000, 1000), Matrix3x2.CreateRotation(0.1f, Screen / 2));
                break;
        }

        if (picture is null)
        {
            list.FillRect(area, toScreen, colour, blend);
        }
        else
        {
            list.DrawPicture(picture, toScreen, Colour.White);
        }

        // Comes after the cover and must show in each case: only what was drawn earlier may be
        // left out.
        list.FillRect(new Rect(100, 50, 10, 10), Matrix3x2.Identity, Colour.White);

        var shot = SkiaBackend.Render(list);
        // The wall and a full cover would together paint the screen about twice; with the wall
        // left out it is about once.
        Assert.Equal(hides, list.Overdraw() < 1.5f);
        Assert.Equal("ffffff", shot.At(-95, 45));
        Assert.InRange(shot.RedAt(-50, 0), 0, 2);
        Assert.InRange(shot.RedAt(150, 0), redOnTheRight - 1, redOnTheRight + 1);
    }

    /// <summary>
    /// With grey at 128 and white at half strength, Normal gives 64 + 128 = 192, Additive passes
    /// 255 and is capped, and Multiply by white changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal, 192)]
    [InlineData(Blend.Additive, 255)]
    [InlineData(Blend.Multiply, 128)]
    public void HalfClearWhiteOverGrey(Blend blend, int expected)
    {
        var shot = Render(list =>
        {
            list.Background = Colour.Grey;
            list.FillRect(new Rect(Vector2.Zero, Screen), Matrix3x2.Identity, Colour.White.WithAlpha(0.5f), blend);
        });

        Assert.InRange(shot.RedAt(0, 0), expected - 1, expected + 1);
    }

    [Fact]
    public void ClipsPartsAndTrianglesCountYUpwards()
    {
        var picture = Studio.PictureOf(Wall + """<rect x="-200" y="-100" width="400" height="100" fill="#f00"/>""");

        var clipped = Render(list =>
        {
            // The two clips intersect: the upper half and the right half leave the upper right
            // quarter, which the part and the triangle below cover as well.
            list.PushClip(new Rect(0, 100, 400, 100));
            list.PushClip(new Rect(200, 0, 200, 200));
            list.DrawPicture(picture, Matrix3x2.Identity, Colour.White);
        });
        var part = Render(list => list.DrawPicturePart(picture, new Rect(200, 100, 200, 100), Matrix3x2.Identity, Colour.White));
        // The corners lie far outside the screen, so that the slanted side does not cut into the
        // quarter that is compared.
        var triangle = Render(list =>
            list.DrawPictureTriangle(picture, Screen / 2, new(700, 100), new(200, 600), Matrix3x2.Identity, Colour.White));

        Assert.All([clipped, part, triangle], shot =>
            Assert.Equal(
                ["ff0000", "ff0000", "000000", "000000"],
                [shot.At(20, -50), shot.At(150, -50), shot.At(-20, -50), shot.At(20, 50)]));
    }

    [Fact]
    public void TheCacheSparesThePaintingUnlessItsFileIsDamaged()
    {
        var artwork = new CountedArtwork(Studio.PictureOf(Wall + """<circle r="80" fill="#f80"/>""").Artwork);
        var picture = new Picture("counted", new Rect(-200, -100, 400, 200), artwork);
        // Each call renders with a new list, so only the cache folder can carry the picture from
        // one call to the next.
        byte[] Draw(float scale = 1) =>
            Render(list => list.DrawPicture(picture, Matrix3x2.Identity, Colour.White), scale).Pixels.ToArray();
        var first = Draw();

        Assert.Equal(first, Draw());
        Assert.Equal(1, artwork.Paintings);

        var file = Assert.Single(Directory.GetFiles(studio.CacheFolder));
        var sound = File.ReadAllBytes(file);
        // An empty file, one cut in half, one with a single byte changed and one turned back to
        // front. Each must be noticed and painted afresh, with the same pixels as at first.
        byte[][] damaged =
            [[], sound[..(sound.Length / 2)], [.. sound[..200], (byte)~sound[200], .. sound[201..]], [.. sound.Reverse()]];
        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(file, bytes);
            Assert.Equal(first, Draw());
        }

        Draw(scale: 2);
        // One painting for the first draw, one for each of the four damaged files and one for the
        // new scale make six.
        Assert.Equal(2 + damaged.Length, artwork.Paintings);
    }

    [Fact]
    public void EditedArtIsNotTakenFromTheCache()
    {
        // The two pictures differ only in the gradient that the fill refers to, so a cache key
        // taken from the shapes alone would hand the red one back for the blue.
        string Middle(string fill) => Render(list => list.DrawPicture(
            Studio.PictureOf(
                $"""<linearGradient id="g"><stop stop-color="{fill}"/></linearGradient><circle r="9" fill="url(#g)"/>"""),
            Matrix3x2.Identity,
            Colour.White)).At(0, 0);

        Assert.Equal(["ff0000", "0000ff"], [Middle("red"), Middle("blue")]);
    }

    [Fact]
    public void WhatSolidTilesDrawnLaterHideWhollyIsLeftOut()
    {
        // The cover is two tiles wide, and what lies under it crosses the seam between them.
        var under = Studio.PictureOf("""<rect x="40" y="-30" width="60" height="60" fill="#f00"/>""");
        // At a scale of 0.9 the cover ends at x = 180, so this picture, from 150 to 190, sticks
        // out by 10 and has to be drawn.
        var peeping = Studio.PictureOf("""<rect x="150" y="-30" width="40" height="60" fill="#00f"/>""");
        var glass = Studio.PictureOf("""<rect x="-150" y="-30" width="40" height="60" fill="#fff" opacity=".5"/>""");
        var cover = Studio.PictureOf("""<rect x="-200" y="-100" width="400" height="200" fill="#0f0"/>""");
        var list = Begun();
        // Draws one frame and returns its textures. The list is the same throughout, so a picture
        // drawn alone first shows which textures are its own, and Intersect then finds them again
        // in a fuller frame.
        Texture[] Draw(params Picture[] pictures)
        {
            list.Begin(Screen, 1);
            foreach (var picture in pictures)
            {
                // Shrinking the cover keeps it off the screen's edges, so it cannot count as a
                // cover of the whole screen and its tiles have to do the hiding.
                var toScreen = picture == cover ? Matrix3x2.CreateScale(0.9f, Screen / 2) : Matrix3x2.Identity;
                list.DrawPicture(picture, toScreen, Colour.White);
            }

            return [.. list.Batches.ToArray().Select(batch => batch.Texture!)];
        }

        var (ofUnder, ofPeeping) = (Draw(under), Draw(peeping));
        var drawn = Draw(under, peeping, cover, glass);

        Assert.Empty(drawn.Intersect(ofUnder));
        Assert.Equal(ofPeeping, drawn.Intersect(ofPeeping));
        var shot = SkiaBackend.Render(list);
        // The samples are the hidden red's place, the covered and the uncovered side of the blue,
        // and the half-clear white over green, which shows that what is drawn after the cover is
        // kept.
        Assert.Equal(
            ["00ff00", "00ff00", "0000ff", "80ff80"], [shot.At(80, 0), shot.At(170, 0), shot.At(185, 0), shot.At(-130, 0)]);
    }

    [Fact]
    public void TheSolidPartsOfATileWithAGapHideWhatLiesUnderThemAndNotUnderTheGap()
    {
        var under = Studio.PictureOf("""<rect x="60" y="-30" width="40" height="60" fill="#f00"/>""");
        var inTheGap = Studio.PictureOf("""<rect x="-30" y="-30" width="20" height="60" fill="#00f"/>""");
        // The gap from -40 to 0 becomes -36 to 0 once scaled. The blue, from -30 to -10, lies
        // wholly inside it, and the red, from 60 to 100, wholly under the solid right side.
        var cover = Studio.PictureOf(
            """<rect x="-200" y="-100" width="160" height="200" fill="#0f0"/><rect x="0" y="-100" width="200" height="200" fill="#0f0"/>""");
        var list = Begun();
        Texture[] Draw(params Picture[] pictures)
        {
            list.Begin(Screen, 1);
            foreach (var picture in pictures)
            {
                var toScreen = picture == cover ? Matrix3x2.CreateScale(0.9f, Screen / 2) : Matrix3x2.Identity;
                list.DrawPicture(picture, toScreen, Colour.White);
            }

            return [.. list.Batches.ToArray().Select(batch => batch.Texture!)];
        }

        var (ofUnder, ofTheGap) = (Draw(under), Draw(inTheGap));
        var drawn = Draw(under, inTheGap, cover);

        Assert.Empty(drawn.Intersect(ofUnder));
        Assert.Equal(ofTheGap, drawn.Intersect(ofTheGap));
        var shot = SkiaBackend.Render(list);
        Assert.Equal(["00ff00", "0000ff", "00ff00"], [shot.At(80, 0), shot.At(-20, 0), shot.At(-60, 0)]);

        // Drawn in part, it hides nothing beyond the part: not the gap that lies between the part and the solid beyond it.
        Draw(inTheGap);
        // The first 165 of the picture's 400 end at x = -35, which is -31.5 on the screen, just
        // short of the blue.
        list.DrawPicturePart(cover, new Rect(0, 0, 165, 200), Matrix3x2.CreateScale(0.9f, Screen / 2), Colour.White);
        Assert.Equal("0000ff", SkiaBackend.Render(list).At(-20, 0));
    }

    [Fact]
    public void AResizedWindowKeepsItsPictureUntilTheSharpOneIsReady()
    {
        var picture = Studio.PictureOf("""<circle r="50"/>""");
        var list = new DrawList();
        // The width of the textures tells which version was drawn: the circle is 100 wide at scale
        // 1 and half that at 0.5.
        int WidthAt(float pixelScale)
        {
            list.Begin(Screen, pixelScale);
            list.DrawPicture(picture, Matrix3x2.Identity, Colour.White);
            return list.Batches.ToArray().Sum(batch => batch.Texture!.Width);
        }

        // The arguments are worked out from left to right, so the small version exists when the
        // larger scale is asked for, and it stands in while the sharp one is being made.
        Assert.Equal(WidthAt(0.5f), WidthAt(1));
        Assert.True(SpinWait.SpinUntil(() => !list.IsPreparing, TimeSpan.FromSeconds(60)));
        Assert.InRange(WidthAt(1), 100, 106);
    }

    [Fact]
    public void TheNextRoomIsMadeReadyAheadAndTheLastOneIsReleased()
    {
        // Wider than a small picture, which would be kept for the rooms to come.
        const string wide = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-450 -100 900 200" data-grain="none">
            <rect x="-450" y="-100" width="900" height="200" fill="#808080"/></svg>
            """;
        var world = studio.WithRoom(2, """<circle r="50" fill="#f00"/>""").WithRoom(1, Wall).With("1-room/art.svg", wide).Open();
        var list = new DrawList(studio.CacheFolder);
        Texture?[] Frame()
        {
            world.Step(0.1f);
            list.Begin(Screen, 1);
            world.Draw(list);
            return [.. list.Batches.ToArray().Select(batch => batch.Texture)];
        }

        var firstRoom = Frame();
        world.Prepare(2);
        // Prepare alone is not waited for: this frame passes the list what the next room will
        // need, and only then is there preparing to wait for.
        Frame();
        Assert.True(SpinWait.SpinUntil(() => !list.IsPreparing, TimeSpan.FromSeconds(60)));
        Directory.Delete(studio.CacheFolder, recursive: true);
        world.LoadLevel(2);
        var secondRoom = Frame();

        // Drawing the room again gives the same textures, and by then the first room's have been
        // let go.
        Assert.Equal(secondRoom, Frame());
        Assert.NotEmpty(list.Released);
        // Superset takes the smaller set first: the first room's textures must all be among the
        // released ones.
        Assert.Superset(firstRoom.ToHashSet(), list.Released.ToHashSet<Texture?>());
        Assert.DoesNotContain(list.Released, secondRoom.Contains);
        Assert.All(list.Released, texture => Assert.False(texture.HasPixels));
        // A batch without a texture has no pixels to lose and passes.
        Assert.All(secondRoom, texture => Assert.True(texture?.HasPixels ?? true));
        Assert.False(Directory.Exists(studio.CacheFolder));
    }

    [Fact]
    public void TilesHandedToABackendStayUntilTheirPictureGoesAndAreMadeAgainForGrey()
    {
        var picture = Studio.PictureOf(Wall + """<circle r="80" fill="#f00"/>""");
        var list = Begun();
        Texture[] Draw(bool grey = false)
        {
            list.Begin(Screen, 1);
            list.Shading.IsGrey = grey;
            list.DrawPicture(picture, Matrix3x2.Identity, Colour.White);
            return [.. list.Batches.ToArray().Select(batch => batch.Texture!)];
        }

        var tiles = Draw();
        // Tells the tiles that a backend has taken them over, after which they no longer hold
        // their pixels.
        Array.ForEach(tiles, tile => tile.HandedOver());
        // The picture goes undrawn for 700 frames, yet its tiles must not be released while the
        // picture itself is still in use.
        for (var frame = 0; frame < 700; frame++)
        {
            list.Begin(Screen, 1);
            Assert.Empty(list.Released);
        }

        Assert.Equal(tiles, Draw());
        Assert.All(tiles, tile => Assert.False(tile.HasPixels));

        // The tiles have no pixels left to turn grey, so new ones have to be made from the
        // picture.
        var grey = Draw(grey: true);
        var middle = SkiaBackend.Render(list).At(0, 0);
        // Equal red, green and blue make a grey, and ruling out white rules out an empty spot.
        Assert.True(middle[..2] == middle[2..4] && middle[2..4] == middle[4..] && middle != "ffffff", middle);
        Assert.All(grey, tile => Assert.True(tile.HasPixels));
        Draw();
        // The grey tiles took the place of the coloured ones, which are therefore reported as
        // released, all of them and nothing else.
        Assert.Equal(tiles.ToHashSet(), [.. list.Released]);
    }

    [Fact]
    public void WhatARoomBringsOnLaterIsMadeReadyAheadAtTheSizeItIsDrawn()
    {
        const string figure = """
            <rect x="-40" y="-90" width="80" height="90" fill="#00f"/>
            <rect data-part="hat" x="-30" y="-100" width="60" height="10" fill="#0f0"/>
            """;
        studio.With("2-room/figure.svg", Studio.Svg(figure))
            .With("2-room/sign.svg", Studio.Svg("""<rect x="-150" y="-20" width="300" height="40" fill="#ff0"/>"""))
            .With("2-room/heroine.yaml", "Rig: { Sheet: figure.svg }");
        // The room needs the figure at two sizes, 0.4 for Small and 1 for what the Stagehand
        // brings, and a sign that is hidden at first. A preparation that looked only at what is
        // visible on entry would miss the sign and the larger figure.
        var world = studio.WithRoom(
            2,
            """<circle r="50" fill="#f00"/>""",
            "Small: { scale: 0.4, at: [-1, 0, 10], Rig: { Sheet: figure.svg } }",
            "Sign: { z: 10, hidden: true, Sprite: { Picture: sign.svg } }",
            "Stagehand: { Stagehand: { Brings: heroine.yaml } }").Open(Wall);
        var list = new DrawList(studio.CacheFolder);
        void Frame()
        {
            world.Step(0.1f);
            list.Begin(Screen, 1);
            world.Draw(list);
        }

        Frame();
        world.Prepare(2);
        Frame();
        Assert.True(SpinWait.SpinUntil(() => !list.IsPreparing, TimeSpan.FromSeconds(60)));

        // Whatever is rasterised from here on is written to the cache anew.
        Directory.Delete(studio.CacheFolder, recursive: true);
        world.LoadLevel(2);
        Frame();
        world.Find("Sign")!.Get<Sprite>()!.Enabled = true;
        world.Spawn(world.Of<Stagehand>("Stagehand").Brings!).LocalPosition = new Vector3(1, 0, 10);
        Frame();

        var shot = SkiaBackend.Render(list);
        Assert.Equal(
            ["ffff00", "0000ff", "0000ff", "00ff00"], [shot.At(0, 0), shot.At(-100, -30), shot.At(100, -40), shot.At(100, -95)]);
        // Pictures may still be on their way in the background, and the folder only tells the
        // truth once they are done.
        Assert.True(SpinWait.SpinUntil(() => !list.IsPreparing, TimeSpan.FromSeconds(60)));
        Assert.False(Directory.Exists(studio.CacheFolder), "something was rasterised on the way in");
    }

    [Fact]
    public void AMovieMadeReadyAheadStartsOnPicturesMadeAtTheSizeItShowsThem()
    {
        // Its camera shows twice as much detail as the room's.
        studio.With("resources.yaml", "Film: film.yaml")
            .With("poster.svg", Studio.Svg("""<rect x="-200" y="-100" width="400" height="200" fill="#0f0"/>"""))
            .With("film.yaml", """
                length: 2
                stage:
                  children:
                    Camera: { z: 2, Camera: { Orthographic: true, OrthographicSize: 0.5 } }
                    Poster: { z: 10, Sprite: { Picture: poster.svg } }
                """);
        var world = studio.Open(Wall);
        var list = new DrawList(studio.CacheFolder);
        void Frame()
        {
            world.Step(0.1f);
            list.Begin(Screen, 1);
            world.Draw(list);
        }

        var movie = world.Load<Movie>("Film")!;
        // Readies the film's pictures for the film's own camera; at the room's size they would
        // have to be made again when it starts.
        world.PrepareMovie(movie);
        Frame();
        Assert.True(SpinWait.SpinUntil(() => !list.IsPreparing, TimeSpan.FromSeconds(60)));

        // Whatever is rasterised from here on is written to the cache anew.
        Directory.Delete(studio.CacheFolder, recursive: true);
        world.Roots[0].Add(new MoviePlayer()).Play(movie);
        Frame();

        Assert.Equal("00ff00", SkiaBackend.Render(list).At(0, 0));
        Assert.True(SpinWait.SpinUntil(() => !list.IsPreparing, TimeSpan.FromSeconds(60)));
        Assert.False(Directory.Exists(studio.CacheFolder), "the movie's pictures were rasterised as it started");
    }

    [Fact]
    public void TheInterfaceKeepsItsPicturesThroughASceneThatHidesThem()
    {
        const string camera = "objects: { Camera: { z: 2, Camera: { Orthographic: true, OrthographicSize: 1 } } }";
        var world = studio.With("2-loader/scene.yaml", camera).With("3-room/scene.yaml", camera)
            .With("panel.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 400"><rect width="600" height="400"/></svg>""")
            .With("panel.yaml", "Canvas:\nchildren:\n  Panel: { WidgetRect: { Size: [600, 400] }, Image: { Picture: panel.svg } }")
            .Open(Wall);
        var canvas = world.Spawn(world.Content.Load<Template>(world.Content.FindFile("panel.yaml")!));
        canvas.KeepAcrossLevels();
        var list = new DrawList(studio.CacheFolder);
        // Draws one frame of a level with the panel shown or hidden. The canvas is kept across
        // levels, so its own Active decides whether it is drawn.
        void Show(int level, bool withPanel)
        {
            world.LoadLevel(level);
            canvas.Active = withPanel;
            world.Step(0.1f);
            list.Begin(Screen, 1);
            world.Draw(list);
        }

        Show(1, withPanel: true);
        Show(2, withPanel: false);
        // By now a whole scene has gone by without the panel. With the folder gone, its picture
        // can only come from what the list still holds.
        Directory.Delete(studio.CacheFolder, recursive: true);
        Show(3, withPanel: true);

        // Without a textured batch the panel would not have been drawn, and the missing folder
        // would prove nothing.
        Assert.Contains(list.Batches.ToArray(), batch => batch.Texture is not null);
        Assert.False(Directory.Exists(studio.CacheFolder), "the panel was rasterised again");
    }

    /// <summary>
    /// Waiting for pictures makes a single frame complete, so tests that use this need not spin
    /// until the list is ready.
    /// </summary>
    private DrawList Begun(float pixelScale = 1)
    {
        var list = new DrawList(studio.CacheFolder) { WaitsForPictures = true };
        list.Begin(Screen, pixelScale);
        return list;
    }

    private Texture Render(Action<DrawList> draw, float pixelScale = 1)
    {
        var list = Begun(pixelScale);
        draw(list);
        return SkiaBackend.Render(list);
    }

    public sealed class Stagehand : Component
    {
        public Template? Brings { get; set; }
    }

    /// <summary>
    /// Counts how often a picture is really painted. It passes on the inner artwork's fingerprint,
    /// so the cache sees the same artwork however often it is drawn.
    /// </summary>
    private sealed class CountedArtwork(IArtwork inner) : IArtwork
    {
        public int Paintings { get; private set; }

        public bool HasGrain => true;

        public SkiaSharp.SKRect Measure() => inner.Measure();

        public string? Fingerprint() => inner.Fingerprint();

        public SkiaSharp.SKPicture Record()
        {
            Paintings++;
            return inner.Record();
        }
    }
}
