namespace Farrowby.Dev.Picturing;

/// <summary>Takes pictures of the content for those who make it.</summary>
internal sealed class Studio(ContentLibrary content, string folder)
{
    private const int RoomPixelsPerUnit = 80;
    private const int MomentsOfAClip = 8;
    private const int MomentsOfAMovie = 12;
    private const int MostTansiesInView = 3;

    /// <summary>How far from the picture's sides, in units, Tansy stands whole in the pictures with her in them.</summary>
    private const float EdgeMargin = 0.8f;
    private static readonly (int Width, int Height) FigureFrame = (240, 300);

    /// <summary>
    /// The room whole; with Tansy at a few of the places where its scripts send her; and with its guides, and Tansy standing
    /// at all of those places. The second goes on <paramref name="sheet"/> too, when one is given.
    /// </summary>
    public void ShootRoom(int level, string name, ContactSheet? sheet = null)
    {
        if (RoomModel.Of(content, level) is not { } room)
        {
            return;
        }

        PoseAsOnArrival(room);
        var camera = new Snapshot(room.World);
        var picture = room.Script.Get<Visual>()?.Bounds;
        var width = (int)((picture?.Size.X ?? 19.2f) * RoomPixelsPerUnit);
        Write(name, camera.OfRoom(width));
        var points = Spots(room);
        // A room that names no heroine of its own brings in the usual one, as the game does.
        var heroine = room.Script.TansyPrefab ?? room.World.Load<Template>(BackgroundClassInteractive.UsualHeroine);
        var figures = heroine is null ? [] : points.Select(point => Place(room, heroine, point)).ToList();
        figures.ForEach(tansy => tansy.Active = false);
        var whole = picture is { } frame ? figures.Where(tansy => StandsWholeIn(tansy, frame)).ToList() : [];
        var shown = whole.Count > 0 ? whole : figures;
        foreach (var few in Spread([.. shown.Select(tansy => tansy.Position.XY())], MostTansiesInView))
        {
            shown[few].Active = true;
        }

        var withTansy = camera.OfRoom(width);
        Write($"{name}-tansy", withTansy);
        sheet?.Add(withTansy, name);
        foreach (var tansy in figures)
        {
            tansy.Active = true;
            tansy.Get<Visual>()?.Tint = Colour.White.WithAlpha(0.75f);
        }

        Write($"{name}-guides", camera.OfRoom(width, withGuides: true));
    }

    // The room as the player first sees it: its clips at their first moment, so that a flash, a fade or a swing shows as it
    // starts, not as the sheet paints it (a bolt of lightning painted whole would light the figures in every picture).
    private static void PoseAsOnArrival(RoomModel room)
    {
        foreach (var animator in room.World.Running<Animator>())
        {
            animator.Advance(0f);
        }
    }

    // Where the scripts send her, where the room stands her at first, and the gamepad's stops on its floor; nowhere in a room
    // that is itself a close-up and does not show her.
    private static List<Vector2> Spots(RoomModel room) => !room.Script.ShowTansy ? [] :
    [
        .. room.Source.FloorPoints.Select(each => each.Value).Append(room.Script.TansysStartPosition.XY())
            .Concat(room.All<ControllerPointScript>().Select(stop => stop.Owner.Position.XY()).Where(room.IsWalkable))
            .Where(point => point != Vector2.Zero).Distinct().OrderBy(point => point.X),
    ];

    private static SceneObject Place(RoomModel room, Template heroine, Vector2 point)
    {
        var tansy = room.World.Inspect(heroine);
        tansy.Position = point.WithZ(Depth.Heroine);
        tansy.LocalScale = new Vector3(room.WalkwayAt(point)?.ScaleAt(point.Y) ?? 1f);
        return tansy;
    }

    // A spot by an exit may stand her half out of the picture, where the camera in the game shows her whole: the pictures with
    // Tansy in them leave such spots out, while there are others.
    private static bool StandsWholeIn(SceneObject tansy, Bounds picture) =>
        tansy.Get<Visual>() is not { Bounds: var figure }
        || (figure.Min.X >= picture.Min.X + EdgeMargin && figure.Max.X <= picture.Max.X - EdgeMargin
            && figure.Min.Y >= picture.Min.Y);

    // The first and the last from left to right, and then each time the spot furthest from those chosen, so that she does not
    // stand in front of herself where the scripts send her to places close together.
    private static List<int> Spread(List<Vector2> spots, int most)
    {
        List<int> chosen = spots.Count <= most ? [.. Enumerable.Range(0, spots.Count)] : [0, spots.Count - 1];
        while (chosen.Count < Math.Min(most, spots.Count))
        {
            chosen.Add(Enumerable.Range(0, spots.Count).Except(chosen)
                .MaxBy(each => chosen.Min(other => Vector2.Distance(spots[each], spots[other]))));
        }

        return chosen;
    }

