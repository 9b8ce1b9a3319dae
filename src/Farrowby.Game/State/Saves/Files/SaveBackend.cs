namespace Farrowby.Game.State;

/// <summary>
/// What the two file backends share: a record for the running game, one for the settings, and a file for each slot.
/// </summary>
public abstract partial class SaveBackend(ISaveDataHandlerInterface saveDataHandler) : ISaveBackendInterface
{
    public const string GeneralFile = "saveGameGeneral";
    public const string CurrentFile = "saveGameCurrent";

    /// <summary>Damaged files that could not be moved away, and so must not be written over.</summary>
    private readonly HashSet<string> damagedInPlace = [];

    protected ISaveDataHandlerInterface Handler { get; } = saveDataHandler;

    protected SaveData currentSaveGame { get; set; } = new();

    protected SaveData generalSaveGame { get; set; } = new();

    /// <summary>Whether the records hold what the files hold; writing before that would wipe the files.</summary>
    protected bool IsLoaded { get; set; }

    public abstract void Initialize();

    public abstract void LoadDBFromDisk();

    public abstract void PostprocessSaves(string outputData, bool isGeneral);

    public void LoadDatabase() => LoadDBFromDisk();

    public bool GeneralSave() => SaveDBToDisk();

    public bool SaveDBToDisk() => Write(General, GeneralFile) & Write(Current, CurrentFile);

    public void ClearCurrentSave()
    {
        Initialize();
        currentSaveGame = new SaveData();
        SaveDBToDisk();
    }

    public void ClearGeneralSave()
    {
        Initialize();
        generalSaveGame = new SaveData();
        InitializeSaves();
        SaveDBToDisk();
    }

    public virtual void GeneralDeleteAll()
    {
        SaveDirectory.Empty.WriteTo(General);
        InitializeSaves();
        ClearCurrentSave();
        TFPlayerPrefs.RestartInterface();
        PersistentScript.LoadTheLevel(Level.Start);
    }

    protected virtual void BeforeWriting() { }

    /// <summary>Makes the two texts the records.</summary>
    protected void Adopt(string generalText, string currentText)
    {
        var general = Recover(generalText, GeneralFile);
        var current = Recover(currentText, CurrentFile);
        generalSaveGame = general ?? new SaveData();
        currentSaveGame = current ?? new SaveData();
        IsLoaded = true;
        InitializeSaves();
        if (IsDamaged(generalText) || IsDamaged(currentText))
        {
            StorageNotice.Damaged.Show();
        }

        if (IsDamaged(generalText))
        {
            FindUnlistedSlots();
        }
    }

    protected string Read(string filename) => Handler.Load(out var text, filename) ? text : "";

    private static bool IsDamaged(string text) => text.Length > 0 && SaveData.Parse(text) is null;

    /// <summary>
    /// The record in a text or, when that is damaged, in the copy that the handler offers once it is out of the way.
    /// </summary>
    private SaveData? Recover(string text, string filename)
    {
        while (IsDamaged(text))
        {
            if (!Handler.SetAside(filename))
            {
                damagedInPlace.Add(filename);
                return null;
            }

            text = Read(filename);
        }

        return SaveData.Parse(text);
    }

    private bool Write(SaveData record, string filename)
    {
        if (!IsLoaded || (damagedInPlace.Contains(filename) && !Handler.SetAside(filename)))
        {
            return false;
        }

        damagedInPlace.Remove(filename);
        BeforeWriting();
        return Handler.Save(record.ToJson(), filename);
    }
}
