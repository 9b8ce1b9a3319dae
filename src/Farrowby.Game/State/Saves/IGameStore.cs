namespace Farrowby.Game.State;

/// <summary>A place that keeps the running game, the device's settings and the save slots.</summary>
internal interface IGameStore
{
    IValues Game { get; }

    IValues General { get; }

    ISaveSlots Slots { get; }

    void CheckForInit();

    /// <summary>Forgets the running game.</summary>
    void Purge();

    void DeleteAll();

    bool Flush();
}

/// <summary>Numbers and texts by key.</summary>
internal interface IValues
{
    int GetInt(string key, int fallback);

    string GetString(string key, string fallback);

    float GetFloat(string key, float fallback);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void SetFloat(string key, float value);

    void Delete(string key);
}

/// <summary>Named copies of the running game, numbered from 0 without gaps.</summary>
internal interface ISaveSlots
{
    bool Any();

    /// <summary>Newest first.</summary>
    string[] Names();

    int Find(string name);

    /// <summary>Whether the store can keep a save under this name.</summary>
    bool Accepts(string name);

    SaveOutcome Save(string name, string newName);

    bool CanLoad(string name);

    /// <summary>Replaces the running game by the save of that name.</summary>
    void Load(string name);
}
