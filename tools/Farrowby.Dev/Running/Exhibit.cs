namespace Farrowby.Dev.Running;

/// <summary>Worlds in which content is only built and looked at, with no game running.</summary>
internal static class Exhibit
{
    public static World NewWorld(ContentLibrary content, (int Width, int Height)? screen = null) => new(new WorldOptions
    {
        ScreenSize = screen ?? (1920, 1080),
        Listener = new StrictListener { ToleratesMisses = true },
        Content = content,
        PictureCache = Repository.PictureCache,
        Assemblies = [typeof(FarrowbyGame).Assembly],
        SortingLayers = SortingLayers.BackToFront,
    });

    /// <summary>Adds the start scene, whose persistent object and canvas everything else may name.</summary>
    public static void AddPersistentObjects(World world)
    {
        if (world.Content.Levels.GetValueOrDefault(Level.Start) is { } start)
        {
            world.Inspect(world.Content.Load<SceneFile>(start));
        }
    }
}
