/*
 * Each setter records its key and type in seenKeys before the value is stored, and the keys of
 * each type are also kept as a list in the preferences. CheckForInit reads those lists back once,
 * on first use, so that keys from an earlier run are still known. Purge and Replace work on the
 * preferences directly and write the lists once at the end.
 */
namespace Farrowby.Game.State;

/// <summary>The running game: every key written here is recorded, so that a save can copy it and a new game delete it.</summary>
internal sealed class TrackedValues(Preferences preferences) : UntrackedValues(preferences)
{
    private readonly OrderedDictionary<string, ValueKind> seenKeys = [];
    private bool initialised;

    public IEnumerable<string> KeysOf(ValueKind kind)
    {
        CheckForInit();
        // The query is lazy, so it has to be used up before seenKeys changes.
        return seenKeys.Where(seen => seen.Value == kind).Select(seen => seen.Key);
    }

    public override void SetInt(string key, int value)
    {
        Track(key, ValueKind.Int);
        base.SetInt(key, value);
    }

    public override void SetString(string key, string value)
    {
        Track(key, ValueKind.String);
        base.SetString(key, value);
    }

    public override void SetFloat(string key, float value)
    {
        Track(key, ValueKind.Float);
        base.SetFloat(key, value);
    }

    public override void Delete(string key)
    {
        // Without the stored lists loaded, a key from an earlier run would not be found and would
        // stay listed.
        CheckForInit();
        PurgeSeenKey(key);
        base.Delete(key);
    }

    public void CheckForInit()
    {
        if (initialised)
        {
            return;
        }

        initialised = true;
        foreach (var kind in KeyList.Kinds)
        {
            RestoreCurrentKeyList(kind);
        }
    }

    public void Purge()
    {
        CheckForInit();
        // On a mobile platform the fixed list of keys is deleted only if a sign of a game is
        // present; elsewhere it is deleted each time.
        if (!PersistentScript.MobilePlatform || PurgeList.SignsOfAGame.Any(Preferences.Has))
        {
            ForcePurgePrefs();
        }

        foreach (var key in seenKeys.Keys)
        {
            // Goes past this class's own Delete, which would change seenKeys while it is being
            // enumerated.
            Preferences.Delete(key);
        }

        Preferences.SetString(StateKeys.InventoryState, "");
        seenKeys.Clear();
        StoreKeyLists();
    }

    /// <summary>Makes another game the running one.</summary>
    public void Replace(GameValues game)
    {
        Purge();
        game.WriteDataUsingKeys(Preferences, prefix: "");
        foreach (var kind in KeyList.Kinds)
        {
            foreach (var key in game.KeysOf(kind))
            {
                // Kinds come in the order in which the values were written, so a key listed under
                // two kinds ends with the kind of its last value.
                seenKeys[key] = kind;
            }
        }

        StoreKeyLists();
    }

    private static string DumpOf(ValueKind kind) => $"preflistdump{(int)kind}";

    private void Track(string key, ValueKind kind)
    {
        CheckForInit();
        if (seenKeys.TryGetValue(key, out var known) && known == kind)
        {
            return;
        }

        // A key that changes type leaves its old list first, so that it stands in one list only.
        PurgeSeenKey(key);
        seenKeys[key] = kind;
        StoreCurrentKeylist(kind);
    }

    private void PurgeSeenKey(string key)
    {
        if (seenKeys.Remove(key, out var kind))
        {
            StoreCurrentKeylist(kind);
        }
    }

    private void ForcePurgePrefs()
    {
        foreach (var key in PurgeList.possibleValues)
        {
            Preferences.Delete(key);
        }
    }

    private void StoreKeyLists()
    {
        foreach (var kind in KeyList.Kinds)
        {
            StoreCurrentKeylist(kind);
        }
    }

    /// <summary>
    /// Called after seenKeys has changed, since the list is built from it.
    /// </summary>
    private void StoreCurrentKeylist(ValueKind kind) => Preferences.SetString(DumpOf(kind), KeyList.Write(KeysOf(kind)));

    private void RestoreCurrentKeyList(ValueKind kind)
    {
        foreach (var key in KeyList.Read(Preferences.GetString(DumpOf(kind), "")))
        {
            seenKeys[key] = kind;
        }
    }
}
