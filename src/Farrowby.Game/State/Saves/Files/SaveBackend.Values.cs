/*
 * Reads and sets single values in two in-memory records, one for the running game and one for
 * general data. Access goes through Current and General, which call Initialize first so that a
 * subclass can load its files on demand. Setting a value writes no file; that is left to the
 * saving methods.
 */
namespace Farrowby.Game.State;

// A value of the running game hides a general one of the same key. Keys are never deleted singly.
public abstract partial class SaveBackend
{
    /// <summary>
    /// Ask for this anew each time and keep no reference, because loading a game puts another
    /// object in the field.
    /// </summary>
    private SaveData Current
    {
        get
        {
            Initialize();
            return currentSaveGame;
        }
    }

    private SaveData General
    {
        get
        {
            Initialize();
            return generalSaveGame;
        }
    }

    /// <summary>
    /// Flags are stored as integers and only 1 counts as set, so a stored 2 reads as false.
    /// </summary>
    public bool GetFlag(string key, bool dv) => GetInt(key, dv ? 1 : 0) == 1;

    /// <summary>
    /// If the game lacks the key, general holds 3 and dv is 0, the answer is 3.
    /// </summary>
    public int GetInt(string key, int dv) => Current.intItems.Get(key, GetGeneralInt(key, dv));

    public string GetString(string key, string dv) => Current.stringItems.Get(key, GetGeneralString(key, dv));

    public float GetFloat(string key, float dv) => Current.floatItems.Get(key, GetGeneralFloat(key, dv));

    public void SetFlag(string key, bool v) => SetInt(key, v ? 1 : 0);

    /// <summary>
    /// SetFlag comes through here as well, so an override sees flags as 0 or 1.
    /// </summary>
    public virtual void SetInt(string key, int v) => Current.intItems.Set(key, v);

    public void SetString(string key, string v) => Current.stringItems.Set(key, v);

    public void SetFloat(string key, float v) => Current.floatItems.Set(key, v);

    public bool GetGeneralFlag(string key, bool dv) => GetGeneralInt(key, dv ? 1 : 0) == 1;

    public int GetGeneralInt(string key, int dv) => General.intItems.Get(key, dv);

    public string GetGeneralString(string key, string dv) => General.stringItems.Get(key, dv);

    public float GetGeneralFloat(string key, float dv) => General.floatItems.Get(key, dv);

    public void SetGeneralFlag(string key, bool v) => SetGeneralInt(key, v ? 1 : 0);

    public void SetGeneralInt(string key, int v) => General.intItems.Set(key, v);

    public void SetGeneralString(string key, string v) => General.stringItems.Set(key, v);

    public void SetGeneralFloat(string key, float v) => General.floatItems.Set(key, v);

    public bool HasKey(string key) => false;

    public void DeleteKey(string key) { }

    public void GeneralDeleteKey(string key) { }
}