    /// <summary>The overlay in the running game, over the first room.</summary>
    public void ShootOverlay(ContentFile file, string name)
    {
        var game = GameSession.InRoom(content.Levels.Keys.First(level => level > Level.Start), new SessionOptions { Content = content });
        game.TryWaitUntil(() => game.PlayerHasControl && game.World.Clock.TimeInLevel > 3f, 120f);
        game.Listener.ToleratesMisses = true;
        TFGUI.LoadAndShowOverlayFromResources(content.Load<Template>(file).Name);
        game.Wait(1.5f);
        game.Screenshot(Path.Combine(folder, $"{name}.png"));
    }

    public void ShootMovie(ContentFile file, string name)
    {
        var movie = content.Load<Movie>(file);
        var world = Exhibit.NewWorld(content);
        var table = TextTable.Of(content);
        var player = world.Create("Projector")
            .Add(new MoviePlayer { CaptionText = line => table.Row(line)?.TextIn(Languages.English) ?? "" });
        var camera = new Snapshot(world);
        var sheet = new ContactSheet(columns: 3, rowsPerPage: 4);
        player.Play(movie);
        for (var moment = 0.5f; moment < MomentsOfAMovie; moment++)
        {
            while (world.Clock.Time < movie.Length * moment / MomentsOfAMovie)
            {
                world.Step(GameSession.FrameSeconds);
            }

            sheet.Add(camera.OfScreen(640), $"{world.Clock.Time:0.0} s");
        }

        sheet.Write(Path.Combine(folder, name));
    }

    /// <summary>Every clip of the rig beside a "clips.yaml", in a row of moments.</summary>
    public void ShootCharacter(ContentFile clipFile, string name)
    {
        var rig = content.Load<RigSheet>(clipFile.Resolve("rig.svg") ?? throw clipFile.Error(1, "there is no rig.svg beside this"));
        var clips = content.Load<ClipSet>(clipFile);
        var world = Exhibit.NewWorld(content, FigureFrame);
        var reach = MathF.Max(rig.Area.Height, rig.Area.Width * FigureFrame.Height / FigureFrame.Width) * 0.62f;
        var lens = world.Create("Camera").Add(
            new Camera { Orthographic = true, OrthographicSize = reach, BackgroundColour = Colour.FromBytes(118, 104, 136) });
        lens.Owner.Position = rig.Area.Centre.WithZ(-10f);
        var figure = world.Create("Figure");
        figure.Add(new Rig { Sheet = rig });
        var animator = figure.Add(new Animator { Clips = clips });
        var camera = new Snapshot(world);
        Write(name, camera.OfScene(FigureFrame.Width * 3));

        var (stills, strips) = (new ContactSheet(MomentsOfAClip / 2, 2), new ContactSheet(MomentsOfAClip, 4));
        foreach (var clip in clips.Clips)
        {
            (figure.Position, figure.LocalScale, animator.Clips) = (Vector3.Zero, Vector3.One, clips);
            if (animator.HasParameter("Direction"))
            {
                animator.SetInt("Direction", (int)AnimDirection.RightDownward);
            }

            animator.Rehearse(clip);
            for (var moment = 0; moment < (clip.Length > 0f ? MomentsOfAClip : 1); moment++)
            {
                var (sheet, width) = clip.Length > 0f ? (strips, FigureFrame.Width) : (stills, FigureFrame.Width * 2);
                sheet.Add(camera.OfScene(width), $"{clip.Name} {clip.Length * moment / MomentsOfAClip:0.00}");
                animator.Advance(clip.Length / MomentsOfAClip);
            }
        }

        stills.Write(Path.Combine(folder, $"{name}-poses"));
        strips.Write(Path.Combine(folder, $"{name}-clips"));
    }

    /// <summary>The pictures of all items, as the drawer shows them.</summary>
    public void ShootItems(IEnumerable<ContentFile> files, string name)
    {
        var world = Exhibit.NewWorld(content, (200, 200));
        world.Create("Camera").Add(
            new Camera { Orthographic = true, OrthographicSize = 1f, Near = -1f, BackgroundColour = Colour.FromBytes(107, 66, 49) });
        var camera = new Snapshot(world);
        var sheet = new ContactSheet(columns: 8, rowsPerPage: 5);
        foreach (var file in files)
        {
            var item = world.Inspect(content.Load<Template>(file));
            item.Position = Vector3.UnitZ;
            sheet.Add(camera.OfScene(200), file.Name);
            item.Active = false;
        }

        sheet.Write(Path.Combine(folder, name));
    }

    /// <summary>Every portrait that the gallery makes from a rig.</summary>
    public void ShootGallery(string name)
    {
        var sheet = new ContactSheet(columns: 6, rowsPerPage: 4);
        foreach (var rogue in GalleryCast.Of(content).Reverse())
        {
            if (rogue.Likeness is { } likeness)
            {
                sheet.Add(likeness.ToTexture(FigureFrame.Height), rogue.name);
            }
        }

        sheet.Write(Path.Combine(folder, name));
    }

    private void Write(string name, Texture picture) => File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), picture.ToPng());
}
