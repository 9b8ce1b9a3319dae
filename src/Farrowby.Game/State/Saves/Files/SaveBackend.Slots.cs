/*
 * Manages the save slots: a directory inside the general data lists them, and an entry's position
 * is the slot's number and part of its file name. SaveGame picks the slot, checks name and limit,
 * stamps the running game and writes the current file, the slot's file and the general file, in
 * that order. Assigning Directory also updates the general data in memory, which a later write
 * carries to the file.
 */
using System.Globalization;

namespace Farrowby.Game.State;

public abstract partial class SaveBackend
{
    public const int MaxSlots = 256;

    private const string TimeFormat = "yyyy/MM/dd HH:mm:ss";

    private SaveDirectory directory = SaveDirectory.Empty;

    private SaveDirectory Directory
    {
        get
        {
            Initialize();
            return directory;
        }
        set
        {
            directory = value;
            directory.WriteTo(generalSaveGame);
        }
    }

    public static bool CanName(string name) => name.Length > 0 && !name.Contains(SaveDirectory.Separator);

    /// <summary>
    /// Needs the general data in place. It sets the field and not the property, whose setter would
    /// write the directory back into the data it was just read from.
    /// </summary>
    public void InitializeSaves() => directory = SaveDirectory.ReadFrom(generalSaveGame);

    public bool SavegamesExist() => Directory.Entries.Count > 0;

    public string[] GetSavegameNames() => [.. Directory.Entries.Select(entry => entry.Name).Reverse()];

    public int GetSaveIDByName(string key) => Directory.Find(key);

    /// <summary>
    /// An unknown name finds no entry, and the answer is then UnknownLevel.
    /// </summary>
    public int GetLevelNoByName(string key) =>
        Directory.Entries.ElementAtOrDefault(GetSaveIDByName(key))?.Level ?? SaveDirectory.UnknownLevel;

    public abstract bool CanLoadGame(string key);

    public abstract void LoadGame(string key);

    public SaveOutcome SaveGame(string key, string asKey)
    {
        // A known name keeps its slot and an unknown one gets the next after the last: with three
        // entries, slots 0 to 2 are taken and the new one is 3.
        var slot = GetSaveIDByName(key) is >= 0 and var known ? known : Directory.Entries.Count;
        var namesake = GetSaveIDByName(asKey);
        // The new name may already belong to the slot being saved over, but to no other. With A in
        // slot 0 and B in slot 1, saving A as B is refused.
        if (!CanName(asKey) || (namesake != TFPlayerPrefs.NoSlot && namesake != slot))
        {
            return SaveOutcome.Refused(StorageNotice.UnusableName);
        }

        // Slots run from 0 to 255. With all 256 taken a new name is refused, while saving over a
        // known one still works.
        if (slot >= MaxSlots)
        {
            return SaveOutcome.Refused(StorageNotice.NoFreeSlot);
        }

        // Stamped only after the checks, so a refused name or a full list leaves the running game
        // untouched, and before the writes, which store these values.
        Current.ID = asKey;
        Current.InLevel = PersistentScript.GetLoadedLevel();
        Current.TimeStamp = World.Current.Services.Device.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        var written = Write(Current, CurrentFile) && WriteSlot(slot);
        return written ? new SaveOutcome(slot) : SaveOutcome.Refused(StorageNotice.SaveFailed);
    }

    /// <summary>The file of the slot with that name.</summary>
    protected string? FileOf(string key)
    {
        var slot = GetSaveIDByName(key);
        if (slot == TFPlayerPrefs.NoSlot)
        {
            World.Current.Log.Info($"<color=red>name of save not found</color> {key}");
            return null;
        }

        return SlotFile(slot);
    }

    private static string SlotFile(int slot) => $"saveGameNo{slot}";

    /// <summary>The game goes first and the directory last, so that the directory never names a file that is not there.</summary>
    private bool WriteSlot(int slot)
    {
        if (!Write(Current, SlotFile(slot)))
        {
            return false;
        }

        var former = Directory;
        // The setter puts the new list into the general data, so it must run before General is
        // written. If that write fails, the former list is put back in memory.
        Directory = former.With(slot, Current);
        if (Write(General, GeneralFile))
        {
            return true;
        }

        Directory = former;
        return false;
    }

    /// <summary>Lists the slots that went with a damaged directory, whose files the next saves would otherwise replace.</summary>
    private void FindUnlistedSlots()
    {
        // Starts after the last listed slot and stops at the first file that gives no game: with
        // an empty directory and files 0, 1 and 3, it lists 0 and 1.
        for (var slot = directory.Entries.Count; SaveData.Parse(Read(SlotFile(slot))) is { } game; slot++)
        {
            Directory = directory.With(slot, game);
        }
    }
}
