namespace Farrowby.Game.State;

/// <summary>
/// The one door to stored data. Tracked values are the running game and go into save slots; general ones belong to the device.
/// </summary>
public static partial class TFPlayerPrefs
{
    private static readonly RunLocal<IGameStore> RunStore = new(OpenStore);
    private static readonly RunLocal<bool> FlushFailed = new();

    internal static IGameStore Store
    {
        get => RunStore.Value;
        set => RunStore.Value = value;
    }

    public static void CheckForInit() => Store.CheckForInit();

    public static int GetInt(string key, int dv = 0) => Store.Game.GetInt(key, dv);

    public static string GetString(string key, string dv = "") => Store.Game.GetString(key, dv);

    public static float GetFloat(string key, float dv = 0) => Store.Game.GetFloat(key, dv);

    public static void SetInt(string key, int v) => Store.Game.SetInt(key, v);

    public static void SetString(string key, string v) => Store.Game.SetString(key, v);

    public static void SetFloat(string key, float v) => Store.Game.SetFloat(key, v);

    public static void DeleteKey(string key) => Store.Game.Delete(key);

    public static int GeneralGetInt(string name, int defaultValue = 0) => Store.General.GetInt(name, defaultValue);

    public static string GeneralGetString(string name, string defaultValue = "") => Store.General.GetString(name, defaultValue);

    public static float GeneralGetFloat(string name, float defaultValue = 0) => Store.General.GetFloat(name, defaultValue);

    public static bool GeneralGetFlag(string name, bool defaultValue = false) => GeneralGetInt(name, defaultValue ? 1 : 0) != 0;

    public static void GeneralSetInt(string name, int theValue) => Store.General.SetInt(name, theValue);

    public static void GeneralSetString(string name, string theValue) => Store.General.SetString(name, theValue);

    public static void GeneralSetFloat(string name, float theValue) => Store.General.SetFloat(name, theValue);

    public static void GeneralSetFlag(string name, bool theValue) => GeneralSetInt(name, theValue ? 1 : 0);

    public static void GeneralDeleteKey(string theValue) => Store.General.Delete(theValue);

    public static void GeneralDeleteAll() => Store.DeleteAll();

    /// <summary>Writes everything to disk. The player hears of the first failure in a row, not of each room change.</summary>
    public static bool GeneralSave()
    {
        var flushed = Store.Flush();
        var failed = !flushed && !HasToLoadData;
        if (failed && !FlushFailed.Value)
        {
            StorageNotice.FlushFailed.Show();
        }

        FlushFailed.Value = failed;
        return flushed;
    }

    /// <summary>Deletes the running game; settings and save slots stay.</summary>
    public static void PurgeActiveData()
    {
        Store.Purge();
        Inventory.StaticRemoveAllObjects();
        GeneralSave();
    }

    public static void DebugMakeTestSaves()
    {
        GeneralDeleteAll();
        GeneralSave();
    }

    private static IGameStore OpenStore() => PersistentScript.Profile switch
    {
        { RequiresAsyncLoading: true } => new BackendGameStore(new NewSaveBackendAsync(new SaveDataHandlerTest())),
        { FileBackedSaves: true } => new BackendGameStore(new NewSaveBackend(new SaveDataHandlerTest())),
        _ => new PreferenceGameStore(World.Current.Preferences),
    };
}
