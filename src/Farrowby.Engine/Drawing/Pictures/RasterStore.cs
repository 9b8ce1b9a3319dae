namespace Farrowby.Engine.Drawing;

/// <summary>The rasters that one draw list holds in memory. Only the drawing thread calls it; workers fill it.</summary>
internal sealed class RasterStore(RasterCache? cache)
{
    /// <summary>
    /// Small pictures are mostly limbs and buttons, which come back in the next room, so they outlast a few scenes.
    /// </summary>
    private const float SmallPicture = 400 * 400;

    /// <summary>How many scenes a small or lasting picture is kept after the last that wanted it.</summary>
    private const int ScenesKeptPicturesStay = 4;
    private const int MostScalesOfASmallPicture = 8;
    private const int MostScalesOfALargePicture = 3;

    /// <summary>
    /// A patch is painted on a surface of its own, with layers for its shadows and blurs beside it: a few megabytes while it is
    /// painted. A large picture painted on every core at once held tens of megabytes for a moment, the most that a room's first
    /// visit held; so a picture painted ahead, with nobody waiting for it, is painted a few patches at a time.
    /// </summary>
    private const int PatchesAtOnceAhead = 3;

    /// <summary>
    /// A room's plan starts on hundreds of pictures at once; each is rasterised through a large surface of its own, so only a
    /// few are made at a time, which keeps memory down and leaves cores for the game.
    /// </summary>
    private static readonly TaskScheduler Workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 4, 1, 2)).ConcurrentScheduler;

    private readonly Dictionary<Picture, Entry> entries = [];
    private readonly List<Raster> givenUp = [];
    private int scene;

    /// <summary>Whether any raster is still being made. The host asks in every frame, so this allocates nothing.</summary>
    public bool IsBusy
    {
        get
        {
            foreach (var entry in entries.Values)
            {
                foreach (var job in entry.Jobs)
                {
                    if (!job.Work.IsCompleted)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>Starts on a picture at a scale. Two figures of one sheet, drawn at two sizes, are both made.</summary>
    public void Prepare(Picture picture, float scale, bool forNextScene)
    {
        var entry = EntryOf(picture);
        entry.WantedUntil = Math.Max(entry.WantedUntil, forNextScene ? scene + 1 : scene);
        if (entry.JobFor(scale) is null)
        {
            Start(entry, picture, scale).Start(Workers);
        }
    }

    /// <summary>The raster at a scale; while that is being made, one at another scale if there is any.</summary>
    /// <param name="lasting">Whether the picture is bound to come back after a scene or two, as the interface's do.</param>
    public Raster Get(Picture picture, float scale, bool exactly, bool lasting = false)
    {
        var entry = EntryOf(picture);
        entry.WantedUntil = Math.Max(entry.WantedUntil, scene);
        entry.IsLasting |= lasting;
        entry.WasDrawn = true;
        var work = entry.JobFor(scale);
        if (work is { IsCompleted: true })
        {
            return work.GetAwaiter().GetResult();
        }

        if (!exactly && entry.NearestReady(scale) is { } standIn)
        {
            if (!entry.IsBusy)
            {
                Start(entry, picture, scale).Start(Workers);
            }

            return standIn;
        }

        if (work is null)
        {
            work = Start(entry, picture, scale);
            work.RunSynchronously(TaskScheduler.Default);
        }

        return work.GetAwaiter().GetResult();
    }

    /// <summary>The raster at a scale made again, for one whose pixels a backend has taken and that is wanted in grey.</summary>
    public Raster Remake(Picture picture, float scale)
    {
        var entry = EntryOf(picture);
        if (entry.Jobs.FindIndex(job => job.Scale == scale) is >= 0 and var index)
        {
            GiveUp(entry.Jobs[index].Work);
            entry.Jobs.RemoveAt(index);
        }

        return Get(picture, scale, exactly: true);
    }

    public void NoteSceneChange() => scene++;

    public void ForgetUnused()
    {
        foreach (var (picture, entry) in entries)
        {
            var grace = (IsSmall(picture) && entry.WasDrawn) || entry.IsLasting ? ScenesKeptPicturesStay : 0;
            if (entry.WantedUntil + grace < scene)
            {
                entry.Jobs.ForEach(job => GiveUp(job.Work));
                entries.Remove(picture);
            }
        }
    }

    /// <summary>Forgets every raster without giving any up: for when a backend has dropped all its copies itself.</summary>
    public void ForgetAll() => entries.Clear();

    /// <summary>
    /// Moves the textures of the rasters given up since the last call into a list, for a backend to drop, and frees the pixels
    /// of those that no backend took. A frame has been shown since any of them was last drawn, and none is drawn again.
    /// </summary>
    public void TakeGivenUp(List<Texture> into)
    {
        if (givenUp.Count == 0)
        {
            return;
        }

        var first = into.Count;
        into.AddRange(givenUp.SelectMany(raster => raster.Textures));
        for (var index = first; index < into.Count; index++)
        {
            into[index].LetGoOfPixels();
        }

        givenUp.Clear();
    }

    /// <summary>A raster that is still being made was never drawn, and so never uploaded.</summary>
    private void GiveUp(Task<Raster> work)
    {
        if (work.IsCompletedSuccessfully)
        {
            givenUp.Add(work.Result);
        }
    }

    private static bool IsSmall(Picture picture) => picture.Size.X * picture.Size.Y <= SmallPicture;

    private Entry EntryOf(Picture picture) =>
        entries.TryGetValue(picture, out var entry) ? entry : entries[picture] = new Entry();

    private Task<Raster> Start(Entry entry, Picture picture, float scale)
    {
        if (entry.Jobs.Count >= (IsSmall(picture) ? MostScalesOfASmallPicture : MostScalesOfALargePicture))
        {
            GiveUp(entry.Jobs[0].Work);
            entry.Jobs.RemoveAt(0);
        }

        // A picture that the drawing thread waits for is made on its own thread, and on every core.
        var work = new Task<Raster>(
            () => new Rasteriser(picture, scale).Make(cache, TaskScheduler.Current == Workers ? PatchesAtOnceAhead : -1));
        entry.Jobs.Add((scale, work));
        return work;
    }

    private sealed class Entry
    {
        public List<(float Scale, Task<Raster> Work)> Jobs { get; } = [];

        /// <summary>The last scene that is known to want the picture.</summary>
        public int WantedUntil { get; set; }

        /// <summary>
        /// Whether it outlasts a few scenes whatever its size, as the interface's pictures do: the drawer is wide, and the
        /// loading scene between two rooms does not show it.
        /// </summary>
        public bool IsLasting { get; set; }

        /// <summary>Whether it was drawn, not only planned for a scene that might have shown it.</summary>
        public bool WasDrawn { get; set; }

        public bool IsBusy => Jobs is [.., { Work.IsCompleted: false }];

        public Task<Raster>? JobFor(float scale)
        {
            foreach (var job in Jobs)
            {
                if (job.Scale == scale)
                {
                    return job.Work;
                }
            }

            return null;
        }

        public Raster? NearestReady(float scale) => Jobs
            .Where(job => job.Work.IsCompletedSuccessfully)
            .OrderBy(job => MathF.Abs(MathF.Log(job.Scale / scale)))
            .Select(job => job.Work.Result)
            .FirstOrDefault();
    }
}
