namespace Farrowby.Engine.Storage;

/// <summary>What was wrong with a preference store when it was opened.</summary>
public enum PreferenceDamage
{
    /// <summary>Nothing was wrong: the file was read, or there was none yet.</summary>
    None,

    /// <summary>The file was damaged, and its last good copy was read in its place.</summary>
    LastGoodCopyUsed,

    /// <summary>Neither the file nor its last good copy could be read, so the store starts empty.</summary>
    StartedAfresh,
}

/// <summary>The file behind a preference store, with its last good copy; a damaged one is set aside, not overwritten.</summary>
internal sealed class PreferenceFile(UserFiles files, string name)
{
    private readonly string lastGoodName = name + ".previous";
    private readonly List<string> damaged = [];

    public (Dictionary<string, object> Values, PreferenceDamage Damage) Load()
    {
        var values = Read(name) ?? Read(lastGoodName);
        var damage = damaged.Count == 0 ? PreferenceDamage.None
            : values is null ? PreferenceDamage.StartedAfresh
            : PreferenceDamage.LastGoodCopyUsed;
        SetDamagedAside();
        return (values ?? [], damage);
    }

    public bool Save(Dictionary<string, object> values) =>
        SetDamagedAside() && files.Write(name, PreferenceFormat.Write(values), keepOldAs: lastGoodName);

    private Dictionary<string, object>? Read(string fileName)
    {
        var values = files.Read(fileName) is { } bytes ? PreferenceFormat.Read(bytes) : null;
        if (values is null && files.Exists(fileName))
        {
            damaged.Add(fileName);
        }

        return values;
    }

    private bool SetDamagedAside()
    {
        damaged.RemoveAll(files.SetAside);
        return damaged.Count == 0;
    }
}
