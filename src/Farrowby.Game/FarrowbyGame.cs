namespace Farrowby.Game;

/// <summary>The game's one entrance, for the desktop program, the tools and the tests alike.</summary>
public static class FarrowbyGame
{
    /// <summary>Makes a fresh run of the game; its first scene loads with the world's first step.</summary>
    public static World Start(WorldOptions options, PlatformProfile profile, int firstLevel = Level.Logo)
    {
        var world = new World(options with
        {
            Assemblies = [typeof(FarrowbyGame).Assembly, .. options.Assemblies],
            SortingLayers = SortingLayers.BackToFront,
        });
        PersistentScript.Profile = profile;
        StorageNotice.ReportDamage(world);
        TFPlayerPrefs.ScenesMayPlay = TFPlayerPrefs.ScenesPlayIn(firstLevel);
        world.LoadLevel(firstLevel);
        return world;
    }
}
