/*
 * Adapts a file backend to the interfaces through which the game reaches its preference store:
 * values of the running game, general values and save slots. Calls go straight to the backend,
 * which holds the data. Purge and Load do more: they first reset the general marks that the
 * outgoing game left, then let the backend clear or replace that game.
 */
namespace Farrowby.Game.State;

/// <summary>Lets the game use a file backend just as it uses the preference store.</summary>
internal sealed class BackendGameStore(ISaveBackendInterface backend) : IGameStore, ISaveSlots
{
    public ISaveBackendInterface Backend => backend;
    public IValues Game { get; } = new GameRecord(backend);
    public IValues General { get; } = new GeneralRecord(backend);
    public ISaveSlots Slots => this;

    public void CheckForInit() => backend.Initialize();

    public void DeleteAll() => backend.GeneralDeleteAll();

    public void Purge()
    {
        // The reset has to come first, because it looks for signs of a game in the running game,
        // which must still be the outgoing one.
        ResetGeneralMarksOfTheGame();
        backend.ClearCurrentSave();
    }

    public bool Flush() => backend.GeneralSave();

    public bool Any() => backend.SavegamesExist();

    public string[] Names() => backend.GetSavegameNames();

    public int Find(string name) => backend.GetSaveIDByName(name);

    public bool Accepts(string name) => !name.Contains(SaveDirectory.Separator);

    public SaveOutcome Save(string name, string newName) => backend.SaveGame(name, newName);

    public bool CanLoad(string name) => backend.CanLoadGame(name);

    public void Load(string name)
    {
        ResetGeneralMarksOfTheGame();
        backend.LoadGame(name);
    }

    private void ResetGeneralMarksOfTheGame()
    {
        // On a mobile platform the marks stay as they are unless at least one sign reads as set;
        // elsewhere the reset goes ahead without asking. SaveBackend's GetFlag falls back to the
        // general values, so a sign kept there counts as well.
        if (PersistentScript.MobilePlatform && !PurgeList.SignsOfAGame.Any(sign => backend.GetFlag(sign, false)))
        {
            return;
        }

        // A missing key reads as 0 and is skipped, so the reset creates no entries. Marks are set
        // to 0 and not deleted, since GeneralDeleteKey does nothing in SaveBackend.
        foreach (var key in PurgeList.possibleValues.Where(key => backend.GetGeneralInt(key, 0) != 0))
        {
            backend.SetGeneralInt(key, 0);
        }
    }

    /// <summary>
    /// With a SaveBackend behind it, a key that the running game lacks is answered from the general
    /// values before the caller's fallback is used.
    /// </summary>
    private sealed class GameRecord(ISaveBackendInterface backend) : IValues
    {
        public int GetInt(string key, int fallback) => backend.GetInt(key, fallback);

        public string GetString(string key, string fallback) => backend.GetString(key, fallback);

        public float GetFloat(string key, float fallback) => backend.GetFloat(key, fallback);

        public void SetInt(string key, int value) => backend.SetInt(key, value);

        public void SetString(string key, string value) => backend.SetString(key, value);

        public void SetFloat(string key, float value) => backend.SetFloat(key, value);

        public void Delete(string key) => backend.DeleteKey(key);
    }

    /// <summary>
    /// Reads here pass over the running game: a key that is 3 in general and 5 in the game gives 3
    /// here and 5 through GameRecord.
    /// </summary>
    private sealed class GeneralRecord(ISaveBackendInterface backend) : IValues
    {
        public int GetInt(string key, int fallback) => backend.GetGeneralInt(key, fallback);

        public string GetString(string key, string fallback) => backend.GetGeneralString(key, fallback);

        public float GetFloat(string key, float fallback) => backend.GetGeneralFloat(key, fallback);

        public void SetInt(string key, int value) => backend.SetGeneralInt(key, value);

        public void SetString(string key, string value) => backend.SetGeneralString(key, value);

        public void SetFloat(string key, float value) => backend.SetGeneralFloat(key, value);

        public void Delete(string key) => backend.GeneralDeleteKey(key);
    }
}
