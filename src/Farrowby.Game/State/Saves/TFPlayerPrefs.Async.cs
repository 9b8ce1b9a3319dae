namespace Farrowby.Game.State;

// For platforms whose saved data arrives late; everywhere else these are inert.
public static partial class TFPlayerPrefs
{
    private static readonly RunLocal<bool> DataMustBeLoaded = new(() => true);
    private static readonly RunLocal<int> SavesInProgress = new();

    public static bool HasToLoadData
    {
        get => PersistentScript.RequiresAsyncLoading && DataMustBeLoaded.Value;
        set => DataMustBeLoaded.Value = value;
    }

    public static int CurrentlySaving
    {
        get => PersistentScript.RequiresAsyncLoading ? SavesInProgress.Value : 0;
        set => SavesInProgress.Value = value;
    }

    private static ISaveBackendInterface? Backend => (Store as BackendGameStore)?.Backend;

    public static void LoadTheAsyncData() => Backend?.LoadDatabase();

    public static void InitializeSavesAsync() => Backend?.InitializeSaves();

    public static void PostprocessSaves(string outputData, bool isGeneral) => Backend?.PostprocessSaves(outputData, isGeneral);

    /// <summary>Flags read while the data was on its way were only defaults, so they are forgotten.</summary>
    public static void FinishedLoading() => PersistentScript.ClearGameSettingsStatic();
}
