namespace Farrowby.Engine.Storage;

/// <summary>The file behind a preference store, with its last good copy; it tells the player when either is damaged.</summary>
internal sealed class PreferenceFile(UserFiles files, string name, Action<string> notify)
{
    private readonly string lastGoodName = name + ".previous";
    private readonly List<string> damaged = [];

    public Dictionary<string, object> Load()
    {
        var values = Read(name) ?? Read(lastGoodName);
        if (damaged.Count > 0)
        {
            notify(values is null
                ? "Your saved data could not be read, so the game starts afresh. The damaged file has been kept."
                : "Your saved data was damaged, so the last good copy is being used.");
            SetDamagedAside();
        }

        return values ?? [];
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
