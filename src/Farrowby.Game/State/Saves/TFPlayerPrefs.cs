namespace Farrowby.Game.State;

/// <summary>
/// The one door to stored data. Tracked values are the running game and go into save slots; general ones belong to the device.
/// </summary>
public static partial class TFPlayerPrefs
{
    private static readonly RunLocal<IGameStore> RunStore = new(OpenStore);
    private static readonly RunLocal<bool> FlushFailed = new();
    private static readonly RunLocal<SceneWrites> Scene = new(() => new SceneWrites(() => Store.Game));
    private static readonly RunLocal<SceneWrites> SceneMarks = new(() => new SceneWrites(() => Store.General));

    internal static IGameStore Store
    {
        get => RunStore.Value;
        set => RunStore.Value = value;
    }

    public static void CheckForInit() => Store.CheckForInit();

    public static int GetInt(string key, int dv = 0) => Scene.Value.GetInt(key, dv);

    public static string GetString(string key, string dv = "") => Scene.Value.GetString(key, dv);

    public static float GetFloat(string key, float dv = 0) => Scene.Value.GetFloat(key, dv);

    public static void SetInt(string key, int v) => Scene.Value.SetInt(key, v);

    public static void SetString(string key, string v) => Scene.Value.SetString(key, v);

    /// <summary>
    /// Stores a record of something met in passing, such as a verse heard, at once: it belongs to no scene, so a close in the
    /// scene that it passed during does not take it back.
    /// </summary>
    public static void SetStringAtOnce(string key, string v) => Scene.Value.SetStringAtOnce(key, v);

    public static void SetFloat(string key, float v) => Scene.Value.SetFloat(key, v);

    public static void DeleteKey(string key) => Scene.Value.Delete(key);

    public static int GeneralGetInt(string name, int defaultValue = 0) => SceneMarks.Value.GetInt(name, defaultValue);

    public static string GeneralGetString(string name, string defaultValue = "") => SceneMarks.Value.GetString(name, defaultValue);

    public static float GeneralGetFloat(string name, float defaultValue = 0) => SceneMarks.Value.GetFloat(name, defaultValue);

    public static bool GeneralGetFlag(string name, bool defaultValue = false) => GeneralGetInt(name, defaultValue ? 1 : 0) != 0;

    // The device's records are stored at once; a mark that a scene holds takes the new value too, so that its rest does not undo it.
    public static void GeneralSetInt(string name, int theValue) => SceneMarks.Value.SetIntAtOnce(name, theValue);

    public static void GeneralSetString(string name, string theValue) => SceneMarks.Value.SetStringAtOnce(name, theValue);

    public static void GeneralSetFloat(string name, float theValue) => SceneMarks.Value.SetFloatAtOnce(name, theValue);

    public static void GeneralSetFlag(string name, bool theValue) => GeneralSetInt(name, theValue ? 1 : 0);

    /// <summary>
    /// A mark that the device keeps of what a game has done, as of an achievement earned. It is kept with the scene that made it,
    /// so that a scene played again after a close earns it again, with all that goes with it.
    /// </summary>
    public static void GeneralSetFlagWithScene(string name, bool theValue) => SceneMarks.Value.SetInt(name, theValue ? 1 : 0);

    public static void GeneralDeleteKey(string theValue) => SceneMarks.Value.DeleteAtOnce(theValue);

    public static void GeneralDeleteAll()
    {
        ForgetTheScene();
        Store.DeleteAll();
    }

    /// <summary>
    /// Whether scenes may be under way: from the moment the story is entered until it is left for the title. While they may,
    /// what the running game is written waits for a rest; otherwise it is stored at once.
    /// </summary>
    public static bool ScenesMayPlay
    {
        get => Scene.Value.Holding;
        set
        {
            if (!value)
            {
                ComeToRest();
            }

            Scene.Value.Holding = SceneMarks.Value.Holding = value;
        }
    }

    /// <summary>Whether scenes play in a level: everywhere but on the logo, the title and the commentary.</summary>
    public static bool ScenesPlayIn(int level) => level is not (Level.Logo or Level.Start or Level.BackToTitle or Level.Commentary);

    /// <summary>Whether a scene has written to the game since it was last at rest.</summary>
    public static bool SceneHasWritten => Scene.Value.Holds || SceneMarks.Value.Holds;

    /// <summary>What scenes have written since the last rest, which a close now would not store; null for a deleted key.</summary>
    public static IEnumerable<KeyValuePair<string, object?>> WrittenSinceRest => Scene.Value.Held.Concat(SceneMarks.Value.Held);

    /// <summary>Counts the changes to the running game, each write of a scene and each time they are kept.</summary>
    public static int GameChanges => Scene.Value.Changes + SceneMarks.Value.Changes;

    /// <summary>
    /// Nothing of a scene is under way, so what scenes have written becomes the stored game. Until then every flush, a close's
    /// among them, writes the game as it stood at the last rest.
    /// </summary>
    public static void ComeToRest()
    {
        Scene.Value.Keep();
        SceneMarks.Value.Keep();
    }

    /// <summary>
    /// A scene has been broken off before its end, as by leaving for the title while its steps still wait: what it has written
    /// goes, and what the running game remembers of it with it, so that a game continued later begins the scene again.
    /// </summary>
    public static void BreakOffTheScene()
    {
        ForgetTheScene();
        PersistentScript.ClearGameSettingsStatic();
        PersistentScript.ForgetActiveInventory();
    }

    /// <summary>Another game replaces the running one, so what its scene has written goes.</summary>
    private static void ForgetTheScene()
    {
        Scene.Value.Forget();
        SceneMarks.Value.Forget();
    }

    /// <summary>
    /// Writes everything to disk; of the running game, what it was at its last rest. The player hears of the first failure in a
    /// row, not of each room change.
    /// </summary>
    public static bool GeneralSave()
    {
        var flushed = StorageNotice.TellingOfWhatIsSetAside(Store.Flush);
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
        ForgetTheScene();
        Store.Purge();
        Inventory.StaticRemoveAllObjects();
        ComeToRest();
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
