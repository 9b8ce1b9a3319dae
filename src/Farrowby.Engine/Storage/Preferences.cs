namespace Farrowby.Engine.Storage;

/// <summary>
/// Numbers and texts under case-sensitive keys, kept between runs. A key holds one value of one type; asking it for another
/// type gives the default. A damaged file is set aside and reported in <see cref="Damage"/>, for the program to tell the
/// player in words of its own.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private bool changed;

    public Preferences(UserFiles files, string fileName = FileName)
    {
        file = new PreferenceFile(files, fileName);
        (values, Damage) = file.Load();
    }

    public PreferenceDamage Damage { get; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the store if anything changed, and answers whether all of it is now safe on disk.</summary>
    public bool Flush()
    {
        changed = changed && !file.Save(values);
        return !changed;
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            values[key] = value;
            changed = true;
        }
    }
}
