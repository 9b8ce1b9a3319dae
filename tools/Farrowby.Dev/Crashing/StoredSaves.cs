namespace Farrowby.Dev.Crashing;

/// <summary>
/// The save slots in a data folder, read as the program reads them at start, from a copy so that nothing in the folder is
/// changed; and every way in which one of them is not whole.
/// </summary>
public sealed class StoredSaves
{
    private static readonly string[] ListKeys = ["TFINRK", "TFSTRK", "TFFLRK"];

    private StoredSaves() { }

    /// <summary>The drill's saves by name, with the mark inside each and whether it has a picture.</summary>
    public Dictionary<string, (DrillMark Mark, bool HasPicture)> Drills { get; } = [];

    public int Slots { get; private set; }

    public List<string> Faults { get; } = [];

    public static StoredSaves Read(string dataFolder)
    {
        var copy = Directory.CreateTempSubdirectory("saves-").FullName;
        try
        {
            foreach (var file in Directory.EnumerateFiles(dataFolder))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            var saves = new StoredSaves();
            saves.Check(new UserFiles(new FolderStorage(copy)));
            return saves;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private void Check(UserFiles files)
    {
        var store = new Preferences(files);
        if (store.Damage != PreferenceDamage.None)
        {
            Faults.Add($"the store was damaged: {store.Damage}");
        }

        for (var slot = 0; store.GetInt($"TWRI{slot}") > 0; slot++)
        {
            Slots++;
            var prefix = $"TFP{slot}|";
            var name = store.GetString($"TNAM{slot}", $"Unnamed Save {slot}");
            var listed = ListKeys
                .SelectMany(list => store.GetString(prefix + list).Split('|', StringSplitOptions.RemoveEmptyEntries))
                .ToList();
            foreach (var missing in listed.Where(key => !store.Has(prefix + key)))
            {
                Faults.Add($"slot {slot} ({name}) lists {missing} but does not hold it");
            }

            var picture = files.Read($"SAV{slot}");
            if (picture is not null && Picture.FromPng(picture) is null)
            {
                Faults.Add($"the picture of slot {slot} ({name}) does not decode");
            }

            if (!name.StartsWith("Drill ", StringComparison.Ordinal))
            {
                continue;
            }

            if (!listed.Contains(SaveDrill.RunKey) || !listed.Contains(SaveDrill.RoundKey))
            {
                Faults.Add($"slot {slot} ({name}) lacks the drill's mark");
            }

            var mark = new DrillMark(store.GetInt(prefix + SaveDrill.RunKey), store.GetInt(prefix + SaveDrill.RoundKey));
            if (!Drills.TryAdd(name, (mark, picture is not null)))
            {
                Faults.Add($"two slots are named {name}");
            }
        }
    }
}
