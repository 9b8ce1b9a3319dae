/*
 * Copies preference values into memory so that they can be erased in one place and written in
 * another. The values are taken when the copy is made, so the source keys may be deleted or
 * overwritten before it is put down.
 */
namespace Farrowby.Game.State;

/// <summary>
/// One game's keys and values, lifted out of the preference store so that they can be put down under another prefix.
/// </summary>
internal sealed class GameValues
{
    private readonly List<(string Key, ValueKind Kind, object Value)> values = [];

    public static GameValues ReadDataUsingKeys(Preferences from, string prefix, Func<ValueKind, IEnumerable<string>> keysOf)
    {
        var game = new GameValues();
        foreach (var kind in KeyList.Kinds)
        {
            // AddRange runs the lazy query here. A key "gold" under the prefix "TFP3|" is read
            // from "TFP3|gold" but kept as "gold", ready for another prefix.
            game.values.AddRange(keysOf(kind).Select(key => (key, kind, Read(from, prefix + key, kind))));
        }

        return game;
    }

    public IEnumerable<string> KeysOf(ValueKind kind) => values.Where(entry => entry.Kind == kind).Select(entry => entry.Key);

    public void WriteDataUsingKeys(Preferences to, string prefix)
    {
        foreach (var (key, _, value) in values)
        {
            switch (value)
            {
                case int number:
                    to.SetInt(prefix + key, number);
                    break;
                case float fraction:
                    to.SetFloat(prefix + key, fraction);
                    break;
                case string text:
                    to.SetString(prefix + key, text);
                    break;
            }
        }
    }

    public void Erase(Preferences from, string prefix)
    {
        foreach (var entry in values)
        {
            from.Delete(prefix + entry.Key);
        }
    }

    /// <summary>
    /// A listed key without a stored value reads as 0 or an empty text, and a later write stores
    /// that.
    /// </summary>
    private static object Read(Preferences from, string key, ValueKind kind) => kind switch
    {
        ValueKind.Int => from.GetInt(key, 0),
        ValueKind.Float => from.GetFloat(key, 0),
        _ => from.GetString(key, ""),
    };
}
