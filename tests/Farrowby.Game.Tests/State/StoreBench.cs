namespace Farrowby.Game.Tests.State;

/// <summary>The three places in which a game can be kept.</summary>
public enum StoreKind
{
    Preferences,
    Files,
    AsyncFiles,
}

/// <summary>The stored data of a run without any scene.</summary>
internal static class StoreBench
{
    public static PlatformProfile ProfileFor(StoreKind kind) => PlatformProfile.Desktop with
    {
        FileBackedSaves = kind != StoreKind.Preferences,
        RequiresAsyncLoading = kind == StoreKind.AsyncFiles,
    };

    /// <summary>Starts the program on these files; whatever an earlier run had not written is lost.</summary>
    public static World Start(StoreKind kind = StoreKind.Preferences, IStorage? disk = null) =>
        FarrowbyGame.Start(new WorldOptions { Content = Repository.Content, Storage = disk }, ProfileFor(kind));

    public static PersistentScript AddState(this World world) =>
        world.Create(PersistentScript.ObjectName).Add<PersistentScript>();

    /// <summary>Saves a game that can be told from others by its number of coins.</summary>
    public static bool Save(string name, int coins, string? newName = null)
    {
        TFPlayerPrefs.SetInt("coins", coins);
        return TFPlayerPrefs.SaveGame(name, newName ?? name, thumb: null);
    }

    public static int CoinsIn(string name)
    {
        Assert.True(TFPlayerPrefs.LoadGame(name));
        return TFPlayerPrefs.GetInt("coins");
    }
}
