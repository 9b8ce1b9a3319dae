namespace Farrowby.Game.State;

/// <summary>Keeps the running game, the settings and the save slots in files, for platforms without a preference store.</summary>
public interface ISaveBackendInterface
{
    bool GetFlag(string key, bool dv);

    int GetInt(string key, int dv);

    string GetString(string key, string dv);

    float GetFloat(string key, float dv);

    bool HasKey(string key);

    void DeleteKey(string key);

    void SetFlag(string key, bool v);

    void SetInt(string key, int v);

    void SetString(string key, string v);

    void SetFloat(string key, float v);

    bool GetGeneralFlag(string key, bool dv);

    int GetGeneralInt(string key, int dv);

    string GetGeneralString(string key, string dv);

    float GetGeneralFloat(string key, float dv);

    void SetGeneralFlag(string key, bool v);

    void SetGeneralInt(string key, int v);

    void SetGeneralString(string key, string v);

    void SetGeneralFloat(string key, float v);

    void GeneralDeleteKey(string key);

    /// <summary>Forgets the running game and every slot, and goes back to the start scene.</summary>
    void GeneralDeleteAll();

    bool GeneralSave();

    bool SaveDBToDisk();

    void LoadDBFromDisk();

    bool CanLoadGame(string key);

    /// <summary>Makes the slot of that name the running game; the caller reloads the scene.</summary>
    void LoadGame(string key);

    /// <summary>
    /// Saves over the slot called <paramref name="key"/>, or into a new one, and calls it <paramref name="asKey"/>.
    /// </summary>
    SaveOutcome SaveGame(string key, string asKey);

    /// <summary>Newest first.</summary>
    string[] GetSavegameNames();

    int GetSaveIDByName(string key);

    int GetLevelNoByName(string key);

    void ClearCurrentSave();

    bool SavegamesExist();

    void Initialize();

    void LoadDatabase();

    void InitializeSaves();

    /// <summary>Receives a text that was asked for with <see cref="ISaveDataHandlerInterface.LoadAsync"/>.</summary>
    void PostprocessSaves(string outputData, bool isGeneral);
}
