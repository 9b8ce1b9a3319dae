/*
 * Saving copies the tracked keys of the running game under a slot's prefix, and loading hands such
 * a copy to TrackedValues.Replace. The prefix follows CurrentSlotTarget, so SetSlotByIndex has to
 * run before a slot is read or replaced. Names and write counts lie outside the prefix, under keys
 * that end in the slot number.
 */
namespace Farrowby.Game.State;

/// <summary>
/// Save slots as prefixed copies of the tracked keys, each with a name and a count of how often it was written.
/// </summary>
internal sealed class PreferenceSlots(Preferences preferences, TrackedValues tracked) : ISaveSlots
{
    public const int MaxSlots = 2048;

    /// <summary>The slot of the last save or load.</summary>
    public int CurrentSlotTarget { get; private set; } = TFPlayerPrefs.NoSlot;

    private string Prefix => $"TFP{CurrentSlotTarget}|";

    public bool Any() => preferences.GetString(NameKey(0), "").Length > 0;

    /// <summary>
    /// Highest slot number first. A save that is overwritten keeps its slot, and so its place here.
    /// </summary>
    public string[] Names() => [.. WrittenSlots().Reverse().Select(NameOf)];

    public int Find(string name) => WrittenSlots().FirstOrDefault(slot => NameOf(slot) == name, TFPlayerPrefs.NoSlot);

    public bool Accepts(string name) => true;

    public bool CanLoad(string name) => Find(name) != TFPlayerPrefs.NoSlot;

    public SaveOutcome Save(string name, string newName)
    {
        // A known name overwrites its slot. Otherwise the number of used slots is the next free
        // index: with 0 to 2 in use, 3. When all 2048 are in use it equals MaxSlots, and the save
        // is refused before anything changes.
        var slot = CanLoad(name) ? Find(name) : WrittenSlots().Count();
        if (slot == MaxSlots)
        {
            return SaveOutcome.Refused(StorageNotice.NoFreeSlot);
        }

        SetSlotByIndex(slot);
        // Must be read before ReplaceSlot erases the slot, since a failed flush puts this copy
        // back.
        var formerGame = ReadSlot(Prefix);
        var formerName = preferences.GetString(NameKey(slot), "");
        var formerCount = TimesWritten(slot);
        ReplaceSlot(GameValues.ReadDataUsingKeys(preferences, "", tracked.KeysOf), newName);
        IncrementWritten();
        if (preferences.Flush())
        {
            return new SaveOutcome(slot);
        }

        // Otherwise a later flush would still write the save that the player was told had failed.
        ReplaceSlot(formerGame, formerName);
        // For a slot that was new the former count is 0, which takes it out of WrittenSlots again.
        preferences.SetInt(CounterKey(slot), formerCount);
        return SaveOutcome.Refused(StorageNotice.SaveFailed);
    }

    public void Load(string name)
    {
        SetSlotByIndex(Find(name));
        // A slot without key lists of its own is read by the lists under the unprefixed names; its
        // values still come from the slot's prefix.
        var hasOwnLists = KeyList.Kinds.Any(kind => ListedKeys(Prefix, kind).Length > 0);
        tracked.Replace(ReadSlot(listPrefix: hasOwnLists ? Prefix : ""));
    }

    public void SetSlotByIndex(int i) => CurrentSlotTarget = Math.Clamp(i, 0, MaxSlots - 1);

    public void SetSaveSlotName(int slot, string name) => preferences.SetString(NameKey(slot), name);

    public string FormKey(string key) => Prefix + key;

    public bool HasKey(string key) => preferences.Has(FormKey(key));

    public void ResetWritten()
    {
        if (CurrentSlotTarget >= 0)
        {
            preferences.SetInt(CounterKey(CurrentSlotTarget), 0);
        }
    }

    private static string NameKey(int slot) => $"TNAM{slot}";

    private static string CounterKey(int slot) => $"TWRI{slot}";

    private static string ListKey(ValueKind kind) => kind switch
    {
        ValueKind.Int => "TFINRK",
        ValueKind.Float => "TFFLRK",
        _ => "TFSTRK",
    };

    /// <summary>
    /// Stops at the first count of 0: counts of 2, 1, 0, 4 give slots 0 and 1.
    /// </summary>
    private IEnumerable<int> WrittenSlots() => Enumerable.Range(0, MaxSlots).TakeWhile(slot => TimesWritten(slot) > 0);

    private int TimesWritten(int slot) => preferences.GetInt(CounterKey(slot), 0);

    private void IncrementWritten() => preferences.SetInt(CounterKey(CurrentSlotTarget), TimesWritten(CurrentSlotTarget) + 1);

    private string NameOf(int slot) => SaveNames.Bounded(preferences.GetString(NameKey(slot), $"Unnamed Save {slot}"));

    private string[] ListedKeys(string prefix, ValueKind kind) => KeyList.Read(preferences.GetString(prefix + ListKey(kind), ""));

    private GameValues ReadSlot(string listPrefix) =>
        GameValues.ReadDataUsingKeys(preferences, Prefix, kind => ListedKeys(listPrefix, kind));

    private void ReplaceSlot(GameValues game, string name)
    {
        // Goes by the slot's old lists, so it has to come before the new ones are written. Without
        // it, keys that the new game lacks would stay behind.
        ReadSlot(Prefix).Erase(preferences, Prefix);
        game.WriteDataUsingKeys(preferences, Prefix);
        foreach (var kind in KeyList.Kinds)
        {
            preferences.SetString(FormKey(ListKey(kind)), KeyList.Write(game.KeysOf(kind)));
        }

        SetSaveSlotName(CurrentSlotTarget, name);
    }
}
