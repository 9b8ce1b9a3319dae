namespace Farrowby.Engine.Storage;

/// <summary>
/// Numbers and texts under case-sensitive keys, kept between runs. A key holds one value of one type; asking it for another
/// type gives the default. A damaged file is set aside and reported in <see cref="Damage"/>, for the program to tell the
/// player in words of its own.
/// </summary>
public sealed class Preferences
{
    /// <summary>The name of the game's settings among the player's files.</summary>
    public const string FileName = "preferences.json";

    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private bool changed;

    /// <summary>
    /// Reads the store from the file, or from its last good copy, at once; see <see cref="Damage"/> for what was wrong.
    /// </summary>
    public Preferences(UserFiles files, string fileName = FileName)
    {
        file = new PreferenceFile(files, fileName);
        (values, Damage) = file.Load();
    }

    /// <summary>What was wrong with the file when it was read.</summary>
    public PreferenceDamage Damage { get; }

    /// <summary>Every key that holds a value.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether the key holds a value of any type.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The key's whole number, or the fallback if it holds none or another type.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>The key's number, or the fallback if it holds none or another type.</summary>
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    /// <summary>The key's text, or the fallback if it holds none or another type.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// Keeps a whole number under the key, in place of any value; it is written by the next <see cref="Flush"/>.
    /// </summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Keeps a number under the key, in place of any value; it is written by the next <see cref="Flush"/>.</summary>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Keeps a text under the key, in place of any value; it is written by the next <see cref="Flush"/>.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets the key's value; the next <see cref="Flush"/> writes that.</summary>
    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Forgets every value; the next <see cref="Flush"/> writes that.</summary>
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
